/*
 * Covers the proxy that drives a model's animators and two small components, the camera follower
 * and the turning of a pet. The proxy tests build a Model hierarchy by hand, pass its root to
 * OnCreate and read the animators' parameters and speed directly, without a frame. The camera and
 * pet tests need Host.Step, because those components act on the frame update.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.actors;

/// <summary>The actor model proxy and the small scene helpers.</summary>
public sealed class SceneHelperTests : GameTest
{
    /// <summary>
    /// The proxy finds its animators through the names Model, Body and Foot, so these must stay as
    /// they are. Without a foot, footAnimator is null and the body has to work alone.
    /// </summary>
    private static GameObject Model(bool withFoot)
    {
        var go = new GameObject("actor");
        var model = new GameObject("Model");
        model.transform.SetParent(go.transform, false);
        var body = new GameObject("Body");
        body.transform.SetParent(model.transform, false);
        body.AddComponent<Animator>();
        if (withFoot)
        {
            var foot = new GameObject("Foot");
            foot.transform.SetParent(model.transform, false);
            foot.AddComponent<Animator>();
        }
        return go;
    }

    /// <summary>
    /// Directions fall into eight sectors of 45 degrees, counted clockwise from up: up is 0, the
    /// up-right diagonal 1, right 2, down 4 and left 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 2)]
    [InlineData(0f, 1f, 0)]
    [InlineData(-1f, 0f, 6)]
    [InlineData(0f, -1f, 4)]
    [InlineData(1f, 1f, 1)]
    public void Facing_sets_the_direction_sector_on_body_and_foot(float x, float y, int index)
    {
        var proxy = new AnimationEffectProxy();
        proxy.OnCreate(Model(withFoot: true).transform);

        proxy.SetDirection(new Vector2(x, y));

        Assert.Equal(index, proxy.bodyAnimator!.GetFloat("Direction"));
        Assert.Equal(index, proxy.footAnimator!.GetFloat("Direction"));
    }

    [Fact]
    public void A_model_without_a_foot_plays_and_pauses_with_the_body_alone()
    {
        var proxy = new AnimationEffectProxy();
        proxy.OnCreate(Model(withFoot: false).transform);
        var played = new List<string>();
        proxy.onAnimation = played.Add;

        proxy.PlayAnim("Attack");
        proxy.PauseAnim(true);

        Assert.Null(proxy.footAnimator);
        Assert.Equal(0f, proxy.bodyAnimator!.speed);
        // Only PlayAnim reports to onAnimation; pausing changes the animator's speed to 0 and
        // leaves no entry.
        Assert.Equal(["Attack"], played);
        Assert.NotNull(proxy.animationEventProxy);
        proxy.PauseAnim(false);
        Assert.Equal(1f, proxy.bodyAnimator.speed);
    }

    [Fact]
    public void Animation_events_reach_every_listener_by_name()
    {
        var proxy = new AnimationEffectProxy();
        proxy.OnCreate(Model(withFoot: false).transform);
        var heard = new List<string>();
        proxy.animationEventProxy!.Listener += heard.Add;
        // The same handler is added twice on purpose, so each event must show up two times in a
        // row. The lower-case startmove arrives as StartMove: listeners get the known spelling
        // whatever the clip's case.
        proxy.animationEventProxy.Listener += heard.Add;

        proxy.animationEventProxy.OnAnimationEvent(new AnimationEvent("Attack", 0f));
        proxy.animationEventProxy.OnAnimationEvent(new AnimationEvent("startmove", 0f));

        Assert.Equal(["Attack", "Attack", "StartMove", "StartMove"], heard);
    }

    /// <summary>
    /// The target stands at (10, -2) and the limit is (3, 5). With the limit on, X is cut to 3
    /// while Y, within 5, passes unchanged; with it off, the camera takes the target's position as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, -2f)]
    [InlineData(false, 10f, -2f)]
    public void The_camera_follows_its_target_within_the_limit(bool limit, float x, float y)
    {
        var hero = new GameObject("hero");
        hero.transform.position = new Vector3(10f, -2f, 0f);
        var camera = new GameObject("camera").AddComponent<CameraFollow>();
        camera.target = hero;
        camera.LimitMove(limit, new Vector2(3f, 5f));

        Host.Step();

        Assert.Equal(new Vector3(x, y, 0f), camera.transform.position);
    }

    [Fact]
    public void A_pet_standing_still_keeps_its_facing()
    {
        var pet = Model(withFoot: false);
        var turn = pet.AddComponent<UpdateSpineDirByPosChange>();
        // This step records the starting position; the move to X -1 is then seen as a move to the
        // left, sector 6.
        Host.Step();
        pet.transform.position = new Vector3(-1f, 0f, 0f);
        Host.Step();
        Assert.Equal(6f, turn.animProxy.bodyAnimator!.GetFloat("Direction"));

        // A shift of about 0.007 up and to the right would be sector 1 if it counted; such a small
        // one must be taken as standing still.
        pet.transform.position += new Vector3(0.005f, 0.005f, 0f);
        Host.Step();
        Assert.Equal(6f, turn.animProxy.bodyAnimator.GetFloat("Direction"));
    }
}
