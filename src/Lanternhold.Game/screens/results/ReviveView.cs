using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// The second-life offer after the hero's first death of a battle: a revive for a rewarded video or for gems within a
/// five-second countdown; declining or letting the countdown run out fades to the lose screen, once.
/// </summary>
public sealed class ReviveView : ListeningView
{
    public const string ViewName = Shell.Config.ViewName.ReviveView;
    public const int GemPrice = 20;
    public const int CountDownSeconds = 5;
    /// <summary>The count at which the close button appears.</summary>
    public const int ShowCloseAt = 3;
    public const float LeaveFadeSeconds = 2f;
    /// <summary>On the way to the lose screen the offer goes first, so no empty ring waits under the darkening screen.</summary>
    public const float WindowLeaveSeconds = 0.4f;
    /// <summary>The popup fades in quickly over the darkened battle.</summary>
    public const float OpenFadeSeconds = 0.5f;

    public int MAX_TIME;
    public int costAmount;
    public bool isClose;
    public Sequence? sequence;

    public UICountDown? countDown;
    public GameObject? bestObject;
    public Text? lblBestDes, lblGemCost;
    public Button? btnClose, btnAdRevive, btnGemRevive;
    public Image? bg;
    public CanvasGroup? bottomBtnsGroup, windowGroup;

    private readonly EventHandler onViewVideo;
    private bool revived;

    public ReviveView() => onViewVideo = OnViewVideoCallBack;

    public override string GetViewName() => ViewName;

    private static BattleManager? Battle => BattleServices.Battle as BattleManager ?? (BattleManager.HasInstance ? BattleManager.Instance : null);

    public override void InitView()
    {
        base.InitView();
        const string w = "Content/Window/";
        countDown = gameObject.Need<UICountDown>(w + "lblCountDown");
        bestObject = gameObject.Find(w + "BestTime");
        lblBestDes = gameObject.Need<Text>(w + "BestTime/lblBestDes");
        lblGemCost = gameObject.Need<Text>(w + "BottomBtns/btnGemRevive/Image/lblGemCost");
        btnClose = gameObject.Need<Button>(w + "btnClose");
        btnAdRevive = gameObject.Need<Button>(w + "BottomBtns/btnAdRevive");
        btnGemRevive = gameObject.Need<Button>(w + "BottomBtns/btnGemRevive");
        bg = gameObject.Need<Image>(w + "bg");
        bottomBtnsGroup = gameObject.Need<CanvasGroup>(w + "BottomBtns");
        windowGroup = gameObject.Need<CanvasGroup>("Content/Window");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnAdRevive!.onClick, OnBtnAdReviveClick, on);
        ScreenParts.Hook(btnGemRevive!.onClick, OnBtnGemReviveClick, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        revived = false;
        SoundManager.Instance.CloseMusic();
        SoundManager.Instance.PlayAudio(ConfigId.open_revive, AudioGroup.UI, 1f);
        GameManager.Instance?.PauseBattle(true);
        countDown!.OnTime = OnCountDown;
        ScreenFade.FadeIn(Color.black, OpenFadeSeconds, null, true);
        SequenceOpen();
        costAmount = GetCostPrice();
        lblGemCost!.text = "x" + costAmount.ToString(CultureInfo.InvariantCulture);
        SetLabel(btnAdRevive!, LocalizationId.reviveview_ad_relive);
        SetLabel(btnGemRevive!, LocalizationId.reviveview_coin_relive);
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        sequence?.Kill();
        sequence = null;
    }

    public int GetCostPrice() => GemPrice;

    private static void SetLabel(Button button, LocalizationId id)
    {
        if (button.gameObject.Find<Text>("Text") is { } label) label.text = Tools.GetLocalString(id);
    }

