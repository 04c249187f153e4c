using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// End type 2, parameter "property&amp;target": the battle ends once that battle value reaches the target. The
/// target is read at load, so a rule that could never be tested is a data error rather than a fault mid-battle.
/// </summary>
public sealed class PlayerPropertyBehaviour : LevelEndBehaviour
{
    public readonly string[] paramArray;
    public readonly PlayerPropType curType;
    public readonly int target;

    public PlayerPropertyBehaviour(ItemDataBase data, string? param) : base(data, param)
    {
        if (string.IsNullOrEmpty(param)) throw new RowDataException("end", "a battle-value end rule needs \"property&target\"");
        paramArray = param.Split('&');
        curType = (PlayerPropType)RowText.Int(paramArray[0], "end", "property type");
        if (paramArray.Length < 2) throw new RowDataException("end", $"battle-value end rule \"{param}\" has no target");
        target = RowText.Int(paramArray[1], "end", "target");
    }

    public override bool End()
    {
        if (Battle is not { } b) return false;
        return curType switch
        {
            PlayerPropType.Coins => b.battleDetail.getGold >= target,
            PlayerPropType.Kill => b.battleDetail.killCount >= target,
            PlayerPropType.Level => b.playerLevel >= target,
            PlayerPropType.SkillMax => b.IsMaxLevel(target),
            _ => false,
        };
    }
}
