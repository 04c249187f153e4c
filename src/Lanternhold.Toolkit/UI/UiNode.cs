using System.Numerics;
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Color = Lanternhold.Engine.Color;

namespace Tinloom;

/// <summary>
/// One node of a screen or row template written in code: a name, its rectangle, its widgets and its children,
/// as a template file would hold them. <see cref="Build"/> makes the object tree in three passes: objects and
/// components first, then each widget's settings (so settings may look at the finished tree), then the bindings:
/// buttons bound to a public handler of the screen above them (<see cref="OnClick"/>) and references to other
/// nodes by path (<see cref="Link{T, TTarget}"/>), such as a select component's selector. A handler or path that
/// does not exist fails the build with the node's path, as broken template data should.
/// </summary>
public sealed class UiNode
{
    private readonly string name;
    private readonly List<UiNode> children = new();
    private readonly List<Func<GameObject, Component>> components = new();
    private readonly List<Action<GameObject>> settings = new();
    private readonly List<Action<GameObject, GameObject, string>> bindings = new();
    private Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    private Vector2 size = new(100f, 100f), position;
    private bool active = true;

    private static readonly Assembly EngineAssembly = typeof(Component).Assembly;

    private UiNode(string name) => this.name = name;

    /// <summary>A node centred on its parent's centre, 100×100 units, until told otherwise.</summary>
    public static UiNode Make(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (name.Contains('/')) throw new ArgumentException($"a node name cannot hold '/': '{name}'", nameof(name));
        return new UiNode(name);
    }

    public string Name => name;

    // ---------------------------------------------------------------- rectangle

    /// <summary>Both anchors at one point of the parent (0..1 each way, y up) and the pivot there too.</summary>
    public UiNode Anchor(float x, float y)
    {
        anchorMin = anchorMax = pivot = new Vector2(x, y);
        return this;
    }

    public UiNode Anchors(float minX, float minY, float maxX, float maxY)
    {
        anchorMin = new Vector2(minX, minY);
        anchorMax = new Vector2(maxX, maxY);
        return this;
    }

