using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The skills of the battle that the pause and the details screens list: each base skill of the hero in its place
/// (at its learned level, level 1 when it was not learned), then every other learned skill in learning order. A
/// row made on first need under the list's parent and reused; a tap opens the skill's description.
/// </summary>
public sealed class AbilityList
{
    private readonly Transform parent;

    public readonly List<AbilityItem> items = new();

    public AbilityList(Transform parent) => this.parent = parent;

    /// <summary>The skill row ids listed for <paramref name="hero"/> after the battle learnt <paramref name="learned"/>.</summary>
    public static List<int> Rows(HeroItemData? hero, IReadOnlyList<NewSkill_Item> learned)
    {
        var ids = new List<int>();
        foreach (var entry in hero?.Data.BaseSkills ?? [])
        {
            if (!int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var skill) || skill == -1) continue;
            var row = FindSkill(learned, skill)?.id ?? skill * 10 + 1;
            if (!ids.Contains(row)) ids.Add(row);
        }
        foreach (var row in learned)
            if (!ids.Contains(row.id)) ids.Add(row.id);
        return ids;
    }

    private static NewSkill_Item? FindSkill(IReadOnlyList<NewSkill_Item> learned, int skill)
    {
        foreach (var row in learned)
            if (row.skill == skill) return row;
        return null;
    }

    /// <summary>The rows of the battle's hero and what it learnt.</summary>
    public static List<int> BattleRows() =>
        BattleManager.HasInstance ? Rows(BattleManager.Instance.heroData, BattleManager.Instance.playerSkill1) : [];

    /// <summary>Shows <paramref name="ids"/>; an id without a skill row is left out (logged once by the table).</summary>
    public void Refresh(IReadOnlyList<int> ids)
    {
        foreach (var item in items) item.gameObject.SetActive(false);
        var skills = DataManager.GetNewSkillData();
        var i = 0;
        foreach (var id in ids)
        {
            if (skills.GetDataById(id) is not { } row) continue;
            if (i == items.Count)
            {
                var cell = EngineObject.Instantiate(Lanternhold.Game.Shell.ResourceManager.Load(AbilityItem.Path)!, parent);
                cell.transform.Normalize();
                var item = cell.GetComponent<AbilityItem>()!;
                item.EnsureInit();
                item.OnItemClick = OpenSkillInfo;
                items.Add(item);
            }
            items[i].gameObject.SetActive(true);
            items[i].OnRefresh(row);
            i++;
        }
    }

    private static void OpenSkillInfo(NewSkillItemData row) => ViewManager.Instance.OpenView<ViewBase>(ViewName.SkillInfoView, row);
}
