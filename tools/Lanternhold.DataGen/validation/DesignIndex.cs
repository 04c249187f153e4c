/*
 * Collects the ids and keys of the design tables once, in the constructor, so that rules can test
 * a reference without scanning a table. DataValidator builds one index per run and hands it to
 * each rule in turn; readonly guards the fields but not their contents, so rules must leave the
 * collections unchanged.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.validation;

/// <summary>Look-ups over the design data that the rules share.</summary>
public sealed class DesignIndex
{
    public readonly Dictionary<int, Item_Item> Items = new();
    public readonly HashSet<string> LevelIds = new();
    /// <summary>
    /// Keys taken from the level column of the wave rows, which a level row names in its wave
    /// column.
    /// </summary>
    public readonly HashSet<string> WaveKeys = new();
    public readonly HashSet<int> SkillNumbers = new();
    public readonly HashSet<int> SkillRowIds = new();
    public readonly HashSet<int> EnemyIds = new();
    public readonly HashSet<int> HeroIds = new();
    public readonly HashSet<int> MapIds = new();
    public readonly HashSet<int> TalentIds = new();
    public readonly HashSet<int> BillingIds = new();
    public readonly HashSet<int> LevelBuffIds = new();
    public readonly HashSet<string> TextKeys = new();

    public DesignIndex(DesignSet set)
    {
        // The first row of a repeated id wins; the sets below merge repeats.
        foreach (var item in set.Items) Items.TryAdd(item.id, item);
        foreach (var level in set.Levels) LevelIds.Add(level.id);
        foreach (var wave in set.Waves) WaveKeys.Add(wave.level);
        foreach (var skill in set.Skills)
        {
            SkillNumbers.Add(skill.skill);
            SkillRowIds.Add(skill.id);
        }
        foreach (var enemy in set.Enemies) EnemyIds.Add(enemy.id);
        foreach (var hero in set.Heroes) HeroIds.Add(hero.id);
        foreach (var map in set.Maps) MapIds.Add(map.id);
        // Talents are indexed by FatherID, not by a row id.
        foreach (var talent in set.Talents) TalentIds.Add(talent.FatherID);
        foreach (var billing in set.BillingPoints) BillingIds.Add(billing.id);
        foreach (var buff in set.LevelBuffs) LevelBuffIds.Add(buff.id);
        foreach (var text in set.Texts) TextKeys.Add(text.key);
    }
}
