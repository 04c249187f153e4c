using System.Numerics;

namespace Lanternhold.Game.Battle;

/// <summary>Facts of the moment the skills read: where the last actor died, set right before the death triggers are offered.</summary>
public static class BlackBoard
{
    public static Vector2 pos;
}
