namespace Lanternhold.Engine.UI;

/// <summary>The mouse wheel turned over this object (scrollDelta.Y, up is positive).</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
