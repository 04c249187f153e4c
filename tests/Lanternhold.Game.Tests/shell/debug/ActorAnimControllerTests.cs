/*
 * Checks how ActorAnimController turns a direction into a sector index, an index and action into
 * clip names, and a stream of updates into clips on the body and foot skeletons. Init binds the
 * two transforms and must come before Update. Update then receives a direction and an attack flag
 * each frame, and the tests read the result from the skeletons' current track.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.shell.debug;

public sealed class ActorAnimControllerTests : GameTest
{
    /// <summary>
    /// Index 0 is right and the count runs counterclockwise, each sector reaching half its width to
    /// both sides. With 8 sectors that is 22.5 degrees, so (1, -0.2) at about -11 degrees is still
    /// 0. With 4, (-1, 0.1) at about 174 degrees is nearest 180, giving 2. Zero length and NaN give
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(1f, -0.01f, 8, 0)]
    [InlineData(1f, -0.2f, 8, 0)]    // just below right still belongs to right
    [InlineData(0f, 1f, 8, 2)]
    [InlineData(-1f, 0f, 8, 4)]
    [InlineData(0f, -3f, 8, 6)]      // the length does not matter
    [InlineData(1f, 1f, 8, 1)]
    [InlineData(1f, -1f, 8, 7)]
    [InlineData(-1f, 0.1f, 4, 2)]
    [InlineData(0f, 0f, 8, -1)]
    [InlineData(float.NaN, 0f, 8, -1)]
    public void A_direction_falls_in_the_sector_centred_on_its_facing(float x, float y, int count, int index) =>
        Assert.Equal(index, ActorAnimController.DirToIndex(new Vector2(x, y), count));

    [Fact]
    public void The_names_cover_every_facing_and_action_in_order()
    {
        // 8 facings times 3 actions. The position is facing * 3 + action, with idle 0, run 1 and
        // attack 2, so tl_attack is 3 * 3 + 2 = 11.
        Assert.Equal(24, ActorAnimController.bodyAnimNameList.Length);
        Assert.Equal("r_idle_body", ActorAnimController.bodyAnimNameList[0]);
        Assert.Equal("tl_attack_foot", ActorAnimController.footAnimNameList[3 * 3 + 2]);
        Assert.Equal("br_run_body", ActorAnimController.bodyAnimNameList[7 * 3 + 1]);
    }

    [Fact]
    public void Running_and_standing_follow_the_direction_and_an_attack_plays_out_before_either()
    {
        var body = Part("body", RigAnimations.Body);
        var foot = Part("foot", RigAnimations.Feet);
        var anim = new ActorAnimController();
        anim.Init(body.transform, foot.transform);
        // Reads both skeletons together, so a body and foot that fell out of step would fail the
        // comparison.
        string Playing() => body.AnimationName + " " + foot.AnimationName;

        // Created attacking with nothing played: the first frame settles into standing.
        anim.Update(Vector2.Zero, false);
        Assert.Equal("r_idle_body r_idle_foot", Playing());

        anim.Update(new Vector2(0f, 1f), false);
        Assert.Equal("t_run_body t_run_foot", Playing());
        var run = body.AnimationState.GetCurrent(0);
        // (0.1, 1) is about 84 degrees, inside the top sector from 67.5 to 112.5, so the facing
        // does not change.
        anim.Update(new Vector2(0.1f, 1f), false);
        Assert.Same(run, body.AnimationState.GetCurrent(0)); // same facing: the run goes on

        anim.Update(new Vector2(-1f, 0f), true);
        Assert.Equal("l_attack_body l_attack_foot", Playing());
        Assert.False(body.AnimationState.GetCurrent(0)!.Loop);
        // Down is passed while the attack plays. The later l_idle shows that this facing was not
        // taken over either.
        anim.Update(new Vector2(0f, -1f), false);
        Assert.Equal("l_attack_body l_attack_foot", Playing()); // running does not cut the attack short

        // Only the body is moved to the end of its clip, yet both parts go to idle afterwards, so
        // the body decides when an attack is over.
        body.Update(RigAnimations.AttackSeconds);
        anim.Update(Vector2.Zero, false);
        Assert.Equal("l_idle_body l_idle_foot", Playing()); // standing keeps the last facing
        Assert.True(body.AnimationState.GetCurrent(0)!.Loop);

        anim.Update(Vector2.Zero, true);
        var attack = body.AnimationState.GetCurrent(0);
        anim.Update(Vector2.Zero, true);
        Assert.NotSame(attack, body.AnimationState.GetCurrent(0)); // a new attack starts the clip again
        Assert.Equal((4, ActorAnimController.Attack), (anim.dir, anim.action));
    }

    private static SkeletonAnimation Part(string name, SkeletonData clips)
    {
        var anim = new GameObject(name).AddComponent<SkeletonAnimation>();
        anim.skeletonData = clips;
        return anim;
    }
}
