namespace Lanternhold.Engine.UI;

/// <summary>This object became the selected one (focus), by a press on it or from code.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(PointerEventData eventData);
}
