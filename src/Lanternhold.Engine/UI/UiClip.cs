namespace Lanternhold.Engine.UI;

/// <summary>Which objects clip their subtree.</summary>
internal static class UiClip
{
    /// <summary>True when a live <see cref="RectMask2D"/> or <see cref="Mask"/> on the object clips its children.</summary>
    public static bool Clips(GameObject go)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is RectMask2D { isActiveAndEnabled: true } or Mask { isActiveAndEnabled: true }) return true;
        }
        return false;
    }

    /// <summary>True when the object's own graphic is hidden by a mask that does not show it.</summary>
    public static bool HidesOwnGraphic(GameObject go) => go.GetComponent<Mask>() is { isActiveAndEnabled: true, showMaskGraphic: false };
}
