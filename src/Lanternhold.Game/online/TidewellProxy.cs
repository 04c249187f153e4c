using System.Globalization;
using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The event-log client. Game code hands in small records of what the player did; a worker on the main loop posts
/// them one at a time, in order, each as an enciphered envelope. Nothing in the game waits for the answer. Events
/// handed in before <see cref="Init"/> are dropped. An event the service does not take stays at the head and is
/// tried again after a pause that doubles with each failure in a row (bounded), and a worker keeps at most a set
/// number of events: a new one that finds the queue full pushes the oldest out, and the drops are counted in the log.
/// </summary>
public static class TidewellProxy
{
    public static bool init;
    /// <summary>The current worker; each <see cref="Init"/> replaces it.</summary>
    public static Worker? worker;
    /// <summary>Read and then raised each time an envelope is built (once per attempt).</summary>
    public static int count;

    private static TidewellSettings settings = new();
    private static byte[] encryptKey = Encoding.UTF8.GetBytes(settings.EncryptKey);
    private static ITidewellFacts? facts;
    private static Func<DateTime> localNow = () => DateTime.Now;
    private static HttpClient http = new() { Timeout = Timeout.InfiniteTimeSpan };
    private static long droppedEvents;
    // Bumped by Configure, so that workers of an earlier configuration end instead of posting under the new one.
    private static int generation;

    public static TidewellSettings Settings => settings;
    public static string Domain => settings.Domain;

    /// <summary>Events pushed out of a full queue since the proxy was configured.</summary>
    public static long DroppedEvents => droppedEvents;

    /// <summary><c>player_uid</c> of the save documents; empty until they are loaded or when no source is set.</summary>
    public static string PlayerUID => facts?.PlayerUID ?? "";

