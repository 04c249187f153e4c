namespace Lanternhold.Engine;

/// <summary>
/// The animation data of one model: its states, the state it starts in, and the transitions that parameters
/// drive. One controller is shared by every animator of that model; the animators hold the playing state.
/// Faults in the data (unknown states, bad lengths) fail when the controller is built.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> transitions = new();
    private string? defaultName;
    // Counts changes to the states and transitions; a state's table of ways out is worked out again after one.
    private int shapeVersion;

    /// <summary>Changes with every state or transition added; what was worked out from the old shape is stale.</summary>
    internal int ShapeVersion => shapeVersion;

    public AnimatorController(string name) => this.name = name;

    public string name { get; }

    /// <summary>The first state added, unless <see cref="SetDefault"/> chose another.</summary>
    public AnimatorState? defaultState => defaultName is null ? null : states[defaultName];

    public IReadOnlyCollection<AnimatorState> States => states.Values;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorState AddState(string stateName, float length, bool loop, AnimationPose pose = AnimationPose.Still)
    {
        if (string.IsNullOrEmpty(stateName)) throw new ArgumentException($"controller '{name}': a state needs a name");
        if (!(length > 0f) || float.IsInfinity(length))
            throw new ArgumentOutOfRangeException(nameof(length), FormattableString.Invariant($"controller '{name}': state '{stateName}' needs a length above 0, not {length}"));
        if (states.ContainsKey(stateName)) throw new ArgumentException($"controller '{name}' already has a state '{stateName}'");
        var s = new AnimatorState(stateName, length, loop, pose);
        states.Add(stateName, s);
        defaultName ??= stateName;
        shapeVersion++;
        return s;
    }

    public AnimatorController SetDefault(string stateName)
    {
        Require(stateName);
        defaultName = stateName;
        return this;
    }

    /// <summary>Adds a switch from <paramref name="from"/> (null: any state) to <paramref name="to"/> when all conditions hold.</summary>
    public AnimatorController AddTransition(string? from, string to, params AnimatorCondition[] conditions)
    {
        if (from is not null) Require(from);
        Require(to);
        if (conditions.Length == 0) throw new ArgumentException($"controller '{name}': a transition to '{to}' needs a condition");
        transitions.Add(new AnimatorTransition(from, to, conditions.ToArray()));
        shapeVersion++;
        return this;
    }

    /// <summary>
    /// The transitions that may leave <paramref name="state"/>, in the order they were added: those from it and
    /// those from any state that lead elsewhere, with their target states found. Worked out once per state (and
    /// again after the controller changes), so an animator's update compares no names. Controllers are shared by
    /// runtimes on several threads: a table is made whole before it is published by one reference write.
    /// </summary>
    internal StateExit[] ExitsOf(AnimatorState state)
    {
        var table = state.exits;
        if (table is not null && table.version == shapeVersion) return table.exits;
        var version = shapeVersion;
        var list = new List<StateExit>();
        foreach (var t in transitions)
        {
            if (t.from is null ? t.to == state.name : t.from != state.name) continue;
            var conditions = t.conditions.ToArray();
            var usesTriggers = Array.Exists(conditions, c => c.mode == AnimatorConditionMode.If);
            list.Add(new StateExit(states[t.to], conditions, usesTriggers));
        }
        state.exits = new StateExitTable(version, list.ToArray());
        return state.exits.exits;
    }

    public bool HasState(string stateName) => states.ContainsKey(stateName);

    public AnimatorState? FindState(string stateName) => states.TryGetValue(stateName, out var s) ? s : null;

    /// <summary>Checks the whole controller: every follow-up state must exist. Animators check it when given it.</summary>
    public AnimatorController Validate()
    {

        if (states.Count == 0) throw new InvalidOperationException($"controller '{name}' has no states");
        foreach (var s in states.Values)
            if (s.next is not null && !states.ContainsKey(s.next))
                throw new InvalidOperationException($"controller '{name}': state '{s.name}' goes on to unknown state '{s.next}'");
        return this;
    }

    private void Require(string stateName)
    {
        if (!states.ContainsKey(stateName)) throw new ArgumentException($"controller '{name}' has no state '{stateName}'");
    }
}

/// <summary>A way out of a state: where it leads, the conditions that must all hold, whether one is a trigger.</summary>
internal sealed record StateExit(AnimatorState to, AnimatorCondition[] conditions, bool usesTriggers);

/// <summary>A state's ways out as of one version of its controller.</summary>
internal sealed record StateExitTable(int version, StateExit[] exits);
