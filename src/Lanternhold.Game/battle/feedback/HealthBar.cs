using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle.Feedback;

/// <summary>
/// The world-space bar over an actor's feet: its fill is scaled along x to the actor's share of hit points and
/// coloured green above half, red below, and blinks white at a third or less. Pointed at its actor by whoever
/// places it; a bar that sits in an actor's own template finds the actor above it.
/// </summary>
public sealed class HealthBar : Behaviour, IHealthBar
{
    public Transform? bar;
    public SpriteRenderer? barSprite;
    public WorldText? label;
    public NewActor? actor;
    /// <summary>Hides the bar while the actor is at full health (the crowd's bars stay out of the way).</summary>
    public bool hideWhenFull;

    private float lastShare = -1f;

    public void SetActor(NewActor a)
    {
        actor = a;
        Refresh();
    }

    protected override void Start()
    {
        actor ??= GetComponentInParent<NewActor>();
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    public void SetSize(float sizeNormalized)
    {
        if (bar is not null) bar.localScale = new Vector3(sizeNormalized, 1f, 1f);
    }

    public void SetColor(Color color)
    {
        if (barSprite is not null) barSprite.color = color;
    }

    public void SetLabel(string text)
    {
        if (label is not null) label.text = text;
    }

    private void Refresh()
    {
        if (actor is null || actor.IsDestroyed) return;
        var max = actor.maxHp.Value;
        var share = max > 0f ? Math.Clamp(actor.hp / max, 0f, 1f) : 0f;
        var show = !(hideWhenFull && share >= 1f) && share > 0f;
        if (bar is not null && bar.gameObject.activeSelf != show) SetVisible(show);
        if (share == lastShare && share > 0.3f) return;
        lastShare = share;
        SetSize(share);
        SetColor(ColorFor(share));
    }

    private void SetVisible(bool show)
    {
        for (var i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(show);
    }

    /// <summary>Green above half, red from half down; at a third or less it is white in the frames where share × 100 divides by 3.</summary>
    public static Color ColorFor(float x)
    {
        if (x > 0.5f) return new Color(0f, 1f, 0f, 1f);
        if (x > 0.3f) return new Color(1f, 0f, 0f, 1f);
        var a = (x * 100f) % 3f == 0f ? 1f : 0f;
        return new Color(1f, a, a, 1f);
    }
}
