using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Children in a row or a column, <see cref="spacing"/> apart. A child keeps its size unless the group controls
/// it: then it takes its preferred size, and with force-expand it also grows to fill the group (across the
/// line: the full width or height; along it: an equal share of the space left over).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly List<Vector2> sizes = new();

    public float spacing;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool childForceExpandWidth;
    public bool childForceExpandHeight;

    protected abstract bool vertical { get; }

    public override Vector2 GetPreferredSize()
    {
        var children = LayoutChildren();
        var main = 0f;
        var cross = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var s = ChildSize(children[i], float.NaN);
            main += vertical ? s.Y : s.X;
            cross = MathF.Max(cross, vertical ? s.X : s.Y);
        }
        if (children.Count > 1) main += spacing * (children.Count - 1);
        return vertical
            ? new Vector2(cross + padding.horizontal, main + padding.vertical)
            : new Vector2(main + padding.horizontal, cross + padding.vertical);
    }

    internal override void Apply()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var r = rectTransform.rect;
        var inner = new Vector2(r.width - padding.horizontal, r.height - padding.vertical);
        var crossInner = vertical ? inner.X : inner.Y;
        var mainInner = vertical ? inner.Y : inner.X;

        sizes.Clear();
        var total = spacing * (children.Count - 1);
        foreach (var c in children)
        {
            var s = ChildSize(c, crossInner);
            sizes.Add(s);
            total += vertical ? s.Y : s.X;
        }
        var expandMain = vertical ? childControlHeight && childForceExpandHeight : childControlWidth && childForceExpandWidth;
        if (expandMain && total < mainInner)
        {
            var share = (mainInner - total) / children.Count;
            for (var i = 0; i < sizes.Count; i++)
                sizes[i] = vertical ? sizes[i] + new Vector2(0f, share) : sizes[i] + new Vector2(share, 0f);
            total = mainInner;
        }

        var h = childAlignment.Horizontal();
        var v = childAlignment.Vertical();
        var along = (mainInner - total) * (vertical ? v : h);
        for (var i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            if (vertical)
            {
                var x = padding.left + (inner.X - s.X) * h;
                Place(children[i], x, padding.top + along, s);
                along += s.Y + spacing;
            }
            else
            {
                var y = padding.top + (inner.Y - s.Y) * v;
                Place(children[i], padding.left + along, y, s);
                along += s.X + spacing;
            }
        }
    }

    /// <summary>The size a child gets; <paramref name="crossInner"/> is the room across the line (NaN when measuring).</summary>
    private Vector2 ChildSize(RectTransform child, float crossInner)
    {
        var current = child.rect.size;
        var wantsPreferred = childControlWidth || childControlHeight;
        var preferred = wantsPreferred ? PreferredSize(child) : current;
        var w = childControlWidth ? preferred.X : current.X;
        var hgt = childControlHeight ? preferred.Y : current.Y;
        if (!float.IsNaN(crossInner))
        {
            if (vertical && childControlWidth && childForceExpandWidth) w = crossInner;
            if (!vertical && childControlHeight && childForceExpandHeight) hgt = crossInner;
        }
        return new Vector2(w, hgt);
    }
}
