namespace Lanternhold.Engine.UI;

/// <summary>
/// Base of the widgets the pointer works: the <see cref="interactable"/> switch (together with the canvas groups
/// above), and the state tint (normal, highlighted under the pointer, pressed, disabled) on its target graphic.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactableValue = true;
    private Graphic? targetGraphicValue;
    private bool targetAssigned;

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }

    public SelectionTransition transition = SelectionTransition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            if (!value) isPointerDown = false;
            OnInteractableChanged();
        }
    }

    /// <summary>The graphic that shows the state; by default the graphic on the same object.</summary>
    public Graphic? targetGraphic
    {
        get => targetGraphicValue;
        set
        {
            targetAssigned = true;
            if (targetGraphicValue == value) return;
            if (targetGraphicValue is not null && targetGraphicValue.tintSource == this) targetGraphicValue.tintSource = null;
            targetGraphicValue = value;
            if (value is not null) value.tintSource = this;
        }
    }

    /// <summary>True when this widget and every canvas group above allow interaction.</summary>
    public bool IsInteractable()
    {
        if (!interactableValue) return false;
        CanvasGroup.Resolve(transform, out _, out var groupsAllow, out _);
        return groupsAllow;
    }

    /// <summary>The tint for the current state.</summary>
    internal Color CurrentTint()
    {
        if (transition != SelectionTransition.ColorTint) return Color.white;
        Color c;
        if (!IsInteractable()) c = colors.disabledColor;
        else if (isPointerDown && isPointerInside) c = colors.pressedColor;
        else if (isPointerInside && !isPointerDown) c = colors.highlightedColor;
        else c = colors.normalColor;
        var m = colors.colorMultiplier;
        return new Color(Mathf.Clamp01(c.r * m), Mathf.Clamp01(c.g * m), Mathf.Clamp01(c.b * m), Mathf.Clamp01(c.a * m));
    }

    protected virtual void OnInteractableChanged() { }

    protected override void Awake()
    {
        if (!targetAssigned && targetGraphicValue is null && GetComponent<Graphic>() is { } g) targetGraphic = g;
    }

    protected override void OnDisable()
    {
        isPointerInside = false;
        isPointerDown = false;
    }

    protected override void OnDestroy()
    {
        if (targetGraphicValue is not null && targetGraphicValue.tintSource == this) targetGraphicValue.tintSource = null;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;
}
