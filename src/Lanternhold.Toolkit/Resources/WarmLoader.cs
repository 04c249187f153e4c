using System.Collections;
using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Preloads the resource paths of its list while a loading screen shows progress. A subclass loads one path in
/// <see cref="LoadResource"/> and counts <see cref="curCount"/> when that load has finished; the loader reports
/// the end once every path was handed out and counted.
/// </summary>
public abstract class WarmLoader : Behaviour
{
    /// <summary>The paths to preload, set on the loader's template.</summary>
    public List<string> resourcePaths = new();

    public int allCount;
    public int curCount;

    /// <summary>The tips line the loading screen handed over at <see cref="Init"/>.</summary>
    protected string tips = "";

    private Routine? running;

    /// <summary>Loaded over to load, in [0, 1]; 1 when there is nothing to load.</summary>
    public virtual float Progress => allCount <= 0 ? 1f : Mathf.Clamp01((float)curCount / allCount);

    /// <summary>Starts preloading (again from the start when a run is under way); <paramref name="finished"/> is called once, at the end.</summary>
    public void Init(string tips, Action<bool> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        this.tips = tips ?? "";
        running?.Stop();
        allCount = resourcePaths.Count;
        curCount = 0;
        running = StartRoutine(Run(finished));
    }

    /// <summary>Loads one path; count <see cref="curCount"/> up by one when it has finished.</summary>
    protected abstract void LoadResource(string path);

    private IEnumerator Run(Action<bool> finished)
    {
        // One path per frame, so the progress bar moves while the list is worked through.
        var paths = resourcePaths.ToArray();
        foreach (var path in paths)
        {
            LoadResource(path);
            yield return null;
        }
        while (curCount < allCount) yield return null;
        running = null;
        finished(true);
    }
}
