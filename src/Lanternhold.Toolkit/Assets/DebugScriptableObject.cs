namespace Tinloom;

/// <summary>
/// A data asset with the engine's step hooks: created or loaded, enabled, first frame, every frame, disabled.
/// The owner of the asset calls the steps; the base steps do nothing, and a derived asset decides which of them
/// run at all.
/// </summary>
public abstract class DebugScriptableObject
{
    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void OnDisable() { }
}
