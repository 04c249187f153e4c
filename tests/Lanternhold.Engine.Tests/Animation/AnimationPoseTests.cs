/*
 * Checks the pose curves at chosen moments of a pass, the way a sampled pose is laid on a sprite's
 * box, and the link from an animator or skeleton to the sprites it poses. The curve tests call
 * Sample with a time from 0 to 1 and compare the results through AssertSame. The sprite tests
 * build small object trees, move the clock with direct Update calls and read the pose back from
 * the SpriteRenderer. The host gives those objects a running engine and is stepped just where a
 * destroyed component has to go.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Animation;

/// <summary>The poses the window draws models in, and which animation poses which sprite.</summary>
public sealed class AnimationPoseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so objects made in one case live
    /// in a host of their own, which Dispose ends.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Offset and scale may differ by less than 1e-4 in distance, turn and alpha are compared to
    /// three decimals. A NaN in offset or scale fails as well, because no comparison with NaN
    /// holds.
    /// </summary>
    private static void AssertSame(PoseSample expected, PoseSample actual, string why)
    {
        Assert.True(Vector2.Distance(expected.offset, actual.offset) < 1e-4f, $"{why}: offset {actual.offset} not {expected.offset}");
        Assert.True(Vector2.Distance(expected.scale, actual.scale) < 1e-4f, $"{why}: scale {actual.scale} not {expected.scale}");
        Assert.Equal(expected.degrees, actual.degrees, 3);
        Assert.Equal(expected.alpha, actual.alpha, 3);
    }

    [Theory]
    [InlineData(AnimationPose.Bob)]
    [InlineData(AnimationPose.Walk)]
    public void Looping_poses_end_where_they_start_and_move_in_between(AnimationPose pose)
    {
        AssertSame(AnimationPoses.Sample(pose, 0f), AnimationPoses.Sample(pose, 1f), "a loop shows no jump");
        var quarter = AnimationPoses.Sample(pose, 0.25f);
        // Exact comparison is enough here: a difference in any one part of the pose proves that
        // the loop moves.
        Assert.NotEqual(AnimationPoses.Sample(pose, 0f), quarter);
        Assert.Equal(1f, quarter.alpha);
    }

    [Theory]
    [InlineData(AnimationPose.Squash)]
    [InlineData(AnimationPose.Lunge)]
    [InlineData(AnimationPose.Pop)]
    public void One_off_poses_come_to_rest_at_their_end(AnimationPose pose) =>
        AssertSame(PoseSample.Rest, AnimationPoses.Sample(pose, 1f), pose.ToString());

    [Fact]
    public void Each_pose_does_what_its_name_says()
    {
        AssertSame(PoseSample.Rest, AnimationPoses.Sample(AnimationPose.Still, 0.5f), "still");

        var squash = AnimationPoses.Sample(AnimationPose.Squash, 0.5f);
        Assert.True(squash.scale.X > 1.1f && squash.scale.Y < 0.9f, "a squash is wide and low");

        // The lunge has two phases, so it is sampled twice: at 0.2 it must still be behind its
        // place, at 0.45 well in front of it. Offsets are shares of the sprite's size, so 0.2
        // means a fifth of its width.
        var windUp = AnimationPoses.Sample(AnimationPose.Lunge, 0.2f);
        var strike = AnimationPoses.Sample(AnimationPose.Lunge, 0.45f);
        Assert.True(windUp.offset.X < 0f, "a lunge first draws back");
        Assert.True(strike.offset.X > 0.2f && strike.degrees < 0f, "then strikes forward, leaning in");

        var fading = AnimationPoses.Sample(AnimationPose.Fade, 0.5f);
        Assert.Equal(0.5f, fading.alpha, 3);
        Assert.True(fading.offset.Y < 0f, "a fade sinks");
        // Compared without tolerance: at its end a faded sprite must be fully gone, not nearly so.
        Assert.Equal(0f, AnimationPoses.Sample(AnimationPose.Fade, 1f).alpha);

        var popStart = AnimationPoses.Sample(AnimationPose.Pop, 0f);
        Assert.Equal(Vector2.Zero, popStart.scale);
        Assert.True(AnimationPoses.Sample(AnimationPose.Pop, 0.6f).scale.X > 1f, "a pop overshoots before it settles");
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void A_posed_sprite_keeps_its_feet_down_and_strikes_the_way_it_faces(bool facingLeft, float side)
    {
        var centre = new Vector2(3f, 5f);
        var size = new Vector2(2f, 4f);
        // Y points up and a sprite's position is its centre, so the feet are at 5 - 4 / 2 = 3.
        var bottom = centre.Y - size.Y / 2f;

        var (c, s, _) = AnimationPoses.Sample(AnimationPose.Squash, 0.5f).Place(centre, size, facingLeft);
        // A lower sprite keeps its feet in place only if its centre sinks by half the lost height.
        // At a height of 3.2, for example, the centre has to come down from 5 to 4.6.
        Assert.Equal(bottom, c.Y - s.Y / 2f, 4);
        Assert.Equal(centre.X, c.X, 4);
        Assert.True(s.X > size.X && s.Y < size.Y);

        var strike = AnimationPoses.Sample(AnimationPose.Lunge, 0.45f);
        var (lunged, _, turn) = strike.Place(centre, size, facingLeft);
        // Facing left mirrors both the sideways offset and the turn. An offset of 0.25 on a sprite
        // 2 wide moves the centre by 0.5, to 3.5 facing right and to 2.5 facing left.
        Assert.Equal(centre.X + side * strike.offset.X * size.X, lunged.X, 4);
        Assert.Equal(strike.degrees * side, turn, 4);

        var walk = AnimationPoses.Sample(AnimationPose.Walk, 0.25f);
        var (hop, hopSize, _) = walk.Place(centre, size, facingLeft);
        Assert.Equal(bottom + walk.offset.Y * size.Y, hop.Y - hopSize.Y / 2f, 4); // in the air by the hop alone

        // The rest pose must hand back the box it was given exactly, with no rounding, whichever
        // way the sprite faces.
        Assert.Equal((centre, size, 0f), PoseSample.Rest.Place(centre, size, facingLeft));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Times_outside_the_pass_are_held_at_its_ends(float time, float heldAt)
    {
        // NaN is the case to watch when changing the clamp: Math.Clamp hands NaN back, and it must
        // count as the start of the pass. Going through the enum's values takes in poses added
        // later.
        foreach (var pose in Enum.GetValues<AnimationPose>())
            AssertSame(AnimationPoses.Sample(pose, heldAt), AnimationPoses.Sample(pose, time), $"{pose} at {time}");
    }

    /// <summary>
    /// The state lasts one second, so the seconds given to Update are also the share of the pass.
    /// No test plays it by name: the first state added is the one an animator starts in.
    /// </summary>
    private static AnimatorController Model(string name, AnimationPose pose)
    {
        var c = new AnimatorController(name);
        c.AddState("play", 1f, loop: false, pose);
        return c;
    }

    [Fact]
    public void A_models_animator_poses_the_body_below_it_and_the_nearest_animator_wins()
    {
        var model = new GameObject("Model");
        var body = GameObject.Create("Body", model.transform);
        var bodySprite = body.AddComponent<SpriteRenderer>();
        var skill = GameObject.Create("skill", body.transform);
        var skillSprite = skill.AddComponent<SpriteRenderer>();
        Assert.Equal(PoseSample.Rest, bodySprite.pose);

        // Added after the sprites, as a template builder does: the animator still finds them.
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = Model("model", AnimationPose.Squash);
        animator.Update(0.5f);
        Assert.Same(animator, bodySprite.poseSource);
        AssertSame(AnimationPoses.Sample(AnimationPose.Squash, 0.5f), bodySprite.pose, "the body squashes");

        // An animator on the skill object itself is nearer than the model's and takes that sprite
        // over. Alpha 0.75 is a quarter of the fade, while the body's sprite stays with the
        // model's animator.
        var own = skill.AddComponent<Animator>();
        own.runtimeAnimatorController = Model("skill", AnimationPose.Fade);
        own.Update(0.25f);
        Assert.Equal(0.75f, skillSprite.pose.alpha, 3);
        Assert.Same(animator, bodySprite.poseSource);

        // A sprite made later under an animated model is posed too.
        var late = GameObject.Create("Shadow", model.transform).AddComponent<SpriteRenderer>();
        Assert.Same(animator, late.poseSource);
    }

    [Fact]
    public void A_switched_off_or_destroyed_animator_leaves_its_sprites_at_rest()
    {
        var model = new GameObject("Model");
        var sprite = model.AddComponent<SpriteRenderer>();
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = Model("model", AnimationPose.Fade);
        animator.Update(0.5f);
        Assert.Equal(0.5f, sprite.pose.alpha, 3);

        animator.enabled = false;
        // The sprite is back at rest at once, with no update or frame in between.
        Assert.Equal(PoseSample.Rest, sprite.pose);
        animator.enabled = true;
        // Had the clock run on from before, this would be the end of the fade, with alpha 0
        // instead of 0.5.
        animator.Update(0.5f);
        Assert.Equal(0.5f, sprite.pose.alpha, 3); // switched on again it starts over

        EngineObject.Destroy(animator);
        // The sprite is looked at only after a whole frame, which gives the destroyed component
        // time to go.
        host.Step();
        Assert.Equal(PoseSample.Rest, sprite.pose);
    }

    [Fact]
    public void A_skeleton_animation_poses_its_sprite_by_its_first_track()
    {
        var go = new GameObject("fx");
        var sprite = go.AddComponent<SpriteRenderer>();
        var skeleton = go.AddComponent<SkeletonAnimation>();
        // Lengths differ from one second on purpose of the sums below: one second into "show" is 1
        // / 2 = 0.5 of its pass, and 1.25 seconds into the looping "idle" wraps round to 0.25.
        skeleton.skeletonData = new SkeletonData("fx").Add("show", 2f, AnimationPose.Pop).Add("idle", 1f, AnimationPose.Bob);
        skeleton.AnimationState.SetAnimation(0, "show", false);
        skeleton.Update(1f);
        AssertSame(AnimationPoses.Sample(AnimationPose.Pop, 0.5f), sprite.pose, "half-way through the pop");
        skeleton.AnimationState.SetAnimation(0, "idle", true);
        skeleton.Update(1.25f);
        AssertSame(AnimationPoses.Sample(AnimationPose.Bob, 0.25f), sprite.pose, "a quarter into the second breath");
    }
}
