using System.Collections;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Lobby;

/// <summary>
/// The presentation of newly unlocked lobby features, one after another: an unlock burst, then the feature's icon and
/// name; a tap (or <see cref="AutoAdvanceSeconds"/> of real time) flies the icon onto the feature's lobby button,
/// which takes its unlocked look, and the next follows. A record is marked presented as its turn starts; records still
/// queued when the game quits are marked too, so nothing is presented twice.
/// </summary>
public sealed class FunctionUnlockView : ListeningView
{
    public const float BurstSeconds = 0.8f, AutoAdvanceSeconds = 1.5f, FadeSeconds = 0.3f, FlightSeconds = 0.3f, LandSeconds = 0.1f;
    public static readonly Vector3 IconScale = new(1.2f, 1.2f, 1.2f);

    public Button? btnClose;
    /// <summary>The unlock burst; a scale-and-fade stand-in that always completes.</summary>
    public GameObject? unlockVfx;
    public Text? lblTitle, lblName;
    public Image? picIcon;
    public CanvasGroup? panelGroup, windowGroup;

    public readonly Queue<FunctionUnLock> queue = new();
    /// <summary>The records queued by the last opening.</summary>
    public readonly List<FunctionUnLock> targets = new();
    public FunctionUnLock? curTarget;
    /// <summary>A burst or a flight is running; taps wait.</summary>
    public bool isShowing;

    private readonly Action close;
    private Routine? autoAdvance;
    private Sequence? playing;

    public FunctionUnlockView() => close = OnBtnCloseClick;

    public override string GetViewName() => ViewName.FunctionUnlockView;

    public override void InitView()
    {
        base.InitView();
        btnClose = gameObject.Need<Button>("picBg");
        unlockVfx = gameObject.Find("Content/tx_jiesuo_1") ?? throw new InvalidOperationException("FunctionUnlockView has no Content/tx_jiesuo_1");
        lblTitle = gameObject.Need<Text>("Content/Panel/window/lblTitle");
        picIcon = gameObject.Need<Image>("Content/Panel/picIcon");
        lblName = gameObject.Need<Text>("Content/Panel/window/lblName");
        panelGroup = gameObject.Need<CanvasGroup>("Content/Panel");
        windowGroup = gameObject.Need<CanvasGroup>("Content/Panel/window");
        picIcon.transform.localScale = IconScale;
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, close, on);

    public override void OnOpen()
    {
        base.OnOpen();
        queue.Clear();
        targets.Clear();
        if (GameManager.Instance is { } root)
            foreach (var record in root.Functions)
                if (record.IsPending && !targets.Contains(record)) targets.Add(record);
        foreach (var record in targets) queue.Enqueue(record);
        if (!isShowing && curTarget is null) ShowNext();
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        StopAutoAdvance();
        playing?.Kill();
        playing = null;
        isShowing = false;
        curTarget = null;
    }

    /// <summary>The next queued feature, or the close once none is left.</summary>
    public void ShowNext()
    {
        if (!queue.TryDequeue(out var next))
        {
            ViewManager.Instance.CloseView(GetViewName());
            return;
        }
        next.UnlockedAnimation = true;
        PlayerDoc.Doc.Save();
        curTarget = next;
        isShowing = true;
        PlayUnlockAnimation();
    }

    private void PlayUnlockAnimation()
    {
        panelGroup!.alpha = 0f;
        btnClose!.interactable = false;
        unlockVfx!.SetActive(true);
        var burst = unlockVfx.transform;
        burst.localScale = Vector3.One * 0.4f;
        playing?.Kill();
        playing = Tween.Sequence()
            .Append(burst.TweenScale(1.3f, BurstSeconds).SetEase(Ease.OutBack))
            .SetUpdate(true)
            .OnComplete(OnUnlockAnimationComplete)
            .SetLink(gameObject);
    }

    private void OnUnlockAnimationComplete()
    {
        playing = null;
        unlockVfx!.SetActive(false);
        btnClose!.interactable = true;
        lblTitle!.text = Tools.GetLocalString(LocalizationId.functionunlockview_lbl_title);
        picIcon!.sprite = curTarget?.icon;
        lblName!.text = curTarget?.name ?? "";
        StopAutoAdvance();
        autoAdvance = StartRoutine(AutoAdvance());
        panelGroup!.alpha = 1f;
        isShowing = false;
    }

    private IEnumerator AutoAdvance()
    {
        yield return new WaitForSecondsRealtime(AutoAdvanceSeconds);
        autoAdvance = null;
        OnBtnCloseClick();
    }

    /// <summary>The background tap: flies the icon shown onto its lobby button; ignored while a burst or a flight runs.</summary>
    public void OnBtnCloseClick()
    {
        StopAutoAdvance();
        if (isShowing || curTarget is not { } target) return;
        isShowing = true;
        var icon = picIcon!.transform;
        var lobby = LobbyScreen.Find();
        var landing = lobby?.GetFunctionButtonPosition(target.id) ?? icon.position;
        playing?.Kill();
        playing = Tween.Sequence()
            .OnStart(() => windowGroup!.alpha = 1f)
            .Append(windowGroup!.TweenFade(0f, FadeSeconds))
            .Append(icon.TweenMove(landing, FlightSeconds).SetEase(Ease.InBack))
            .Join(icon.TweenScale(1f, FlightSeconds))
            .AppendInterval(LandSeconds)
            .SetUpdate(true)
            .OnComplete(OnLanded)
            .SetLink(gameObject);
    }

    private void OnLanded()
    {
        playing = null;
        isShowing = false;
        windowGroup!.alpha = 1f;
        ((RectTransform)picIcon!.transform).anchoredPosition = Vector2.Zero;
        picIcon.transform.localScale = IconScale;
        LobbyScreen.Find()?.ActiveFunctionButton();
        ShowNext();
    }

    /// <summary>A quit with features still queued marks them presented, so the next start does not present them again.</summary>
    protected override void OnApplicationQuit()
    {
        if (targets.Count == 0 || !SaveDocManager.HasInstance || SaveDocManager.Instance.AllDocs.Count == 0) return;
        foreach (var record in targets) record.UnlockedAnimation = true;
        PlayerDoc.Doc.Save();
    }

    private void StopAutoAdvance()
    {
        if (autoAdvance is null) return;
        StopRoutine(autoAdvance);
        autoAdvance = null;
    }
}
