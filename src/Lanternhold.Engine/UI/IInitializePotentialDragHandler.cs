namespace Lanternhold.Engine.UI;

/// <summary>The pointer went down over this drag target; a drag may follow.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
