using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Rate;

/// <summary>
/// The rating popup: one to five stars, rate or later, and after a rating a thank-you panel whose claim gives 500
/// diamonds. A plain component on an object directly under the popup's root; closing the popup destroys that root.
/// Its waits run on real time, so a paused game does not hold them.
/// </summary>
public sealed class RateView : ListeningPanel
{
    public const int RewardDiamonds = 500;
    /// <summary>Real seconds from the rating to the thank-you panel.</summary>
    public const float RewardDelaySeconds = 2f;
    /// <summary>Real seconds the rating panel takes to shrink away.</summary>
    public const float CloseSeconds = 0.3f;

    public GameObject? ratePanel, rewardPanel;
    public Text? lblTitle, lblMainText, lblRewardText, lblRewardTitle, lblRewardDes;
    public Button? btnRate, btnLater, btnClaim;
    public Transform? starsHolder;
    public int starCount;
    public bool openUrl;
    private bool claimed;
    private readonly List<(Button button, Action click)> starClicks = new();

    public override void Init()
    {
        base.Init();
        ratePanel = gameObject.NeedObject("RatePanel");
        lblTitle = gameObject.Need<Text>("RatePanel/lblTitle");
        lblMainText = gameObject.Need<Text>("RatePanel/lblMainText");
        lblRewardText = gameObject.Need<Text>("RatePanel/lblRewardText");
        btnRate = gameObject.Need<Button>("RatePanel/ButtonsHolder/btnRate");
        btnLater = gameObject.Need<Button>("RatePanel/ButtonsHolder/btnLater");
        starsHolder = gameObject.NeedObject("RatePanel/StarsHolder").transform;
        rewardPanel = gameObject.NeedObject("RewardPanel");
        lblRewardTitle = gameObject.Need<Text>("RewardPanel/lblTitle");
        lblRewardDes = gameObject.Need<Text>("RewardPanel/lblDes");
        btnClaim = gameObject.Need<Button>("RewardPanel/btnClaim");
        for (var i = 0; i < starsHolder.childCount; i++)
        {
            var star = starsHolder.GetChild(i).gameObject;
            if (star.GetComponent<Button>() is { } button) starClicks.Add((button, () => StarClicked(star)));
        }
    }

    protected override void Start()
    {
        lblTitle!.text = Tools.GetLocalString(LocalizationId.rateview_lbltitle);
        lblMainText!.text = Tools.GetLocalString(LocalizationId.rateview_lblmaintext);
        lblRewardText!.text = Tools.GetLocalString(LocalizationId.rateview_lblrewardtext);
        ScreenParts.SetLabel(btnRate!, LocalizationId.rateview_btn_rate);
        ScreenParts.SetLabel(btnLater!, LocalizationId.rateview_btn_later);
        lblRewardTitle!.text = Tools.GetLocalString(LocalizationId.rateview_reward_lbltitle);
        lblRewardDes!.text = Tools.GetLocalString(LocalizationId.rateview_reward_lblDes);
        ScreenParts.SetLabel(btnClaim!, LocalizationId.rateview_reward_btnClaim);
        starCount = 0;
        btnRate!.interactable = false;
        for (var i = 0; i < starsHolder!.childCount; i++) Mark(i)?.SetActive(false);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnRate!.onClick, OnBtnRateClick, on);
        ScreenParts.Hook(btnLater!.onClick, OnBtnLaterClick, on);
        ScreenParts.Hook(btnClaim!.onClick, OnBtnClaimClick, on);
        foreach (var (button, click) in starClicks) ScreenParts.Hook(button.onClick, click, on);
    }

    private GameObject? Mark(int star) =>
        starsHolder!.GetChild(star) is { childCount: > 0 } s ? s.GetChild(0).gameObject : null;

    /// <summary>A star was pressed: it and the stars before it fill, and rating becomes possible.</summary>
    public void StarClicked(GameObject star)
    {
        var name = star.name;
        var cut = name.IndexOf('_');
        if (cut < 0 || !int.TryParse(name[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var k)) return;
        openUrl = k + 1 >= RatePrompt.MinStarsToSend;
        for (var i = 0; i < starsHolder!.childCount; i++) Mark(i)?.SetActive(i <= k);
        starCount = k + 1;
        btnRate!.interactable = true;
    }

    public void OnBtnRateClick()
    {
        if (starCount == 0) return;
        RatePrompt.RatingSent(starCount);
        RatePrompt.NeverShowAgain();
        if (openUrl) RatePrompt.OpenStorePage();
        ClosePopup(false);
        StartRoutine(OpenRewardView());
    }

    public void OnBtnLaterClick() => ClosePopup(true);

    /// <summary>The rating panel shrinks away; the service hears that the popup closed, and with <paramref name="destroy"/> the popup goes.</summary>
    public void ClosePopup(bool destroy)
    {
        ratePanel!.transform.TweenScale(0f, CloseSeconds).SetUpdate(true).SetLink(gameObject);
        StartRoutine(CloseEvent(destroy, CloseSeconds));
    }

    public IEnumerator CloseEvent(bool destroy, float time)
    {
        yield return new WaitForSecondsRealtime(time);
        ratePanel!.SetActive(false);
        RatePrompt.PopupClosed();
        if (!destroy) yield break;
        yield return new WaitForSecondsRealtime(time + 0.1f);
        DestroyPopup();
    }

    public IEnumerator OpenRewardView()
    {
        yield return new WaitForSecondsRealtime(RewardDelaySeconds);
        rewardPanel!.SetActive(true);
    }

    /// <summary>Gives the thanks once and removes the popup.</summary>
    public void OnBtnClaimClick()
    {
        if (claimed) return;
        claimed = true;
        PlayerDoc.Doc.Diamonds += RewardDiamonds;
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        rewardPanel!.SetActive(false);
        DestroyPopup();
    }

    private void DestroyPopup() => Destroy(transform.parent is { } root ? root.gameObject : gameObject);
}
