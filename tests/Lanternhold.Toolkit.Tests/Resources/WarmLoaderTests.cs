/*
 * Checks that a WarmLoader works through its paths, raises its progress and reports the end once.
 * Init starts the work and the frames run by Host carry it on, while the loader defined here
 * counts a path when its load calls back.
 */
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Resources;

public sealed class WarmLoaderTests : ToolkitTest
{
    private sealed class CountingLoader : WarmLoader
    {
        public readonly List<string> loaded = new();

        protected override void LoadResource(string path) =>
            ResourceManager.Load<string>(path, (p, _) =>
            {
                loaded.Add(p);
                // The callback also comes for a missing resource; without that, "gone.txt" would
                // leave the count at 2 of 3.
                curCount++;
            });
    }

    private readonly CountingLoader loader;

    public WarmLoaderTests() => loader = new GameObject("Loader").AddComponent<CountingLoader>();

    [Fact]
    public void With_nothing_to_load_progress_is_one_and_the_end_is_reported()
    {
        var ended = 0;

        loader.Init("", _ => ended++);
        Host.RunFrames(2);

        // Zero of zero counts as complete.
        Assert.Equal(1f, loader.Progress);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Every_path_is_loaded_progress_rises_and_the_end_comes_once()
    {
        Files.Add("a.txt", "A");
        Files.Add("b.txt", "B");
        loader.resourcePaths.AddRange(new[] { "a.txt", "b.txt", "gone.txt" });
        var ended = 0;
        var seen = new List<float>();

        loader.Init("Loading", _ => ended++);
        for (var i = 0; i < 5; i++)
        {
            // Taken before the step, so the first sample shows progress before any frame has run.
            seen.Add(loader.Progress);
            Host.Step();
        }

        Assert.Equal(new[] { "a.txt", "b.txt", "gone.txt" }, loader.loaded);
        Assert.Equal(3, loader.allCount);
        Assert.Equal(1f, loader.Progress);
        Assert.Equal(1, ended);
        // Equal to its own sorted copy, so progress never falls, though it may stand still.
        Assert.Equal(seen.OrderBy(x => x), seen);
        Assert.True(seen[0] < 1f);
    }
}
