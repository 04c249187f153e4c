namespace Lanternhold.Game.Screens.Talents;

/// <summary>A level pip of the talent point screen.</summary>
public sealed class LevelTagItem : LevelPip
{
}
