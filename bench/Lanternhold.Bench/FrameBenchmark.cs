using System.Collections;
using System.Globalization;
using Lanternhold.Engine;

namespace Lanternhold.Bench;

/// <summary>
/// The cost of one engine frame on the headless host as the number of behaviours grows: each behaviour has an
/// Update, a running routine and a looping scale tween, like the actors of a battle and their hit effects. The ratio
/// shows whether the cost grows linearly.
/// </summary>
public sealed class FrameBenchmark : IBenchmark
{
    private static readonly int[] Sizes = { 1000, 5000 };

    public string Name => "frames";
    public string Description => "frame cost with 1,000 and 5,000 behaviours, each with an Update, a routine and a looping tween";

    public void Run(TextWriter output)
    {
        var results = new double[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            results[i] = Measure(Sizes[i]);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frames: {Sizes[i],5} behaviours  {results[i],8:0.000} ms/frame  {results[i] * 1000.0 / Sizes[i],7:0.000} µs/behaviour"));
        }
        var ratio = results[^1] / results[0];
        var sizeRatio = Sizes[^1] / (double)Sizes[0];
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames: ratio {Sizes[^1]}/{Sizes[0]} = {ratio:0.00} (linear would be {sizeRatio:0.00})"));
    }

    private static double Measure(int count)
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Bench");
        for (var i = 0; i < count; i++)
        {
            var go = GameObject.Create("Worker " + i.ToString(CultureInfo.InvariantCulture), root.transform);
            go.AddComponent<Worker>();
        }
        host.Step(); // Start runs and the routines begin
        var alive = 0;
        foreach (var w in root.GetComponentsInChildren<Worker>()) alive += w.routineSteps > 0 ? 1 : 0;
        if (alive != count) throw new InvalidOperationException($"only {alive} of {count} routines are running");
        var tweening = 0;
        foreach (var w in root.GetComponentsInChildren<Worker>()) tweening += Tween.IsTweening(w.transform) ? 1 : 0;
        if (tweening != count) throw new InvalidOperationException($"only {tweening} of {count} tweens are running");
        return FrameTimer.MedianMillisecondsPerFrame(() => host.Step());
    }

    /// <summary>Moves itself a little each Update and counts frames in a routine.</summary>
    private sealed class Worker : Behaviour
    {
        public int routineSteps;
        private float phase;

        protected override void Start()
        {
            StartRoutine(Count());
            transform.TweenScale(1.2f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }

        protected override void Update()
        {
            phase += Time.deltaTime;
            var p = transform.localPosition;
            p.X = MathF.Sin(phase);
            transform.localPosition = p;
        }

        private IEnumerator Count()
        {
            while (true)
            {
                routineSteps++;
                yield return null;
            }
        }
    }
}
