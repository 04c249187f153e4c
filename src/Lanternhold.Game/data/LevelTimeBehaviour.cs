using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>End type 1, parameter minutes: the battle ends once its whole elapsed seconds reach them.</summary>
public sealed class LevelTimeBehaviour : LevelEndBehaviour
{
    /// <summary>Seconds.</summary>
    public readonly int time;

    public LevelTimeBehaviour(ItemDataBase data, string? param) : base(data, param) =>
        time = RequiredInt("end", "a minute count") * 60;

    public override bool End() => Battle is { } b && b.battleTime.iElapsed >= time;
}
