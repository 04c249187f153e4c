namespace Lanternhold.Engine;

/// <summary>
/// What every world-drawn component shares: a sorting layer, an order in that layer and a visibility switch.
/// Sprites, world text, lines and particles all sort together by (layer, order, then from the highest world y
/// down), so a damage number can stand in front of the actor it belongs to. Pure data: the window host knows how to
/// draw each kind, which is why only the engine derives from this class.
/// </summary>
public abstract class Renderer2D : Component
{
    public string sortingLayerName = SortingLayerList.Default;
    public int sortingOrder;
    /// <summary>When false the renderer is kept (and particles go on moving) but nothing is drawn.</summary>
    public bool visible = true;

    internal int registrySlot = -1;
    internal long serial = -1;
    internal int sortLayerIndex;
    internal float sortY;
    private RenderWorld? world;
    private string? resolvedLayerName;
    private int resolvedLayerVersion = -1;

    private protected Renderer2D() { }

    /// <summary>The render world this renderer joined when first activated, or null before that.</summary>
    private protected RenderWorld? World => world;

    internal void PrepareSortKey(SortingLayerList layers)
    {
        if (!ReferenceEquals(resolvedLayerName, sortingLayerName) || resolvedLayerVersion != layers.version)
        {
            sortLayerIndex = layers.IndexOf(sortingLayerName);
            resolvedLayerName = sortingLayerName;
            resolvedLayerVersion = layers.version;
        }
        sortY = transform.position.Y;
    }

    internal override void InternalActivated()
    {
        world ??= RenderWorld.Of(EngineRuntime.Current);
        world.Add(this);
        OnRendererActivated();
    }

    internal override void InternalDeactivated()
    {
        world?.Remove(this);
        OnRendererDeactivated();
    }

    internal override void InternalDestroy()
    {
        world?.Remove(this);
        OnRendererDeactivated();
    }

    private protected virtual void OnRendererActivated() { }

    /// <summary>Runs when the object goes inactive or the renderer is destroyed (possibly twice: keep it idempotent).</summary>
    private protected virtual void OnRendererDeactivated() { }
}
