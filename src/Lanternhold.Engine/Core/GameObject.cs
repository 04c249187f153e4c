namespace Lanternhold.Engine;

/// <summary>
/// A scene object: a name, tag, layer, an active flag, components and children (through its transform).
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeFlag = true;
    // This object's flag and every ancestor's, kept up to date as flags and parents change (see RefreshActiveInTree),
    // so asking costs nothing however deep the object sits.
    private bool activeInTree = true;

    public Transform transform { get; }
    public string tag = "Untagged";
    private int layerValue;

    public int layer
    {
        get => layerValue;
        set
        {
            if (layerValue == value) return;
            layerValue = value;
            if (transformWatched) Collider2D.ObjectChanged(this);
        }
    }
    public Scene? scene { get; internal set; }
    /// <summary>The scene whose roots hold this object, and its slot there (see <see cref="Scene"/>).</summary>
    internal Scene? rootOf;
    internal int rootSlot = -1;
    /// <summary>Which build made this object (see <see cref="EngineRuntime.BeginBuild"/>); 0 for none.</summary>
    internal int buildStamp;

    /// <summary>The template this object was built from, if any; copies are built from it again.</summary>
    public Template? SourceTemplate { get; internal set; }

    public GameObject(string name = "GameObject") : this(name, new Transform()) { }

    private GameObject(string name, Transform t)
    {
        this.name = name;
        transform = t;
        t.Attach(this);
        t.awakened = true;
        components.Add(t);
        var runtime = EngineRuntime.Current;
        runtime.Scenes.activeScene.AddRoot(this);
        scene = runtime.Scenes.activeScene;
        runtime.NoteCreated(this);
    }

    /// <summary>Makes a UI object (with a <see cref="RectTransform"/>), optionally under a parent.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null)
    {
        var go = new GameObject(name, new RectTransform());
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    public static GameObject Create(string name, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    public RectTransform? rectTransform => transform as RectTransform;

    public bool activeSelf => activeFlag;

    public bool activeInHierarchy => activeInTree && !IsDestroyed;

    public void SetActive(bool value)
    {
        if (activeFlag == value || IsDestroyed) return;
        var was = activeInHierarchy;
        activeFlag = value;
        HierarchyChanged(was);
    }

    /// <summary>Works out <see cref="activeInHierarchy"/> again after this object's flag or parent changed, and
    /// below it as far as the answer changes.</summary>
    internal void RefreshActiveInTree()
    {
        var parent = transform.parent;
        var now = activeFlag && (parent is null || parent.gameObject.activeInTree);
        if (now == activeInTree) return;
        activeInTree = now;
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++) children[i].gameObject.RefreshActiveInTree();
    }

    internal void HierarchyChanged(bool wasActiveInHierarchy)
    {
        RefreshActiveInTree();
        var now = activeInHierarchy;
        var runtime = EngineRuntime.Current;
        if (now && !wasActiveInHierarchy) runtime.ActivateTree(this);
        else if (!now && wasActiveInHierarchy) runtime.DeactivateTree(this);
        NotifyHierarchy(this);
    }

    private static void NotifyHierarchy(GameObject go)
    {
        using (var comps = Snapshot<Component>.Of(go.components))
            for (var i = 0; i < comps.Count; i++) comps[i].OnTransformHierarchyChanged();
        using var children = Snapshot<Transform>.Of(go.transform.ChildList);
        for (var i = 0; i < children.Count; i++) NotifyHierarchy(children[i].gameObject);
    }

    public bool CompareTag(string other) => tag == other;

    public IReadOnlyList<Component> Components => components;
    internal List<Component> ComponentList => components;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component");
        var c = (Component)(Activator.CreateInstance(type) ?? throw new InvalidOperationException(type.Name));
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{name}' is destroyed");
        if (c is Transform) throw new InvalidOperationException("an object has exactly one transform");
        c.Attach(this);
        components.Add(c);
        contactReceiversKnown = false;
        EngineRuntime.Current.ComponentAdded(c);
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        contactReceiversKnown = false;
    }

    /// <summary>The contact callbacks some woken behaviour of this object takes, kept until its components change
    /// or wake (physics asks it for every contact event).</summary>
    internal ContactEvent ContactReceivers
    {
        get
        {
            if (!contactReceiversKnown) FindContactListeners();
            return contactReceivers;
        }
    }

    /// <summary>
    /// The woken behaviours of this object that take some contact callback, in component order, beside the callbacks
    /// each takes; found with <see cref="ContactReceivers"/>. A change of listeners makes new arrays, so arrays being
    /// walked while callbacks add or remove components stay as they were.
    /// </summary>
    internal Behaviour[] ContactListeners
    {
        get
        {
            if (!contactReceiversKnown) FindContactListeners();
            return contactListeners;
        }
    }

    internal ContactEvent[] ContactListenerEvents => contactListenerEvents;

    private void FindContactListeners()
    {
        var events = ContactEvent.None;
        var count = 0;
        var same = true;
        foreach (var c in components)
        {
            if (!IsContactListener(c, out var e)) continue;
            events |= e;
            same &= count < contactListeners.Length && ReferenceEquals(contactListeners[count], c);
            count++;
        }
        // The same listeners keep their arrays: no allocation when a component comes and goes beside them.
        if (!same || count != contactListeners.Length)
        {
            var listeners = count == 0 ? Array.Empty<Behaviour>() : new Behaviour[count];
            var kinds = count == 0 ? Array.Empty<ContactEvent>() : new ContactEvent[count];
            var k = 0;
            foreach (var c in components)
            {
                if (!IsContactListener(c, out var e)) continue;
                listeners[k] = (Behaviour)c;
                kinds[k++] = e;
            }
            contactListeners = listeners;
            contactListenerEvents = kinds;
        }
        contactReceivers = events;
        contactReceiversKnown = true;
    }

    private static bool IsContactListener(Component c, out ContactEvent events)
    {
        events = c is Behaviour bh and not Collider2D && bh.awakened && !bh.IsDestroyed ? ContactHandlers.Of(bh.GetType()) : ContactEvent.None;
        return events != ContactEvent.None;
    }

    /// <summary>Cleared when a component joins, leaves or wakes; physics then reads this object's listeners again.</summary>
    internal bool contactReceiversKnown
    {
        get => receiversKnown;
        set
        {
            receiversKnown = value;
            if (!value && transformWatched) Collider2D.ObjectChanged(this);
        }
    }

    private bool receiversKnown;
    private ContactEvent contactReceivers;
    private Behaviour[] contactListeners = Array.Empty<Behaviour>();
    private ContactEvent[] contactListenerEvents = Array.Empty<ContactEvent>();
    private bool transformWatched => transform is { physicsWatched: true } or { physicsHeld: true };

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildrenFrom<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    private T? GetComponentInChildrenFrom<T>(bool includeInactive) where T : class
    {
        if (!includeInactive && !activeFlag) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildrenFrom<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        if (includeInactive || activeInHierarchy) Collect(this, list, includeInactive);
        return list.ToArray();
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}(bool)"/>, into <paramref name="results"/> (cleared first), making no array.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        if (includeInactive || activeInHierarchy) Collect(this, results, includeInactive);
    }

    private static void Collect<T>(GameObject go, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeFlag) return;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is T t && !comps[i].IsDestroyed) into.Add(t);
        var children = go.transform.ChildList;
        for (var i = 0; i < children.Count; i++) Collect(children[i].gameObject, into, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var go = t.gameObject;
            if (!includeInactive && !go.activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by a relative path of exact names.</summary>
    public GameObject? Find(string path) => transform.Find(path)?.gameObject;

    /// <summary>Finds an active object by name or by a path from a scene root ("Canvas/Root").</summary>
    public static GameObject? FindInScenes(string pathOrName) => EngineRuntime.Current.Scenes.FindByPath(pathOrName);

    public static GameObject? FindWithTag(string tag) => EngineRuntime.Current.Scenes.FindWithTag(tag);
}
