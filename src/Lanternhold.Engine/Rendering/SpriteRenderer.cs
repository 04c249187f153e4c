using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Draws a named sprite at its object's position, centred, <see cref="size"/> world units large (times the
/// object's scale; a negative scale mirrors like a flip). Pure data: the window host draws it, looking the name up
/// in its art library; headless runs only keep the numbers. See <see cref="RenderWorld.CollectDrawList"/> for the
/// drawing order.
/// </summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The sprite's name; an empty name draws nothing.</summary>
    public string spriteName = "";
    /// <summary>The atlas the sprite is looked up in ("Atlas/Items"...), or null for a loose sprite.</summary>
    public string? atlasName;
    /// <summary>Multiplies the sprite's colours (alpha included).</summary>
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;
    public string sortingLayerName = SortingLayerList.Default;
    public int sortingOrder;
    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 size = Vector2.One;
    /// <summary>When false the sprite is kept but not drawn.</summary>
    public bool visible = true;
    /// <summary>Draws through this material instead of the default one (null).</summary>
    public Material? material;

    internal int registrySlot = -1;
    internal long serial = -1;
    internal int sortLayerIndex;
    internal float sortY;
    private RenderWorld? world;
    private string? resolvedLayerName;
    private int resolvedLayerVersion = -1;

    /// <summary>Sets the sprite by name (and atlas) in one call.</summary>
    public void SetSprite(string name, string? atlas = null)
    {
        spriteName = name ?? "";
        atlasName = atlas;
    }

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
    }

    internal override void InternalDeactivated() => world?.Remove(this);

    internal override void InternalDestroy() => world?.Remove(this);
}
