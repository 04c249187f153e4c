/*
 * Turns the command line into one immutable options record and holds the help text that lists the
 * accepted options. Parse walks the arguments once, replacing the record with a changed copy per
 * option, and then checks the combinations that no single option can judge alone. A bad command
 * line ends in a UsageException whose text names the option at fault, so a record that Parse
 * returns has passed these checks. The sample list drives both the help text and the checks on a
 * preview name. GameStart reads the finished record to decide how its watcher behaves and when a
 * headless run ends.
 */
using System.Globalization;
using Lanternhold.Game.Assets.Samples;

namespace Lanternhold.Desktop;

/// <summary>
/// What the command line asked for. <see cref="seed"/> is kept for the game's random source (unseeded when absent);
/// <see cref="dataDirectory"/> replaces the default persistent data folder.
/// </summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// Built once at type initialisation, because the preview names come from the sample list at
    /// run time. Static fields initialise in textual order, so PreviewList must not read
    /// firstSceneFlags, which is still null at this point. The raw strings end without a line
    /// break, hence the explicit "\n" on both sides of the list.
    /// </summary>
    public static readonly string Usage =
        """
        Usage: Lanternhold [options]
          --data-dir DIR            keep saves and preferences in DIR (default: $XDG_DATA_HOME/Lanternhold)
          --frames N                quit after N frames
          --screenshot FILE.png     save the last frame as a PNG when quitting (needs the window)
          --seed N                  seed the game's random source with the whole number N
          --backend URL             use the account backend at URL instead of starting the embedded one
          --headless                run the same frame loop without a window (CI, debugging)
          --start-scene             run the game (the default): consent, loading screen, login, lobby and battles
          --sandbox                 open the engine sandbox (a hero and a crowd on an endless ground) instead of the game
          --gallery                 open the UI widget gallery instead of the game
          --preview NAME            show one screen or page alone over sample progress instead of the game; those
                                    with sample progress write documents, so they need a scratch --data-dir:
        """ + "\n" + PreviewList() + "\n" +
        """
          --press-through           accept the consent and log in as a guest unattended, then tap on through
                                    battles (screenshot and census runs); a headless run without --frames ends at the lobby
          --no-ad-videos            the advertising stand-in has no rewarded video ready (the "no video" paths)
          --dev                     developer consoles, each shown and hidden by its key: F1 the battle console
                                    (in a battle), F2 the game console and F3 the chest-draw console (in the lobby);
                                    they change the saved progress; also opens the developer scenes of --preview
          --check-screenshot FILE   only check that FILE is a drawn picture, not one flat colour; exit 0 if so
          --help                    show this text
        """;

    /// <summary>The sample names by group, each group wrapped under the option's description.</summary>
    private static string PreviewList()
    {
        const string indent = "                              ";
        const int width = 116;
        var lines = new List<string>();
        foreach (var group in ScreenSamples.Groups)
        {
            var line = indent + group.title + ":";
            foreach (var name in group.samples.Select(s => s.name))
            {
                // The 2 stands for the ", " in front of the name. With 100 characters on the line,
                // a 14-character name gives 116 and stays, while one of 15 gives 117 and wraps.
                if (line.Length + name.Length + 2 > width)
                {
                    lines.Add(line + ",");
                    // A wrapped name is placed without a width check, so a very long one gets a
                    // line of its own instead of being cut.
                    line = indent + "  " + name;
                }
                else line += (line.EndsWith(':') ? " " : ", ") + name;
            }
            lines.Add(line);
        }
        return string.Join("\n", lines);
    }

    public string? dataDirectory { get; init; }
    /// <summary>
    /// Null means no limit, which HeadlessLoop also takes as the sign to keep to real time; Parse
    /// lets through counts from 1 up.
    /// </summary>
    public int? frames { get; init; }
    public string? screenshotPath { get; init; }
    public int? seed { get; init; }
    /// <summary>An account backend to talk to; absent, the executable starts its own on a free loopback port.</summary>
    public Uri? backendAddress { get; init; }
    public bool headless { get; init; }
    /// <summary>What opens first: the game itself unless the sandbox, the gallery or a preview was asked for.</summary>
    public FirstScene firstScene { get; init; } = FirstScene.Game;
    /// <summary>With <see cref="FirstScene.Preview"/>: the name of the screen sample to show.</summary>
    public string? preview { get; init; }

    public bool opensGame => firstScene == FirstScene.Game;
    public bool sandbox => firstScene == FirstScene.Sandbox;
    /// <summary>With the start scene: press accept on the consent panel and guest on the login screen by themselves.</summary>
    public bool pressThrough { get; init; }
    /// <summary>The advertising stand-in reports no rewarded video as ready.</summary>
    public bool noAdVideos { get; init; }
    /// <summary>The developer consoles can be opened (they mint currency and move real counters: off unless asked).</summary>
    public bool developerTools { get; init; }
    public string? checkScreenshotPath { get; init; }
    public bool showHelp { get; init; }

    /// <summary>Reads the command line ("--name value" or "--name=value"); throws <see cref="UsageException"/> when it is wrong.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        string? chosenBy = null;
        // Remembers which flag chose the scene so that a second one can be refused with both names
        // in the message, even if both lead to the same scene. A flag passed here needs an entry
        // in firstSceneFlags, or the lookup throws a KeyNotFoundException instead of a usage
        // error.
        FirstScene Choose(string flag)
        {
            if (chosenBy is { } earlier) throw new UsageException($"{earlier} and {flag} each choose the first scene; give one");
            chosenBy = flag;
            return firstSceneFlags[flag];
        }
        // Holds names after "-h" has become "--help", so giving both counts as a repeat. The
        // --check-screenshot rule after the loop counts its entries.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // A stray word lands here when no option consumed it: in "--headless yes", the "yes"
            // is refused.
            if (!arg.StartsWith("--", StringComparison.Ordinal) && arg != "-h")
                throw new UsageException($"unexpected argument \"{arg}\"");
            string name = arg;
            string? inline = null;
            // Splits at the first '=', so "--data-dir=a=b" yields the value "a=b".
            var eq = arg.IndexOf('=');
            if (eq > 0)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            if (name == "-h") name = "--help";
            if (!seen.Add(name)) throw new UsageException($"{name} is given twice");

            // Takes the inline value or else consumes the next argument by advancing the loop's
            // index, so an option may call it once at most. A following argument that starts with
            // "--" counts as a missing value: "--frames --headless" fails, while "--seed -5"
            // works. A value that itself starts with "--" needs the '=' form.
            string Value()
            {
                if (inline is not null) return inline.Length > 0 ? inline : throw new UsageException($"{name} needs a value");
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageException($"{name} needs a value");
                return args[++i];
            }

            // Refuses "--headless=false" outright, since ignoring the value would switch the
            // option on.
            void NoValue()
            {
                if (inline is not null) throw new UsageException($"{name} takes no value");
            }

            switch (name)
            {
                case "--data-dir":
                    o = o with { dataDirectory = FullPath(name, Value()) };
                    break;
                case "--frames":
                    var frames = WholeNumber(name, Value());
                    // WholeNumber accepts zero and negatives, so the lower bound is checked here.
                    if (frames < 1) throw new UsageException("--frames needs a count of 1 or more");
                    o = o with { frames = frames };
                    break;
                case "--screenshot":
                    var shot = Value();
                    if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                        throw new UsageException("--screenshot saves PNG files: the name must end in .png");
                    o = o with { screenshotPath = FullPath(name, shot) };
                    break;
                case "--seed":
                    o = o with { seed = WholeNumber(name, Value()) };
                    break;
                case "--backend":
                    var url = Value();
                    // The scheme test is needed besides the parse: "host:8080" parses as an
                    // absolute address whose scheme is "host".
                    if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                        throw new UsageException($"--backend needs an http or https address, not \"{url}\"");
                    o = o with { backendAddress = address };
                    break;
                case "--headless":
                    NoValue();
                    o = o with { headless = true };
                    break;
                case "--start-scene" or "--sandbox" or "--gallery":
                    NoValue();
                    o = o with { firstScene = Choose(name) };
                    break;
                case "--preview":
                    var preview = Value();
                    // Checked before the record is changed, so the later ScreenSamples.Get calls
                    // work with a name that Find has already found.
                    if (ScreenSamples.Find(preview) is null) throw new UsageException(PreviewScene.UnknownSample(preview));
                    o = o with { firstScene = Choose(name), preview = preview };
                    break;
                case "--press-through":
                    NoValue();
                    o = o with { pressThrough = true };
                    break;
                case "--no-ad-videos":
                    NoValue();
                    o = o with { noAdVideos = true };
                    break;
                case "--dev":
                    NoValue();
                    o = o with { developerTools = true };
                    break;
                case "--check-screenshot":
                    o = o with { checkScreenshotPath = FullPath(name, Value()) };
                    break;
                case "--help":
                    NoValue();
                    // Parsing goes on after this, so "--help" beside an unknown option still ends
                    // in an error.
                    o = o with { showHelp = true };
                    break;
                default:
                    throw new UsageException($"unknown option {name}");
            }
        }
        // The combination rules wait until the loop is over, so the order of options on the
        // command line makes no difference.
        if (o.headless && o.screenshotPath is not null)
            throw new UsageException("--screenshot needs the window; it cannot be combined with --headless");
        // The sample progress is saved; it must not land in the player's own documents.
        if (o.preview is { } sample && ScreenSamples.Get(sample).needs != SampleNeeds.Texts && o.dataDirectory is null)
            throw new UsageException($"--preview {sample} writes sample progress: give it a --data-dir");
        if (o.pressThrough && !o.opensGame)
            throw new UsageException("--press-through goes with the game's start, not with a sandbox, gallery or preview");
        // False without a preview. It serves two opposite rules: a developer scene requires --dev,
        // and --dev beside any scene other than the game requires a developer scene.
        var developerScene = o.preview is { } scene && ScreenSamples.Get(scene).developer;
        if (developerScene && !o.developerTools)
            throw new UsageException($"--preview {o.preview} is a developer scene: it needs --dev");
        if (o.developerTools && !o.opensGame && !developerScene)
            throw new UsageException("--dev goes with the game's start or a developer scene, not with a sandbox, gallery or other preview");
        // The option itself is in the set, so a count of 2 already means company; even --help is
        // refused beside it.
        if (o.checkScreenshotPath is not null && seen.Count > 1)
            throw new UsageException("--check-screenshot stands alone");
        return o;
    }

    /// <summary>The options that choose the first scene.</summary>
    private static readonly Dictionary<string, FirstScene> firstSceneFlags = new(StringComparer.Ordinal)
    {
        ["--start-scene"] = FirstScene.Game,
        ["--sandbox"] = FirstScene.Sandbox,
        ["--gallery"] = FirstScene.Gallery,
        ["--preview"] = FirstScene.Preview,
    };

    private static int WholeNumber(string name, string text)
    {
        // Allows a leading sign but no spaces, separators or decimals, whatever the system's
        // culture. Numbers beyond the int range, such as 3000000000, fail with the same message.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw new UsageException($"{name} needs a whole number, not \"{text}\"");
        return n;
    }

    private static string FullPath(string name, string path)
    {
        // Catches the blank path that Value lets through when it arrives as a separate, empty
        // argument.
        if (string.IsNullOrWhiteSpace(path) || path.IndexOf('\0') >= 0) throw new UsageException($"{name} needs a path");
        // Resolves against the working directory at parse time, so a later change of directory
        // does not move the target. Nothing here checks that the path exists.
        try { return Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new UsageException($"{name}: \"{path}\" is not a usable path");
        }
    }
}

/// <summary>What the executable opens first.</summary>
public enum FirstScene
{
    /// <summary>The game's own start scene: consent, loading, login, then the lobby and the battles.</summary>
    Game,
    /// <summary>The engine sandbox.</summary>
    Sandbox,
    /// <summary>The UI widget gallery.</summary>
    Gallery,
    /// <summary>One screen sample alone.</summary>
    Preview,
}
