/*
 * Drives the piggy bank screen from stored counts to its bar, its collect button and its pay-out.
 * The tests put a battle count into the shared bank document, open the view on it, let frames run,
 * then read the widgets by path or tap the purchase button. The documents must be filled before
 * the view opens, because the opening animation starts from them. Results are read back from the
 * bank and player documents, the recorded events and the list of open views.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Bank;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.LiveOps;
using Tinloom;
using ViewName = Lanternhold.Game.Shell.Config.ViewName;

namespace Lanternhold.Game.Tests.Screens.Bank;

/// <summary>The piggy bank: the five-step bar from the bank document, and the pay-out that ends the period.</summary>
public sealed class BankViewTests : LiveOpsScreenTest
{
    public BankViewTests()
    {
        // The pay-out opens the reward screen and asks the lobby to update its bank entry, so
        // their templates are needed beside the bank's own.
        BankViewTemplate.Register(Host.Runtime.Templates);
        RewardScreens.Register(Host.Runtime.Templates);
        RecordingLobby.Register(Host.Runtime.Templates);
    }

    /// <summary>
    /// Opens the bank holding the given count. Without a shown count the two are equal, so the bar
    /// has no new wins to count up. Both are written after Start, so nothing Start does can replace
    /// them.
    /// </summary>
    private BankView OpenWith(int count, int? shown = null)
    {
        BankDoc.Doc.Start();
        BankDoc.Doc.Count = count;
        BankDoc.Doc.ShowCount = shown ?? count;
        return Open<BankView>(BankView.ViewName, false);
    }

    /// <summary>
    /// Reads the value held by the selector at the path, which tells the state chosen there without
    /// inspecting the objects it switches.
    /// </summary>
    private static int Selected(Component root, string path) => At(root, path).GetComponent<Selector>()!.Value;

    /// <summary>
    /// The fill is count / 5 and stops at 1: a count of 3 gives 0.6 with 2 missing, while 7 still
    /// gives a full bar with 0 missing.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0f, 0)]
    [InlineData(3, 2, 0.6f, 0)]
    [InlineData(4, 1, 0.8f, 0)]
    [InlineData(5, 0, 1f, 1)]
    [InlineData(7, 0, 1f, 1)]
    public void The_bar_shows_up_to_five_steps_and_the_steps_still_missing(int count, int missing, float fill, int full)
    {
        var view = OpenWith(count);
        Run(1.5f);
        Assert.Equal($"Win {missing} more battles to fill the bank", TextAt(view, "Content/Bar/lblCount"));
        var bar = At(view, "Content/Bar/up").GetComponent<Image>()!;
        Assert.Equal(fill, bar.fillAmount, 3);
        // The cursor rides on the end of the fill, so its offset is the filled part of the bar's
        // width.
        Assert.Equal(fill * bar.rectTransform.rect.width, At(view, "Content/Bar/up/cursor").GetComponent<RectTransform>()!.anchoredPosition.X, 2);
        Assert.Equal(Math.Min(count, 5), Selected(view, "Selector/Count"));
        Assert.Equal(full, Selected(view, "Selector/Full"));
        Assert.Equal(full, Selected(view, "Selector/CanBuy"));
        Assert.Equal(full == 1, At(view, "Content/BG/Bubble").activeSelf);
        AssertLabelsFit(view);
    }

    /// <summary>
    /// A step is worth 1200 diamonds, and steps beyond the fifth count too: 5 × 1200 = 6000 and 7 ×
    /// 1200 = 8400.
    /// </summary>
    [Theory]
    [InlineData(5, 6000)]
    [InlineData(7, 8400)]
    public void A_full_bank_pays_every_stored_step_ends_the_period_and_hides_the_lobby_entry(int count, int diamonds)
    {
        using var events = new EventRecorder(EventName.RefreshMain, EventName.RechargeSucess);
        var log = new ScriptedEventService();
        Lanternhold.Game.Online.TidewellProxy.Configure(new Lanternhold.Game.Online.TidewellSettings(), new FixedTidewellFacts(), log);
        Lanternhold.Game.Online.TidewellProxy.Init();
        Open<RecordingLobby>(ViewName.MainView);
        PlayerDoc.Doc.Diamonds = 10;
        var view = OpenWith(count);
        Run(1.5f); // the opening plays before the player can collect
        Click(view, "Content/btnPurchase");
        Host.RunFrames(20, 0.1f);
        // The proxy is static, so the recording log is taken out before the asserts; a failed one
        // then cannot leave it behind for another test.
        Lanternhold.Game.Online.TidewellProxy.Configure(new Lanternhold.Game.Online.TidewellSettings(), null);
        Assert.Contains("shop_bank", log.Actions);
        Assert.Equal(10 + diamonds, PlayerDoc.Doc.Diamonds);
        Assert.False(BankDoc.Doc.IsOpen);
        // The lobby must have been asked once, to hide its bank entry.
        Assert.Equal(["bank False"], RecordingLobby.asked);
        Assert.Contains(null, events.Of(EventName.RefreshMain));
        Assert.Single(events.Of(EventName.RechargeSucess));
        Assert.False(view.isOpen);
        Assert.True(ViewManager.Instance.IsOpen(GetItemView.ViewName));

        // The closed bank still holds its count; a second tap must not pay again.
        view = Open<BankView>(BankView.ViewName, false);
        Click(view, "Content/btnPurchase");
        Assert.Equal(10 + diamonds, PlayerDoc.Doc.Diamonds);
    }

    [Fact]
    public void A_bank_that_is_not_full_pays_nothing()
    {
        PlayerDoc.Doc.Diamonds = 10;
        var view = OpenWith(4);
        Click(view, "Content/btnPurchase");
        Assert.Equal(10, PlayerDoc.Doc.Diamonds);
        Assert.True(BankDoc.Doc.IsOpen);
        Assert.True(view.isOpen);
    }

    /// <summary>
    /// The bar starts at 1 / 5 = 0.2, is between the two counts after half a second, and rests at 3
    /// / 5 = 0.6 after 1.2 seconds. The shown count is then 3 as well, so these wins are not
    /// counted up again.
    /// </summary>
    [Fact]
    public void New_wins_count_up_from_the_count_last_shown()
    {
        var view = OpenWith(3, shown: 1);
        var bar = At(view, "Content/Bar/up").GetComponent<Image>()!;
        Assert.InRange(bar.fillAmount, 0.2f, 0.25f);
        Run(0.5f);
        Assert.InRange(bar.fillAmount, 0.21f, 0.59f);
        Run(0.7f);
        Assert.Equal(0.6f, bar.fillAmount, 3);
        Assert.Equal(3, BankDoc.Doc.ShowCount);
        Assert.Equal("diamond_many", At(view, "Content/BG/Spine").GetComponent<SkeletonAnimation>()!.AnimationName);
    }
}
