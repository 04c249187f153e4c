using System.Numerics;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A flame cone that keeps its launch direction and is mirrored top to bottom when aimed left; the launcher faces
/// the launch direction for 0.3 s.
/// </summary>
public sealed class FlameBurnFlippableWithOutDirUpdateSkill : FlameBurnWithOutDirUpdateSkill
{
    public new const int Template = 1006;
    public const float FacingLock = 0.3f;

    protected override void OnLaunch()
    {
        base.OnLaunch();
        if (Fire is not { } f) return;
        var d = f.movement.dir;
        f.transform.localScale = new Vector3(Size, d.X > 0f ? Size : -Size, 0f);
        launcher?.LockDir(d, FacingLock);
    }
}
