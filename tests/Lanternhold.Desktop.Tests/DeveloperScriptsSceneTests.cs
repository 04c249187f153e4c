/*
 * Opens the developer scripts' preview scene headless and checks each script by what it leaves
 * behind: logged lines, skill timers, animation names and line end points. The constructor routes
 * the log into a recorder before the scene starts, since several checks read the messages from it.
 * The single test then steps the shared host through the scripts in turn, and the order matters
 * because the log and the rig's position carry over from step to step. Dispose puts the static log
 * settings back.
 */
using System.Numerics;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Objects;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The developer scripts' scene as the executable shows it with --preview DeveloperScripts --dev.</summary>
public sealed class DeveloperScriptsSceneTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-devscene-");
    private readonly RecordingLogSink log = new();
    /// <summary>
    /// This and the flag below are read before the constructor's body replaces them, which is what
    /// lets Dispose restore the earlier values.
    /// </summary>
    private readonly ILogSink savedSink = Log.sink;
    private readonly bool logWas = Lanternhold.Game.Shell.DebugTool.useLog;
    private HeadlessHost host = null!;

    public DeveloperScriptsSceneTests()
    {
        ToolkitServices.ResetAll();
        Log.sink = log;
        // As the executable starts a preview: the game's log is on (an earlier start scene may have switched it off).
        Lanternhold.Game.Shell.DebugTool.useLog = true;
    }

    public void Dispose()
    {
        // Still null if the test failed before it created the host.
        host?.Dispose();
        Log.sink = savedSink;
        Lanternhold.Game.Shell.DebugTool.useLog = logWas;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>
    /// Evaluated anew on each read, so it includes lines logged since the last check.
    /// </summary>
    private IEnumerable<string> Infos => log.Lines.Where(l => l.level == LogLevel.Info).Select(l => l.message);

    /// <summary>
    /// Down for one frame and up for the next, so every call also advances the scene by two frames.
    /// </summary>
    private void Press(Key key)
    {
        host.Runtime.Input.PressKey(key);
        host.Step();
        host.Runtime.Input.SetKey(key, false);
        host.Step();
    }

    [Fact]
    public void With_dev_the_scene_runs_each_script_on_the_real_battle_ground()
    {
        var options = LaunchOptions.Parse(["--headless", "--preview", DeveloperSamples.Scripts, "--dev", "--data-dir", scratch.Path]);
        DataFolder.Prepare(scratch.Path);
        host = new HeadlessHost(Program.CreateServices(options, null));
        // Must come before the scene opens; default settings and a fixed device id are enough for
        // this run.
        Lanternhold.Game.Online.KestruneProxy.Configure(new Lanternhold.Game.Online.BackendSettings(), host.Runtime.Services.preferences, () => "device");
        Program.OpenStartScene(host.Runtime, options);
        var driver = EngineObject.FindObjectOfType<DeveloperSamples.RigDriver>()!;
        // The result is compared with the limit: below 300 means that the level was ready before
        // the frames ran out.
        Assert.True(host.RunUntil(() => driver.ready, 300) < 300, "the scene never loaded its level");
        var test = EngineObject.FindObjectOfType<Test>()!;
        Assert.True(EngineObject.FindObjectOfType<TestCompression>() is { enabled: true });

        // The first frame's waits: a second apart on real time, then the result and the closing line.
        Assert.Equal(["111111", "22222"], Infos.Where(Chain));
        // Covers two waits of one second each, with 0.2 s to spare.
        host.RunFrames((int)(2.2f / HeadlessHost.DefaultFrameSeconds));
        Assert.Equal(["111111", "22222", "333333", "44444", "returnnnnn", "55555"], Infos.Where(Chain));
        Assert.True(test.firstFrame!.IsCompletedSuccessfully);

        Press(Key.K);
        Assert.Equal(22f, test.lastResult);
        Assert.Contains("22", Infos);

        // The battle is loaded but does not run: the script is what steps the hero's skills.
        var battle = BattleManager.Instance;
        Assert.False(battle.running);
        var skills = SkillManager.Instance.GetSkillContainer(BattleManager.player!).skillDataList.Values;
        Assert.NotEmpty(skills);
        // Counts finished intervals as well as elapsed time, so a timer that starts over still
        // shows as progress: 0.9 with count 2 gives 2000.9, and 0.1 with count 3 gives 3000.1.
        float Progress() => skills.Sum(s => s.intervalRunner.elapsed + s.intervalRunner.count * 1000f);
        var before = Progress();
        host.RunFrames(10);
        Assert.NotEqual(before, Progress());
        // With the script disabled the sum must stand still over the same ten frames, which proves
        // that nothing else steps the skills. It is enabled again afterwards because the rig
        // checks need it.
        test.enabled = false;
        before = Progress();
        host.RunFrames(10);
        Assert.Equal(before, Progress());
        test.enabled = true;

        // The rig runs where the move keys point and attacks on its key; the line follows it.
        var rig = test.target!.transform;
        var start = rig.position;
        var move = host.Runtime.Input.GetJoystick(PlayerController.JoystickName);
        // The axes stay set until changed, so the rig keeps running left through the frames below
        // and is still moving when the attack key is pressed.
        move.SetAxes(new Vector2(-1f, 0f));
        host.RunFrames(10);
        Assert.Equal("l_run_body", test.bodyAnim!.AnimationName);
        Assert.Equal("l_run_foot", test.footAnim!.AnimationName);
        Assert.True(rig.position.X < start.X - 0.5f);
        Press(DeveloperSamples.AttackKey);
        Assert.Equal("l_attack_body", test.bodyAnim.AnimationName);
        move.SetAxes(Vector2.Zero);
        // Waits out the attack plus three frames; with the stick released, the body must then fall
        // back to idle rather than to running.
        host.RunFrames((int)(RigAnimations.AttackSeconds / HeadlessHost.DefaultFrameSeconds) + 3);
        Assert.Equal("l_idle_body", test.bodyAnim.AnimationName);

        var line = EngineObject.FindObjectOfType<TestLineEffect>()!;
        Assert.NotNull(line.le);
        var ends = line.line!;
        // Point 0 sits on the line's own object and point 1 on the rig, compared after the rig has
        // moved, so a line that kept its first end point would fail.
        Assert.Equal(line.transform.position, ends.GetPosition(0));
        Assert.Equal(rig.position, ends.GetPosition(1));
        Assert.DoesNotContain(log.Lines, l => l.level == LogLevel.Error && !l.message.StartsWith("no health bar template", StringComparison.Ordinal));
    }

    /// <summary>
    /// Matches whole lines only, so the "22" logged for the K key and other messages do not disturb
    /// the expected sequence.
    /// </summary>
    private static bool Chain(string line) => line is "111111" or "22222" or "333333" or "44444" or "returnnnnn" or "55555";
}
