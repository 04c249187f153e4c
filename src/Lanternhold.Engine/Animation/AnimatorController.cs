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
        return this;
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
