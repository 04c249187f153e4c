/*
 * Compares the two ways of looking up a widget by path on a small hand-built tree: Need and
 * NeedObject throw when something is missing, while Find returns null.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Screens.Common;

public sealed class WidgetLookupTests : GameTest
{
    /// <summary>
    /// Panel has no Text of its own, which lets one tree serve both kinds of failure.
    /// </summary>
    private static GameObject Screen()
    {
        var root = new GameObject("ShopView");
        var panel = GameObject.Create("Panel", root.transform);
        GameObject.Create("lblTitle", panel.transform).AddComponent<Text>();
        return root;
    }

    [Fact]
    public void A_widget_the_layout_holds_is_found_by_path_by_both_lookups()
    {
        var root = Screen();
        Assert.Same(root.Need<Text>("Panel/lblTitle"), root.Find<Text>("Panel/lblTitle"));
        Assert.Equal("Panel", root.NeedObject("Panel").name);
    }

    /// <summary>
    /// The first path leads to no object; the second finds the object but not the component. The
    /// message has to tell them apart.
    /// </summary>
    [Theory]
    [InlineData("Panel/lblDes", "'ShopView' has no object at 'Panel/lblDes'")]
    [InlineData("Panel", "'ShopView' has no Text at 'Panel'")]
    public void A_missing_widget_fails_the_throwing_lookup_with_the_screen_and_path_and_is_null_to_the_other(string path, string message)
    {
        var root = Screen();
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => root.Need<Text>(path)).Message);
        Assert.Null(root.Find<Text>(path));
    }
}
