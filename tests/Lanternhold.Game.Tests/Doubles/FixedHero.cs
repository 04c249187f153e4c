using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A hero with fixed hit points, damage and speed in place of the attribute arithmetic.</summary>
public sealed class FixedHero(float hp = 1000f, float damage = 10f, float speed = 3f) : IHeroAttributeBuilder
{
    public void Apply(NewActor hero, HeroItemData data) => hero.InitProperty(hp, damage, speed);
}
