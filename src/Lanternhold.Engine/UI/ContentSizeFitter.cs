namespace Lanternhold.Engine.UI;

/// <summary>
/// Sizes its object to what its content prefers: the layout group on the object (children plus padding and
/// spacing), else its text. A scroll view's content uses it to grow with its rows.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode { Unconstrained, PreferredSize }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    protected override void OnEnable()
    {
        if (transform is RectTransform) UiSystem.current.Register(this);
        else Log.Error($"ContentSizeFitter on '{name}' needs a UI object (GameObject.CreateUI)");
    }

    protected override void OnDisable() => UiSystem.current.Unregister(this);

    internal void Fit()
    {
        var rt = (RectTransform)transform;
        var group = GetComponent<LayoutGroup>();
        if (group is { isActiveAndEnabled: false }) group = null;
        var text = group is null ? GetComponent<Text>() : null;
        if (group is null && text is null) return;
        // Width first: a wrapped text's preferred height depends on the width it gets.
        if (horizontalFit == FitMode.PreferredSize)
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, group?.GetPreferredSize().X ?? text!.preferredWidth);
        if (verticalFit == FitMode.PreferredSize)
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, group?.GetPreferredSize().Y ?? text!.preferredHeight);
    }
}
