namespace Lanternhold.Engine.UI;

/// <summary>A widget that calls its <see cref="onClick"/> listeners on a click while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Called on every click of every button before its listeners (the game plays its click sound here).</summary>
    public static Action<Button>? clickSound;

    public UiEvent onClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        Press();
    }

    private void Press()
    {
        if (clickSound is { } sound)
        {
            try { sound(this); }
            catch (Exception e) { ListenerList<Action>.Report(e, $"click sound of '{name}'"); }
        }
        onClick.Invoke();
    }
}
