using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>The game's name for the paged scroll list; it adds nothing.</summary>
public class UIScrollSnap : PagedScroll
{
}