    public UiNode Pivot(float x, float y)
    {
        pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>The size delta: the size itself for point anchors, the growth beyond the anchors otherwise.</summary>
    public UiNode Size(float width, float height)
    {
        size = new Vector2(width, height);
        return this;
    }

    /// <summary>The anchored position: the pivot's offset from the anchor point (y up).</summary>
    public UiNode Pos(float x, float y)
    {
        position = new Vector2(x, y);
        return this;
    }

    /// <summary>Placed at (x, y) from the anchor point, sized w×h.</summary>
    public UiNode At(float x, float y, float width, float height) => Pos(x, y).Size(width, height);

    /// <summary>Stretched over the parent, less the given insets.</summary>
    public UiNode Fill(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        size = new Vector2(-(left + right), -(bottom + top));
        position = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        return this;
    }

    /// <summary>A band along the top of the parent, <paramref name="height"/> tall, <paramref name="fromTop"/> below its top edge.</summary>
    public UiNode TopBand(float height, float fromTop = 0f, float left = 0f, float right = 0f)
    {
        anchorMin = new Vector2(0f, 1f);
        anchorMax = new Vector2(1f, 1f);
        pivot = new Vector2(0.5f, 1f);
        size = new Vector2(-(left + right), height);
        position = new Vector2((left - right) * 0.5f, -fromTop);
        return this;
    }

    /// <summary>Whether the object starts active.</summary>
    public UiNode Active(bool value)
    {
        active = value;
        return this;
    }

    // ---------------------------------------------------------------- widgets

    /// <summary>Adds a component; <paramref name="setup"/> runs once the whole tree exists.</summary>
    public UiNode With<T>(Action<T>? setup = null) where T : Component, new()
    {
        var index = components.Count;
        components.Add(go => go.AddComponent<T>());
        if (setup is not null) settings.Add(go => setup((T)ComponentAt(go, index)));
        return this;
    }

    /// <summary>A flat image (or a sprite) in a colour.</summary>
    public UiNode Image(Color color, string? sprite = null, string atlas = "", bool raycastTarget = true) =>
        With<Image>(i =>
        {
            i.color = color;
            if (sprite is not null) i.SetSprite(atlas, sprite);
            i.raycastTarget = raycastTarget;
        });

    /// <summary>A text; it does not catch the pointer unless told to.</summary>
    public UiNode Text(string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, Action<Text>? more = null) =>
        With<Text>(t =>
        {
            t.text = text;
            t.fontSize = fontSize;
            t.color = color;
            t.alignment = alignment;
            t.raycastTarget = false;
            more?.Invoke(t);
        });

    /// <summary>A button tinted through the node's image (when it has one).</summary>
    public UiNode Button(Action<Button>? more = null) =>
        With<Button>(b =>
        {
            if (b.GetComponent<Image>() is { } image) b.targetGraphic = image;
            more?.Invoke(b);
        });

    // ---------------------------------------------------------------- tree and bindings

    public UiNode Add(params UiNode[] nodes)
    {
        foreach (var n in nodes) children.Add(n ?? throw new ArgumentNullException(nameof(nodes)));
        return this;
    }

    /// <summary>
    /// Binds the node's button to the public parameterless method <paramref name="handler"/> of the nearest
    /// component at or above the node that has one (the screen or row that owns the button).
    /// </summary>
    public UiNode OnClick(string handler)
    {
        ArgumentException.ThrowIfNullOrEmpty(handler);
        bindings.Add((go, root, nodePath) =>
        {
            var button = go.GetComponent<Button>()
                ?? throw new InvalidOperationException($"template node '{nodePath}' binds '{handler}' but has no button");
            button.onClick.AddListener(FindHandler(go, handler, nodePath));
        });
        return this;
    }

    /// <summary>
    /// Hands the node's <typeparamref name="T"/> the <typeparamref name="TTarget"/> found at <paramref name="path"/>
    /// (relative to the template's root; "" is the root itself).
    /// </summary>
    public UiNode Link<T, TTarget>(string path, Action<T, TTarget> link) where T : class where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(link);
        bindings.Add((go, root, nodePath) =>
        {
            var self = go.GetComponent<T>()
                ?? throw new InvalidOperationException($"template node '{nodePath}' links a {typeof(T).Name} it does not have");
            var targetObject = path.Length == 0 ? root : root.Find(path)
                ?? throw new InvalidOperationException($"template node '{nodePath}' links to '{path}', which the template does not hold");
            var target = targetObject.GetComponent<TTarget>()
                ?? throw new InvalidOperationException($"template node '{nodePath}' links to '{path}', which has no {typeof(TTarget).Name}");
            link(self, target);
        });
        return this;
    }

    /// <summary>Builds the tree under <paramref name="parent"/> and answers its root.</summary>
    public GameObject Build(Transform? parent = null)
    {
        var made = new List<(UiNode node, GameObject go, string path)>();
        var root = Create(parent, "", made);
        foreach (var (node, go, _) in made)
            foreach (var s in node.settings) s(go);
        foreach (var (node, go, path) in made)
            foreach (var b in node.bindings) b(go, root, path);
        return root;
    }

    /// <param name="path">The node's path from the template's root ("" for the root).</param>
    private GameObject Create(Transform? parent, string path, List<(UiNode, GameObject, string)> made)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform!;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        foreach (var c in components) c(go);
        made.Add((this, go, path.Length == 0 ? name : path));
        foreach (var child in children) child.Create(go.transform, path.Length == 0 ? child.name : path + "/" + child.name, made);
        if (!active) go.SetActive(false);
        return go;
    }

    private Component ComponentAt(GameObject go, int index)
    {
        // Components are added in the node's order, after the transform.
        var seen = -1;
        foreach (var c in go.Components)
        {
            if (c is Transform) continue;
            if (++seen == index) return c;
        }
        throw new InvalidOperationException($"template node '{name}' lost its component {index}");
    }

    private static Action FindHandler(GameObject go, string handler, string nodePath)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            foreach (var c in t.gameObject.Components)
            {
                if (c.GetType().Assembly == EngineAssembly) continue; // widgets' own methods are never handlers
                var method = c.GetType().GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
                if (method is null || method.ReturnType != typeof(void)) continue;
                return (Action)Delegate.CreateDelegate(typeof(Action), c, method);
            }
        }
        throw new InvalidOperationException($"template node '{nodePath}' binds '{handler}', but no component at or above it has a public {handler}()");
    }
}
