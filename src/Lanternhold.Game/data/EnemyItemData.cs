using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ey.bytes": its sound lists, move speeds and values scaled by the current level.</summary>
public sealed class EnemyItemData : ItemDataBase
{
    public Enemy_Item Data { get; }

    public readonly string[]? walkSound;
    public readonly string[]? attackSound;
    public readonly string[]? deadSound;

    private readonly float[] moveSpeeds;

    public EnemyItemData(Enemy_Item data)
    {
        Data = data;
        var pieces = data.MoveSpeed.Split(',');
        moveSpeeds = new float[pieces.Length];
        for (var i = 0; i < pieces.Length; i++) moveSpeeds[i] = RowText.Float(pieces[i], "MoveSpeed", "move speed");
        walkSound = Split(data.walkSound);
        attackSound = Split(data.attackSound);
        deadSound = Split(data.deadSound);
    }

    private static string[]? Split(string text) => string.IsNullOrEmpty(text) ? null : text.Split(';');

    private static string Draw(string[]? names) => names is null ? "" : names[Tools.RandomRange(0, names.Length)];

    /// <summary>One walk sound drawn at random on every call; the empty text when there is none.</summary>
    public string WalkSound => Draw(walkSound);

    public string AttackSound => Draw(attackSound);

    public string DeadSound => Draw(deadSound);

    /// <summary>A new array of the row's move speeds (read at load); the battle uses the first.</summary>
    public float[] ParseMoveSpeedData() => (float[])moveSpeeds.Clone();

    /// <summary>The first of the row's move speeds, the one the battle uses (0 when it gives none).</summary>
    public float FirstMoveSpeed => moveSpeeds.Length > 0 ? moveSpeeds[0] : 0f;

    /// <summary>The current level's multiplier (1 while no level is loaded).</summary>
    private static float ModeParams => BattleServices.LevelManager?.CurLevelData?.ModeParams ?? 1f;

    /// <summary>Maximum health in the current level: multiplier x <c>MaxHP</c>, truncated toward zero.</summary>
    public int BattleMaxHP => (int)(ModeParams * Data.MaxHP);

    public float BattleAttackDamage => ModeParams * Data.AttackDamage;

    public override string ToString() => Data.ToString();
}
