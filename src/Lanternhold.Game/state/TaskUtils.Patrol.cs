using System.Globalization;
using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.State;

public static partial class TaskUtils
{
    /// <summary>A patrol gathers for at most 5 hours.</summary>
    public const double PatrolCapSeconds = 18000;
    /// <summary>Rewards come in whole periods of 20 minutes.</summary>
    public const double PatrolPeriodSeconds = 1200;
    public static readonly IReadOnlyList<int> PatrolKeyItemIds = [20062, 20061, 20063];
    public const int MiYinItemId = 20040;
    public const int SoulItemId = 20050;

    /// <summary>Seconds since the last collection, 0 to 5 hours; the first question starts the patrol clock.</summary>
    public static double GetPatrolTimeSpan()
    {
        var doc = PatrolDoc.Doc;
        var now = DocClock.ServerNow;
        if (doc.LastPatrolDate.Ticks == 0)
        {
            doc.LastPatrolDate = now;
            return 0;
        }
        return Math.Clamp((now - doc.LastPatrolDate).TotalSeconds, 0, PatrolCapSeconds);
    }

    /// <summary>
    /// The reward lines of a patrol of <paramref name="timespan"/> seconds, by the rates of the player's current
    /// easy level: only whole periods count; at most one line per type, in type order.
    /// </summary>
    public static List<PatrolRewardItemData> GetPatrolRewardItems(double timespan)
    {
        var result = new List<PatrolRewardItemData>();
        var periods = Math.Floor(Math.Clamp(timespan, 0, PatrolCapSeconds) / PatrolPeriodSeconds);
        if (periods <= 0) return result;
        // The rates are single-precision, and so are their products: 0.7 a second for 10 seconds is 7, not 6.9999999.
        var s = (float)(periods * PatrolPeriodSeconds);
        if (MapDoc.Doc.CurEasyLevelId is not { } levelId || DataManager.GetLevelData().GetDataById(levelId) is not { } level)
        {
            Lanternhold.Engine.Log.Error("patrol: the current easy level \"" + MapDoc.Doc.CurEasyLevelId + "\" is not in the level table");
            return result;
        }

        // A level listing fewer resource rates than three gathers nothing of the missing ones.
        float Rate(int index) => index < level.resBenefits.Count ? level.resBenefits[index].benefit : 0f;
        var gold = s * Rate(0);
        if (gold > 0) result.Add(new PatrolRewardItemData { type = PatrolRewardItemType.Coin, Amount = MathF.Floor(gold) });
        var miYin = MathF.Floor(s * Rate(1));
        if (miYin > 0) result.Add(new PatrolRewardItemData { type = PatrolRewardItemType.MiYin, Amount = miYin });
        var soul = MathF.Floor(s * Rate(2));
        if (soul > 0) result.Add(new PatrolRewardItemData { type = PatrolRewardItemType.Soul, Amount = soul });
        AddPieces(result, PatrolRewardItemType.Weapon, level.weaponBenefits, s);
        AddPieces(result, PatrolRewardItemType.Equip, level.armorBenefits, s);

        var keys = (int)Math.Min(MathF.Floor(s * level.KeyBenefit), int.MaxValue);
        if (keys > 0)
        {
            var line = new PatrolRewardItemData { type = PatrolRewardItemType.Key, Amount = keys };
            for (var type = 0; type < 3; type++)
            {
                // Keys are dealt in turn to types 0, 1, 2, 0, …: type t receives every third key from key t on.
                var count = keys / 3 + (type < keys % 3 ? 1 : 0);
                if (count > 0) line.Keys.Add(new PatrolKey { type = type, Amount = count });
            }
            result.Add(line);
        }
        return result;
    }

    private static void AddPieces(List<PatrolRewardItemData> result, PatrolRewardItemType type, IReadOnlyList<EquipBenefit> rates, float s)
    {
        var line = new PatrolRewardItemData { type = type };
        foreach (var rate in rates)
        {
            var pieces = s * rate.benefit;
            if (pieces < 1) continue;
            var whole = (int)Math.Min(MathF.Floor(pieces), int.MaxValue);
            line.Equips.Add(new PatrolEquip { rarity = rate.rarity, Amount = whole });
            line.Amount += whole;
        }
        if (line.Amount > 0) result.Add(line);
    }

    /// <summary>
    /// The rewards of patrol lines, for the common reward popup. Each weapon or armour piece is drawn with equal
    /// chances among the table's pieces of its rarity that are not series equipment; a rarity with no such piece
    /// gives nothing (logged), since there is nothing to draw.
    /// </summary>
    public static List<RewardItem> GetPatrolRewardItems(List<PatrolRewardItemData> records)
    {
        var rewards = new List<RewardItem>();
        var items = DataManager.GetItemData();
        foreach (var record in records)
        {
            switch (record.type)
            {
                case PatrolRewardItemType.Coin:
                    rewards.Add(new RewardItem { type = RewardItemType.Coin, param = Whole(record.Amount) });
                    break;
                case PatrolRewardItemType.MiYin:
                    rewards.Add(ItemReward(MiYinItemId, record.Amount));
                    break;
                case PatrolRewardItemType.Soul:
                    rewards.Add(ItemReward(SoulItemId, record.Amount));
                    break;
                case PatrolRewardItemType.Weapon:
                    AddDrawnPieces(rewards, record, items.weaponItems);
                    break;
                case PatrolRewardItemType.Equip:
                    AddDrawnPieces(rewards, record, items.equipItems);
                    break;
                case PatrolRewardItemType.Key:
                    foreach (var key in record.Keys)
                        if (key.Amount > 0 && key.type is >= 0 and < 3) rewards.Add(ItemReward(PatrolKeyItemIds[key.type], key.Amount));
                    break;
            }
        }
        return rewards;
    }

    private static void AddDrawnPieces(List<RewardItem> rewards, PatrolRewardItemData record, IReadOnlyList<Item> pool)
    {
        foreach (var equip in record.Equips)
        {
            var candidates = new List<Item>();
            foreach (var item in pool)
                if (item.Rarity == equip.rarity && item.Data.Data.equipS == 0) candidates.Add(item);
            if (candidates.Count == 0)
            {
                Lanternhold.Engine.Log.Warning($"patrol: no {record.type} of rarity {equip.rarity} to draw; {equip.Amount} skipped");
                continue;
            }
            for (var i = 0; i < equip.Amount; i++)
            {
                var drawn = candidates[GameRandom.Shared.Range(0, candidates.Count)];
                rewards.Add(new RewardItem { type = RewardItemType.Item, param = drawn.Id.ToString(CultureInfo.InvariantCulture) });
            }
        }
    }

    private static RewardItem ItemReward(int id, double amount) =>
        new() { type = RewardItemType.Item, param = id.ToString(CultureInfo.InvariantCulture) + "&" + Whole(amount) };

    private static string Whole(double amount) => Math.Floor(amount).ToString("0", CultureInfo.InvariantCulture);
}
