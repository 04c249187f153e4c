namespace Lanternhold.Game.Data;

/// <summary>Hero lock type 1. No rule can be made of it from a wrapper and a parameter, so a hero naming it is refused at load.</summary>
public sealed class ProficiencyHeroLocked : HeroLockBehaviour
{
    private ProficiencyHeroLocked() : base(null!, null) {}
}
