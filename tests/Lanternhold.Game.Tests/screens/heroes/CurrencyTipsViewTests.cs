/*
 * Opens the gem and gold shortage dialogs through the view manager and presses their buttons by
 * path. A purchase must close the dialog and ask the lobby for the matching shop list, which the
 * recording lobby notes down for the test to read. The purchase button is offered only when a shop
 * view is registered, so tests that press it register a plain one first. A second class repeats
 * the purchase with no lobby template registered.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell.Config;
using Tinloom;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Screens.Heroes;

/// <summary>The gem and gold shortage dialogs and their way to the shop.</summary>
public sealed class CurrencyTipsViewTests : HeroScreenTest
{
    [Theory]
    [InlineData(ViewName.GemTipsView, 1, "Not enough gems")]
    [InlineData(ViewName.GoldTipsView, 2, "Not enough gold")]
    public void Purchase_closes_the_dialog_and_brings_the_lobby_to_the_shop_list(string name, int list, string title)
    {
        Lanternhold.Game.Tests.Shell.Scenes.PlainView.Register(Host.Runtime, ViewName.ShopView);
        ViewManager.Instance.OpenView<RecordingLobby>("MainView", null);
        var dialog = ViewManager.Instance.OpenView<CurrencyTipsView>(name, null);
        Assert.Equal(title, TextAt(dialog.gameObject, "Panel/lblTitle"));
        Assert.Equal("Go to shop", TextAt(dialog.gameObject, "Panel/btnPurchase/lblName"));

        Press(dialog.gameObject, "Panel/btnPurchase");

        Assert.False(ViewManager.Instance.IsOpen(name));
        // The list number tells the two dialogs apart: gems ask for "shop 1" and gold for "shop
        // 2".
        Assert.Equal(["shop " + list], RecordingLobby.asked);
        Assert.Equal("MainView", ViewManager.Instance.OpenViewNames()[^1]);
    }

    [Fact]
    public void While_no_shop_screen_is_built_the_dialog_offers_no_purchase()
    {
        // No shop view is registered here, which is the only difference in setup that takes the
        // purchase button away.
        var dialog = ViewManager.Instance.OpenView<CurrencyTipsView>(ViewName.GemTipsView, null);
        Assert.False(dialog.btnPurchase!.gameObject.activeSelf);
        Assert.True(dialog.btnClose!.gameObject.activeSelf);
    }

    [Fact]
    public void Reopening_a_dialog_leaves_one_handler_on_each_button_and_close_only_closes()
    {
        CurrencyTipsView dialog = null!;
        // Three rounds of opening and closing plus the opening below make four. Handlers added on
        // each opening without removing the old ones would pile up on the buttons, and the counts
        // at the end would exceed one.
        for (var i = 0; i < 3; i++)
        {
            dialog = ViewManager.Instance.OpenView<CurrencyTipsView>(ViewName.GoldTipsView, null);
            Press(dialog.gameObject, "Panel/btnClose");
            Assert.False(ViewManager.Instance.IsOpen(ViewName.GoldTipsView));
        }
        ViewManager.Instance.OpenView<CurrencyTipsView>(ViewName.GoldTipsView, null);
        Assert.Equal(1, dialog.btnPurchase!.onClick.listenerCount);
        Assert.Equal(1, dialog.btnClose!.onClick.listenerCount);
    }
}

/// <summary>A shortage dialog shown where the game has no lobby screen (a screen previewed on its own).</summary>
public sealed class CurrencyTipsWithoutLobbyTests() : HeroScreenTest(withLobby: false)
{
    [Fact]
    public void Without_a_lobby_screen_purchase_still_closes_the_dialog()
    {
        // The shop is registered so that the purchase button is shown and can be pressed; only the
        // lobby is absent.
        Lanternhold.Game.Tests.Shell.Scenes.PlainView.Register(Host.Runtime, ViewName.ShopView);
        var dialog = ViewManager.Instance.OpenView<CurrencyTipsView>(ViewName.GemTipsView, null);
        Press(dialog.gameObject, "Panel/btnPurchase");
        Assert.False(ViewManager.Instance.IsOpen(ViewName.GemTipsView));
    }
}
