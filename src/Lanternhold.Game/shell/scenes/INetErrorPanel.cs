using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The loading screen's network-error panel as the loading screen uses it: shown by <see cref="OnOpen"/>; pressing
/// its OK or close button hides it and then runs <see cref="onOK"/>.
/// </summary>
public interface INetErrorPanel
{
    GameObject gameObject { get; }

    Action? onOK { get; set; }

    /// <summary>Shows the panel with its title, description and button texts.</summary>
    void OnOpen();
}
