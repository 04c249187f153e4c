using System.Text.RegularExpressions;

namespace Lanternhold.Game.Online;

/// <summary>
/// The identifiers the game has at its outside services, and how the desktop's advertising stand-in behaves. The
/// identifiers are the project's own values (the services are stand-ins here); a build for real services replaces them.
/// </summary>
public sealed partial record OnlineServiceSettings
{
    /// <summary>The app key at the advertising-mediation service: 9 lower-case hexadecimal characters.</summary>
    public string AdAppKey { get; init; } = "3f9a1c7e2";
    /// <summary>How the mediation service is named as the source of ad revenue at the attribution service.</summary>
    public string AdRevenueSource { get; init; } = "ad_mediation";
    /// <summary>The app token at the attribution service: 12 lower-case letters and digits.</summary>
    public string AttributionAppToken { get; init; } = "lh7k2m9q4x1a";
    /// <summary>The web client id registered for the game with Google sign-in.</summary>
    public string GoogleWebClientId { get; init; } = "lanternhold-desktop.apps.example";
    /// <summary>Whether the stand-in has a rewarded video to show; off makes every "no video" path reachable.</summary>
    public bool VideosReady { get; init; } = true;
    public bool InterstitialsReady { get; init; } = true;
    /// <summary>Seconds an advertisement of the stand-in runs before its close button appears.</summary>
    public float AdCountdownSeconds { get; init; } = 5f;

    public void Validate()
    {
        if (!AppKeyForm().IsMatch(AdAppKey)) throw new ArgumentException("AdAppKey must be 9 lower-case hexadecimal characters");
        if (!AppTokenForm().IsMatch(AttributionAppToken)) throw new ArgumentException("AttributionAppToken must be 12 lower-case letters and digits");
        if (string.IsNullOrWhiteSpace(AdRevenueSource) || string.IsNullOrWhiteSpace(GoogleWebClientId))
            throw new ArgumentException("AdRevenueSource and GoogleWebClientId must not be empty");
        if (!(AdCountdownSeconds >= 0f) || float.IsInfinity(AdCountdownSeconds)) throw new ArgumentException("AdCountdownSeconds must be 0 or more");
    }

    [GeneratedRegex("^[0-9a-f]{9}$")] private static partial Regex AppKeyForm();
    [GeneratedRegex("^[a-z0-9]{12}$")] private static partial Regex AppTokenForm();
}
