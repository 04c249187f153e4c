/*
 * Builds a scene that holds a single start or dialog screen on an otherwise empty canvas. Register
 * checks the screen's name, hands the runtime's services and the view templates to the toolkit,
 * and registers a scene whose callback carries the chosen name into Build. Build loads the text
 * table, makes the canvas and points the shared ViewManager at it, then brings up the screen. Some
 * screens are instantiated straight from their template through Place, the others are opened by
 * the view manager or by the view's own static call.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop;

/// <summary>
/// One start or dialog screen alone on a canvas (--screen NAME), with the text table loaded, so that its layout
/// can be looked at and its buttons tried. The dialogs open with sample texts.
/// </summary>
public static class ScreenPreviewScene
{
    public const int BuildIndex = 0;
    public const string Name = "ScreenPreview";

    /// <summary>
    /// Each name here needs a case in Build's switch, which has no default: a name without one
    /// would pass IsKnown and show an empty canvas.
    /// </summary>
    public static readonly IReadOnlyList<string> Screens = new[]
    {
        nameof(PrivacyView), nameof(NetErrorView), nameof(LoginView),
        ViewName.ConfirmView, ViewName.TipsView, ViewName.QuitView, ViewName.RankView, ViewName.RewardView,
    };

    /// <summary>
    /// The match is exact, letter case included, so "LoginView" is known and "loginview" is not.
    /// </summary>
    public static bool IsKnown(string screen) => Screens.Contains(screen, StringComparer.Ordinal);

    public static void Register(EngineRuntime runtime, string screen)
    {
        // Refused before the static ToolkitServices are touched, so a wrong name changes nothing.
        if (!IsKnown(screen)) throw new ArgumentException($"no preview for the screen '{screen}'", nameof(screen));
        ToolkitServices.Preferences = runtime.Services.preferences;
        ToolkitServices.ResourceFiles = runtime.Services.resources;
        ToolkitServices.ApplicationInfo = runtime.Services.application;
        CommonDialogTemplates.Register(runtime.Templates);
        StartScreenTemplates.Register(runtime.Templates);
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(screen));
    }

    private static void Build(string screen)
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule());
        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        // The manager is a shared instance, so its root and path are set before any case below
        // opens a view through it.
        var views = ViewManager.Instance;
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        switch (screen)
        {
            case nameof(PrivacyView):
                Place(root, PrivacyViewTemplate.Path).SetActive(true);
                break;
            case nameof(NetErrorView):
                Place(root, NetErrorViewTemplate.Path).GetComponent<NetErrorView>()!.OnOpen();
                break;
            case nameof(LoginView):
                // The documents are there as the loading screen leaves them, so a choice can log in for real.
                SaveDocManager.Instance.Initialize();
                Place(root, LoginViewTemplate.Path).SetActive(true);
                break;
            case ViewName.ConfirmView:
                views.OpenView<ConfirmView>(ViewName.ConfirmView)
                    .ShowText("Delete account", "All progress on this account will be removed from this device and from the cloud.", "", "");
                break;
            case ViewName.TipsView:
                TipsView.ShowTips(LocalizationId.tip_nomore_video, 3600f);
                break;
            case ViewName.QuitView:
                views.OpenView<QuitView>(ViewName.QuitView);
                break;
            case ViewName.RankView:
                views.OpenView<RankView>(ViewName.RankView).lblTitle!.text = "Rank";
                break;
            case ViewName.RewardView:
                views.OpenView<RewardView>(ViewName.RewardView).lblTitle!.text = "Rewards";
                break;
        }
    }

    /// <summary>
    /// The ! checks nothing at run time: the path must be that of a loadable template, or null goes
    /// on to Instantiate.
    /// </summary>
    private static GameObject Place(GameObject root, string path) =>
        EngineObject.Instantiate(ResourceManager.Load<Template>(path)!, root.transform);
}
