using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Tinloom;

namespace Lanternhold.Game.Battle.Indicators;

/// <summary>
/// Draws an arrow at the edge of the view for every marked target out of sight: on the line from the view's centre
/// toward the target, within <see cref="screenBoundOffset"/> of the half view, pointing at it and telling its
/// distance in whole units. The arrows are pooled effects; a target back in sight loses its arrow. While the game
/// is paused the arrows are placed but not seen (their alpha follows the time scale).
/// </summary>
public sealed class IndicatorManager : Behaviour
{
    /// <summary>Share of the half view the arrows may use.</summary>
    public Vector2 screenBoundOffset = new(0.9f, 0.9f);
    /// <summary>World units kept clear of the view's edge, so a whole arrow shows.</summary>
    public float margin = 0.3f;
    public readonly List<IndicatorTarget> targets = new();

    protected override void Awake() => IndicatorTarget.TargetStateChanged += HandleTargetStateChanged;

    protected override void OnDestroy() => IndicatorTarget.TargetStateChanged -= HandleTargetStateChanged;

    public void HandleTargetStateChanged(IndicatorTarget target, bool active)
    {
        if (active)
        {
            if (!targets.Contains(target)) targets.Add(target);
            return;
        }
        Hide(target);
        targets.Remove(target);
    }

    /// <summary>Whether a world point lies inside the view around <paramref name="centre"/> of half size <paramref name="half"/>.</summary>
    public static bool IsTargetVisible(Vector3 p, Vector3 centre, Vector2 half) =>
        MathF.Abs(p.X - centre.X) < half.X && MathF.Abs(p.Y - centre.Y) < half.Y;

    protected override void LateUpdate()
    {
        if (targets.Count == 0 || Utils.MainCameraView is null) return;
        var half = Utils.QuarterMainCameraScreenSize();
        var centre = transform.position;
        var bounds = new Vector3(half.X * screenBoundOffset.X - margin, half.Y * screenBoundOffset.Y - margin, 0f);
        var alpha = Math.Clamp(Time.timeScale, 0f, 1f);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var target = targets[i];
            if (!target.IsAlive())
            {
                targets.RemoveAt(i);
                continue;
            }
            var p = target.transform.position;
            if (IsTargetVisible(p, centre, half))
            {
                Hide(target);
                continue;
            }
            var at = new Vector3(p.X, p.Y, 0f);
            var angle = float.MinValue;
            IndicatorCore.GetArrowIndicatorPositionAndAngle(ref at, ref angle, new Vector3(centre.X, centre.Y, 0f), bounds);
            var arrow = GetIndicator(target);
            if (arrow is null) continue;
            arrow.transform.position = at;
            if (arrow.anchor is not null) arrow.anchor.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            var far = (int)Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(p.X, p.Y));
            if (arrow.distance is not null)
            {
                arrow.distance.text = string.Format(CultureInfo.InvariantCulture, "{0}m", far);
                arrow.distance.color = arrow.distance.color.WithAlpha(alpha);
            }
            foreach (var sprite in arrow.GetComponentsInChildren<SpriteRenderer>()) sprite.color = sprite.color.WithAlpha(alpha);
        }
    }

    /// <summary>The target's arrow, fetched from the effect pool when it has none.</summary>
    public IndicatorArrow? GetIndicator(IndicatorTarget target)
    {
        if (target.indicator is { } shown && shown.IsAlive() && shown.gameObject.activeSelf) return shown;
        var go = BattleSystems.Current.Effects.PlayEffect(target.arrowName, target.transform.position, 0f);
        target.indicator = go?.GetComponent<IndicatorArrow>();
        target.indicator?.Activate(true);
        return target.indicator;
    }

    private static void Hide(IndicatorTarget target)
    {
        if (target.indicator is not { } arrow) return;
        target.indicator = null;
        if (!arrow.IsAlive()) return;
        // Hidden arrows go back to their pool, so a long battle does not gather them.
        BattleSystems.Current.Effects.Recycle(arrow.gameObject);
    }
}
