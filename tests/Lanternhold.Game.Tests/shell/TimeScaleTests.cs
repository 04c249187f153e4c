using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.shell;

/// <summary>The boss's slow motion and the freezes share one time scale and never overwrite each other.</summary>
public sealed class TimeScaleTests : GameTest
{
    [Fact]
    public void A_pause_during_the_boss_deaths_slow_motion_stays_paused_and_resumes_where_the_slow_motion_is()
    {
        using var fixture = new BattleFixture(Host, "0", []);
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;

        new BattleRule().OnBossDead(BattleManager.player!);
        Assert.Equal(0.1f, Time.timeScale, 3);
        Host.RunFrames(9); // 0.3 s of real time: easing back, still slow
        Assert.InRange(Time.timeScale, 0.1f, 0.9f);

        TimeScale.Freeze(TimeScale.PauseReason, true);
        Host.RunFrames(60); // the slow motion ends while paused
        Assert.Equal(0f, Time.timeScale);

        TimeScale.Freeze(TimeScale.HiddenReason, true);
        TimeScale.Freeze(TimeScale.PauseReason, false);
        Assert.Equal(0f, Time.timeScale); // hidden as well: still frozen
        TimeScale.Freeze(TimeScale.HiddenReason, false);
        Assert.Equal(1f, Time.timeScale);

        // A slow motion started while paused shows nothing until the pause ends.
        TimeScale.Freeze(TimeScale.PauseReason, true);
        TimeScale.SlowMotion(0.1f, 1f);
        Assert.Equal(0f, Time.timeScale);
        TimeScale.Freeze(TimeScale.PauseReason, false);
        Assert.Equal(0.1f, Time.timeScale, 3);
        TimeScale.Release();
        Assert.Equal(1f, Time.timeScale);
    }
}
