/*
 * Checks two smaller start-up pieces: a game root that does less than the full one, and a loader
 * that works through a list of resource paths. The root test drives the component through
 * activation, some seconds of frames and a pause, then reads the player, the recorded events and
 * the saved preference. The loader test samples Progress after each frame and compares the series.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;
using ToolRoot = Lanternhold.Game.Shell.Tool.GameManager;

namespace Lanternhold.Game.Tests.Shell.Scenes;

public sealed class ReducedRootTests : GameSceneTest
{
    [Fact]
    public void The_reduced_root_sets_up_the_player_and_counts_seconds_without_new_days_or_energy()
    {
        // A last login years before the test clock's 2026 date and an energy of zero would both
        // show up if this root handled new days or refilled energy over time.
        Player.LoginTime = new DateTime(2020, 1, 1);
        Player.Energy = 0f;
        var go = new GameObject("tool root");
        // Kept inactive while the component is added, so loadingObject is assigned before the
        // root's start-up code runs.
        go.SetActive(false);
        var root = go.AddComponent<ToolRoot>();
        root.loadingObject = new GameObject("cover");
        go.SetActive(true);
        // At thirty frames a second this is about 2.3 s, yet three ticks are expected: the count
        // reads 1 without waiting out a full second.
        Host.RunFrames(70);
        Assert.Equal(100f, Player.Energy); // the new player's start, and nothing more
        Assert.False(root.loadingObject.activeSelf);
        Assert.Equal(new object?[] { 1, 2, 3 }, Raised(EventName.GameTimer));
        Assert.Empty(Raised(EventName.NewDay));
        Assert.False(ToolRoot.FirstTime);

        Player.Energy = 50f;
        Host.Runtime.SendApplicationPause(true);
        // Thirty frames of 10 s make 300 s spent in the pause, and the energy must still read 50
        // afterwards.
        Host.RunFrames(30, 10f);
        Host.Runtime.SendApplicationPause(false);
        Assert.Equal(50f, Player.Energy);
        Assert.True(root.backTime >= root.pauseTime && root.pauseTime > 0);
        Assert.Equal(root.pauseTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
            PlayerSaver.GetDataForString(PreferenceKeys.ApplicationQuitTime, ""));
    }
}

public sealed class GameWarmLoaderTests : Doubles.GameTest
{
    [Fact]
    public void Progress_counts_finished_loads_found_or_not_and_reads_done_for_an_empty_list()
    {
        Host.Runtime.Templates.Register("Prefab/Test/a", () => new GameObject("a"));
        var loader = new GameObject("loader").AddComponent<GameWarmLoader>();
        Assert.Equal(1f, loader.Progress);
        // Four entries, one unknown and one repeated, so a finished entry is worth a quarter.
        loader.resourcePaths.AddRange(["Prefab/Test/a", "Prefab/Test/missing", "Prefab/Test/a", "Prefab/Test/a"]);
        var finished = 0;
        loader.Init("", _ => finished++);
        var seen = new List<float> { loader.Progress };
        // Five steps for four paths: the spare one shows that Progress stays at 1 and the callback
        // does not fire again.
        for (var i = 0; i < 5; i++)
        {
            Host.Step();
            seen.Add(loader.Progress);
        }
        // One path a frame, each counted whether or not it was found.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], seen.Distinct().Where(p => p > 0f));
        Assert.Equal(1f, loader.Progress);
        Assert.Equal(1, finished);
    }
}
