namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A fixed label in the current language: the text on its object shows <see cref="UIContentBase.localizationId"/>
/// each time the label is enabled (not on a language change while it stays visible).
/// </summary>
public sealed class UIContent : UIContentBase
{
}