    /// <summary>
    /// Sets the service, the key, where the game's facts come from and, for tests, the clock of <c>event_id</c> and the
    /// network stack. Starts over: the proxy is off until the next <see cref="Init"/>, earlier workers end, the counter is 0.
    /// </summary>
    public static void Configure(TidewellSettings service, ITidewellFacts? gameFacts, HttpMessageHandler? handler = null, Func<DateTime>? clock = null)
    {
        service.Validate();
        generation++;
        if (worker is not null) worker.eventList.Clear();
        worker = null;
        init = false;
        count = 0;
        droppedEvents = 0;
        settings = service;
        encryptKey = Encoding.UTF8.GetBytes(service.EncryptKey);
        facts = gameFacts;
        localNow = clock ?? (() => DateTime.Now);
        http.Dispose();
        http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: true);
        http.Timeout = Timeout.InfiniteTimeSpan;
    }

    /// <summary>
    /// Switches the proxy on and starts a new worker on the main loop. An earlier worker stops taking events but
    /// goes on sending what it holds.
    /// </summary>
    public static void Init()
    {
        var loop = EngineRuntime.Current;
        init = true;
        if (worker is not null) worker.running = false;
        worker = new Worker(loop, generation);
        worker.Run();
    }

    /// <summary>Queues one event (the record may be null) and returns at once; does nothing before <see cref="Init"/>.</summary>
    public static void SendEvent(TidewellEventAction action, object? record)
    {
        if (!init || worker is null) return;
        // The uid is taken now: an event belongs to the player who did it, even when it is sent after a change of account.
        worker.Add(new QueuedEvent(action.ToString(), record, PlayerUID));
    }

    // ---------------------------------------------------------------- typed senders

    /// <summary><c>start_battle</c> with the current level's id and type.</summary>
    public static void SendStartBattle()
    {
        if (!TryLevel(nameof(SendStartBattle), out var id, out var levels)) return;
        SendEvent(TidewellEventAction.start_battle, new TidewellBattleEvent { level_id = id, level_type = levels.GetLevelType(id) });
    }

    /// <summary><c>end_battle</c>: the level, the outcome (1 won, 2 lost), whole battle seconds and the battle's statistics.</summary>
    public static void SendEndBattle(bool win)
    {
        if (!TryLevel(nameof(SendEndBattle), out var id, out var levels) || !TryBattle(nameof(SendEndBattle), out var battle)) return;
        SendEvent(TidewellEventAction.end_battle, new TidewellBattleEvent
        {
            level_id = id,
            level_type = levels.GetLevelType(id),
            win = win ? 1 : 2,
            time = WholeSeconds(battle.battleTime.elapsed),
            refresh_skill_count = battle.battleDetail.RefreshSkillCount,
            collision_count = battle.battleDetail.CollisionCount,
        });
    }

    /// <summary><c>reach_boss</c>: the level, the hero's level and the ids of the hero's skills in the battle's order.</summary>
    public static void SendReachBoss()
    {
        if (!TryLevel(nameof(SendReachBoss), out var id, out _) || !TryBattle(nameof(SendReachBoss), out var battle)) return;
        var record = new TidewellBattleEvent { level_id = id, player_level = battle.playerLevel };
        foreach (var skill in battle.playerSkill1) record.AddSkill(skill.id);
        SendEvent(TidewellEventAction.reach_boss, record);
    }

    public const int SoleItemId = 20050;
    public const int StoneItemId = 20040;

    /// <summary><c>res_change</c>: the amounts of the change as given and the player's totals.</summary>
    public static void SendChangeRes(bool isGet, int gold, int diamond, int sole, int stone)
    {
        var f = facts;
        SendEvent(TidewellEventAction.res_change, new TidewellResEvent
        {
            is_get = isGet,
            gold = gold,
            diamond = diamond,
            sole = sole,
            stone = stone,
            current_gold = f is null ? 0 : Truncate(f.Gold),
            current_diamond = f?.Diamonds ?? 0,
            current_sole = f?.ItemCount(SoleItemId) ?? 0,
            current_stone = f?.ItemCount(StoneItemId) ?? 0,
        });
    }

    private static bool TryLevel(string sender, out string id, out Shell.Config.ILevelManager levels)
    {
        levels = facts?.LevelManager!;
        id = levels?.CurLevelData?.Data.id!;
        if (id is not null) return true;
        Log.Warning($"event log: {sender} without a current level is not sent");
        return false;
    }

    private static bool TryBattle(string sender, out Shell.Config.IBattleManager battle)
    {
        battle = facts?.BattleManager!;
        if (battle is not null) return true;
        Log.Warning($"event log: {sender} without a battle is not sent");
        return false;
    }

    private static int WholeSeconds(float seconds) => Truncate(seconds);

    // Written out rather than left to the cast: NaN counts as 0 and amounts beyond the int range stop at its ends.
    private static int Truncate(double value) =>
        double.IsNaN(value) ? 0 : (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);

    // ---------------------------------------------------------------- envelope and cipher

    /// <summary>"{uid}_{local time, sortable}_{counter}".</summary>
    public static string EventId(string uid, DateTime local, int counter) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1:s}_{2}", uid, local, counter);

    /// <summary>The envelope of one attempt: a fresh <c>event_id</c> (the counter is raised) around the event's record.</summary>
    public static TidewellEvent BuildEnvelope(string action, object? record, string uid)
    {
        var envelope = new TidewellEvent
        {
            event_id = EventId(uid, localNow(), count++),
            country = "CN",
            action = action,
            user_segment = 1,
            player_uid = uid,
        };
        if (record is not null) envelope.events = new List<object> { record };
        return envelope;
    }

    /// <summary>AES-128 in ECB mode with PKCS#7 padding over the UTF-8 bytes, as standard Base64.</summary>
    public static string EncryptString(string raw)
    {
        using var aes = Aes.Create();
        aes.Key = encryptKey;
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(raw), PaddingMode.PKCS7));
    }

    /// <summary>The inverse of <see cref="EncryptString"/>; throws <see cref="FormatException"/> or <see cref="CryptographicException"/> on bad input.</summary>
    public static string DecryptString(string encryptedText)
    {
        using var aes = Aes.Create();
        aes.Key = encryptKey;
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(encryptedText), PaddingMode.PKCS7));
    }

    // ---------------------------------------------------------------- one attempt

    /// <summary>
    /// One post of a queued event. True when the event is done with: accepted (200), refused for good (403, 422), or
    /// impossible to write (logged as an error, since trying again could never help). False keeps it for a later try.
    /// </summary>
    private static async Task<bool> Attempt(QueuedEvent queued)
    {
        if (!init) return false;
        string body;
        try { body = EncryptString(TidewellJson.Write(BuildEnvelope(queued.action, queued.record, queued.playerUid))); }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException or CryptographicException)
        {
            Log.Error($"event log: the {queued.action} event cannot be written and is dropped: {e.Message}");
            return true;
        }
        var (status, _) = await Send(settings.Domain + TidewellSettings.EventsPath, body, "POST");
        if (status == 200) return true;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "SendEvent response {0}", status));
        return status is 403 or 422;
    }

    /// <summary>One request without headers of its own; answers the status (0 when no answer came) and the reply text.</summary>
    public static async Task<(long status, string text)> Send(string uri, string body, string methord)
    {
        var client = http;
        using var request = new HttpRequestMessage(new HttpMethod(methord), uri);
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue("text/plain") { CharSet = "utf-8" };
        request.Content = content;
        Log.Info($"<color=white> Tidewell>>>>>> </color> {uri}");
        var (status, text) = await OutsideWork.OfCurrent(Transfer(client, request, settings.RequestTimeout));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=white> Tidewell<<<<<< </color> {0} {1}", status, text));
        return (status, text);
    }

    // Runs off the main loop from the first await on; only its result comes back to the caller's context.
    private static async Task<(long, string)> Transfer(HttpClient client, HttpRequestMessage request, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, cts.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cts.Token).ConfigureAwait(false);
            var status = (long)response.StatusCode;
            if (!response.IsSuccessStatusCode) Log.Warning($"event log: HTTP/{response.Version} {status} {response.ReasonPhrase}");
            return (status, text);
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"event log: no answer within {timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
            return (0, "");
        }
        catch (Exception e) when (e is HttpRequestException or ObjectDisposedException or IOException)
        {
            Log.Warning($"event log: {e.Message}");
            return (0, "");
        }
    }

    private static void NoteDropped(string action)
    {
        droppedEvents++;
        // The first drop and then every hundredth: a long time offline must not flood the log.
        if (droppedEvents == 1 || droppedEvents % 100 == 0)
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "event log: the queue is full ({0}); the oldest event ({1}) was dropped, {2} dropped so far",
                settings.MaxQueuedEvents, action, droppedEvents));
    }

    // ---------------------------------------------------------------- worker

    /// <summary>An event waiting to be taken: the action's name, its record (may be null) and the uid of the player when it was handed in.</summary>
    public sealed record QueuedEvent(string action, object? record, string playerUid);

    /// <summary>
    /// Sends its queue in order, one attempt in flight, at least a frame apart. Its loop goes on while it is wanted
    /// and, after that, until its queue is empty.
    /// </summary>
    public sealed class Worker
    {
        public bool running;
        public readonly Queue<QueuedEvent> eventList = new();

        private readonly EngineRuntime runtime;
        private readonly int configuration;
        private int failures;
        private double retryAt;

        internal Worker(EngineRuntime runtime, int configuration)
        {
            this.runtime = runtime;
            this.configuration = configuration;
        }

        /// <summary>Failed attempts in a row; 0 after an event is done with.</summary>
        public int Failures => failures;

        public Task? Loop { get; private set; }

        public void Run()
        {
            running = true;
            Loop ??= RunLoop();
        }

        public void Stop() => running = false;

        internal void Add(QueuedEvent queued)
        {
            if (eventList.Count >= settings.MaxQueuedEvents) NoteDropped(eventList.Dequeue().action);
            eventList.Enqueue(queued);
        }

        private bool Current => configuration == generation;

        private double Now => runtime.TimeState.realtimeSinceStartup;

        private async Task RunLoop()
        {
            try
            {
                while (eventList.Count > 0 || running)
                {
                    await new NextFrame(runtime.MainLoop);
                    if (!Current) return;
                    if (eventList.Count == 0 || Now < retryAt) continue;
                    var head = eventList.Peek();
                    var done = await Attempt(head);
                    if (!Current) return;
                    if (done)
                    {
                        // The head may have been pushed out of a full queue while its post was out.
                        if (eventList.Count > 0 && ReferenceEquals(eventList.Peek(), head)) eventList.Dequeue();
                        failures = 0;
                    }
                    else
                    {
                        failures++;
                        retryAt = Now + settings.RetryPause(failures).TotalSeconds;
                    }
                }
            }
            catch (Exception e) { Log.Exception(e, "event-log worker"); }
        }
    }

    /// <summary>Resumes the awaiting code on the main loop's next pump, that is, in the next frame.</summary>
    private readonly struct NextFrame(MainLoopSynchronizationContext loop) : INotifyCompletion
    {
        public NextFrame GetAwaiter() => this;
        public bool IsCompleted => false;
        public void OnCompleted(Action continuation) => loop.Post(continuation);
        public void GetResult() { }
    }
}
