using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>End type 0: the level never ends by itself.</summary>
public sealed class EndLessLevelBehaviour : LevelEndBehaviour
{
    public EndLessLevelBehaviour(ItemDataBase data, string? param) : base(data, param) {}

    public override bool End() => false;
}
