namespace Lanternhold.Engine.UI;

/// <summary>The pointer moved past the drag threshold while down: a drag starts.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
