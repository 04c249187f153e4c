using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>
/// A tip screen that records every tip it is asked to show, in order: a text key as "key delay", a written text as
/// "'text' delay" (the delay in seconds, written invariantly).
/// </summary>
public sealed class RecordingTips : ITipsView
{
    private readonly List<(LocalizationId? id, string line)> tips = new();

    /// <summary>Every tip shown, as "key delay" or "'text' delay".</summary>
    public IReadOnlyList<string> shown => tips.Select(t => t.line).ToList();

    /// <summary>The text keys of the tips shown; a tip with a written text among them is a fault of the caller.</summary>
    public IReadOnlyList<LocalizationId> ids =>
        tips.Select(t => t.id ?? throw new InvalidOperationException("a tip with a written text: " + t.line)).ToList();

    public void ShowTips(LocalizationId id, float delay) => tips.Add((id, $"{id} {Seconds(delay)}"));

    public void ShowTips(string text, float delay) => tips.Add((null, $"'{text}' {Seconds(delay)}"));

    private static string Seconds(float delay) => delay.ToString(CultureInfo.InvariantCulture);
}
