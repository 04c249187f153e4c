using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Something a canvas draws: a colour (with alpha), a rectangle from its <see cref="RectTransform"/>, and whether
/// the pointer can hit it. A selectable that uses it as its target graphic multiplies a tint into the colour.
/// </summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    private Color colorValue = Color.white;

    public virtual Color color
    {
        get => colorValue;
        set => colorValue = value;
    }

    /// <summary>The alpha of <see cref="color"/>.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Whether the pointer hits this graphic (and is stopped by it). Transparent graphics are hit too.</summary>
    public bool raycastTarget = true;

    /// <summary>The selectable whose state tints this graphic, if any (set by <see cref="Selectable.targetGraphic"/>).</summary>
    internal Selectable? tintSource;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' needs a UI object (GameObject.CreateUI)");

    /// <summary>The nearest live canvas above.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>The selectable's transition colour (white when no selectable drives this graphic).</summary>
    public Color tint => tintSource is { IsDestroyed: false } s ? s.CurrentTint() : Color.white;

    /// <summary>The colour to draw with, before canvas-group alpha.</summary>
    public Color drawColor => color * tint;

    /// <summary>
    /// True when the canvas point hits this graphic: it lies on the rectangle and every raycast filter on the
    /// object lets it through.
    /// </summary>
    public virtual bool Raycast(Vector2 canvasPoint)
    {
        if (transform is not RectTransform rt || !rt.ContainsCanvasPoint(canvasPoint)) return false;
        return PassesFilters(canvasPoint);
    }

    protected bool PassesFilters(Vector2 canvasPoint)
    {
        var comps = gameObject.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ICanvasRaycastFilter f) continue;
            if (comps[i] is Behaviour b && !b.isActiveAndEnabled) continue;
            if (!f.IsRaycastLocationValid(canvasPoint)) return false;
        }
        return true;
    }
}
