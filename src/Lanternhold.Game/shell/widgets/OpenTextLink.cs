using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>A click on a link of the text on this object opens the link's address in the browser.</summary>
public sealed class OpenTextLink : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData eventData)
    {
        var text = GetComponent<Text>();
        if (text?.FindLink(eventData.position) is { Length: > 0 } link) SystemBrowser.Open(link);
    }
}
