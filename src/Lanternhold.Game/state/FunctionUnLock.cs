using Lanternhold.Engine.UI;

namespace Lanternhold.Game.State;

/// <summary>
/// One lobby feature as the unlock presentation knows it. The scene sets the feature, its picture and whether it
/// gets the presentation; the lobby writes its name and unlock flag. Whether the presentation was given is kept in
/// the player document, so it is given once per player.
/// </summary>
public sealed class FunctionUnLock
{
    public Function id;
    public UiSprite? icon;
    public string name = "";
    public bool unlocked;
    public bool showAnimation;

    /// <summary>The presentation has been given (or queued when the game quit).</summary>
    public bool UnlockedAnimation
    {
        get => PlayerDoc.Doc.GetFunctionUnlockedAnimation(id);
        set => PlayerDoc.Doc.SetFunctionUnlockedAnimation(id, value);
    }

    /// <summary>Unlocked, not presented yet, and meant to be presented.</summary>
    public bool IsPending => unlocked && showAnimation && !UnlockedAnimation;
}
