/*
 * Loads an image file into memory, tallies its pixels by exact colour and reports the size, the
 * number of distinct colours and the share of the commonest one. A missing or undecodable file
 * gives the default report, whose readable is false. The native buffers are released in nested
 * finally blocks.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>Reads a PNG back (no window needed) and counts its colours, for the window smoke test.</summary>
public static unsafe class ScreenshotInspector
{
    public static ScreenshotReport Inspect(string path)
    {
        if (!File.Exists(path)) return default;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = RL.LoadImage(path);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return default;
        try
        {
            var pixels = RL.LoadImageColors(image);
            try
            {
                var count = image.Width * image.Height;
                var tally = new Dictionary<uint, int>();
                for (var i = 0; i < count; i++)
                {
                    var c = pixels[i];
                    // Alpha is part of the key, so pixels that differ only in alpha count as two
                    // colours.
                    var key = (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
                    tally[key] = tally.GetValueOrDefault(key) + 1;
                }
                var top = 0;
                foreach (var n in tally.Values) top = Math.Max(top, n);
                return new ScreenshotReport(true, image.Width, image.Height, tally.Count, top / (float)count);
            }
            finally { RL.UnloadImageColors(pixels); }
        }
        finally { RL.UnloadImage(image); }
    }
}
