using System.Numerics;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A fire ball whose bullets keep their template's rotation instead of turning along their flight.</summary>
public sealed class FireBallWithOutDirSkill : FireBallSkill
{
    public new const int Template = 1002;

    public override SceneObject CreateObject(Vector2 dir, bool syncDir) => base.CreateObject(dir, false);
}
