namespace Lanternhold.Engine;

/// <summary>
/// A set of the 32 physics layers, one bit each. Layer names come from a table the game fills at start-up
/// (<see cref="SetLayerName"/>); layer 0 is "Default".
/// </summary>
public struct LayerMask
{
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => EngineRuntime.Current.Physics.NameToLayer(name);

    /// <summary>The name of the layer, or the empty text when it has none.</summary>
    public static string LayerToName(int layer) => EngineRuntime.Current.Physics.LayerToName(layer);

    /// <summary>The mask of the named layers; an unknown name is logged once and left out.</summary>
    public static int GetMask(params string[] layerNames) => GetMask((ReadOnlySpan<string>)layerNames);

    /// <summary>The mask of the named layers; a call with the names written out makes no array.</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        var physics = EngineRuntime.Current.Physics;
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = physics.NameToLayer(n);
            if (layer < 0) Log.WarningOnce("layer-mask:" + n, $"layer mask: no layer is named '{n}'");
            else mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a layer (game set-up).</summary>
    public static void SetLayerName(int layer, string name) => EngineRuntime.Current.Physics.SetLayerName(layer, name);
}
