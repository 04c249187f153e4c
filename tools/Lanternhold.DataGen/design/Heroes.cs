using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The five heroes, their upgrade rows (and the pet's), the bonus per hero level, and the experience the battle
/// player needs to leave each level.
/// </summary>
public static class Heroes
{
    public const int MaxLevel = 20;

    /// <summary>
    /// Shards needed per hero level: 0.5 x level^2 + a x level + b. The hero screen charges the upgrade row's
    /// <c>Upgrade</c> column and the red dot tests this curve, so both are written from this one function (the validator
    /// checks they agree). Values are whole halves, exact in floating point whatever way the curve is evaluated. The
    /// free hero starts cheapest (10 shards at level 1, about 260 at level 19); the bought heroes cost a little more
    /// per level, so a player spreading shards over heroes levels the starter first.
    /// </summary>
    public static float[] ShardCurve(int hero) => hero == 1 ? [0.5f, 4f, 6f, 2f] : [0.5f, 5f, 8f, 2f];

    public static int ShardsAt(int hero, int level)
    {
        var c = ShardCurve(hero);
        return (int)(c[0] * level * level + c[1] * level + c[2]);
    }

    /// <summary>The hero's English name (hero 1 to 5).</summary>
    public static string HeroName(int hero) => HeroRows[hero - 1].name;

    private static readonly (string name, string description, string baseSkill, float speed, string unlockMoney)[] HeroRows =
    [
        ("Warden", "A steady fighter who trusts in fire.", "1001", 3.0f, ""),
        ("Frostweaver", "Bends the cold to her will.", "1002", 3.2f, "0,20000"),
        ("Stormcaller", "Rides the lightning.", "1003", 3.4f, "1,300"),
        ("Ironheart", "Shrugs off any blow.", "2001", 2.8f, "1,500"),
        ("Windrunner", "Never where the enemy strikes.", "2002", 3.8f, "1,800"),
    ];

    private static readonly string[] PetSkillTexts =
    [
        "The sprite strikes the nearest enemy.", "The fox burns the nearest enemy.", "The owl slows what it strikes.",
        "The cub calls down a small bolt.", "The turtle raises a shield now and then.", "The dragon breathes starfire.",
    ];

    /// <summary>The battle state each hero carries from level 5 (skill numbers, level 1): heroes 1 to 5 in order.</summary>
    private static readonly int[] HeroStates = [2042, 2043, 2039, 2031, 2038];

    public static void Fill(DesignSet set)
    {
        for (var i = 0; i < HeroRows.Length; i++)
        {
            var id = i + 1;
            var (name, description, baseSkill, speed, unlockMoney) = HeroRows[i];
            set.Heroes.Add(new Hero_Item
            {
                id = id, name = set.Text($"hero_{id}_name", name), description = set.Text($"hero_{id}_des", description),
                iconName = $"hero_{id}", modelName = $"hero_{id}",
                // Growth curves: curve[0] x level ^ curve[3] + curve[1] x level + curve[2].
                GoldChange = [50f, 100f, 0f, 2f], GhostChange = ShardCurve(id), ChipChange = [0f, 1f, 0f, 1f],
                AttackChange = [0f, 5f, 20f, 1f], Hpchange = [0f, 20f, 100f, 1f], SkillChange = [0f, 0.01f, 0f, 1f],
                hurtSound = "hero_hurt_1;hero_hurt_2", deadSound = "hero_dead", locked = "", unlockMoney = unlockMoney,
                AnimSpeedFixed = 1f, DamageIncrease = "0", MoveSpeed = speed, BaseSkills = [baseSkill],
            });

            for (var level = 1; level <= MaxLevel; level++)
            {
                // Levels 5, 10, 15 and 20 raise the base skill; the others raise attack or health in turn.
                var skillStep = level % 5 == 0;
                set.HeroUpgrades.Add(new HeroUpgrade_Item
                {
                    ID = id * 1000 + level, Attack = 20 + 5 * level, Hp = 100 + 20 * level,
                    Skill1 = level >= 5 ? Invariant($"0,{baseSkill},1,0.1;2,{Skills.RowId(HeroStates[id - 1], 1)}") : "",
                    Skill2 = level >= 10 ? Invariant($"0,{baseSkill},2,0.1") : "",
                    Skill3 = level >= 15 ? Invariant($"0,{baseSkill},3,0.15") : "",
                    ChangeType = [skillStep ? 2 + Math.Min(level / 5 - 1, 2) : level % 2], Upgrade = ShardsAt(id, level), des = "",
                });
            }
        }

        // The pets' rows: (pet id mod 60000) x 10000 + level step (1, then multiples of 5 up to 50). Later pets start
        // a little stronger and grow a little faster, as their price and quality say.
        int[] petSteps = [1, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50];
        foreach (var pet in Items.PetIds)
        {
            var index = pet % 60000;
            foreach (var step in petSteps)
            {
                set.HeroUpgrades.Add(new HeroUpgrade_Item
                {
                    ID = index * 10000 + step, Attack = 10 + 2 * index + (2 + index / 2) * step, Hp = 50 + 10 * index + (10 + index) * step,
                    Skill1 = "", Skill2 = "", Skill3 = "", ChangeType = [0], Upgrade = 2 + step,
                    des = set.Text($"pet_{index}_skill_des", PetSkillTexts[index - 1]),
                });
            }
        }

        // One bonus column per hero (1 FS, 2 GJS, 3 QS, 4 WS, 5 YMR): each hero's bonus grows by its own step per level,
        // so the bought heroes repay their price with a slightly steeper curve, and a wrong column shows at once.
        float[] bonusSteps = [0.010f, 0.012f, 0.014f, 0.016f, 0.018f];
        float Bonus(int hero, int level) => MathF.Round(bonusSteps[hero - 1] * level, 3);
        for (var level = 1; level <= MaxLevel; level++)
            set.HeroBonuses.Add(new HeroBonus_Item
            {
                Level = level, FS = Bonus(1, level), GJS = Bonus(2, level), QS = Bonus(3, level), WS = Bonus(4, level), YMR = Bonus(5, level),
            });

    }
}
