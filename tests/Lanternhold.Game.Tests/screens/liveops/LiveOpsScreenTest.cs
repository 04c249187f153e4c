using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.State;
using Tinloom;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens.LiveOps;

/// <summary>
/// Base of the live-ops screen tests: the committed tables, started documents on a manual server clock, a canvas
/// under the view manager with the screens' templates, and a reward popup that records what it was handed.
/// </summary>
public abstract class LiveOpsScreenTest : PlayerStateTest
{
    protected LiveOpsScreenTest()
    {
        Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
        Stage = ScreenStage.Build("Canvas");
        Load();
        DataPrefs.InitDataPref();
        TaskUtils.RewardPopup = Popup;
    }

    protected RecordingPopup Popup { get; } = new();

    protected ScreenStage Stage { get; }

    protected T Open<T>(string viewName, object? data = null) where T : ViewBase
    {
        var view = ViewManager.Instance.OpenView<T>(viewName, data);
        Host.Step();
        return view;
    }

    protected static GameObject At(Component root, string path) => root.gameObject.Find(path) ?? throw new KeyNotFoundException(path);

    protected static string TextAt(Component root, string path) => At(root, path).GetComponent<Text>()!.text;

    /// <summary>A tap on the button at the path: it must be shown and interactable, as a player's tap needs.</summary>
    protected void Click(Component root, string path)
    {
        var go = At(root, path);
        Assert.True(go.activeInHierarchy, path + " is hidden");
        var button = go.GetComponent<Button>()!;
        Assert.True(button.interactable, path + " is not interactable");
        Pointer.ScrollIntoView(Host, go);
        Pointer.TapWhenClear(Host, go);
    }

    /// <summary>Runs frames of <paramref name="seconds"/> in 1/30 s steps.</summary>
    protected void Run(float seconds) => Host.RunFrames((int)MathF.Ceiling(seconds * 30f), 1f / 30f);

    /// <summary>The advertising facade with the desktop stand-in; a video is finished by <see cref="FinishVideo"/>.</summary>
    protected void StartAds(bool videosReady = true)
    {
        EngineObject.Instantiate(ADManagerTemplate.Create(new OnlineServiceSettings { VideosReady = videosReady, AdCountdownSeconds = 1f }));
        Host.Step();
    }

    protected static void FinishVideo(bool watched) => ADManager.Instance!.OnVideoFinished(watched);

    protected static void NoAds(bool on)
    {
        GameConfig.isNoAds = on;
        SDKConst.isNoAds = on;
    }

    /// <summary>Every shown label is at least 28 points and fits its rectangle.</summary>
    protected void AssertLabelsFit(Component root)
    {
        UiSystem.For(Host.Runtime).UpdateLayout();
        var labels = root.GetComponentsInChildren<Text>().Where(t => t.gameObject.activeInHierarchy && t.text.Length > 0).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, t =>
        {
            var where = t.name + " under " + t.transform.parent?.gameObject.name + " (\"" + t.text + "\")";
            var size = t.resizeTextForBestFit ? t.resizeTextMaxSize : t.fontSize;
            Assert.True(size >= 28, $"{where} is set in {size}");
            if (t.resizeTextForBestFit) return;
            Assert.True(t.preferredWidth <= t.rectTransform.rect.width + 0.5f || t.horizontalOverflow == HorizontalWrapMode.Wrap,
                $"{where} is {t.preferredWidth} wide in {t.rectTransform.rect.width}");
            Assert.True(t.preferredHeight <= t.rectTransform.rect.height + 0.5f, $"{where} is {t.preferredHeight} high in {t.rectTransform.rect.height}");
        });
    }
}
