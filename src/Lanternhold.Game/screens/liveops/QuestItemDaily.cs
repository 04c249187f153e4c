namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>A row of the daily quests.</summary>
public sealed class QuestItemDaily : QuestItem
{
}
