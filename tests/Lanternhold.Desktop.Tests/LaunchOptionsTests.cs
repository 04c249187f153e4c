/*
 * Pins down how LaunchOptions.Parse turns an argument array into options: the accepted forms and
 * their values, independence from the current culture, and the exact text of each refusal. Parse
 * is called directly, without a host or data folder, so the only shared state touched is the
 * current culture, which one test swaps and restores.
 */
using Lanternhold.Desktop;

namespace Lanternhold.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void NoArgumentsMeansAPlainWindowRun()
    {
        var o = LaunchOptions.Parse(Array.Empty<string>());
        // These are two separate instances, so the check rests on LaunchOptions comparing by
        // value, and on Parse leaving every default as the constructor sets it.
        Assert.Equal(new LaunchOptions(), o);
    }

    [Fact]
    public void EveryOptionIsReadInBothForms()
    {
        // A value may be the next argument or follow an equals sign, and a leading minus is kept,
        // so --seed=-42 gives -42. Relative paths come back absolute, resolved against the current
        // directory.
        var o = LaunchOptions.Parse(new[] { "--data-dir", "saves", "--frames=90", "--screenshot", "out/shot.png", "--seed=-42" });
        Assert.Equal(Path.GetFullPath("saves"), o.dataDirectory);
        Assert.Equal(90, o.frames);
        Assert.Equal(Path.GetFullPath("out/shot.png"), o.screenshotPath);
        Assert.Equal(-42, o.seed);
        Assert.False(o.headless);

        var h = LaunchOptions.Parse(new[] { "--headless", "--frames", "3", "--no-ad-videos" });
        Assert.True(h.headless);
        Assert.True(h.noAdVideos);
        Assert.False(o.noAdVideos);
        Assert.False(o.developerTools);
        Assert.True(LaunchOptions.Parse(new[] { "--dev" }).developerTools);
        // The trailing space keeps a longer option that merely begins with --dev from satisfying
        // this check.
        Assert.Contains("--dev ", LaunchOptions.Usage);
        Assert.Equal(3, h.frames);
        Assert.True(LaunchOptions.Parse(new[] { "-h" }).showHelp);
        Assert.Equal(FirstScene.Gallery, LaunchOptions.Parse(new[] { "--gallery" }).firstScene);
        // The var pattern matches any result and only names it, so two properties of one parse can
        // be compared as a tuple; the default branch is just there to complete the conditional.
        Assert.Equal((FirstScene.Preview, "BankView"), LaunchOptions.Parse(new[] { "--preview=BankView", "--data-dir", "x" }) is var p ? (p.firstScene, p.preview) : default);
        Assert.Equal(Path.GetFullPath("a.png"), LaunchOptions.Parse(new[] { "--check-screenshot", "a.png" }).checkScreenshotPath);
        Assert.Equal(new Uri("http://127.0.0.1:47810"), LaunchOptions.Parse(new[] { "--backend", "http://127.0.0.1:47810" }).backendAddress);
    }

    [Fact]
    public void NumbersAreReadTheSameUnderACommaDecimalCulture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // German formatting uses the dot to group thousands, so a culture-aware parse could read
        // "1.234" as 1234. The finally block restores the culture even when an assertion fails.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(1234, LaunchOptions.Parse(new[] { "--seed", "1234" }).seed);
            Assert.Throws<UsageException>(() => LaunchOptions.Parse(new[] { "--seed", "1.234" }));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = previous; }
    }

    /// <summary>
    /// In each row the first string is the expected message and the rest are gathered into args.
    /// </summary>
    [Theory]
    [InlineData("unknown option --fast", "--fast")]
    [InlineData("unexpected argument \"90\"", "90")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a value", "--frames", "--headless")]
    [InlineData("--frames needs a whole number, not \"ten\"", "--frames", "ten")]
    [InlineData("--frames needs a count of 1 or more", "--frames", "0")]
    [InlineData("--frames needs a whole number, not \"99999999999\"", "--frames", "99999999999")]
    [InlineData("--seed needs a whole number, not \"0x10\"", "--seed", "0x10")]
    [InlineData("--seed needs a value", "--seed=")]
    [InlineData("--screenshot saves PNG files: the name must end in .png", "--screenshot", "shot.jpg")]
    [InlineData("--screenshot needs the window; it cannot be combined with --headless", "--headless", "--screenshot", "a.png")]
    [InlineData("--frames is given twice", "--frames", "1", "--frames=2")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--data-dir needs a path", "--data-dir", " ")]
    [InlineData("--check-screenshot stands alone", "--check-screenshot", "a.png", "--frames", "2")]
    [InlineData("--backend needs an http or https address, not \"file:///etc/passwd\"", "--backend", "file:///etc/passwd")]
    [InlineData("--backend needs an http or https address, not \"localhost\"", "--backend", "localhost")]
    [InlineData("--sandbox and --gallery each choose the first scene; give one", "--sandbox", "--gallery")]
    [InlineData("--start-scene and --preview each choose the first scene; give one", "--start-scene", "--preview", "QuitView")]
    [InlineData("--press-through goes with the game's start, not with a sandbox, gallery or preview", "--press-through", "--preview", "QuitView")]
    [InlineData("--dev goes with the game's start or a developer scene, not with a sandbox, gallery or other preview", "--gallery", "--dev")]
    [InlineData("--dev goes with the game's start or a developer scene, not with a sandbox, gallery or other preview", "--preview", "QuitView", "--dev")]
    [InlineData("--preview DeveloperScripts is a developer scene: it needs --dev", "--preview", "DeveloperScripts", "--data-dir", "/tmp/x")]
    [InlineData("--dev takes no value", "--dev=1")]
    public void BadCommandLinesAreRefusedWithAReason(string message, params string[] args)
    {
        // Assert.Throws accepts only this exact exception type, and the whole message is compared,
        // so rewording a refusal means changing its row.
        var e = Assert.Throws<UsageException>(() => LaunchOptions.Parse(args));
        Assert.Equal(message, e.Message);
    }
}
