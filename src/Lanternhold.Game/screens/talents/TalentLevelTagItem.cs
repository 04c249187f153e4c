namespace Lanternhold.Game.Screens.Talents;

/// <summary>A level pip of a talent node on the talent screen.</summary>
public sealed class TalentLevelTagItem : LevelPip
{
}
