using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// The scene the window opens in place of the start scene when the start fails before any scene could load (the
/// backend's store cannot be opened, the data folder cannot be written): the fault panel alone.
/// </summary>
public static class StartFaultScene
{
    public const string Name = "StartFault";

    public static void Register(EngineRuntime runtime, StartFault fault)
    {
        StartScene.UseEngineServices(runtime.Services);
        if (!runtime.Templates.Contains(StartFaultViewTemplate.Path)) StartScreenTemplates.Register(runtime.Templates);
        runtime.Scenes.Register(StartScene.BuildIndex, Name, _ =>
        {
            var root = GameObject.CreateUI("UIRoot");
            root.AddComponent<Canvas>();
            root.AddComponent<GraphicRaycaster>();
            EngineObject.Instantiate(runtime.Templates.Get(StartFaultViewTemplate.Path), root.transform)
                .GetComponent<StartFaultView>()!.Show(fault);
        });
    }
}
