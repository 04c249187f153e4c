using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>The loading screen's preloader: each path of its list goes through the game's resource facade and counts as loaded when the facade reports it finished.</summary>
public sealed class GameWarmLoader : WarmLoader
{
    /// <summary>Loaded over to load; 1 when the list is empty, so an empty list reads as done rather than as a division by zero.</summary>
    public override float Progress => allCount <= 0 ? 1f : (float)curCount / allCount;

    protected override void LoadResource(string path) => ResourceManager.Load<object>(path, OnResourceFinishedCallBack);

    /// <summary>Counts one finished load; the facade calls it also when nothing was found at the path.</summary>
    public void OnResourceFinishedCallBack(string path, object? obj) => curCount++;
}
