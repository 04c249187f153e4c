/*
 * Checks the direction arithmetic in GameTools that turns a movement into a facing. A vector
 * becomes an angle, the angle one of eight direction numbers, and a number can be turned back into
 * a step or folded to suit the art an actor has. Angles run counter-clockwise from right, while
 * direction numbers run clockwise from 0 for up, so 90 degrees is 0 and 0 degrees is 2.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell.Tools;

public sealed class ToolsGeometryTests : GameTest
{
    /// <summary>
    /// Each sector is 45 degrees wide and owns its lower edge: 22.4 is still right (2), 22.5
    /// already up-right (1). Angles outside 0 to 360, NaN and infinity give 0, the same number as
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(22.4f, 2)]
    [InlineData(22.5f, 1)]
    [InlineData(67.5f, 0)]
    [InlineData(90f, 0)]
    [InlineData(112.5f, 7)]
    [InlineData(157.5f, 6)]
    [InlineData(180f, 6)]
    [InlineData(202.5f, 5)]
    [InlineData(247.5f, 4)]
    [InlineData(270f, 4)]
    [InlineData(292.5f, 3)]
    [InlineData(337.4f, 3)]
    [InlineData(337.5f, 2)]
    [InlineData(360f, 2)]
    [InlineData(361f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void Angles_fall_into_eight_sectors_centred_on_the_directions(float angle, int direction)
    {
        Assert.Equal(direction, GameTools.GetActorAnimationDirection(angle));
    }

    /// <summary>
    /// Without is360 a downward vector gives a negative angle; with it, 360 is added, so -90
    /// becomes 270.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false, 0f)]
    [InlineData(0f, 1f, false, 90f)]
    [InlineData(-1f, 0f, false, 180f)]
    [InlineData(0f, -1f, false, -90f)]
    [InlineData(0f, -1f, true, 270f)]
    [InlineData(1f, -1f, true, 315f)]
    [InlineData(-1f, 1f, true, 135f)]
    public void Vector_angles_count_counter_clockwise_from_right(float x, float y, bool is360, float degrees)
    {
        Assert.Equal(degrees, GameTools.GetVectorAngle(new Vector2(x, y), is360), 3);
    }

    [Theory]
    [InlineData(0f, 1f, 0)]
    [InlineData(1f, 1f, 1)]
    [InlineData(1f, 0f, 2)]
    [InlineData(1f, -1f, 3)]
    [InlineData(0f, -1f, 4)]
    [InlineData(-1f, -1f, 5)]
    [InlineData(-1f, 0f, 6)]
    [InlineData(-1f, 1f, 7)]
    public void A_movement_turns_into_the_facing_of_its_step(float x, float y, int direction)
    {
        // The 360-degree form is needed because negative angles would give 0. For example (1, -1)
        // gives 315, which lies between 292.5 and 337.5 and so gives 3, and 3 turns back into (1,
        // -1), not scaled to unit length.
        var facing = GameTools.GetActorAnimationDirection(GameTools.GetVectorAngle(new Vector2(x, y), true));

        Assert.Equal(direction, facing);
        Assert.Equal(new Vector3(x, y, 0f), GameTools.GetDirectionFromAnimation(direction));
    }

    [Fact]
    public void A_movement_a_hair_below_right_rounds_to_360_degrees_and_still_faces_right()
    {
        // The true angle is about -0.000006 degrees. Near 360 neighbouring floats lie about
        // 0.00003 apart, so adding 360 rounds to exactly 360, and the sector lookup has to accept
        // that value.
        var angle = GameTools.GetVectorAngle(new Vector2(1f, -0.0000001f), true);

        Assert.Equal(360f, angle);
        Assert.Equal(2, GameTools.GetActorAnimationDirection(angle));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void Values_outside_the_eight_directions_have_no_step(int animation)
    {
        Assert.Equal(Vector3.Zero, GameTools.GetDirectionFromAnimation(animation));
    }

    /// <summary>Mode, direction in, direction out, scale x afterwards (0: left as it was).</summary>
    [Theory]
    [InlineData(8, 3, 3, 1f)]
    [InlineData(8, 9, 9, 1f)]
    [InlineData(4, 1, 2, 1f)]
    [InlineData(4, 3, 2, 1f)]
    [InlineData(4, 5, 6, 1f)]
    [InlineData(4, 7, 6, 1f)]
    [InlineData(4, 0, 0, 1f)]
    [InlineData(4, 4, 4, 1f)]
    [InlineData(4, 9, 9, 1f)]
    [InlineData(2, 0, 6, 1f)]
    [InlineData(2, 1, 6, -1f)]
    [InlineData(2, 2, 6, -1f)]
    [InlineData(2, 4, 6, -1f)]
    [InlineData(2, 5, 6, 1f)]
    [InlineData(2, 6, 6, 1f)]
    [InlineData(2, 7, 6, 1f)]
    [InlineData(2, 9, 6, 0f)]
    [InlineData(2, -1, 6, 0f)]
    [InlineData(3, 5, 5, 0f)]
    public void Direction_modes_fold_and_mirror_to_the_art_a_side_has(int mode, int direction, int result, float scaleX)
    {
        var actor = new GameObject("actor").transform;
        // Three unequal values, none of them 1, so a scale left alone cannot be mistaken for one
        // that was reset.
        var before = new Vector3(2f, 3f, 4f);
        actor.localScale = before;

        // Mode 8 keeps the direction; mode 4 folds diagonals to their side, so 1 and 3 become 2,
        // and 5 and 7 become 6. Mode 2 answers 6 throughout and mirrors x for 1, 2 and 4. An
        // unknown direction resets the scale in modes 8 and 4 but leaves it alone in mode 2, and
        // mode 3 changes nothing.
        Assert.Equal(result, GameTools.PatchDirectionForMode(actor, direction, mode));
        Assert.Equal(scaleX == 0f ? before : new Vector3(scaleX, 1f, 1f), actor.localScale);
    }
}
