using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>What the start scene is made with: the debug-log switch, the paths to preload and the advertising manager's template.</summary>
public sealed record StartSceneParts
{
    public bool debugLog { get; init; }
    public IReadOnlyList<string> preload { get; init; } = [];
    public Template? adManager { get; init; }
}
