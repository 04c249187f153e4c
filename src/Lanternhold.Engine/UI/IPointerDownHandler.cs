namespace Lanternhold.Engine.UI;

/// <summary>The pointer went down over this object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
