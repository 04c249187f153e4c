/*
 * Follows one daily quest from the task screen's quest button to a claim. The constructor loads
 * the data and registers both templates before a view is opened. The test then edits the quest in
 * memory, redraws its row and taps the claim button, expecting ReceiveIndex to go from 0 to 1 once
 * and to hold against taps before and after.
 */
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.LiveOps;

/// <summary>The quests screen over the shipped quest table, opened from the task screen and claimed through its rows.</summary>
public sealed class QuestViewTests : LobbyScreenTest
{
    public QuestViewTests()
    {
        Load();
        TaskViewTemplate.Register(Host.Runtime.Templates);
        QuestViewTemplate.Register(Host.Runtime.Templates);
    }

    [Fact]
    public void The_task_screen_opens_the_quests_and_a_complete_stage_is_claimed_once_and_moves_the_quest_on()
    {
        var tasks = ViewManager.Instance.OpenView<TaskView>(TaskView.ViewName, null);
        Host.RunFrames(40);
        TapAt(tasks.btnQuest!.gameObject);
        var view = ViewManager.Instance.GetView<QuestView>(QuestView.ViewName)!;
        Host.RunFrames(60);
        Assert.True(view.btnDaily!.isOn);
        Assert.Equal(DataManager.GetQuestData().dailys.Count, view.DailyItems.Count(r => r.gameObject.activeSelf));

        var quest = DataManager.GetQuestData().dailys[0];
        var row = view.DailyItems[0];
        Assert.False(row.btnGet!.interactable);
        TapAt(row.btnGet.gameObject);
        Assert.Equal(0, quest.ReceiveIndex);

        // The count is set on the data itself, so the row is redrawn by hand before the tap.
        quest.NowCount = quest.CountAmount;
        row.OnRefresh(quest);
        var reward = quest.CurRewards!.items[0];
        var (gold, gems) = (PlayerDoc.Doc.Gold, PlayerDoc.Doc.Diamonds);
        TapAt(row.btnGet.gameObject);

        Assert.Equal(1, quest.ReceiveIndex);
        // The shipped reward decides which balance rises, so either will do; an item reward passes
        // by its type.
        Assert.True(PlayerDoc.Doc.Gold > gold || PlayerDoc.Doc.Diamonds > gems || reward.type == RewardItemType.Item);
        TapAt(row.btnGet.gameObject);
        Assert.Equal(1, quest.ReceiveIndex);
    }
}
