using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Opens, finds and closes screens by name. A screen is built from the template at <see cref="resPath"/> + its name
/// under <see cref="uiRoot"/> the first time it opens, and kept (hidden) after it closes, so opening it again reuses
/// the instance without a second <see cref="ViewBase.InitView"/>. A screen that opens goes to the end of the root's
/// children, so it draws over the screens opened before it.
/// </summary>
public sealed class ViewManager : Singleton<ViewManager>
{
    /// <summary>The folder of screen templates.</summary>
    public const string DefaultResPath = "Prefab/UI/UIView/";

    private readonly Dictionary<string, ViewBase> views = new(StringComparer.Ordinal);
    private readonly List<ViewBase> scratch = new();

    /// <summary>Where screens are placed; both scene roots set it before any screen opens.</summary>
    public Transform? uiRoot;

    /// <summary>Prefix of a screen's template path.</summary>
    public string resPath = DefaultResPath;

    /// <summary>
    /// Opens the screen named <paramref name="viewName"/> (building it when needed), hands it <paramref name="value"/>
    /// and answers it once its opening steps ran. A name without a template, a template without a screen
    /// component, or a screen of another type than <typeparamref name="T"/> is an error that names the screen.
    /// </summary>
    public T OpenView<T>(string viewName, object? value = null) where T : ViewBase
    {
        ArgumentException.ThrowIfNullOrEmpty(viewName);
        var view = Find(viewName) ?? Build(viewName);
        if (view is not T typed)
            throw new InvalidCastException($"screen '{viewName}' is a {view.GetType().Name}, not a {typeof(T).Name}");
        if (view.IsMutex) CloseOtherMutex(view);
        view.gameObject.SetActive(true);
        view.transform.SetAsLastSibling();
        view.RunOpen(value);
        return typed;
    }

    /// <summary>The open screen of that name; null (and a warning) when it is not open.</summary>
    public T? GetView<T>(string viewName) where T : ViewBase
    {
        if (Find(viewName) is { isOpen: true } view)
        {
            if (view is T typed) return typed;
            Log.Warning($"screen '{viewName}' is a {view.GetType().Name}, not a {typeof(T).Name}");
            return null;
        }
        Log.Warning($"screen '{viewName}' is not open");
        return null;
    }

    /// <summary>True when the named screen is open.</summary>
    public bool IsOpen(string viewName) => Find(viewName) is { isOpen: true };

    /// <summary>Closes the named screen; a screen that is not open is left alone.</summary>
    public void CloseView(string viewName)
    {
        if (Find(viewName) is { isOpen: true } view) view.OnClose();
    }

    /// <summary>Closes and removes every screen, and forgets them (a new scene starts with none).</summary>
    public void ClearView()
    {
        scratch.Clear();
        scratch.AddRange(views.Values);
        views.Clear();
        foreach (var view in scratch)
        {
            if (view.IsDestroyed) continue;
            if (view.isOpen) view.OnClose();
            EngineObject.Destroy(view.gameObject);
        }
        scratch.Clear();
    }

    /// <summary>The names of the screens open now, bottom first.</summary>
    public IReadOnlyList<string> OpenViewNames()
    {
        var open = new List<ViewBase>();
        foreach (var v in views.Values)
            if (!v.IsDestroyed && v.isOpen) open.Add(v);
        open.Sort(static (a, b) => a.transform.GetSiblingIndex().CompareTo(b.transform.GetSiblingIndex()));
        return open.ConvertAll(v => v.viewName);
    }

    private ViewBase? Find(string viewName)
    {
        if (!views.TryGetValue(viewName, out var view)) return null;
        if (!view.IsDestroyed) return view;
        views.Remove(viewName); // destroyed with its scene
        return null;
    }

    private ViewBase Build(string viewName)
    {
        var root = uiRoot is { IsDestroyed: false } r ? r
            : throw new InvalidOperationException($"cannot open screen '{viewName}': the view manager's uiRoot is not set");
        var path = resPath + viewName;
        var template = ResourceManager.Load<Template>(path)
            ?? throw new KeyNotFoundException($"no screen template at '{path}'");
        var go = EngineObject.Instantiate(template, root);
        go.name = viewName;
        var view = go.GetComponent<ViewBase>();
        if (view is null)
        {
            EngineObject.Destroy(go);
            throw new InvalidOperationException($"the template '{path}' has no screen component");
        }
        view.viewName = viewName;
        views[viewName] = view;
        return view;
    }

    private void CloseOtherMutex(ViewBase opening)
    {
        scratch.Clear();
        foreach (var v in views.Values)
            if (v != opening && !v.IsDestroyed && v.isOpen && v.IsMutex) scratch.Add(v);
        foreach (var v in scratch) v.OnClose();
        scratch.Clear();
    }
}
