using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Core;

/// <summary>
/// The order of a step's calls when behaviours leave and join during the step: the step calls those that were in
/// it when it began, in that order, while they are still live; a leave moves the last behaviour into the gap.
/// </summary>
public sealed class StepOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();
    private readonly Dictionary<string, Recorder> made = new();

    public void Dispose() => host.Dispose();

    private Recorder Make(string name)
    {
        Recorder.nextJournal = journal;
        var r = new GameObject(name).AddComponent<Recorder>();
        made[name] = r;
        return r;
    }

    private string[] Updates() => journal.Where(l => l.EndsWith(".Update")).Select(l => l[..l.IndexOf('.')]).ToArray();

    // Each script runs in the Update of its first letter: "-x" disables x, "+x" enables x, "*x" makes x, "!x"
    // destroys x at once, "~x" rests x from the Update step and "^x" wakes it; a resting behaviour keeps its place.
    [Theory]
    [InlineData("a:-c", "a b d e", "a b e d")]
    [InlineData("a:-c +c", "a b c d e", "a b e d c")]
    [InlineData("d:-b", "a b c d e", "a e c d")]
    [InlineData("b:-b -a", "a b c d e", "d e c")]
    [InlineData("a:-e *f", "a b c d", "a b c d f")]
    [InlineData("c:!d -a", "a b c e", "e b c")]
    [InlineData("e:-a -b +a", "a b c d e", "e d c a")]
    [InlineData("a:~c", "a b d e", "a b d e")]
    [InlineData("a:~c -b", "a d e", "a e d")]
    [InlineData("b:~d ~a ^d", "a b c d e", "b c d e")]
    [InlineData("a:-c +c ~c", "a b d e", "a b e d")]
    [InlineData("a:*f ~f ~b", "a c d e", "a c d e")]
    [InlineData("c:~c -c +c", "a b c d e", "a b e d")]
    public void Leaves_and_joins_during_an_update_keep_the_order_a_list_changed_at_once_would_have(
        string script, string thisFrame, string nextFrame)
    {
        foreach (var n in new[] { "a", "b", "c", "d", "e" }) Make(n);
        host.Step();
        var actor = made[script[..1]];
        var done = false;
        actor.onUpdate = _ =>
        {
            if (done) return;
            done = true;
            foreach (var op in script[2..].Split(' '))
            {
                var target = op[1..];
                switch (op[0])
                {
                    case '-': made[target].enabled = false; break;
                    case '+': made[target].enabled = true; break;
                    case '*': Make(target); break;
                    case '~': made[target].Rest(true); break;
                    case '^': made[target].Rest(false); break;
                    default: EngineObject.DestroyImmediate(made[target].gameObject); break;
                }
            }
        };

        journal.Clear();
        host.Step();
        Assert.Equal(thisFrame, string.Join(' ', Updates()));

        journal.Clear();
        host.Step();
        Assert.Equal(nextFrame, string.Join(' ', Updates()));
    }

    [Fact]
    public void An_update_that_throws_is_reported_after_the_frame_and_the_others_still_run()
    {
        foreach (var n in new[] { "a", "b", "c" }) Make(n);
        host.Step();
        made["b"].onUpdate = _ => throw new InvalidOperationException("boom");

        journal.Clear();
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Equal("boom", error.InnerException?.Message);
        Assert.Equal("a b c", string.Join(' ', Updates()));
        Assert.Contains("c.LateUpdate", journal);
        Assert.Equal(3, host.Runtime.LiveUpdateCount);
    }

    [Fact]
    public void A_class_whose_steps_are_empty_is_not_walked_but_keeps_its_lifecycle()
    {
        var quiet = new GameObject("quiet").AddComponent<EmptySteps>();
        Assert.Equal(0, host.Runtime.LiveUpdateCount);
        host.Step();
        Assert.True(quiet.startCalled);

        quiet.enabled = false;
        quiet.enabled = true;
        Assert.Equal(2, quiet.enables);
    }

    private sealed class EmptySteps : Behaviour
    {
        public int enables;
        public bool startCalled;

        protected override void OnEnable() => enables++;
        protected override void Start() => startCalled = true;
        protected override void Update() { }
        protected override void LateUpdate() { }
    }
}
