using Lanternhold.Engine;
using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// What the start scene is made with: the debug-log switch, the paths to preload, the advertising manager's
/// template, and the screens the start-up hands to (consent panel, network-error panel, login screen), each made
/// under the parent it is given. A screen left out is simply not in the scene.
/// </summary>
public sealed record StartSceneParts
{
    public bool debugLog { get; init; }
    public IReadOnlyList<string> preload { get; init; } = [];
    public Template? adManager { get; init; }
    public Func<Transform, IPrivacyPanel>? privacyPanel { get; init; }
    public Func<Transform, INetErrorPanel>? netErrorPanel { get; init; }
    /// <summary>Made inactive and named "LoginView"; the loading screen activates it when it is done.</summary>
    public Func<Transform, GameObject>? loginScreen { get; init; }
}
