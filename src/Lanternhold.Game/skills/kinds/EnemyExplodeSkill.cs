using Lanternhold.Game.Battle;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A blast where the last actor died: a still bullet of the first model that lives <see cref="SkillEntity.LifeTime1"/>.</summary>
public sealed class EnemyExplodeSkill : SkillEntity
{
    public const int Template = 2009;

    protected override void OnLaunch()
    {
        if (Model1 is { } model) RequestBullet(model, BlackBoard.pos, false, 0f);
    }
}
