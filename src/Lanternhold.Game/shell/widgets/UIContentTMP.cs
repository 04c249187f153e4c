namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// <see cref="UIContent"/> for a rich text label: it shows <see cref="UIContentBase.localizationId"/> each time it is
/// enabled, tags included.
/// </summary>
public sealed class UIContentTMP : UIContentBase
{
}
