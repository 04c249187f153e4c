namespace Lanternhold.Game.Skills.Kinds;

/// <summary>Burning ground at the launcher's fire point: a still bullet that hurts what stands on it every attack interval.</summary>
public sealed class BurnPlaceSkill : SkillEntity
{
    public const int Template = 1007;

    protected override void OnLaunch()
    {
        if (Model1 is not { } model) return;
        var p = LaunchPoint1.position;
        var o = RequestBullet(model, new System.Numerics.Vector2(p.X, p.Y), false, 0f);
        o.colliderProxy.EnableTriggerColliderInterval(SkillData.attackInterval);
    }
}
