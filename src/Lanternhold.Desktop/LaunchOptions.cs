using System.Globalization;

namespace Lanternhold.Desktop;

/// <summary>
/// What the command line asked for. <see cref="seed"/> is kept for the game's random source (unseeded when absent);
/// <see cref="dataDirectory"/> replaces the default persistent data folder.
/// </summary>
public sealed record LaunchOptions
{
    public const string Usage =
        """
        Usage: Lanternhold [options]
          --data-dir DIR            keep saves and preferences in DIR (default: $XDG_DATA_HOME/Lanternhold)
          --frames N                quit after N frames
          --screenshot FILE.png     save the last frame as a PNG when quitting (needs the window)
          --seed N                  seed the game's random source with the whole number N
          --backend URL             use the account backend at URL instead of starting the embedded one
          --headless                run the same frame loop without a window (CI, debugging)
          --gallery                 open the UI widget gallery instead of the game
          --sandbox                 open the engine sandbox (a hero and a crowd on an endless ground) instead of the game
          --start-scene             run the game (the default): consent, loading screen, login, lobby and battles
          --press-through           accept the consent and log in as a guest unattended
                                    (screenshot and smoke runs); a headless run without --frames ends at the lobby
          --screen NAME             open one start or dialog screen alone (PrivacyView, NetErrorView, LoginView,
                                    ConfirmView, TipsView, QuitView, RankView, RewardView)
          --liveops NAME            open one lobby screen (TaskView, MapView, WinView...) over sample progress; needs --data-dir
          --gallery-sample NAME     open a gallery page of lobby widgets filled with sample items (cells, rewards,
                                    heroprops, equip, equipinfo, forge, forgegem, inlay, reset, geminfo,
                                    equipcard, bag);
                                    it starts documents in the data folder, so give a scratch --data-dir
          --hero-screen NAME        open one hero, pet or talent screen or shortage dialog over sample progress
                                    (HeroView, HeroUpgradeView, PetView, PetUpgradeView, TalentView, GemTipsView,
                                    GoldTipsView)
          --battle-hud PAGE         a battle with its heads-up screen (hud, debuff, levelup, boss); needs --data-dir
          --no-ad-videos            the advertising stand-in has no rewarded video ready (the "no video" paths)
          --check-screenshot FILE   only check that FILE is a drawn picture, not one flat colour; exit 0 if so
          --help                    show this text
        """;

    public string? dataDirectory { get; init; }
    public int? frames { get; init; }
    public string? screenshotPath { get; init; }
    public int? seed { get; init; }
    /// <summary>An account backend to talk to; absent, the executable starts its own on a free loopback port.</summary>
    public Uri? backendAddress { get; init; }
    public bool headless { get; init; }
    /// <summary>Open the UI widget gallery instead of the start scene.</summary>
    public bool gallery { get; init; }
    /// <summary>Asks for the game's own start scene, which also opens when no other first scene is chosen.</summary>
    public bool startScene { get; init; }
    /// <summary>Open the engine sandbox instead of the game.</summary>
    public bool sandbox { get; init; }

    /// <summary>Whether the game itself opens: no sandbox, gallery or single-screen preview was asked for.</summary>
    public bool opensGame => !sandbox && !gallery && screen is null && liveops is null && heroScreen is null && battleHud is null;
    /// <summary>With the start scene: press accept on the consent panel and guest on the login screen by themselves.</summary>
    public bool pressThrough { get; init; }
    /// <summary>A start or dialog screen to open alone instead of the start scene.</summary>
    public string? screen { get; init; }
    /// <summary>A live-ops screen to open over sample progress instead of the start scene.</summary>
    public string? liveops { get; init; }
    /// <summary>The gallery page of sample lobby widgets to open instead of the gallery itself.</summary>
    public string? gallerySample { get; init; }
    /// <summary>A hero, pet or talent screen or shortage dialog to open alone instead of the start scene.</summary>
    public string? heroScreen { get; init; }
    /// <summary>The battle-screen page to show over a running battle instead of the start scene.</summary>
    public string? battleHud { get; init; }
    /// <summary>The advertising stand-in reports no rewarded video as ready.</summary>
    public bool noAdVideos { get; init; }
    public string? checkScreenshotPath { get; init; }
    public bool showHelp { get; init; }

    /// <summary>Reads the command line ("--name value" or "--name=value"); throws <see cref="UsageException"/> when it is wrong.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal) && arg != "-h")
                throw new UsageException($"unexpected argument \"{arg}\"");
            string name = arg;
            string? inline = null;
            var eq = arg.IndexOf('=');
            if (eq > 0)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            if (name == "-h") name = "--help";
            if (!seen.Add(name)) throw new UsageException($"{name} is given twice");

