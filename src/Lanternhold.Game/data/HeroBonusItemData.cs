using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The bonus of one hero level in "hbs.bytes", one column per hero.</summary>
public sealed class HeroBonusItemData : ItemDataBase
{
    public HeroBonus_Item Data { get; }

    public HeroBonusItemData(HeroBonus_Item data) => Data = data;

    /// <summary>
    /// The bonus column of a hero: 1 FS, 2 GJS, 3 QS, 4 WS, 5 YMR; -1 for any other id. This is the one mapping,
    /// the one the hero-upgrade screen shows; the battle reads it through here too.
    /// </summary>
    public float GetCurHeroData(int heroId) => heroId switch
    {
        1 => Data.FS,
        2 => Data.GJS,
        3 => Data.QS,
        4 => Data.WS,
        5 => Data.YMR,
        _ => -1,
    };

    /// <summary>
    /// What hero <paramref name="heroId"/>'s column raises, as its screens name it: 1 attack, 2 critical damage,
    /// 3 max hp, 4 damage reduction, 5 critical chance; none for any other id.
    /// </summary>
    public static Lanternhold.Game.Skills.Attributes.ActorProp? BonusProp(int heroId) => heroId switch
    {
        1 => Lanternhold.Game.Skills.Attributes.ActorProp.AttackDamage,
        2 => Lanternhold.Game.Skills.Attributes.ActorProp.CriticalDamage,
        3 => Lanternhold.Game.Skills.Attributes.ActorProp.MaxHP,
        4 => Lanternhold.Game.Skills.Attributes.ActorProp.ReduceDamage,
        5 => Lanternhold.Game.Skills.Attributes.ActorProp.CriticalRate,
        _ => null,
    };

    public override string ToString() => Data.ToString();
}
