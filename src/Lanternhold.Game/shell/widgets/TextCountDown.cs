namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A silent seconds countdown on a text: shows the count, counts down once a second of real time, reports each
/// new count and hides itself at 0.
/// </summary>
public sealed class TextCountDown : CountDownBase
{
}
