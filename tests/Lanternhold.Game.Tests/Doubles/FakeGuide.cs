using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A guide system whose current step carries <see cref="currentTag"/>; it records the triggers it is given.</summary>
public sealed class FakeGuide : IGuideSystem
{
    public string? currentTag;
    public int lobbyEntries, battleEntries;

    public void OnEnterMainView() => lobbyEntries++;
    public void OnEnterBattle() => battleEntries++;
    public void Destroy() { }
    public bool IsInGuide => currentTag is not null;
    public bool CheckTag(string tag) => tag == currentTag;
}
