using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The revive offer of a guest's first battle as the executable composes it, against the embedded backend: the hero
/// dies, the player taps "Watch to revive" while the countdown runs, the desktop's rewarded video plays to its reward
/// and is closed through its button, and the hero fights on.
/// </summary>
public sealed class ReviveFlowTests() : GuestWithoutGuideTest("lh-revive-")
{
    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    /// <summary>Runs a number of frames (each of the headless frame's length) without a condition.</summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) start.Host.Step();
    }

    [Fact]
    public void Watching_the_video_while_the_countdown_runs_revives_the_hero_and_the_battle_goes_on()
    {
        start.LoginAsGuest();
        Assert.True(start.Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), "the first battle never began");

        // The battle's own countdown pulses its number on every count.
        var hud = ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!;
        hud.StartCountDown(3);
        Assert.Equal(UICountDown.AnimationState, hud.lblCountDown!.timerAnimator!.currentStateName);

        var hero = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!;
        hero.TakeDamage(1e9f, 0, 0, 0, null);
        Assert.True(start.Until(() => IsOpen(ViewName.ReviveView)), "the hero's death offered no revive");
        var offer = ViewManager.Instance.GetView<ReviveView>(ViewName.ReviveView)!;
        Assert.True(start.Until(() => offer.countDown!.curTime is > 0 and < ReviveView.CountDownSeconds), "the countdown never ran");
        Assert.True(start.Until(() => PressThrough.Tap(offer.btnAdRevive)), "could not tap watch to revive");

        var ads = EngineObject.FindObjectOfType<AdStandIn>()!;
        Assert.Equal(AdKind.RewardedVideo, ads.showing);
        // The video outlasts what was left of the countdown; the offer waits for it.
        Frames((int)((ReviveView.CountDownSeconds + ReviveView.LeaveFadeSeconds + 1f) / HeadlessHost.DefaultFrameSeconds));
        Assert.True(ads.canClose, "the video's reward never came");
        Assert.True(IsOpen(ViewName.ReviveView));
        Assert.False(IsOpen(LoseView.ViewName), "the lose screen opened under the video");

        Assert.True(ads.Close());
        Assert.True(start.Until(() => !IsOpen(ViewName.ReviveView)), "the reward did not close the offer");
        Assert.Equal(hero.maxHp.Value, hero.hp);
        Frames(30);
        Assert.False(IsOpen(LoseView.ViewName));
        Assert.True(BattleServices.Battle is { running: true }, "the battle did not go on after the revive");
    }
}
