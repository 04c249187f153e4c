using System.Globalization;
using System.Text;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// One talent: its level rows of "tlt.bytes" in file order (position k holds level k + 1), and its level on the
/// talent document's current page.
/// </summary>
public sealed class TalentItemData : ItemDataBase
{
    /// <summary>The level from which a talent counts as learned.</summary>
    public const int UNLOCKED_LEVEL = 1;

    public int FatherID { get; set; }

    public List<Talent_Item> items { get; } = new();

    public int MaxLevel => items.Count;

    public void AddItems(List<Talent_Item> item) => items.AddRange(item);

    /// <summary>
    /// The talent's level on the current page. A stored level above the talent's levels (the table lost rows) reads as
    /// its top level, and a negative one as 0, so every level has its row.
    /// </summary>
    public int LevelCount
    {
        get => Math.Clamp(TalentDoc.Doc.GetTalentLevel(FatherID), 0, MaxLevel);
        set
        {
            TalentDoc.Doc.SetTalentLevel(FatherID, value);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnShopTalentLevelChange, this);
        }
    }

    public bool IsMaxLevel => LevelCount == MaxLevel;

    public bool CanLevel => LevelCount < MaxLevel;

    public bool UnLocked => LevelCount > 0;

    /// <summary>The points spent on this talent so far: the costs of its levels 1 to <see cref="LevelCount"/>.</summary>
    public int GetAllConsumePoints
    {
        get
        {
            var sum = 0;
            for (var i = 0; i < LevelCount; i++) sum += items[i].consumePoints;
            return sum;
        }
    }

    /// <summary>
    /// How many of the talent's levels were taken with talent points, on the current page; the rest were paid with
    /// gold and souls. Never more than the level.
    /// </summary>
    public int PointLevels
    {
        get => Math.Clamp(TalentDoc.Doc.GetPointLevel(FatherID), 0, LevelCount);
        set => TalentDoc.Doc.SetPointLevel(FatherID, value);
    }

    /// <summary>
    /// The talent points that the levels taken with points hold: the <c>consumePoints</c> of the first
    /// <see cref="PointLevels"/> rows, so a level paid with gold and souls never changes what the points cost.
    /// </summary>
    public int PointsSpent
    {
        get
        {
            var sum = 0;
            for (var i = 0; i < PointLevels; i++) sum += items[i].consumePoints;
            return sum;
        }
    }

    /// <summary>What the next level taken with points costs; 0 at the top level.</summary>
    public int NextPointCost => CanLevel ? items[PointLevels].consumePoints : 0;

    /// <summary>The row of the current level; the first row while the talent is not learned.</summary>
    public Talent_Item Data => items[Math.Max(LevelCount - 1, 0)];

    /// <summary>The first row whose <c>level</c> column equals <paramref name="level"/>.</summary>
    public Talent_Item? GetItem(int level)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].level == level) return items[i];
        return null;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var item in items) text.Append(item.id.ToString(CultureInfo.InvariantCulture)).Append(',');
        return text.ToString();
    }
}
