using Lanternhold.Engine.Raylib;

namespace Lanternhold.Desktop.Tests;

/// <summary>The smoke test's verdict on a screenshot: it must not pass a blank or nearly blank frame.</summary>
public sealed class ScreenshotReportTests
{
    [Theory]
    [InlineData(true, 540, 960, 6000, 0.30f, true)]
    [InlineData(true, 540, 960, 1, 1f, false)]          // one flat colour
    [InlineData(true, 540, 960, 3, 0.9995f, false)]     // a few stray pixels on a blank frame
    [InlineData(true, 540, 960, 2, 0.98f, true)]        // two colours, both clearly present
    [InlineData(false, 0, 0, 0, 0f, false)]             // missing or unreadable file
    public void OnlyAPictureWithRealDetailCountsAsDrawn(bool readable, int w, int h, int colours, float dominant, bool drawn)
    {
        Assert.Equal(drawn, new ScreenshotReport(readable, w, h, colours, dominant).LooksDrawn);
    }
}
