using System.Collections;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Bench;

/// <summary>
/// The cost of one engine frame on the headless host as the number of behaviours grows: each behaviour has an
/// Update, a running routine and a looping scale tween, like the actors of a battle and their hit effects. The ratio
/// shows whether the cost grows linearly. Three more rows take the engine's own parts of a battle frame apart:
/// behaviours with all three steps of which some switch off and on every frame (the step walks), pooled objects
/// switched off and on (activation), and animators of the game's enemy model walking and standing.
/// </summary>
public sealed class FrameBenchmark : IBenchmark
{
    private static readonly int[] Sizes = { 1000, 5000 };

    public string Name => "frames";
    public string Description => "frame cost with 1,000 and 5,000 behaviours (Update, routine, looping tween), step walks with churn, pooled objects switched off and on, animators";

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

        var steps = MeasureSteps(StepBehaviours, StepChurn);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames: steps {StepBehaviours} behaviours x3 steps, {StepChurn} off and on a frame  {steps,8:0.000} ms/frame  {steps * 1e6 / (3 * StepBehaviours),7:0.0} ns/call"));
        var pool = MeasurePool(PooledObjects, PoolSwitches);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames: pool {PooledObjects} objects, {PoolSwitches} off and {PoolSwitches} on a frame  {pool,8:0.000} ms/frame  {pool * 1000 / (2 * PoolSwitches),7:0.00} µs/switch"));
        var animators = MeasureAnimators(Animators);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames: animators {Animators} enemy models  {animators,8:0.000} ms/frame  {animators * 1e6 / Animators,7:0.0} ns/animator"));
    }

    private const int StepBehaviours = 5000, StepChurn = 100;
    private const int PooledObjects = 2000, PoolSwitches = 100;
    private const int Animators = 2000;

    /// <summary>Behaviours with FixedUpdate, Update and LateUpdate; each frame one of them switches others off and on
    /// during its Update, as a battle's kills and launches do.</summary>
    private static double MeasureSteps(int count, int churn)
    {
        using var host = new HeadlessHost();
        var all = new Stepper[count];
        for (var i = 0; i < count; i++) all[i] = new GameObject("Stepper").AddComponent<Stepper>();
        var next = 0;
        all[0].onUpdate = () =>
        {
            for (var k = 0; k < churn; k++)
            {
                var b = all[1 + (next++ % (count - 1))];
                b.enabled = false;
                b.enabled = true;
            }
        };
        host.Step();
        return FrameTimer.MedianMillisecondsPerFrame(() => host.Step(0.02f));
    }

    private sealed class Stepper : Behaviour
    {
        public Action? onUpdate;
        public int calls;

        protected override void FixedUpdate() => calls++;
        protected override void Update()
        {
            calls++;
            onUpdate?.Invoke();
        }
        protected override void LateUpdate() => calls++;
    }

    /// <summary>Pooled flying objects: a root with a sprite and a behaviour over a child with a sprite; each frame
    /// the oldest live ones go back to the pool and as many come out of it.</summary>
    private static double MeasurePool(int count, int switches)
    {
        using var host = new HeadlessHost();
        var layer = new GameObject("Layer");
        var objects = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            var go = GameObject.Create("Pooled", layer.transform);
            go.AddComponent<SpriteRenderer>();
            go.AddComponent<Stepper>();
            GameObject.Create("Glow", go.transform).AddComponent<SpriteRenderer>();
            if (i >= count / 2) go.SetActive(false);
            objects[i] = go;
        }
        host.Step();
        var off = 0;
        var on = count / 2;
        return FrameTimer.MedianMillisecondsPerFrame(() =>
        {
            for (var k = 0; k < switches; k++)
            {
                objects[off].SetActive(false);
                off = (off + 1) % count;
                objects[on].SetActive(true);
                on = (on + 1) % count;
            }
            host.Step();
        });
    }

    /// <summary>Animators on the game's enemy model; a tenth of them switch between walking and standing each frame.</summary>
    private static double MeasureAnimators(int count)
    {
        using var host = new HeadlessHost();
        var all = new Animator[count];
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("Enemy");
            go.AddComponent<SpriteRenderer>();
            var a = go.AddComponent<Animator>();
            a.runtimeAnimatorController = ModelAnimations.Enemy;
            a.SetFloat(ModelAnimations.DistanceParam, 1f);
            all[i] = a;
        }
        host.Step();
        var frame = 0;
        return FrameTimer.MedianMillisecondsPerFrame(() =>
        {
            for (var i = frame % 10; i < count; i += 10)
                all[i].SetFloat(ModelAnimations.DistanceParam, (frame / 10) % 2 == 0 ? -1f : 1f);
            frame++;
            host.Step();
        });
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