    private void SequenceOpen()
    {
        var image = bg!;
        var group = bottomBtnsGroup!;
        var groupRt = group.GetComponent<RectTransform>()!;
        sequence?.Kill();
        sequence = Tween.Sequence()
            .OnStart(() =>
            {
                windowGroup!.alpha = 1f;
                windowGroup.blocksRaycasts = true;
                image.color = Color.white with { a = 0f };
                image.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
                btnClose!.gameObject.SetActive(false);
                btnClose.interactable = true;
                isClose = false;
                countDown!.gameObject.SetActive(false);
                group.alpha = 0f;
                groupRt.anchoredPosition = new Vector2(0f, -670f);
                ActiveButton(false);
            })
            .AppendInterval(0.5f)
            .Append(image.transform.TweenScale(1f, 0.5f))
            .Join(image.TweenFade(1f, 0.3f))
            // The ring never stands empty: the full count shows as it lands, and starts running with the buttons.
            .AppendCallback(() =>
            {
                countDown!.gameObject.SetActive(true);
                countDown.PlayAnim(CountDownSeconds.ToString(CultureInfo.InvariantCulture));
            })
            .Append(groupRt.TweenAnchorPos(new Vector2(0f, -564f), 0.5f))
            .Join(group.TweenFade(1f, 0.5f))
            .AppendCallback(() =>
            {
                ActiveButton(true);
                countDown!.Play(CountDownSeconds);
            })
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>Told the seconds left after each tick: the close button from 3 on, the lose screen at 0.</summary>
    public void OnCountDown(int t)
    {
        if (t == ShowCloseAt) btnClose!.gameObject.SetActive(true);
        if (t <= 0) CloseBattle();
    }

    public void ActiveButton(bool active)
    {
        btnAdRevive!.interactable = active;
        btnGemRevive!.interactable = active;
    }

    public void StopCountDown() => countDown!.Stop();

    public void OnBtnAdReviveClick()
    {
        if (isClose || revived) return;
        if (!Tools.IsShowVideoAD())
        {
            StopCountDown();
            DoReward();
            return;
        }
        if (ADManager.Instance is not { } ads || !ads.IsReadyVideoAd())
        {
            Tools.ShowNoADTips();
            return;
        }
        StopCountDown();
        // The countdown stays stopped while the video plays; the close button is the way out if it pays nothing.
        btnClose!.gameObject.SetActive(true);
        ads.ShowVideoAD(this);
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The video revive: counts the watched video, then revives.</summary>
    public void DoReward()
    {
        if (isClose || revived) return;
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Revive_Ads);
        ReviveBattle();
    }

    public void OnBtnGemReviveClick()
    {
        if (isClose || revived) return;
        if (PlayerDoc.Doc.Diamonds < costAmount)
        {
            Tools.ShowNoDiamondTips();
            return;
        }
        PlayerDoc.Doc.Diamonds -= costAmount;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, costAmount);
        StopCountDown();
        ReviveBattle();
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Revive_Gem);
    }

    /// <summary>The hero back with full hit points, the battle running again, this popup closed.</summary>
    public void ReviveBattle()
    {
        revived = true;
        ActiveButton(false);
        if (Battle?.playerController is { } player) player.Revive();
        else DebugTool.LogError("the revive screen found no player to revive");
        GameManager.Instance?.PlayerOnRevive();
        ViewManager.Instance.CloseView(ViewName);
        SoundManager.Instance.ResetMusic();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnBattleRevive, null);
    }

    public void OnBtnCloseClick()
    {
        btnClose!.interactable = false;
        StopCountDown();
        CloseBattle();
    }

    /// <summary>The way to the lose screen; it starts once, from the close button or from the countdown.</summary>
    public void CloseBattle()
    {
        if (isClose || revived) return;
        isClose = true;
        ActiveButton(false);
        sequence?.Kill();
        windowGroup!.blocksRaycasts = false;
        sequence = Tween.Sequence().Append(windowGroup.TweenFade(0f, WindowLeaveSeconds)).SetUpdate(true).SetLink(gameObject);
        ScreenFade.FadeOut(Color.black, LeaveFadeSeconds, () =>
        {
            ViewManager.Instance.CloseView(ViewName);
            ViewManager.Instance.OpenView<ViewBase>(Shell.Config.ViewName.LoseView);
        }, true);
    }
}
