namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A frost explosion whose carrier ball is turned along its flight.</summary>
public sealed class FrostExplosionWithRotateSkill : FrostExplosionSkill
{
    public new const int Template = 1015;

    protected override bool TurnBall => true;
}
