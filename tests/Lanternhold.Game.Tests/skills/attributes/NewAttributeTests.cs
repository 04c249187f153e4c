/*
 * Checks the arithmetic and caching of NewAttribute and the starting values of the two attribute
 * containers. A table of cases builds attributes through chained calls or small helpers, and one
 * theory compares value, base, flat sum and percentage sum with the expected row. The rule the
 * table pins is (base + add) * (1 + mul). Separate facts follow the dirty flag through reads and
 * writes and look at freshly constructed containers.
 */
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Tests.Skills.Attributes;

public sealed class NewAttributeTests
{
    /// <summary>
    /// The attribute comes from a delegate because building changes it: a run of a case gets an
    /// attribute of its own.
    /// </summary>
    public sealed record Case(string name, Func<NewAttribute> build, float value, float baseValue, float add, float mul)
    {
        public override string ToString() => name;
    }

    /// <summary>
    /// Worked through: (10 + 5) * (1 + 0.5) is 22.5, and a fold stores that as the base with both
    /// sums back at 0. Two percentages of 0.1 are summed to 0.2, so 100 reads 120 and not 121.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new Case("base 0 reads 0", () => new NewAttribute(0f), 0f, 0f, 0f, 0f),
        new Case("base 5 reads 5", () => new NewAttribute(5f), 5f, 5f, 0f, 0f),
        new Case("flat before percentage", () => new NewAttribute(10f).Add(5f).Mul(0.5f), 22.5f, 10f, 5f, 0.5f),
        new Case("fold makes the value the base", () => new NewAttribute(10f).Add(5f).Mul(0.5f).ApplyToBaseValue(), 22.5f, 22.5f, 0f, 0f),
        new Case("percentages add up", () => new NewAttribute(100f).Mul(0.1f).Mul(0.1f), 120f, 100f, 0f, 0.2f),
        new Case("an unknown modifier type changes nothing", () => Modified(new NewAttribute(7f), 3, 4f), 7f, 7f, 0f, 0f),
        new Case("type 1 is flat", () => Modified(new NewAttribute(7f), 1, 4f), 11f, 7f, 4f, 0f),
        new Case("type 2 is a percentage", () => Modified(new NewAttribute(8f), 2, -0.25f), 6f, 8f, 0f, -0.25f),
        new Case("removing a percentage never added leaves it negative", () => new NewAttribute(8f).Mul(-0.5f), 4f, 8f, 0f, -0.5f),
        new Case("mul of -1 zeroes any base", () => new NewAttribute(1234f).Add(6f).Mul(-1f), 0f, 1234f, 6f, -1f),
        new Case("removing by the negated amount restores", () => new NewAttribute(3f).Add(2f).Mul(0.3f).Add(-2f).Mul(-0.3f), 3f, 3f, 0f, 0f),
        new Case("fold a percentage into the base", () => new NewAttribute(10f).Add(10f).ApplyToBaseValue().Mul(0.5f).ApplyToBaseValue(), 30f, 30f, 0f, 0f),
        new Case("fold a flat amount into the base", () => new NewAttribute(10f).Mul(1f).ApplyToBaseValue().Add(5f).ApplyToBaseValue(), 25f, 25f, 0f, 0f),
        new Case("later modifiers act on the folded base", () => new NewAttribute(10f).Mul(1f).ApplyToBaseValue().Mul(0.5f), 30f, 20f, 0f, 0.5f),
        new Case("clear zeroes everything", () => Cleared(new NewAttribute(9f).Add(1f).Mul(1f)), 0f, 0f, 0f, 0f),
    };

    /// <summary>
    /// Modify returns a bool and cannot be chained, so this hands the attribute back. It expects
    /// true even for type 3, which alters no number.
    /// </summary>
    private static NewAttribute Modified(NewAttribute a, int type, float v)
    {
        Assert.True(a.Modify(type, v));
        return a;
    }

    private static NewAttribute Cleared(NewAttribute a)
    {
        // The read caches (9 + 1) * (1 + 1) = 20 first, so a Clear that left the cached value
        // behind would fail the case.
        _ = a.Value;
        a.Clear();
        return a;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_value_rule_and_folds_give_the_table(Case c)
    {
        var a = c.build();

        Assert.Equal(c.value, a.Value, 0.0001f);
        Assert.Equal(c.baseValue, a.BaseValue, 0.0001f);
        Assert.Equal(c.add, a.add, 0.0001f);
        Assert.Equal(c.mul, a.mul, 0.0001f);
    }

    [Fact]
    public void The_value_is_kept_until_the_next_change()
    {
        var a = new NewAttribute(4f);
        Assert.True(a.IsDirty);
        Assert.Equal(4f, a.Value);
        Assert.False(a.IsDirty);

        // Writing the value the base already has is no change and must not force a recalculation.
        a.BaseValue = 4f;
        Assert.False(a.IsDirty);

        a.BaseValue = 6f;
        Assert.True(a.IsDirty);
        Assert.Equal(6f, a.Value);

        // Type 3 adds to neither sum, yet the call still marks the value dirty.
        a.Modify(3, 1f);
        Assert.True(a.IsDirty);
    }

    [Fact]
    public void A_zero_attribute_starts_clean_and_a_fold_leaves_it_clean()
    {
        Assert.False(new NewAttribute(0f).IsDirty);
        Assert.False(new NewAttribute(2f).Add(1f).ApplyToBaseValue().IsDirty);
    }

    [Fact]
    public void A_fresh_actor_container_has_double_critical_damage_and_neutral_elements()
    {
        var c = new AttributeContainer();

        Assert.Equal(2f, c.criticalDmg.Value);
        Assert.All(new[] { c.dmg, c.critical, c.maxHp, c.speed, c.reduceDamage, c.seckill, c.revivalHp, c.recoverHp, c.recoverHpWhenStanding, c.incomingDamageLimit },
            a => Assert.Equal(0f, a.Value));
        Assert.Equal(0, c.invincible);
        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 1f }, c.elementProperty);
        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 1f }, c.elementWeakness);
        // Containers must not share attribute objects, or a change to one actor would show on
        // another.
        Assert.NotSame(c.dmg, new AttributeContainer().dmg);
    }

    [Fact]
    public void A_fresh_skill_container_holds_zero_bonuses_in_lists_of_four()
    {
        var s = new SkillAttributeContainer();

        Assert.All(new[] { s.alive, s.speed, s.count, s.triggerParams, s.buffParams, s.range }, list => Assert.Equal(new float[4], list));
        Assert.Equal(0f, s.dmg + s.cdReduce + s.size + s.factor + s.launchInterval);
    }
}
