using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.More;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The lobby's more menu in the executable's own start against the embedded backend: a gift code and the account's deletion.</summary>
public sealed class MoreScreensFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-more-");
    private readonly bool logWas = Log.enabled;

    public void Dispose()
    {
        Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = false;
        GameConfig.DebugMode = false;
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    [Fact]
    public async Task A_gift_code_grants_once_and_deleting_the_account_leaves_no_document_anywhere_and_a_new_player()
    {
        // The tutorial is off: its touch mask would take every press but the one it guides to.
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        var folder = scratch.Path;
        await using var start = await GuestStart.BootAsync(folder);
        start.LoginAsGuest();
        // The guide level counts as played, so the game scene opens on the lobby.
        start.OnMainLoop(() => LevelDoc.Doc.SetLevelIsFinished(GameManager.GuideLevelId, true));
        Assert.True(start.Until(() => GameManager.IsInitFinished && ViewManager.Instance.IsOpen(ViewName.MainView)));
        var uid = SaveDocManager.Instance.player_uid;

        // Every press goes on the main loop, as a player's does: the screens and documents are the main loop's alone.
        start.Press(ViewManager.Instance.GetView<MainView>(ViewName.MainView)!.btnMore, "More");
        start.Press(ViewManager.Instance.GetView<MoreView>(ViewName.MoreView)!.btnCoupon, "the gift code");
        var coupon = ViewManager.Instance.GetView<CouponView>(ViewName.CouponView)!;
        var gems = PlayerDoc.Doc.Diamonds;
        for (var claim = 0; claim < 2; claim++)
        {
            var (claimingAfterPress, confirmAfterPress) = (false, false);
            start.OnMainLoop(() => coupon.input!.text = "FIRSTLIGHT");
            start.Press(coupon.btnConfirm, "Confirm", () => (claimingAfterPress, confirmAfterPress) = (coupon.claiming, coupon.btnConfirm!.interactable));
            // Confirm is disabled exactly while the claim is under way. A reply already waiting on the socket when the
            // press asks for it ends the claim inside the press itself, so right after it the claim may be over.
            Assert.True(claimingAfterPress != confirmAfterPress, $"Confirm is {(confirmAfterPress ? "enabled" : "disabled")} while {(claimingAfterPress ? "a" : "no")} claim is under way");
            Assert.True(start.Until(() =>
            {
                Assert.True(coupon.claiming != coupon.btnConfirm!.interactable, "Confirm is enabled while the claim is under way");
                return !coupon.claiming;
            }));
        }
        Assert.Equal(gems + 50, PlayerDoc.Doc.Diamonds);
        Assert.Equal(["FIRSTLIGHT"], PurchaseDoc.Doc.AppliedCoupon);
        Assert.Equal(Tools.GetLocalString(LocalizationId.moreview_code_used1), coupon.tip!.text);
        start.OnMainLoop(() => ViewManager.Instance.CloseView(Lanternhold.Game.Screens.Rewards.GetItemView.ViewName));
        start.Press(coupon.btnClose, "the gift code's close");
        start.Press(ViewManager.Instance.GetView<MainView>(ViewName.MainView)!.btnMore, "More");
        start.Press(ViewManager.Instance.GetView<MoreView>(ViewName.MoreView)!.btnAccount, "the account");
        var account = ViewManager.Instance.GetView<AccountView>(ViewName.AccountView)!;
        // The desktop has no sign-in to link; the player is told so.
        start.Press(account.btnLink, "link");
        Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
        // The document writer is a thread of its own, which no frame waits for: its writes are awaited here.
        Assert.True(start.Until(() => SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(30)) && !SaveDocManager.synchronizing && !SaveDocManager.Instance.UploadPending));
        Assert.NotEqual(0, (await KestruneProxy.DownloadDoc()).total_count);

        start.Press(account.btnDelete, "delete the account");
        start.Press(ViewManager.Instance.GetView<ConfirmView>(ViewName.ConfirmView)!.btnOK, "OK");
        var deleted = Tools.GetLocalString(LocalizationId.loginview_account_delete6);
        Assert.True(start.Until(() => ViewManager.Instance.IsOpen(ViewName.ConfirmView)
            && ViewManager.Instance.GetView<ConfirmView>(ViewName.ConfirmView)!.lblDes!.text == deleted));
        start.Press(ViewManager.Instance.GetView<ConfirmView>(ViewName.ConfirmView)!.topMask!.GetComponent<Lanternhold.Engine.UI.Button>(), "the notice");
        Assert.True(start.Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }),
            "the deletion did not return to the login screen's choices");

        Assert.Empty(Directory.GetFiles(Path.Combine(folder, SaveDocManager.DocFolderName)).Select(Path.GetFileName));
        Assert.False(KestruneProxy.HasToken());
        Assert.Equal(0, (await KestruneProxy.DownloadDoc()).total_count);

        // The next start is a new player on the same device.
        start.LoginAsGuest();
        Assert.Equal(uid, SaveDocManager.Instance.player_uid);
        Assert.False(LevelDoc.Doc.GetLevelItem(GameManager.GuideLevelId).IsFinished);
        Assert.Equal(0, PlayerDoc.Doc.Diamonds);
        Assert.Empty(PurchaseDoc.Doc.AppliedCoupon);
    }
}
