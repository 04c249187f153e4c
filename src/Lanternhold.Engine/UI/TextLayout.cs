using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>Text broken into lines and placed in a rectangle, ready to draw and to hit-test.</summary>
public sealed class TextLayout
{
    public List<PlacedRun> runs { get; } = new();
    public List<TextLine> lines { get; } = new();
    /// <summary>The font size used for untagged text (the best-fit size when best fit is on).</summary>
    public float fontSize { get; internal set; }
    /// <summary>Width of the widest line and height of all lines, before truncation.</summary>
    public Vector2 contentSize { get; internal set; }
    /// <summary>True when lines were dropped because they did not fit the height.</summary>
    public bool truncated { get; internal set; }

    internal void Clear()
    {
        runs.Clear();
        lines.Clear();
        contentSize = Vector2.Zero;
        truncated = false;
    }

    /// <summary>The link id at an offset from the rectangle's top-left (y down), or null.</summary>
    public string? FindLink(Vector2 offset)
    {
        foreach (var r in runs)
        {
            if (r.link is null) continue;
            var line = lines[r.line];
            if (offset.X >= r.x && offset.X <= r.x + r.width && offset.Y >= line.top && offset.Y <= line.top + line.height)
                return r.link;
        }
        return null;
    }
}
