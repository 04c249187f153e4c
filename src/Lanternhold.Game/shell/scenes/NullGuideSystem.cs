using Lanternhold.Game.Battle;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>No guide manager: the main screen and battles start without guide steps.</summary>
public sealed class NullGuideSystem : IGuideSystem
{
    private readonly MissingSystemNote missing = new("the game has no guide system: no guide steps are shown");

    public static NullGuideSystem Instance { get; } = new();

    public void OnEnterMainView() => Missing();
    public void OnEnterBattle() => Missing();
    public void Destroy() { }
    public bool IsInGuide => false;
    public bool CheckTag(string tag) => false;

    private void Missing() => missing.Tell();
}
