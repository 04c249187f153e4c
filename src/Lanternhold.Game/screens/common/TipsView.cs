using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// The floating one-line notice: it stays fully visible for its delay in real time, fades out over a second and
/// closes itself, so it works while the battle is paused. <see cref="Service"/> is the same as the shared helpers'
/// <see cref="ITipsView"/>.
/// </summary>
public sealed class TipsView : ViewBase, ITipsView
{
    public const float FadeSeconds = 1f;

    /// <summary>The notice's frame, faded as a whole.</summary>
    public CanvasGroup? kuang;
    public Text? lblLabel;
    private Routine? delayShow;
    private Sequence? fade;

    /// <summary>The notices as the shared helpers reach them, without an open tip screen at hand.</summary>
    public static ITipsView Service { get; } = new TipsService();

    public static void ShowTips(LocalizationId localizationId, float delay) => ShowTips(Tools.GetLocalString(localizationId), delay);

    public static void ShowTips(string text, float delay) =>
        ViewManager.Instance.OpenView<TipsView>(ViewName.TipsView).Show(text, delay);

    void ITipsView.ShowTips(LocalizationId id, float delay) => ShowTips(id, delay);

    void ITipsView.ShowTips(string text, float delay) => ShowTips(text, delay);

    public override void InitView()
    {
        base.InitView();
        kuang = gameObject.Need<CanvasGroup>("Image");
        lblLabel = gameObject.Need<Text>("Image/Text");
    }

    public override string GetViewName() => ViewName.TipsView;

    /// <summary>
    /// Shows <paramref name="text"/> for <paramref name="delay"/> seconds. A notice shown while the previous one
    /// still waits or fades replaces it and starts its own wait at full alpha, so the earlier fade never closes it.
    /// </summary>
    public void Show(string text, float delay)
    {
        lblLabel!.text = text;
        StopDelayShow();
        if (fade is { IsActive: true }) fade.Kill();
        fade = null;
        kuang!.alpha = 1f;
        delayShow = StartRoutine(DelayShow(delay));
    }

    public IEnumerator DelayShow(float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        delayShow = null;
        var frame = kuang!;
        fade = Tween.Sequence()
            .AppendCallback(() => frame.alpha = 1f)
            .Append(frame.TweenFade(0f, FadeSeconds))
            .AppendCallback(() =>
            {
                frame.alpha = 1f;
                fade = null;
                ViewManager.Instance.CloseView(ViewName.TipsView);
            })
            .SetUpdate(true)
            .SetLink(gameObject);
    }

    public override void OnClose()
    {
        StopDelayShow();
        base.OnClose();
    }

    private void StopDelayShow()
    {
        if (delayShow is null) return;
        StopRoutine(delayShow);
        delayShow = null;
    }

    private sealed class TipsService : ITipsView
    {
        public void ShowTips(LocalizationId id, float delay) => TipsView.ShowTips(id, delay);

        public void ShowTips(string text, float delay) => TipsView.ShowTips(text, delay);
    }
}