            string Value()
            {
                if (inline is not null) return inline.Length > 0 ? inline : throw new UsageException($"{name} needs a value");
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageException($"{name} needs a value");
                return args[++i];
            }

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
                    if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                        throw new UsageException($"--backend needs an http or https address, not \"{url}\"");
                    o = o with { backendAddress = address };
                    break;
                case "--headless":
                    NoValue();
                    o = o with { headless = true };
                    break;
                case "--gallery":
                    NoValue();
                    o = o with { gallery = true };
                    break;
                case "--start-scene":
                    NoValue();
                    o = o with { startScene = true };
                    break;
                case "--sandbox":
                    NoValue();
                    o = o with { sandbox = true };
                    break;
                case "--press-through":
                    NoValue();
                    o = o with { pressThrough = true };
                    break;
                case "--screen":
                    var screen = Value();
                    if (!ScreenPreviewScene.IsKnown(screen))
                        throw new UsageException($"--screen knows {string.Join(", ", ScreenPreviewScene.Screens)}, not \"{screen}\"");
                    o = o with { screen = screen };
                    break;
                case "--liveops":
                    var liveops = Value();
                    if (!LiveOpsScene.Screens.Contains(liveops))
                        throw new UsageException($"--liveops opens one of {string.Join(", ", LiveOpsScene.Screens)}, not \"{liveops}\"");
                    o = o with { liveops = liveops };
                    break;
                case "--battle-hud":
                    var page = Value();
                    if (!BattleHudScene.Pages.Contains(page))
                        throw new UsageException($"--battle-hud shows one of {string.Join(", ", BattleHudScene.Pages)}, not \"{page}\"");
                    o = o with { battleHud = page };
                    break;
                case "--gallery-sample":
                    var sample = Value();
                    if (!GallerySamples.Names.Contains(sample))
                        throw new UsageException($"--gallery-sample is one of {string.Join(", ", GallerySamples.Names)}, not \"{sample}\"");
                    o = o with { gallery = true, gallerySample = sample };
                    break;
                case "--hero-screen":
                    var heroScreen = Value();
                    if (!HeroScreensScene.IsKnown(heroScreen))
                        throw new UsageException($"--hero-screen knows {string.Join(", ", HeroScreensScene.Screens)}, not \"{heroScreen}\"");
                    o = o with { heroScreen = heroScreen };
                    break;
                case "--no-ad-videos":
                    NoValue();
                    o = o with { noAdVideos = true };
                    break;
                case "--check-screenshot":
                    o = o with { checkScreenshotPath = FullPath(name, Value()) };
                    break;
                case "--help":
                    NoValue();
                    o = o with { showHelp = true };
                    break;
                default:
                    throw new UsageException($"unknown option {name}");
            }
        }
        if (o.headless && o.screenshotPath is not null)
            throw new UsageException("--screenshot needs the window; it cannot be combined with --headless");
        if ((o.gallery ? 1 : 0) + (o.startScene ? 1 : 0) + (o.sandbox ? 1 : 0) + (o.screen is null ? 0 : 1) + (o.liveops is null ? 0 : 1) + (o.heroScreen is null ? 0 : 1)
            + (o.battleHud is null ? 0 : 1) > 1)
            throw new UsageException("--gallery, --sandbox, --start-scene, --screen, --liveops, --hero-screen and --battle-hud each choose the first scene; give one");
        // The sample progress is saved; it must not land in the player's own documents.
        if (o.liveops is not null && o.dataDirectory is null)
            throw new UsageException("--liveops writes sample progress: give it a --data-dir");
        if (o.heroScreen is not null && o.dataDirectory is null)
            throw new UsageException("--hero-screen writes sample progress: give it a --data-dir");
        if (o.battleHud is not null && o.dataDirectory is null)
            throw new UsageException("--battle-hud writes sample progress: give it a --data-dir");
        if (o.pressThrough && !o.opensGame)
            throw new UsageException("--press-through goes with the game's start, not with a sandbox, gallery or preview");
        if (o.checkScreenshotPath is not null && seen.Count > 1)
            throw new UsageException("--check-screenshot stands alone");
        return o;
    }

    private static int WholeNumber(string name, string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw new UsageException($"{name} needs a whole number, not \"{text}\"");
        return n;
    }

    private static string FullPath(string name, string path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.IndexOf('\0') >= 0) throw new UsageException($"{name} needs a path");
        try { return Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new UsageException($"{name}: \"{path}\" is not a usable path");
        }
    }
}
