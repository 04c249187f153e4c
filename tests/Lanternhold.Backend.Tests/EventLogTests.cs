/*
 * Checks what the event-log endpoint stores and refuses, along two routes. The first two tests
 * queue events through the static TidewellProxy and turn a headless main loop until its worker's
 * queue is empty; the others post bodies built by Envelope and enciphered by Seal straight over
 * HTTP. Results are read from b.Host.StoredEvents, and each test that needs a server starts its
 * own, so the counts begin at zero.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Backend.Tests;

/// <summary>The event-log service of the local backend, reached over loopback by the game's client and by raw posts.</summary>
public sealed class EventLogTests
{
    /// <summary>
    /// Within this class the plain name Path means this route, not System.IO.Path.
    /// </summary>
    private const string Path = "/tidewell/datalog/events";

    /// <summary>
    /// Fixed player state for the client to report. PlayerUID can be set so that a test can switch
    /// player between two events.
    /// </summary>
    private sealed class Facts : ITidewellFacts
    {
        public string PlayerUID { get; set; } = "p-42";
        public ILevelManager? LevelManager => null;
        public IBattleManager? BattleManager => null;
        public double Gold => 1500.5;
        public int Diamonds => 30;
        /// <summary>
        /// Only item 20050 has a count, which shows up as current_sole 2 in the resource event
        /// while current_stone stays 0.
        /// </summary>
        public int ItemCount(int itemId) => itemId == 20050 ? 2 : 0;
    }

    [Fact]
    public async Task Events_queued_on_the_main_loop_arrive_deciphered_and_in_order()
    {
        await using var b = await TestBackend.StartAsync();
        using var host = new HeadlessHost();
        var facts = new Facts();
        TidewellProxy.Configure(new TidewellSettings().AtAddress(b.Address), facts);

        TidewellProxy.SendEvent(TidewellEventAction.finish_guide, null);   // before Init: dropped
        TidewellProxy.Init();
        TidewellProxy.SendEvent(TidewellEventAction.view_show, new TidewellViewEvent { view_type = 3 });
        TidewellProxy.SendEvent(TidewellEventAction.revive_at, new TidewellBattleEvent { time = 47 });
        // Changed after two events are queued and before the loop runs. Those two still arrive as
        // p-42, so the uid is fixed when an event is queued, not when it is sent.
        facts.PlayerUID = "p-43";
        TidewellProxy.SendChangeRes(true, 100, 0, 0, 0);
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);

        // Waits for both sides: the server can have stored the fourth event before the client has
        // handled the reply and taken it off its queue.
        online.MainLoopRequestTests.RunUntil(host, () => b.Host.StoredEvents().Count >= 4 && TidewellProxy.worker!.eventList.Count == 0);

        var stored = b.Host.StoredEvents();
        Assert.Equal(["view_show", "revive_at", "res_change", "sign_in"], stored.Select(e => e.Action));
        Assert.Equal(["p-42", "p-42", "p-43", "p-43"], stored.Select(e => e.PlayerUid));
        Assert.All(stored, e => Assert.Equal(("CN", 1), (e.Country, e.UserSegment)));
        Assert.Equal("""[{"view_type":3}]""", stored[0].EventsJson);
        // Only time was set, yet every other field is written with its default, so stored records
        // have the full set of fields.
        Assert.Equal("""[{"level_id":null,"level_type":0,"time":47,"refresh_skill_count":0,"collision_count":0,"player_level":0,"win":0,"skill":null}]""", stored[1].EventsJson);
        Assert.Equal("""[{"is_get":true,"gold":100,"diamond":0,"sole":0,"stone":0,"current_gold":1500,"current_diamond":30,"current_sole":2,"current_stone":0}]""", stored[2].EventsJson);
        // An event sent with null data is stored as an empty list, not as null or a list holding
        // null.
        Assert.Equal("[]", stored[3].EventsJson);
        Assert.Equal(stored.Count, stored.Select(e => e.EventId).Distinct().Count());
        Assert.StartsWith("p-42_", stored[0].EventId);
    }

    [Fact]
    public async Task A_client_with_another_key_is_refused_with_422_and_drops_its_events()
    {
        await using var b = await TestBackend.StartAsync();
        using var host = new HeadlessHost();
        TidewellProxy.Configure(new TidewellSettings { EncryptKey = "0000000000000000" }.AtAddress(b.Address), new Facts());
        TidewellProxy.Init();
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);

        // The queue empties although nothing is accepted: a 422 reply removes the event, so one
        // bad event cannot block those behind it.
        online.MainLoopRequestTests.RunUntil(host, () => TidewellProxy.worker!.eventList.Count == 0);

        Assert.Empty(b.Host.StoredEvents());
        // One log line per event shows that the two were sent and refused separately.
        Assert.Equal(2, b.LogLines.Lines.Count(l => l.message == "SendEvent response 422"));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the raw body and the expected status. An
    /// envelope may carry no record or one, but not two. The cut cipher keeps 20 bytes, which is
    /// not a multiple of AES's 16-byte block, so it cannot be deciphered.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> Bodies => new()
    {
        { "valid", Seal(Envelope()), HttpStatusCode.OK },
        { "valid, no record", Seal(Envelope(events: "[]")), HttpStatusCode.OK },
        { "not Base64", "%%% not base64 %%%", HttpStatusCode.UnprocessableEntity },
        { "empty", "", HttpStatusCode.UnprocessableEntity },
        { "another key", Seal(Envelope(), "zzzzzzzzzzzzzzzz"), HttpStatusCode.UnprocessableEntity },
        { "cut cipher", Convert.ToBase64String(Convert.FromBase64String(Seal(Envelope()))[..20]), HttpStatusCode.UnprocessableEntity },
        { "not JSON", Seal("event: sign_in"), HttpStatusCode.UnprocessableEntity },
        { "JSON list", Seal("[1,2]"), HttpStatusCode.UnprocessableEntity },
        { "unknown action", Seal(Envelope(action: "\"drop_tables\"")), HttpStatusCode.UnprocessableEntity },
        { "action as number", Seal(Envelope(action: "11")), HttpStatusCode.UnprocessableEntity },
        { "no event id", Seal(Envelope(eventId: "null")), HttpStatusCode.UnprocessableEntity },
        { "two records", Seal(Envelope(events: """[{"id":1},{"id":2}]""")), HttpStatusCode.UnprocessableEntity },
        { "record not an object", Seal(Envelope(events: "[7]")), HttpStatusCode.UnprocessableEntity },
        { "SQL in the uid is only text", Seal(Envelope(uid: "\"x'); DROP TABLE events;--\"")), HttpStatusCode.OK },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task Posts_are_stored_only_when_they_decipher_to_a_valid_envelope(string what, string body, HttpStatusCode expected)
    {
        await using var b = await TestBackend.StartAsync();
        using var http = new HttpClient { BaseAddress = b.Address };

        using var reply = await http.PostAsync(Path, new StringContent(body, Encoding.UTF8, "text/plain"));

        Assert.True(expected == reply.StatusCode, $"{what}: {reply.StatusCode}");
        // The reply and the store must agree: an accepted post leaves exactly one event, a refused
        // one leaves none.
        Assert.Equal(expected == HttpStatusCode.OK ? 1 : 0, b.Host.StoredEvents().Count);
    }

    [Fact]
    public async Task Oversized_posts_are_refused_before_they_are_read()
    {
        await using var b = await TestBackend.StartAsync(s => s with { MaxEventBodyBytes = 1024 });
        using var http = new HttpClient { BaseAddress = b.Address };

        // A body of 2048 bytes against a limit of 1024. It is not a valid envelope either, so the
        // 413 rather than 422 shows that the size is judged first.
        using var reply = await http.PostAsync(Path, new StringContent(new string('A', 2048)));
        // An ordinary envelope still fits under the lowered limit, so the limit refuses by size
        // and does not shut the endpoint.
        using var fits = await http.PostAsync(Path, new StringContent(Seal(Envelope())));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
        Assert.Equal(HttpStatusCode.OK, fits.StatusCode);
        Assert.Single(b.Host.StoredEvents());
    }

    [Fact]
    public async Task Stored_events_survive_a_restart()
    {
        await using var b = await TestBackend.StartAsync();
        using (var http = new HttpClient { BaseAddress = b.Address })
            Assert.Equal(HttpStatusCode.OK, (await http.PostAsync(Path, new StringContent(Seal(Envelope())))).StatusCode);

        // The event was acknowledged with 200 before this point, so finding it afterwards shows
        // that an accepted event is kept outside the server's memory.
        await b.RestartAsync();

        Assert.Equal("sign_in", Assert.Single(b.Host.StoredEvents()).Action);
    }

    [Fact]
    public void Client_and_server_share_the_default_key_and_neither_prints_it()
    {
        var client = new TidewellSettings();
        var server = new BackendServerSettings();

        // Client and server each hold their own default, and they must change together: with
        // different keys every event would be refused with 422.
        Assert.Equal(client.EncryptKey, server.EventLogKey);
        Assert.DoesNotContain(server.EventLogKey, server.ToString());
        Assert.DoesNotContain(client.EncryptKey, client.ToString());
    }

    /// <summary>
    /// The arguments are pasted in as raw JSON, so a string must bring its own quotes:
    /// "\"sign_in\"" gives a string, while "11" gives a number and "null" a null.
    /// </summary>
    private static string Envelope(string eventId = "\"u_2024-05-01T21:07:33_0\"", string action = "\"sign_in\"", string uid = "\"u\"", string events = """[{"id":3}]""") =>
        $$"""{"event_id":{{eventId}},"country":"CN","user_segment":1,"action":{{action}},"player_uid":{{uid}},"events":{{events}}}""";

    /// <summary>
    /// Enciphers as the server expects: AES in ECB mode with PKCS7 padding, then Base64. The key's
    /// UTF-8 bytes are used directly, so it must be 16, 24 or 32 bytes long. For example, "[1,2]"
    /// is 5 bytes, padded to 16, and becomes 24 Base64 characters.
    /// </summary>
    private static string Seal(string json, string key = "tw4k9m2q7x1c8v5b")
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));
    }
}
