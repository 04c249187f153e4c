namespace Lanternhold.Game.Screens.Talents;

/// <summary>A level pip of the element talent pages.</summary>
public sealed class MasteryLevelTagItem : LevelPip
{
}
