namespace Lanternhold.Engine.UI;

/// <summary>
/// Settings for a whole subtree: <see cref="alpha"/> multiplies the alpha of everything below, and
/// <see cref="interactable"/> and <see cref="blocksRaycasts"/> are inherited (a false above wins) unless a group
/// lower down sets <see cref="ignoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    private float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>False makes every widget below refuse input (it still catches the pointer).</summary>
    public bool interactable = true;

    /// <summary>False lets the pointer pass through everything below, to what is under it.</summary>
    public bool blocksRaycasts = true;

    public bool ignoreParentGroups;

    /// <summary>Applies this object's group, if it has a live one, to the values inherited from above.</summary>
    internal static void Apply(GameObject go, ref float alpha, ref bool interactable, ref bool blocks)
    {
        var g = go.GetComponent<CanvasGroup>();
        if (g is null || !g.isActiveAndEnabled) return;
        if (g.ignoreParentGroups)
        {
            alpha = g.alphaValue;
            interactable = g.interactable;
            blocks = g.blocksRaycasts;
            return;
        }
        alpha *= g.alphaValue;
        interactable &= g.interactable;
        blocks &= g.blocksRaycasts;
    }

    /// <summary>The group values that reach <paramref name="t"/> from itself and its parents.</summary>
    internal static void Resolve(Transform t, out float alpha, out bool interactable, out bool blocks)
    {
        alpha = 1f;
        interactable = true;
        blocks = true;
        for (Transform? x = t; x is not null; x = x.parent)
        {
            var g = x.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.isActiveAndEnabled) continue;
            alpha *= g.alphaValue;
            interactable &= g.interactable;
            blocks &= g.blocksRaycasts;
            if (g.ignoreParentGroups) break;
        }
    }
}
