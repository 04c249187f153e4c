namespace Lanternhold.Engine;

/// <summary>
/// The order renderers are drawn in, back to front: sorting layer, order in layer, descending world y (top-down
/// depth), then first activation. Compares the keys that <see cref="RenderWorld.CollectDrawList"/> prepared.
/// </summary>
public sealed class SpriteDrawOrder : IComparer<Renderer2D>
{
    public int Compare(Renderer2D? a, Renderer2D? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a is null) return -1;
        if (b is null) return 1;
        var c = a.sortLayerIndex.CompareTo(b.sortLayerIndex);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = b.sortY.CompareTo(a.sortY);
        if (c != 0) return c;
        return a.serial.CompareTo(b.serial);
    }
}
