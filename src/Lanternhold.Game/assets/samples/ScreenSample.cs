using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>What has to be loaded before a sample is shown.</summary>
public enum SampleNeeds
{
    /// <summary>The text table.</summary>
    Texts,
    /// <summary>The English texts, every table and a player's started documents.</summary>
    Player,
    /// <summary>As <see cref="Player"/>, with the tables' start-up step run over the documents.</summary>
    PlayerAndTablePrefs,
}

/// <summary>
/// A named arrangement of sample progress and screens: the desktop shows it alone with --preview NAME, and the
/// screen's tests stand the same arrangement on their stage, so what a developer looks at is what a test checks.
/// <see cref="show"/> registers the templates it needs, arranges the sample progress on what <see cref="needs"/>
/// loaded, and opens the screens on the stage; <see cref="screen"/> is the screen left open on top, or the name of the
/// panel or page placed on the stage.
/// </summary>
public sealed record ScreenSample(string name, string screen, SampleNeeds needs, Action<ScreenStage> show)
{
    /// <summary>A developer's scene: shown only with the developer switch (--dev).</summary>
    public bool developer { get; init; }
}

/// <summary>Samples of one kind, under a title the command line's help names them by.</summary>
public sealed record SampleGroup(string title, IReadOnlyList<ScreenSample> samples);

/// <summary>Every sample, by group.</summary>
public static class ScreenSamples
{
    public static readonly IReadOnlyList<SampleGroup> Groups =
    [
        new("start and dialog screens", DialogSamples.All),
        new("lobby screens over sample progress", LiveOpsSamples.All),
        new("hero, pet and talent screens and the shortage dialogs", HeroSamples.All),
        new("the battle screen over a running battle of the first chapter", BattleSamples.All),
        new("lobby widgets on a sample inventory", GallerySamples.All),
        new("the developer scripts (with --dev)", DeveloperSamples.All),
    ];

    public static IEnumerable<ScreenSample> All => Groups.SelectMany(g => g.samples);

    /// <summary>The sample of that name (names are matched exactly); null when there is none.</summary>
    public static ScreenSample? Find(string name) => All.FirstOrDefault(s => s.name == name);

    /// <summary>The sample of that name; throws, naming the known ones, when there is none.</summary>
    public static ScreenSample Get(string name) =>
        Find(name) ?? throw new ArgumentException($"no sample \"{name}\"; there are {string.Join(", ", All.Select(s => s.name))}", nameof(name));
}
