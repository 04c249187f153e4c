using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// The full-screen layer the guide's steps draw on, one per game scene (<see cref="Instance"/>): a dim, the hint to
/// continue, a pointer, and a working copy laid over the one control the player is to press. The touch mask under
/// them takes every other press. It closes when the player touches it (tips) or presses the copy (press steps);
/// closing runs <see cref="OnClose"/> once, which is how those steps finish, then resumes a battle it paused.
/// </summary>
public sealed class GuideView : Behaviour
{
    public const string CopySuffix = " (guide)";
    /// <summary>Room left around a copied control for its frame.</summary>
    public const float FramePadding = 14f;

    public static GuideView? Instance { get; private set; }

    /// <summary>Run once when the overlay closes, then cleared.</summary>
    public Action? OnClose;
    public bool pauseBattle { get; private set; }
    public HoleMask? bg;
    public GameObject? cursor;
    public GameObject? continueText;
    public GuideTouchMask? bgTrigger;
    public GameObject? cloneButton { get; private set; }
    /// <summary>The control the copy stands for.</summary>
    public GameObject? cloneTarget { get; private set; }

    private bool pausedByOverlay;

    /// <summary>Where a tip's text sits from the centre (the hero stands there): above it, or below it for a tip about what stands above.</summary>
    public const float TipAboveHero = 260f, TipBelowHero = -360f;

    protected override void Awake()
    {
        Instance = this;
        bg = gameObject.Need<HoleMask>("Image");
        cursor = gameObject.Find("GuideCursor") ?? throw new InvalidOperationException("the guide overlay has no GuideCursor");
        continueText = gameObject.Find("Continue") ?? throw new InvalidOperationException("the guide overlay has no Continue");
        bgTrigger = gameObject.Need<GuideTouchMask>("TouchMask");
        if (continueText.GetComponentInChildren<Text>() is { } hint) hint.text = Tools.GetLocalString(LocalizationId.guide_continue);
        Close();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public bool IsOpen => gameObject.activeSelf;

    /// <summary>Shows the overlay, dimmed when <paramref name="showBg"/>; pauses the battle when asked; with <paramref name="tapToContinue"/> a touch on the mask closes it.</summary>
    public void Open(bool pause, bool tapToContinue, bool showBg)
    {
        pauseBattle = pause;
        gameObject.SetActive(true);
        bg!.gameObject.SetActive(showBg);
        bg.ClearHole();
        if (pause && !pausedByOverlay)
        {
            pausedByOverlay = true;
            GameManager.Instance?.PauseBattle(true);
        }
        if (tapToContinue) bgTrigger!.entries.Add(CloseUnlessCopy);
    }

    private void CloseUnlessCopy()
    {
        if (cloneButton is null) Close();
    }

    public void Close()
    {
        bg!.gameObject.SetActive(false);
        cursor!.SetActive(false);
        continueText!.SetActive(false);
        gameObject.SetActive(false);
        if (OnClose is { } close)
        {
            OnClose = null;
            close();
        }
        if (cloneButton is not null) Destroy(cloneButton);
        cloneButton = null;
        cloneTarget = null;
        bgTrigger!.entries.Clear();
        if (pausedByOverlay)
        {
            pausedByOverlay = false;
            GameManager.Instance?.PauseBattle(false);
        }
    }

    public void ShowContinue(bool show) => continueText!.SetActive(show);

    /// <summary>Places the pointer at a canvas point, drawn over everything else; answers the point in the overlay's own coordinates.</summary>
    public Vector2 ShowCursor(Vector2 canvasPoint)
    {
        var local = canvasPoint - CanvasRect(gameObject).center;
        var rt = cursor!.rectTransform!;
        rt.anchoredPosition = local;
        cursor.SetActive(true);
        cursor.transform.SetAsLastSibling();
        return local;
    }

    /// <summary>
    /// Points at a widget's centre, or at a world object where the main camera shows it; answers that point in the
    /// overlay's coordinates. At a world object (a gem, a tower) the fingertip touches just below and right of it, so the
    /// hand leaves the small thing it shows in sight.
    /// </summary>
    public Vector2 PointAt(GameObject target)
    {
        var point = CanvasPoint(target);
        if (target.rectTransform is not null) return ShowCursor(point);
        ShowCursor(point + WorldTouch);
        return point - CanvasRect(gameObject).center;
    }

    /// <summary>Where the fingertip touches from a world object's centre, in canvas units.</summary>
    public static readonly Vector2 WorldTouch = new(26f, -30f);

    /// <summary>
    /// Lays a working copy over <paramref name="target"/>: a framed catcher of presses exactly over the control, which
    /// shows through. Pressing it presses the target (its button's click, or its toggle switched on) and closes the overlay.
    /// </summary>
    public void CloneTarget(GameObject target)
    {
        if (cloneButton is not null) Destroy(cloneButton);
        var rect = CanvasRect(target);
        var copy = GameObject.CreateUI(target.name + CopySuffix, transform);
        var rt = copy.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = rect.size + new Vector2(FramePadding * 2f, FramePadding * 2f);
        rt.anchoredPosition = rect.center - CanvasRect(gameObject).center;
        copy.AddComponent<Image>().color = new Color(1f, 1f, 1f, 0f);
        var frame = GameObject.CreateUI("Frame", copy.transform);
        var frt = frame.rectTransform!;
        frt.anchorMin = Vector2.Zero;
        frt.anchorMax = Vector2.One;
        frt.sizeDelta = Vector2.Zero;
        var frameImage = frame.AddComponent<Image>();
        frameImage.SetSprite("", GuideArt.Frame);
        frameImage.raycastTarget = false;
        var press = copy.AddComponent<Button>();
        press.onClick.AddListener(() => PressTarget(target));
        cloneButton = copy;
        cloneTarget = target;
        ShowCursor(rect.center + new Vector2(rect.width * HandReach.X, rect.height * HandReach.Y));
    }

    /// <summary>
    /// Where the hand's fingertip touches a copied control, as parts of its size from its centre: into its lower right,
    /// so the hand, which reaches down and right from its fingertip, leaves the caption in the middle readable.
    /// </summary>
    public static readonly Vector2 HandReach = new(0.3f, -0.25f);

    private void PressTarget(GameObject target)
    {
        if (!target.IsDestroyed)
        {
            if (target.GetComponent<Button>() is { } button) button.onClick.Invoke();
            else if (target.GetComponent<Toggle>() is { } toggle) toggle.isOn = true;
        }
        Close();
    }

    private static Rect CanvasRect(GameObject go)
    {
        UiSystem.current.UpdateLayout();
        return go.rectTransform!.GetCanvasRect();
    }

    private static Vector2 CanvasPoint(GameObject target)
    {
        if (target.rectTransform is { } rt)
        {
            UiSystem.current.UpdateLayout();
            return rt.GetCanvasRect().center;
        }
        var camera = Camera.main;
        if (camera is null) return UiSystem.ReferenceResolution * 0.5f;
        var screen = camera.WorldToScreenPoint(target.transform.position);
        return UiSystem.current.scaling.WindowToCanvas(new Vector2(screen.X, screen.Y));
    }
}
