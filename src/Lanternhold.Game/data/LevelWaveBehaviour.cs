using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>End type 4, parameter a wave number: the battle ends once the wave rule is past that wave.</summary>
public sealed class LevelWaveBehaviour : LevelEndBehaviour
{
    public readonly int wave;

    public LevelWaveBehaviour(ItemDataBase data, string? param) : base(data, param) =>
        wave = RequiredInt("end", "a wave number");

    public override bool End() => Battle?.rule is { } rule && rule.curWave >= wave + 1;
}
