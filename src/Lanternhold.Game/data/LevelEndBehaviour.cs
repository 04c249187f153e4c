using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// An end rule of a level, made from one entry of its <c>end</c> column. <see cref="End"/> reads the running battle
/// (<see cref="Lanternhold.Game.Shell.Config.BattleServices.Battle"/>) at every call; without a battle no rule ends.
/// </summary>
public class LevelEndBehaviour
{
    public readonly ItemDataBase data;
    public readonly string? param;

    public LevelEndBehaviour(ItemDataBase data, string? param)
    {
        this.data = data;
        this.param = param;
    }

    public virtual bool End() => true;

    protected static Lanternhold.Game.Shell.Config.IBattleManager? Battle => Lanternhold.Game.Shell.Config.BattleServices.Battle;

    protected int RequiredInt(string column, string what)
    {
        if (string.IsNullOrEmpty(param)) throw new RowDataException(column, $"the end rule needs {what}");
        return RowText.Int(param, column, what);
    }
}
