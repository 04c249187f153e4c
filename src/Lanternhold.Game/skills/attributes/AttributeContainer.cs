namespace Lanternhold.Game.Skills.Attributes;

/// <summary>The attributes of one battle actor (also built on their own for the hero-stat screens).</summary>
public sealed class AttributeContainer
{
    /// <summary>Number of element slots: index 0 carries no element, 1 to 4 are fire, water, wind and soil.</summary>
    public const int ElementCount = 5;

    /// <summary>Active invincibility sources; while above 0 the actor takes no damage.</summary>
    public int invincible;
    public NewAttribute dmg = new(0f);
    public NewAttribute critical = new(0f);
    public NewAttribute criticalDmg = new(2f);
    public NewAttribute maxHp = new(0f);
    public NewAttribute speed = new(0f);
    public NewAttribute reduceDamage = new(0f);
    public NewAttribute seckill = new(0f);
    public NewAttribute revivalHp = new(0f);
    public NewAttribute recoverHp = new(0f);
    public NewAttribute recoverHpWhenStanding = new(0f);
    public NewAttribute incomingDamageLimit = new(0f);
    /// <summary>Factor on the actor's outgoing skill damage, per element.</summary>
    public float[] elementProperty = { 1f, 1f, 1f, 1f, 1f };
    /// <summary>Factor on the skill part of damage the actor receives, per element.</summary>
    public float[] elementWeakness = { 1f, 1f, 1f, 1f, 1f };

    /// <summary>Every attribute back to the value a new container starts with, no modifiers left.</summary>
    public void Reset()
    {
        invincible = 0;
        dmg.Reset(0f);
        critical.Reset(0f);
        criticalDmg.Reset(2f);
        maxHp.Reset(0f);
        speed.Reset(0f);
        reduceDamage.Reset(0f);
        seckill.Reset(0f);
        revivalHp.Reset(0f);
        recoverHp.Reset(0f);
        recoverHpWhenStanding.Reset(0f);
        incomingDamageLimit.Reset(0f);
        Array.Fill(elementProperty, 1f);
        Array.Fill(elementWeakness, 1f);
    }
}
