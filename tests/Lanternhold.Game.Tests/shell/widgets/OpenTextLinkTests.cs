/*
 * Checks which addresses SystemBrowser agrees to open and that a tap on a link in a text reaches
 * it. The static launcher is replaced by one that only records, so no browser starts, and is put
 * back on disposal.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Tests.Shell.Widgets;

public sealed class OpenTextLinkTests : WidgetTest, IDisposable
{
    private readonly List<Uri> opened = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the launcher from before
    /// the replacement.
    /// </summary>
    private readonly Func<Uri, bool> previous = SystemBrowser.launcher;

    public OpenTextLinkTests() => SystemBrowser.launcher = uri => { opened.Add(uri); return true; };

    void IDisposable.Dispose()
    {
        SystemBrowser.launcher = previous;
        base.Dispose();
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a?b=c", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/path", false)]
    [InlineData("example.org", false)]
    [InlineData("https://", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_are_opened(string address, bool opens)
    {
        // The recording launcher returns true, so a false result means Open refused the address
        // without calling it.
        Assert.Equal(opens, SystemBrowser.Open(address));
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }

    [Fact]
    public void A_click_on_a_link_opens_its_address_and_a_click_beside_it_does_nothing()
    {
        var go = Box("lblPolicy", 540f, 960f, 1000f, 100f);
        var text = go.AddComponent<Text>();
        text.fontSize = 40;
        text.alignment = TextAnchor.MiddleLeft;
        text.text = "<link=\"https://example.org/terms\">Terms</link> and more words";
        go.AddComponent<OpenTextLink>();

        // The label's left edge is at 540 - 500 = 40. 20 units in lies on "Terms"; 900 units in is
        // still on the label but off the link.
        Tap(40f + 20f, 960f);
        Assert.Equal(new[] { new Uri("https://example.org/terms") }, opened);
        Tap(40f + 900f, 960f);
        Assert.Single(opened);
    }
}
