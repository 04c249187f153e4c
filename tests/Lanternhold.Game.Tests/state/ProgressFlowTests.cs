using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.State.InventoryDocTests;

namespace Lanternhold.Game.Tests.State;

/// <summary>
/// Scripted days of play, with the screens' steps written out as the screens will make them: sign-ins, battles,
/// a one-key merge, an upgrade and a gem merge. The trackers count them and the documents keep it all across a
/// restart.
/// </summary>
public sealed class ProgressFlowTests : TrackerTest
{
    private void SignIn()
    {
        if (!TaskUtils.IsSignInNewDay()) return;
        MissionDoc.Doc.SignInLastDate = DocClock.ServerNow.Ticks;
        Raise(EventName.OnAllSignInDays, 1);
    }

    /// <summary>The win screen: the best values, one more fight met, the end announced, and only then the level finished.</summary>
    private void Win(string level, int kills)
    {
        Battle.AtLevel(level);
        Battle.killCount = kills;
        Battle.meetEndFightCount = 1;
        Raise(EventName.EndBattle, true);
        LevelDoc.Doc.SetLevelIsFinished(level, true);
    }

    [Fact]
    public void Days_of_play_move_every_tracker_and_the_documents_keep_the_result()
    {
        StartTrackers();
        SetConditions([], []);
        var inventory = InventoryDoc.Doc;

        SignIn();
        Win("01001", 30);
        Win("01001", 12);

        for (var i = 0; i < 9; i++) inventory.AddEquipment(Sword, 1, true);
        Assert.True(inventory.CheckAutoMergeEquipmentList().Count > 2);
        inventory.MergeBelowQuality(4);
        inventory.Save();
        Raise(EventName.OnEquipAutoMerge, inventory.mergeItems);
        var blue = Assert.Single(inventory.mergeItems);

        PlayerDoc.Doc.Gold = 5000;
        inventory.AddItem(InventoryDoc.UpgradeMaterialId, 100, true);
        Assert.True(inventory.CanUpgrade(blue));
        var part = InventoryDoc.BodyPartOf(blue);
        PlayerDoc.Doc.Gold -= InventoryDoc.GetEquipmentUpgradeGoldCost(part, blue.Level);
        inventory.RemoveItem(InventoryDoc.UpgradeMaterialId, InventoryDoc.GetEquipmentUpgradeItemCost(part, blue.Level), true);
        inventory.UpgradeLevel(blue.Uid);
        Raise(EventName.OnEquipUpgradeLevel, new FakeSlot(blue));

        inventory.AddItem(Gem(GemType.Fire, 1), 9, true);
        Assert.NotEmpty(inventory.CheckAutoMergeGemList());
        inventory.MergeGemBelowLevel(3);
        Raise(EventName.OnGemAutoMerge, inventory.mergeGemItems);

        SignIn();                                         // the same day: no second sign-in
        Clock.Advance(TimeSpan.FromHours(14));            // 00:00 on Thursday
        SignIn();
        Clock.Advance(TimeSpan.FromDays(2));
        SignIn();
        // A save pass is skipped while earlier writes are in flight, so the writes of the first frame end first.
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        Pass();

        var restarted = Restarted("player-1");
        Assert.Equal(3, AchieveDoc.Doc.GetItem((int)AchieveID.Achieve_24)!.C);
        Assert.Equal(1, AchieveDoc.Doc.GetItem((int)AchieveID.Achieve_1)!.C);    // the second win was no first clear
        Assert.Equal(42, AchieveDoc.Doc.GetItem((int)AchieveID.Achieve_3)!.C);
        Assert.Equal(2, AchieveDoc.Doc.GetItem((int)AchieveID.Achieve_17)!.C);   // one blue weapon passes stages 2 and 3
        Assert.Equal(2, AchieveDoc.Doc.GetItem((int)AchieveID.Achieve_19)!.C);   // the upgraded level
        Assert.Equal(2, AchieveDoc.Doc.GetItem((int)AchieveID.Achieve_21)!.C);   // one level-3 gem passes stages 2 and 3
        Assert.Equal(1, BonusTaskDoc.Doc.GetItem((int)BonusID.Bonus_1)!.Count);
        Assert.Equal(2, QuestDoc.Doc.GetQuestItem((int)QuestID.Daily_1).NowCount);
        Assert.Equal(42, restarted.Task.GetItem(900001)!.Count);                 // kills of the day
        Assert.Equal(1, restarted.Task.GetItem(900007)!.Count);                  // one win of the level is its goal

        var pieces = restarted.Inventory.EquipmentList.Values.ToList();
        var kept = Assert.Single(pieces);
        Assert.Equal((blue.Uid, 3, 2), (kept.Uid, kept.Quality, kept.Level));
        Assert.Equal(1, restarted.Inventory.GetItemCount(Gem(GemType.Fire, 3)));
        Assert.Equal(0, restarted.Inventory.GetItemCount(Gem(GemType.Fire, 1)));
        Assert.Equal(new DateTime(2026, 7, 4), new DateTime(restarted.Mission.SignInLastDate).Date);
    }
}
