using System.Collections;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The date and time the whole game treats as "now": the "Date" header of a reply from the server-date endpoint,
/// carried on by the real time that passes, also while the game's time scale is 0. One lives for the process: a
/// copy made by a later start scene removes itself. Until the first fetch has finished it reads the device clock;
/// a failed fetch falls back to the device clock too and still counts as received.
/// </summary>
public sealed class ServerTime : Behaviour
{
    /// <summary>Longest wait for the date reply before the device clock is taken instead.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private static readonly Action reset = ResetClassState;
    private static string? dateUrl;
    private static HttpClient? http;
    private static TimeZoneInfo? deviceTimeZone;

    public static ServerTime? Instance { get; private set; }

    /// <summary>A date that replaces the fetched one in a developer's build; empty in the game's template.</summary>
    public string testDate = "";

    /// <summary>True once the first fetch has finished (successfully or not); stays true for the process.</summary>
    public bool dateReceived { get; private set; }

    /// <summary>Raised each time a fetch finishes.</summary>
    public event Action? OnDateReceived;

    private ServerClock? clock;
    private DateTimeOffset anchorUtc;
    private double anchorRealtime;
    private Routine? fetching;
    private bool isCopy;

    /// <summary>The game's current time in the device's time zone.</summary>
    public DateTime serverTime => Clock.LocalNow;

    /// <summary>The clock behind <see cref="serverTime"/>, also the toolkit's time source while this instance lives.</summary>
    public ServerClock Clock => clock ?? throw new InvalidOperationException("the server clock is read before it woke");

    /// <summary>
    /// Where the date is fetched from: any HTTP address whose reply carries a "Date" header. Unset, the account
    /// backend's address is asked. <paramref name="handler"/> replaces the network stack (tests).
    /// </summary>
    public static void Configure(string? url, HttpMessageHandler? handler = null)
    {
        if (url is not null && (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")))
            throw new ArgumentException($"the server-date address must be an http(s) address: '{url}'", nameof(url));
        dateUrl = url;
        http?.Dispose();
        http = handler is null ? null : new HttpClient(handler, disposeHandler: true) { Timeout = RequestTimeout };
        Singletons.Track(reset);
    }

    /// <summary>The time zone the date is read in; the machine's unless a test sets another.</summary>
    public static TimeZoneInfo DeviceTimeZone
    {
        get => deviceTimeZone ?? TimeZoneInfo.Local;
        set
        {
            deviceTimeZone = value;
            Singletons.Track(reset);
        }
    }

    /// <summary>The address a fetch asks now.</summary>
    public static string DateUrl => dateUrl ?? KestruneProxy.Domain + "/";

    protected override void Awake()
    {
        if (Instance is { } live && live != this && !live.IsDestroyed && !live.gameObject.IsDestroyPending)
        {
            isCopy = true;
            Destroy(gameObject);
            return;
        }
        Instance = this;
        Singletons.Track(reset);
        DontDestroyOnLoad(gameObject);
        clock = new ServerClock(DocClock.Device.GetUtcNow(), DeviceTimeZone);
        Anchor(clock.GetUtcNow());
        DateTimeUtils.TimeSource = clock;
    }

    protected override void OnEnable()
    {
        if (!isCopy) GetServerTime();
    }

    protected override void Update()
    {
        if (isCopy || clock is null) return;
        clock.Set(anchorUtc.AddSeconds(Math.Max(0.0, Time.realtimeSinceStartupAsDouble - anchorRealtime)));
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (DateTimeUtils.TimeSource == clock) DateTimeUtils.TimeSource = TimeProvider.System;
    }

    /// <summary>Starts a new fetch of the server's date (one that is under way is dropped).</summary>
    public void GetServerTime()
    {
        StopRoutine(fetching);
        fetching = StartRoutine(getTime());
    }

    /// <summary>The fetch: ask for the date, take it (or the device clock), wait a frame, then report it received.</summary>
    public IEnumerator getTime()
    {
        var request = OutsideWork.OfCurrent(FetchDateHeader(DateUrl));
        yield return new WaitForTask(request);
        var (header, error) = request.Result;
        if (error is not null) DebugTool.LogError($"the server date could not be fetched from {DateUrl}: {error}");
        DebugTool.Log("server date: " + header);
        Anchor(ReadDate(header) ?? DocClock.Device.GetUtcNow());
        if (!string.IsNullOrEmpty(testDate))
        {
            if (DateTime.TryParse(testDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var test))
                Anchor(new DateTimeOffset(DateTime.SpecifyKind(test, DateTimeKind.Unspecified), DeviceTimeZone.GetUtcOffset(test)));
            else DebugTool.LogError("testDate is not a date: " + testDate);
        }
        yield return null;
        fetching = null;
        dateReceived = true;
        OnDateReceived?.Invoke();
    }

    /// <summary>The "Date" header's instant; none when the header is missing, empty or not an HTTP date.</summary>
    public static DateTimeOffset? ReadDate(string? header)
    {
        if (string.IsNullOrWhiteSpace(header)) return null;
        if (DateTimeOffset.TryParseExact(header.Trim(), "r", CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date))
            return date.ToUniversalTime();
        DebugTool.LogError("the server's date header is not an HTTP date: " + header);
        return null;
    }

    private void Anchor(DateTimeOffset utc)
    {
        anchorUtc = utc.ToUniversalTime();
        anchorRealtime = Time.realtimeSinceStartupAsDouble;
        clock?.Set(anchorUtc);
    }

    // Runs off the main loop once the request is sent, so it only reports; the routine logs.
    private static async Task<(string? header, string? error)> FetchDateHeader(string url)
    {
        var client = http ??= new HttpClient { Timeout = RequestTimeout };
        try
        {
            using var reply = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return (reply.Headers.TryGetValues("Date", out var values) ? values.FirstOrDefault() : null, null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return (null, e.Message);
        }
    }

    private static void ResetClassState()
    {
        Instance = null;
        dateUrl = null;
        http?.Dispose();
        http = null;
        deviceTimeZone = null;
    }
}
