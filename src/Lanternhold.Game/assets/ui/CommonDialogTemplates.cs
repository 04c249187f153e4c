using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Registers the layouts of the common dialogs: the generic dialog, the notice, the quit question and the shells.</summary>
public static class CommonDialogTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ConfirmViewTemplate.Register(registry);
        TipsViewTemplate.Register(registry);
        QuitViewTemplate.Register(registry);
        ShellViewTemplates.Register(registry);
    }
}
