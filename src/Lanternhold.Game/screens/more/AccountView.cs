using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.More;

/// <summary>
/// The account page: the player id, linking a Google or Apple sign-in to a guest account (and unlinking it), signing
/// out to the login screen, and deleting the account: once the backend confirms that the cloud storage is gone, the
/// local documents and the session go too and the game returns to the login screen.
/// </summary>
public sealed class AccountView : ListeningView
{
    public const float NoticeSeconds = 1f;
    /// <summary>Game seconds the "deleting" dialog shows before the request goes out.</summary>
    public const float DeleteDelaySeconds = 1f;

    public Text? lblTitle, lblUID;
    public Button? btnLink, btnLinkApple, btnUnlink, btnQuit, btnDelete, btnClose;

    /// <summary>True from the deletion's confirmation until its end.</summary>
    public bool deleting { get; private set; }

    public override string GetViewName() => ViewName.AccountView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblUID = gameObject.Need<Text>("Content/lblUID");
        btnLink = gameObject.Need<Button>("Content/Group/btnLink");
        btnLinkApple = gameObject.Need<Button>("Content/Group/btnLinkApple");
        btnUnlink = gameObject.Need<Button>("Content/Group/btnUnlink");
        btnQuit = gameObject.Need<Button>("Content/Group/btnQuit");
        btnDelete = gameObject.Need<Button>("Content/Group/btnDelete");
        btnClose = gameObject.Need<Button>("Content/btnClose");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnLink!.onClick, OnBtnLinkClick, on);
        ScreenParts.Hook(btnLinkApple!.onClick, BindApple, on);
        ScreenParts.Hook(btnUnlink!.onClick, OnBtnUnlinkClick, on);
        ScreenParts.Hook(btnQuit!.onClick, OnBtnQuitClick, on);
        ScreenParts.Hook(btnDelete!.onClick, OnBtnDeleteClick, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        var manager = SaveDocManager.Instance;
        lblTitle!.text = Tools.GetLocalString(LocalizationId.moreview_btn_account);
        lblUID!.text = "ID:" + (string.IsNullOrEmpty(manager.player_uid) ? "Null" : manager.player_uid);
        var linked = !string.IsNullOrEmpty(manager.platform);
        btnLink!.gameObject.SetActive(!linked);
        btnLinkApple!.gameObject.SetActive(!linked);
        btnUnlink!.gameObject.SetActive(linked);
        ScreenParts.SetLabel(btnLink, LocalizationId.accountview_btn_link_google);
        ScreenParts.SetLabel(btnLinkApple, LocalizationId.accountview_btn_link_apple);
        ScreenParts.SetLabel(btnUnlink, LocalizationId.accountview_btn_unlink);
        ScreenParts.SetLabel(btnQuit!, LocalizationId.accountview_btn_signout);
        ScreenParts.SetLabel(btnDelete!, LocalizationId.loginview_account_delete1);
    }

    public void OnBtnCloseClick() => OnClose();

    /// <summary>Signs out: back to the login screen, whose choices then show.</summary>
    public void OnBtnQuitClick() => BattleTools.BackToLogin();

    public void OnBtnDeleteClick() =>
        BattleTools.ShowConfirm(Tools.GetLocalString(LocalizationId.loginview_account_delete1),
            Tools.GetLocalString(LocalizationId.loginview_account_delete2), () => StartRoutine(DeleteAccount()),
            Tools.GetLocalString(LocalizationId.loginview_account_delete4), "");

    public void OnBtnLinkClick()
    {
        DebugTool.Log("OnBtnLinkClick");
        BindGoogle();
    }

    public void BindGoogle() =>
        NewSDKManager.GoogleSignIn(result => KestruneProxy.BindGoogle(result.IdToken ?? "", KSBindResult), SignInFailed);

    public void BindApple() =>
        NewSDKManager.AppleSignIn(result => KestruneProxy.BindApple(result.UserId ?? "", result.AuthCode, result.IdToken ?? "", KSBindResult), SignInFailed);

    private static void SignInFailed(SignInResult result) =>
        Tools.TipsView?.ShowTips(string.IsNullOrEmpty(result.errorMsg) ? Tools.GetLocalString(LocalizationId.loginview_btn_failed) : result.errorMsg, NoticeSeconds);

    /// <summary>A refused link shows why; an accepted one is stored as the session record and hides the link buttons.</summary>
    public void KSBindResult(LoginRes res)
    {
        if (res.error is { } error)
        {
            LocalizationId? notice = error.error_type switch
            {
                KestruneErrors.SpAuthFailed => LocalizationId.account_error_des1,
                KestruneErrors.SpLinkedPlatform => LocalizationId.account_error_des2,
                KestruneErrors.SpLinkedAnother => LocalizationId.account_error_des3,
                _ => null,
            };
            if (notice is { } id) Tools.TipsView?.ShowTips(id, NoticeSeconds);
            return;
        }
        KestruneProxy.SetToken(res);
        var platform = res.social_account?.platform;
        DebugTool.Log("bind platform " + platform);
        SaveDocManager.Instance.platform = platform;
        if (isOpen) OnRefreshInfo();
    }

    /// <summary>Unlinks the linked sign-in account; the session record then lists none.</summary>
    public void OnBtnUnlinkClick() => StartRoutine(Unlink());

    private IEnumerator Unlink()
    {
        KestruneProxy.GetToken();
        var request = KestruneProxy.UnbindAccount();
        yield return new WaitForTask(request);
        if (request.IsFaulted || request.Result.error is not null)
        {
            Tools.TipsView?.ShowTips(LocalizationId.accountview_unlink_failed, NoticeSeconds);
            yield break;
        }
        KestruneProxy.SetToken(request.Result);
        KestruneProxy.GetToken();
        SaveDocManager.Instance.platform = null;
        if (isOpen) OnRefreshInfo();
    }

    /// <summary>
    /// Deletes the account's cloud storage; only when the backend confirms are the local documents and the session
    /// removed and the game taken back to the login screen. A refusal or a failed request changes nothing.
    /// </summary>
    public IEnumerator DeleteAccount()
    {
        deleting = true;
        var dialog = BattleTools.ShowConfirm(Tools.GetLocalString(LocalizationId.loginview_account_delete1),
            Tools.GetLocalString(LocalizationId.loginview_account_delete5), null, "", "");
        dialog.ShowButtons(false, false, false);
        var manager = SaveDocManager.Instance;
        // No upload may land after the deletion: new ones are held and one under way is waited for.
        manager.uploadsHeld = true;
        yield return new WaitForSeconds(DeleteDelaySeconds);
        while (SaveDocManager.synchronizing) yield return null;
        var request = KestruneProxy.DeleteAllStorage();
        yield return new WaitForTask(request);
        if (request.IsFaulted || request.Result.error is not null)
        {
            manager.uploadsHeld = false;
            Log.Warning("account deletion failed: " + (request.IsFaulted ? request.Exception?.GetBaseException().Message : request.Result.error!.error_type));
            dialog.SetContent(Tools.GetLocalString(LocalizationId.loginview_account_delete8));
            dialog.ShowButtons(false, false, true);
            deleting = false;
            yield break;
        }
        dialog.SetContent(Tools.GetLocalString(LocalizationId.loginview_account_delete6));
        dialog.EnableClickTopMask(null);
        while (dialog is { IsDestroyed: false } && dialog.gameObject.activeSelf) yield return null;
        // Nothing of the old account may be written back: the manager writes nothing more before the files go, and
        // it goes with the return to the login screen.
        manager.Discard();
        SaveDocManager.ClearAllDockFile();
        deleting = false;
        BattleTools.BackToLogin();
    }
}
