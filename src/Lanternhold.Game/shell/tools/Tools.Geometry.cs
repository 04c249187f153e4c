using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    private static readonly Vector3 facingRight = Vector3.One;
    private static readonly Vector3 mirrored = new(-1f, 1f, 1f);

    /// <summary>
    /// The angle of a vector in degrees, counter-clockwise from +x, in (−180, 180]; with <paramref name="is360"/>
    /// negative angles get 360 added, giving [0, 360).
    /// </summary>
    public static float GetVectorAngle(Vector2 vector, bool is360)
    {
        var angle = MathF.Atan2(vector.Y, vector.X) * 57.29578f;
        if (is360 && angle < 0f) angle += 360f;
        return angle;
    }

    /// <summary>
    /// The direction index (0 up, clockwise to 7 up-left) of an angle in degrees from
    /// <see cref="GetVectorAngle"/>: 45° sectors centred on the eight directions. Angles below 0, above 360 or not
    /// a number give 0.
    /// </summary>
    public static int GetActorAnimationDirection(float angle)
    {
        if (angle >= 337.5f && angle <= 360f) return 2;
        if (angle >= 0f && angle < 22.5f) return 2;
        if (angle >= 22.5f && angle < 67.5f) return 1;
        if (angle >= 67.5f && angle < 112.5f) return 0;
        if (angle >= 112.5f && angle < 157.5f) return 7;
        if (angle >= 157.5f && angle < 202.5f) return 6;
        if (angle >= 202.5f && angle < 247.5f) return 5;
        if (angle >= 247.5f && angle < 292.5f) return 4;
        if (angle >= 292.5f && angle < 337.5f) return 3;
        return 0;
    }

    /// <summary>The unit step (not normalised: diagonals are √2 long) of a direction index; zero for any other value.</summary>
    public static Vector3 GetDirectionFromAnimation(int animation) => animation switch
    {
        0 => new Vector3(0f, 1f, 0f),
        1 => new Vector3(1f, 1f, 0f),
        2 => new Vector3(1f, 0f, 0f),
        3 => new Vector3(1f, -1f, 0f),
        4 => new Vector3(0f, -1f, 0f),
        5 => new Vector3(-1f, -1f, 0f),
        6 => new Vector3(-1f, 0f, 0f),
        7 => new Vector3(-1f, 1f, 0f),
        _ => Vector3.Zero,
    };

    /// <summary>Art with all eight directions: the direction stands and the actor is not mirrored.</summary>
    public static int PatchDirection8(Transform transform, int direction)
    {
        transform.localScale = facingRight;
        return direction;
    }

    /// <summary>Art with up, right, down and left: diagonals fold onto the side they lean to; never mirrored.</summary>
    public static int PatchDirection4(Transform transform, int direction)
    {
        transform.localScale = facingRight;
        return direction switch
        {
            1 or 3 => 2,
            5 or 7 => 6,
            _ => direction,
        };
    }

    /// <summary>
    /// Art with one side, drawn facing left: always direction 6, mirrored for the directions that face right
    /// (1 to 4); a value outside 0 to 7 leaves the scale as it is.
    /// </summary>
    public static int PatchDirection2(Transform transform, int direction)
    {
        if (direction is >= 1 and <= 4) transform.localScale = mirrored;
        else if (direction is 0 or >= 5 and <= 7) transform.localScale = facingRight;
        return 6;
    }

    /// <summary>The player's facing adapted to the direction mode of the player's art, mirroring the actor as it needs.</summary>
    public static int PatchPlayerDirection(Transform transform, int direction) =>
        PatchDirectionForMode(transform, direction, Debug.GameDebugScriptableObject.Instance.playerDirection);

    /// <summary>An enemy's facing adapted to the direction mode of the enemies' art, mirroring the actor as it needs.</summary>
    public static int PatchEnemyDirection(Transform transform, int direction) =>
        PatchDirectionForMode(transform, direction, Debug.GameDebugScriptableObject.Instance.enemyDirection);

    /// <summary>
    /// Adapts a direction to the number of facing directions a side's art provides (8, 4 or 2); any other mode
    /// leaves the direction and the scale as they are.
    /// </summary>
    internal static int PatchDirectionForMode(Transform transform, int direction, int mode) => mode switch
    {
        8 => PatchDirection8(transform, direction),
        4 => PatchDirection4(transform, direction),
        2 => PatchDirection2(transform, direction),
        _ => direction,
    };
}
