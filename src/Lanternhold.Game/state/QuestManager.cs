/*
 * Turns two dispatcher events, a talent level change and the end of a battle, into progress on
 * quest items. The constructor only names the handlers; the base class subscribes them on enable,
 * and Awake must have fetched the quest module before an event can count. Handlers reach their
 * items through one null-tolerant lookup, so an event for a missing module or quest is dropped
 * silently. Battle totals are added up, while talent points and skill quests are set to a value.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// Counts game events into the quests. Quests 3 and 4 (chests opened, merges done) are counted by the shop and
/// merge screens themselves.
/// </summary>
public sealed class QuestManager : ProgressTracker
{
    public const int SkillOfQuest601 = 1005;
    public const int SkillOfQuest602 = 1013;

    /// <summary>
    /// Ids are compared as whole strings, so the leading zero must match the level data exactly.
    /// </summary>
    private static readonly (string level, QuestID quest)[] ChapterEnds =
    [
        ("01001", QuestID.Achieve_501), ("02005", QuestID.Achieve_502), ("03005", QuestID.Achieve_503),
        ("04005", QuestID.Achieve_504), ("05005", QuestID.Achieve_505), ("06005", QuestID.Achieve_506),
    ];

    public static QuestManager? Instance { get; private set; }

    public QuestModule? questModule;

    public QuestManager()
    {
        Listen(EventName.OnShopTalentLevelChange, _ => OnTalentLevelChange());
        Listen(EventName.EndBattle, _ => OnEndBattle());
    }

    protected override void Awake()
    {
        Instance = this;
        questModule = DataManager.GetQuestData();
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the slot in its Awake, and must not be cleared by
        // the older one.
        if (Instance == this) Instance = null;
    }

    private QuestItemData? Quest(QuestID id) => questModule?.GetDataById(id);

    private void Add(QuestID id, int count)
    {
        if (Quest(id) is { } quest) quest.NowCount += count;
    }

    /// <summary>Quest 10003 follows the talent points spent in total, while it has stages left to claim.</summary>
    private void OnTalentLevelChange()
    {
        if (Quest(QuestID.Achieve_10003) is not { } quest) return;
        var total = 0;
        foreach (var talent in DataManager.GetTalentData().itemList) total += talent.GetAllConsumePoints;
        // Recomputed in full and only ever raised: with a count of 40, a total of 30 changes
        // nothing and 55 sets 55.
        if (quest.NowCount < total && !quest.IsReceiveOver) quest.NowCount = total;
    }

    private void OnEndBattle()
    {
        if (BattleServices.Battle is not { } battle) return;
        var detail = battle.battleDetail;
        Add(QuestID.Daily_1, detail.meetEndFightCount);
        Add(QuestID.Daily_2, detail.killCount);
        Add(QuestID.Achieve_10001, detail.killCount);
        Add(QuestID.Achieve_10002, detail.getGold);
        if (BattleServices.LevelManager?.CurLevelData is { } level)
            foreach (var (id, quest) in ChapterEnds)
                if (id == level.Data.id) Add(quest, detail.meetEndFightCount);
        // The pattern fails for a missing quest and for a count already at 1, so repeated battles
        // don't write it again.
        if (battle.IsMaxLevel(SkillOfQuest601) && Quest(QuestID.Achieve_601) is { NowCount: < 1 } q601) q601.NowCount = 1;
        if (battle.IsMaxLevel(SkillOfQuest602) && Quest(QuestID.Achieve_602) is { NowCount: < 1 } q602) q602.NowCount = 1;
    }
}
