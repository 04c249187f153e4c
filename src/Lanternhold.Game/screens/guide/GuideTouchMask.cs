using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// The guide overlay's full-screen catcher of touches: it takes every press so nothing under the overlay gets one,
/// and runs its entries when the pointer goes down on it.
/// </summary>
public sealed class GuideTouchMask : Behaviour, IPointerDownHandler
{
    public readonly List<Action> entries = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        foreach (var entry in entries.ToArray()) entry();
    }
}
