using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Indicators;

/// <summary>Marks an object that gets an arrow at the edge of the view while it is out of sight (elites, bosses).</summary>
public sealed class IndicatorTarget : Behaviour
{
    public const string DefaultArrow = "Arrow";

    /// <summary>Raised with the target and true when a target is enabled, false when it is disabled.</summary>
    public static event Action<IndicatorTarget, bool>? TargetStateChanged;

    /// <summary>The pooled effect that draws this target's arrow; empty takes "Arrow".</summary>
    public string ArrowName = "";
    public IndicatorArrow? indicator;

    public string arrowName => string.IsNullOrEmpty(ArrowName) ? DefaultArrow : ArrowName;

    protected override void OnEnable() => TargetStateChanged?.Invoke(this, true);

    protected override void OnDisable() => TargetStateChanged?.Invoke(this, false);
}
