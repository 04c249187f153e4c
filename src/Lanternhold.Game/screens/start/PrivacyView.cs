using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Start;

/// <summary>
/// The first start's consent panel of the start scene: the privacy-policy and terms-of-use addresses, quit and
/// accept. Accepting is stored, so later starts skip the panel, and hands over to <see cref="onConfirm"/> once the
/// screen has faded to black.
/// </summary>
public sealed class PrivacyView : ListeningPanel
{
    public const float FadeSeconds = 1f;

    public Text? lblTitle;
    public Text? lblDes;
    public Text? lblPrivacy;
    public Text? lblTerms;
    public Button? btnQuit;
    public Button? btnConfirm;
    /// <summary>Set by the start scene's root: activates the loading screen.</summary>
    public Action? onConfirm;

    public override void Init()
    {
        base.Init();
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblDes = gameObject.Need<Text>("lblDes");
        lblPrivacy = gameObject.Need<Text>("lblPrivacy");
        lblTerms = gameObject.Need<Text>("lblTerms");
        btnQuit = gameObject.Need<Button>("btnQuit");
        btnConfirm = gameObject.Need<Button>("btnConfirm");
    }

    protected override void Start()
    {
        base.Start();
        OnOpen();
    }

    public void OnOpen()
    {
        lblTitle!.text = Tools.GetLocalString(LocalizationId.privacy_lbl_title);
        lblDes!.text = Tools.GetLocalString(LocalizationId.privacy_lbl_des);
        lblPrivacy!.text = Tools.GetLocalString(LocalizationId.privacy_lbl_privacy, GameConfig.PrivacyURL);
        lblTerms!.text = Tools.GetLocalString(LocalizationId.privacy_lbl_terms, GameConfig.TermsURL);
        ScreenParts.SetLabel(btnQuit!, LocalizationId.privacy_btn_quit);
        ScreenParts.SetLabel(btnConfirm!, LocalizationId.privacy_btn_confirm);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnQuit!.onClick, OnBtnQuitClick, on);
        ScreenParts.Hook(btnConfirm!.onClick, OnBtnConfirmClick, on);
    }

    public void OnBtnQuitClick() => Application.Quit();

    public void OnBtnConfirmClick()
    {
        btnConfirm!.interactable = false;
        PlayerPrefsTool.SaveData(PrefsName.IsConfirmPrivacy, 1);
        ScreenFade.FadeOut(Color.black, FadeSeconds, () =>
        {
            if (!IsDestroyed) gameObject.SetActive(false);
            onConfirm?.Invoke();
        });
    }
}
