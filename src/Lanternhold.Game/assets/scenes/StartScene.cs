using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// The start scene (build index 0): a screen root holding the consent panel, the loading screen (a bar with a runner
/// and a tips line, and its network-error panel), the login screen and the start-fault panel, all hidden until their turn; the root object
/// <see cref="Main"/>; and the templates of the objects that outlive every scene.
/// </summary>
public static class StartScene
{
    public const int BuildIndex = 0;
    public const string Name = "Start";
    public const string ServerTimePath = "Prefab/Main/ServerTime";
    public const string FontToolPath = "Prefab/Main/LocalizationTMPFontTool";
    public const float BarWidth = LoadingView.HeroRunLength;

    private static readonly Color Backdrop = new(0.07f, 0.08f, 0.12f);
    private static readonly Color BarBack = new(0.18f, 0.2f, 0.27f);
    private static readonly Color BarFill = new(0.98f, 0.76f, 0.32f);
    private static readonly Color Ink = new(0.93f, 0.9f, 0.84f);

    /// <summary>
    /// Hands the runtime's platform services to the toolkit (preferences, shipped files, application facts) and
    /// registers the start scene with its templates.
    /// </summary>
    public static void Register(EngineRuntime runtime, StartSceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        UseEngineServices(runtime.Services);
        if (!runtime.Templates.Contains(ServerTimePath))
            runtime.Templates.Register(ServerTimePath, () => Holding<ServerTime>("ServerTime"));
        if (!runtime.Templates.Contains(FontToolPath))
            runtime.Templates.Register(FontToolPath, () => Holding<LocalizationTMPFontTool>("LocalizationTMPFontTool"));
        if (!runtime.Templates.Contains(PrivacyViewTemplate.Path)) StartScreenTemplates.Register(runtime.Templates);
        if (!runtime.Templates.Contains(ConfirmViewTemplate.Path)) CommonDialogTemplates.Register(runtime.Templates);
        // The shared helpers' shortage and "no video" tips open the floating tip screen.
        Lanternhold.Game.Shell.Tools.TipsView ??= Lanternhold.Game.Screens.Common.TipsView.Service;
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(runtime, parts));
    }

    /// <summary>The toolkit works over the same preferences, files and facts as the engine.</summary>
    public static void UseEngineServices(EngineServices services)
    {
        ToolkitServices.Preferences = services.preferences;
        ToolkitServices.ResourceFiles = services.resources;
        ToolkitServices.ApplicationInfo = services.application;
    }

    private static void Build(EngineRuntime runtime, StartSceneParts parts)
    {
        var uiRoot = GameObject.CreateUI("UIRoot");
        uiRoot.AddComponent<Canvas>();
        uiRoot.AddComponent<GraphicRaycaster>();

        var loading = LoadingTree().Build(uiRoot.transform);
        var view = loading.AddComponent<LoadingView>();
        view.progressBar = loading.transform.Find("Bar/Fill")!.gameObject.GetComponent<Image>();
        view.progressBar!.type = ImageType.Filled;
        view.progressBar.fillAmount = 0f;
        view.tipsText = loading.transform.Find("lblTips")!.gameObject.GetComponent<Text>();
        view.heroDisplay = loading.transform.Find("Bar/Runner")!.gameObject;
        view.SDK = parts.adManager;
        if (parts.preload.Count > 0)
        {
            var loader = GameObject.Create("WarmLoader", loading.transform).AddComponent<GameWarmLoader>();
            loader.resourcePaths.AddRange(parts.preload);
            view.warmLoader = loader;
        }
        view.netErrorView = Place(runtime, NetErrorViewTemplate.Path, loading.transform).GetComponent<NetErrorView>();
        var privacy = Place(runtime, PrivacyViewTemplate.Path, uiRoot.transform).GetComponent<PrivacyView>();
        var fault = Place(runtime, StartFaultViewTemplate.Path, uiRoot.transform).GetComponent<StartFaultView>();
        view.faultView = fault;
        var login = Place(runtime, LoginViewTemplate.Path, uiRoot.transform);
        login.name = LoadingView.LoginViewName;
        // Each login makes the guide anew (the way back to the login tears the old one down).
        login.GetComponent<LoginView>()!.initGuide = () => GuideSystem.Install();

        // Made inactive so that every field is set before it wakes.
        var mainObject = new GameObject("Main");
        mainObject.SetActive(false);
        var main = mainObject.AddComponent<Main>();
        main.debugLog = parts.debugLog;
        main.serverTime = runtime.Templates.Get(ServerTimePath);
        main.localTMPFontTool = runtime.Templates.Get(FontToolPath);
        main.loadingView = view;
        main.privacyView = privacy;
        main.faultView = fault;
        main.uiRoot = uiRoot.transform;
        mainObject.SetActive(true);
    }

    private static GameObject Holding<T>(string name) where T : Component, new()
    {
        var go = new GameObject(name);
        go.AddComponent<T>();
        return go;
    }

    /// <summary>Places a panel's layout, hidden: its owner shows it when its turn comes.</summary>
    private static GameObject Place(EngineRuntime runtime, string path, Transform parent)
    {
        var panel = EngineObject.Instantiate(runtime.Templates.Get(path), parent);
        panel.SetActive(false);
        return panel;
    }

    private static UiNode LoadingTree() =>
        UiNode.Make("LoadingView").Fill().Active(false).Image(Backdrop).Add(
            UiNode.Make("lblTitle").TopBand(160f, 620f, 60f, 60f).Text("Lanternhold", 120, BarFill),
            UiNode.Make("Bar").Anchor(0.5f, 0f).Pivot(0f, 0.5f).Pos(-BarWidth / 2f, 360f).Size(BarWidth, 36f).Image(BarBack, raycastTarget: false).Add(
                UiNode.Make("Fill").Fill().Image(BarFill, raycastTarget: false),
                UiNode.Make("Runner").Anchor(0f, 0.5f).Size(60f, 60f).Image(Ink, raycastTarget: false)),
            UiNode.Make("lblTips").Anchor(0.5f, 0f).Pos(0f, 290f).Size(900f, 60f).Text("", 40, Ink));
}
