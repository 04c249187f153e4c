namespace Lanternhold.Engine;

/// <summary>A part of a scene object. Components are made by <see cref="GameObject.AddComponent{T}()"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;
    // The owner's transform, which never changes: game code asks for it many times a frame.
    private Transform? ownerTransform;

    public GameObject gameObject => owner ?? throw NotAttached();
    public Transform transform => ownerTransform ?? throw NotAttached();

    private InvalidOperationException NotAttached() => new($"{GetType().Name} is not attached");

    public override string name
    {
        get => owner?.name ?? "";
        set { if (owner is not null) owner.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string otherTag) => gameObject.tag == otherTag;

    internal bool awakened;

    internal void Attach(GameObject go)
    {
        owner = go;
        ownerTransform = go.transform;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called once when the component is attached and its object is (or first becomes) active.</summary>
    internal virtual void InternalAwake() { }
    internal virtual void InternalActivated() { }
    internal virtual void InternalDeactivated() { }
    internal virtual void InternalDestroy() { }

    /// <summary>Lets engine subsystems (physics, drawing) react when the owning object's hierarchy changes.</summary>
    protected internal virtual void OnTransformHierarchyChanged() { }
}
