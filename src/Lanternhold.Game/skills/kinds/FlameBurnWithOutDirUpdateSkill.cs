namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A flame cone that keeps the direction it was launched in.</summary>
public class FlameBurnWithOutDirUpdateSkill : FlameBurnSkill
{
    public new const int Template = 1004;

    protected override void OnUpdate() { }
}
