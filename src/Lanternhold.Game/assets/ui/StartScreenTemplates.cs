using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Registers the layouts of the start scene's own panels (consent, network error, login, start fault) under <see cref="Folder"/>;
/// the start scene places them, they are not opened by name.
/// </summary>
public static class StartScreenTemplates
{
    public const string Folder = "Prefab/UI/Start/";

    public static void Register(TemplateRegistry registry)
    {
        PrivacyViewTemplate.Register(registry);
        NetErrorViewTemplate.Register(registry);
        LoginViewTemplate.Register(registry);
        StartFaultViewTemplate.Register(registry);
    }
}
