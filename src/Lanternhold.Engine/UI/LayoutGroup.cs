using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Places the active children of its object (in sibling order) inside its rectangle less <see cref="padding"/>;
/// a child with a <see cref="LayoutElement"/> that ignores layout is left alone. Placed children are anchored at
/// the upper left of the group. Runs in <see cref="UiSystem.UpdateLayout"/>.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> children = new();

    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    protected RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The size the group wants for its children as they are now (content size fitters use it).</summary>
    public abstract Vector2 GetPreferredSize();

    /// <summary>Places the children.</summary>
    internal abstract void Apply();

    protected override void OnEnable()
    {
        if (transform is RectTransform) UiSystem.current.Register(this);
        else Log.Error($"{GetType().Name} on '{name}' needs a UI object (GameObject.CreateUI)");
    }

    protected override void OnDisable() => UiSystem.current.Unregister(this);

    /// <summary>The children that take part, in order (a reused list).</summary>
    protected List<RectTransform> LayoutChildren()
    {
        children.Clear();
        var t = transform;
        for (var i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i) is not RectTransform rt || !rt.gameObject.activeSelf) continue;
            if (rt.gameObject.GetComponent<LayoutElement>() is { isActiveAndEnabled: true, ignoreLayout: true }) continue;
            children.Add(rt);
        }
        return children;
    }

    /// <summary>A child's preferred size: its layout element's, its own layout group's, its text's, else its size now.</summary>
    protected static Vector2 PreferredSize(RectTransform child)
    {
        var size = child.rect.size;
        var go = child.gameObject;
        if (go.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } g) size = g.GetPreferredSize();
        else if (go.GetComponent<Text>() is { isActiveAndEnabled: true } text) size = new Vector2(text.preferredWidth, text.preferredHeight);
        if (go.GetComponent<LayoutElement>() is { isActiveAndEnabled: true } e)
        {
            if (e.preferredWidth >= 0f) size.X = e.preferredWidth;
            if (e.preferredHeight >= 0f) size.Y = e.preferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child's upper left corner at (x, y) from the group's upper left (y downwards) with the given size.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var corner = new Vector2(0f, 1f);
        child.anchorMin = corner;
        child.anchorMax = corner;
        child.sizeDelta = size;
        var pivot = child.pivot;
        child.anchoredPosition = new Vector2(x + size.X * pivot.X, -(y + size.Y * (1f - pivot.Y)));
    }
}
