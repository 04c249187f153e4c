/*
 * Runs the static event client frame by frame against a service double that records posts and
 * plays back scripted statuses. Configure hands the proxy its settings, player facts, service and
 * clock, Init starts a worker, and only then does SendEvent queue an event, so the order of these
 * calls matters. The worker posts the head of its queue, waits for the status, then moves on or
 * pauses and retries. The envelope, cipher and record tests call the formatting code directly and
 * need no worker.
 */
using System.Globalization;
using System.Text.Json;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Online;

/// <summary>The event-log client against a scripted service: envelope form, cipher, status rules, order, pauses and the queue bound.</summary>
public sealed class TidewellProxyTests : GameTest
{
    /// <summary>
    /// With the clock fixed, only the counter at the end of an event id changes between posts of
    /// one player. The month, day and minute below ten also show the zero padding.
    /// </summary>
    private static readonly DateTime Evening = new(2024, 5, 1, 21, 7, 33, DateTimeKind.Local);

    private readonly ScriptedEventService service = new();
    private readonly FixedTidewellFacts facts = new();

    private void Configure(TidewellSettings? settings = null) =>
        TidewellProxy.Configure(settings ?? new TidewellSettings(), facts, service, () => Evening);

    /// <summary>
    /// Counts all posts recorded so far, not new ones, so pass a running total. At 0.1 s a frame,
    /// 200 frames give 20 s, which covers the pauses of 1, 2, 4 and 8 s; a longer run of failures
    /// needs a larger maxFrames.
    /// </summary>
    private void StepUntilPosts(int posts, int maxFrames = 200) => Host.RunUntil(() => service.Posts.Count >= posts, maxFrames, 0.1f);

    [Fact]
    public void Envelope_writes_every_field_in_order_with_nulls_and_the_record_of_its_own_type()
    {
        Configure();
        // Each envelope takes the current count for its id and then raises it: 7, then 8, leaving
        // 9.
        TidewellProxy.count = 7;

        var withRecord = TidewellJson.Write(TidewellProxy.BuildEnvelope("revive_at", new TidewellBattleEvent { time = 12 }, "u1"));
        var without = TidewellJson.Write(TidewellProxy.BuildEnvelope("finish_guide", null, "u1"));

        Assert.Equal("""{"event_id":"u1_2024-05-01T21:07:33_7","country":"CN","user_segment":1,"action":"revive_at","player_uid":"u1","events":[{"level_id":null,"level_type":0,"time":12,"refresh_skill_count":0,"collision_count":0,"player_level":0,"win":0,"skill":null}]}""", withRecord);
        Assert.Equal("""{"event_id":"u1_2024-05-01T21:07:33_8","country":"CN","user_segment":1,"action":"finish_guide","player_uid":"u1","events":[]}""", without);
        Assert.Equal(9, TidewellProxy.count);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]   // Buddhist calendar: the year would read 2567
    [InlineData("ar-SA")]   // Hijri calendar and other digits
    public void Event_id_reads_the_same_under_any_culture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        // A format that followed the current culture would change the id's calendar or digits. The
        // finally block restores the culture for whatever runs next on this thread.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try { Assert.Equal("u1_2024-05-01T21:07:33_7", TidewellProxy.EventId("u1", Evening, 7)); }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    [Fact]
    public void Records_write_their_fields_in_order()
    {
        string Json(object record) => JsonSerializer.Serialize(record, record.GetType(), TidewellJson.Options);

        Assert.Equal("""{"is_get":true,"gold":1,"diamond":2,"sole":3,"stone":4,"current_gold":5,"current_diamond":6,"current_sole":7,"current_stone":8}""",
            Json(new TidewellResEvent { is_get = true, gold = 1, diamond = 2, sole = 3, stone = 4, current_gold = 5, current_diamond = 6, current_sole = 7, current_stone = 8 }));
        Assert.Equal("""{"manual":1,"equip_type":3,"quality":0,"count":0}""", Json(new TidewellEquipEvent { manual = 1, equip_type = 3 }));
        Assert.Equal("""{"task_id":4,"task_5_id":0,"complete_count":2}""", Json(new TidewellDailyWeeklyTaskEvent { task_id = 4, complete_count = 2 }));
        Assert.Equal("""{"id":5,"level":0}""", Json(new TidewellHeroEvent { id = 5 }));
        // A new record's skill is null, so AddSkill has to create the list itself; it keeps the
        // order of adding, 3 before 1.
        var battle = new TidewellBattleEvent();
        battle.AddSkill(3);
        battle.AddSkill(1);
        Assert.Equal([3, 1], battle.skill);
    }

    [Fact]
    public void Cipher_is_aes_128_ecb_with_pkcs7_padding_in_base64()
    {
        Configure();

        // Known answers computed with an independent AES implementation under the default key text.
        Assert.Equal("7Ez9Udu1udiNK73Iz5Dzgg==", TidewellProxy.EncryptString("event log"));
        // This text is exactly 16 bytes, so PKCS7 adds a whole block of padding: 32 bytes, or 44
        // base64 characters. The 9 bytes of "event log" are padded to one block, or 24 characters.
        Assert.Equal("PqB92cDZKvtOHFE2dcjqxLAxaL1aUpezKE8DyURxbAY=", TidewellProxy.EncryptString("sixteen byte txt"));
        Assert.Equal("verlängert ✓", TidewellProxy.DecryptString(TidewellProxy.EncryptString("verlängert ✓")));
    }

    [Fact]
    public void Actions_keep_their_numbers()
    {
        var names = Enum.GetNames<TidewellEventAction>();
        Assert.Equal(27, names.Length);
        // These pins catch a name inserted in the middle, which would shift the implicit numbers
        // after it; the count of 27 catches one added at the end.
        Assert.Equal(5, (int)TidewellEventAction.shop_chest_10);
        Assert.Equal(11, (int)TidewellEventAction.res_change);
        Assert.Equal(22, (int)TidewellEventAction.equip_merge);
        Assert.Equal(26, (int)TidewellEventAction.view_show);
    }

    [Fact]
    public void Events_handed_in_before_init_are_dropped()
    {
        Configure();
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        TidewellProxy.Init();
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);

        StepUntilPosts(1);
        // Runs on past the first post, so that a sign_in merely held back would still show up.
        Host.RunFrames(10, 0.1f);

        Assert.Equal(["energy_ad"], service.Actions);
        var post = service.Posts[0];
        Assert.Equal("http://127.0.0.1:47810/tidewell/datalog/events", post.uri);
        Assert.Equal("POST", post.method);
        Assert.False(post.hadHeaders, "the post carries no header of its own");
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(403, true)]
    [InlineData(422, true)]
    [InlineData(500, false)]
    [InlineData(404, false)]
    [InlineData(0, false)]
    public void Status_decides_whether_the_head_is_done_with(int status, bool done)
    {
        Configure();
        TidewellProxy.Init();
        // The first post gets the status under test, the second gets 200. A status that settles
        // the event gives two posts, one per event; any other gives three, as sign_in goes out
        // twice. Both 403 and 422 settle it without a retry, yet are logged as warnings like the
        // failures.
        service.Play(status, 200);
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);

        StepUntilPosts(done ? 2 : 3, maxFrames: 100);
        Host.RunFrames(5, 0.1f);

        Assert.Equal(done ? ["sign_in", "energy_ad"] : ["sign_in", "sign_in", "energy_ad"], service.Actions);
        if (status != 200) Assert.Contains($"SendEvent response {status}", Lines(LogLevel.Warning));
        if (!done)
        {
            // The retry is a new envelope: a new counter, the same event.
            var ids = service.Posts.Select(p => JsonDocument.Parse(p.json).RootElement.GetProperty("event_id").GetString()!).ToArray();
            Assert.Equal(["u1_2024-05-01T21:07:33_0", "u1_2024-05-01T21:07:33_1", "u1_2024-05-01T21:07:33_2"], ids);
        }
    }

    [Fact]
    public void Failed_attempts_pause_from_one_second_doubling_to_a_minute_and_a_success_starts_over()
    {
        Configure();
        TidewellProxy.Init();
        // Eight failures and a success for sign_in, then status 0 and a success for energy_ad,
        // make 11 posts. The pauses add up to 184 s, and 3000 frames allow 300 s.
        service.Play(500, 500, 500, 500, 500, 500, 500, 500, 200, 0, 200);
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);

        StepUntilPosts(11, maxFrames: 3000);

        var times = service.Posts.Select(p => p.time).ToArray();
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToArray();
        // Entry i is the pause between post i and post i + 1. Doubling 32 would give 64, which is
        // held at 60. The 200 lets the next event follow without a pause, and the status 0 after
        // it starts again at 1 s.
        double[] pauses = [1, 2, 4, 8, 16, 32, 60, 60, 0, 1];
        for (var i = 0; i < pauses.Length; i++)
        {
            Assert.True(gaps[i] >= pauses[i] - 1e-6, $"gap {i} was {gaps[i]} s, the pause is {pauses[i]} s");
            Assert.True(gaps[i] <= pauses[i] + 0.25, $"gap {i} was {gaps[i]} s, the pause is {pauses[i]} s");
        }
        Assert.Equal(["sign_in", "sign_in", "sign_in", "sign_in", "sign_in", "sign_in", "sign_in", "sign_in", "sign_in", "energy_ad", "energy_ad"], service.Actions);
    }

    [Fact]
    public void Events_go_out_in_order_one_post_at_a_time()
    {
        Configure();
        TidewellProxy.Init();
        // The -1 leaves the post unanswered until Release supplies its status, so the first event
        // stays in flight.
        service.Play(-1);
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);
        TidewellProxy.SendEvent(TidewellEventAction.shop_bank, null);

        StepUntilPosts(1);
        Host.RunFrames(20, 0.1f);
        Assert.Single(service.Posts);   // the next waits for the answer

        for (var i = 2; i <= 3; i++)
        {
            service.Release(200);
            StepUntilPosts(i);
        }
        service.Release(200);
        Host.RunFrames(5, 0.1f);

        Assert.Equal(["sign_in", "energy_ad", "shop_bank"], service.Actions);
        Assert.Empty(TidewellProxy.worker!.eventList);
    }

    [Fact]
    public void A_full_queue_drops_the_oldest_and_counts_it_in_the_log()
    {
        // The bound includes the event in flight, which stays at the head until it is answered. So
        // sign_in, energy_ad and energy_diamond fill the queue, and each of the next two sends
        // pushes one out.
        Configure(new TidewellSettings { MaxQueuedEvents = 3 });
        TidewellProxy.Init();
        service.Play(-1);
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        StepUntilPosts(1);   // sign_in is out and unanswered

        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);
        TidewellProxy.SendEvent(TidewellEventAction.energy_diamond, null);
        TidewellProxy.SendEvent(TidewellEventAction.shop_bank, null);   // pushes out sign_in, still in flight
        TidewellProxy.SendEvent(TidewellEventAction.equip_gem_in, null); // pushes out energy_ad

        service.Play(200);
        service.Release(200);
        Host.RunFrames(30, 0.1f);

        // The answer for the pushed-out head must not take the new head with it.
        Assert.Equal(["sign_in", "energy_diamond", "shop_bank", "equip_gem_in"], service.Actions);
        Assert.Equal(2, TidewellProxy.DroppedEvents);
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("queue is full (3)") && l.Contains("1 dropped so far"));
    }

    [Fact]
    public void A_second_init_leaves_the_old_worker_sending_its_queue()
    {
        Configure();
        TidewellProxy.Init();
        service.Play(500, 200);
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);
        StepUntilPosts(1);
        var old = TidewellProxy.worker!;

        TidewellProxy.Init();
        TidewellProxy.SendEvent(TidewellEventAction.shop_bank, null);
        // Forty frames are 4 s, enough for the old worker's 1 s pause after the 500 and its
        // remaining posts.
        Host.RunFrames(40, 0.1f);

        var actions = service.Actions.ToList();
        // The new worker posts shop_bank independently, so it may fall anywhere among these; only
        // the old queue's order is compared.
        Assert.Equal(["sign_in", "sign_in", "energy_ad"], actions.Where(a => a != "shop_bank"));
        Assert.Contains("shop_bank", actions);
        Assert.Empty(old.eventList);
        Assert.False(old.running);
        Assert.True(old.Loop!.IsCompleted, "the old worker's loop ends once its queue is empty");
        Assert.NotSame(old, TidewellProxy.worker);
    }

    [Fact]
    public void The_uid_is_the_one_of_the_moment_the_event_was_handed_in()
    {
        Configure();
        TidewellProxy.Init();
        // The 500 forces a second envelope, built after the uid has changed. It must still read
        // "first", so the uid has to travel with the queued event and not be read from the facts
        // again at the retry.
        service.Play(500, 200);
        facts.PlayerUID = "first";
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
        StepUntilPosts(1);
        facts.PlayerUID = "second";

        StepUntilPosts(2, maxFrames: 100);

        foreach (var post in service.Posts)
        {
            var root = JsonDocument.Parse(post.json).RootElement;
            Assert.Equal("first", root.GetProperty("player_uid").GetString());
            Assert.StartsWith("first_", root.GetProperty("event_id").GetString());
        }
    }

    [Fact]
    public void Typed_senders_fill_their_records_from_the_level_the_battle_and_the_totals()
    {
        var battle = new FakeBattle { playerLevel = 9 };
        // Fractions are cut, not rounded: 83.9 s is written as 83 below, and 1234.99 gold as 1234.
        battle.clock.elapsed = 83.9f;
        battle.detail.RefreshSkillCount = 2;
        battle.detail.CollisionCount = 5;
        facts.LevelManager = FakeLevelManager.Of("104", 2);
        facts.BattleManager = battle;
        facts.Gold = 1234.99;
        facts.Diamonds = 40;
        facts.Items[20050] = 3;
        facts.Items[20040] = 6;
        Configure();
        TidewellProxy.Init();

        TidewellProxy.SendStartBattle();
        TidewellProxy.SendReachBoss();
        // The skills are added between two sends with no frame run, and the earlier record still
        // shows a null skill: a record is filled at the call, not when it is posted.
        battle.skills.Add(new NewSkill_Item { id = 1101 });
        battle.skills.Add(new NewSkill_Item { id = 2203 });
        TidewellProxy.SendReachBoss();
        // A false result is written as win 2, which keeps it apart from the 0 in records that
        // carry no result.
        TidewellProxy.SendEndBattle(false);
        TidewellProxy.SendChangeRes(false, 0, 300, 0, 0);
        StepUntilPosts(5);

        var records = service.Posts.Select(p => JsonDocument.Parse(p.json).RootElement.GetProperty("events")[0].GetRawText()).ToArray();
        Assert.Equal("""{"level_id":"104","level_type":2,"time":0,"refresh_skill_count":0,"collision_count":0,"player_level":0,"win":0,"skill":null}""", records[0]);
        // Reaching the boss leaves level_type and time at 0, although the level's type is 2 and
        // the clock has run; the start and end records do write the type.
        Assert.Equal("""{"level_id":"104","level_type":0,"time":0,"refresh_skill_count":0,"collision_count":0,"player_level":9,"win":0,"skill":null}""", records[1]);
        Assert.Equal("""{"level_id":"104","level_type":0,"time":0,"refresh_skill_count":0,"collision_count":0,"player_level":9,"win":0,"skill":[1101,2203]}""", records[2]);
        Assert.Equal("""{"level_id":"104","level_type":2,"time":83,"refresh_skill_count":2,"collision_count":5,"player_level":0,"win":2,"skill":null}""", records[3]);
        Assert.Equal("""{"is_get":false,"gold":0,"diamond":300,"sole":0,"stone":0,"current_gold":1234,"current_diamond":40,"current_sole":3,"current_stone":6}""", records[4]);
        Assert.Equal(["start_battle", "reach_boss", "reach_boss", "end_battle", "res_change"], service.Actions);
    }

    [Fact]
    public void Battle_senders_without_a_level_send_nothing_and_say_so()
    {
        Configure();
        TidewellProxy.Init();

        // No level was put into the facts, so each call must return before queueing anything, with
        // one warning apiece.
        TidewellProxy.SendStartBattle();
        TidewellProxy.SendEndBattle(true);
        Host.RunFrames(10, 0.1f);

        Assert.Empty(service.Posts);
        Assert.Equal(2, Lines(LogLevel.Warning).Count(l => l.Contains("without a current level")));
    }

    [Fact]
    public void Settings_refuse_malformed_values_and_hide_the_key()
    {
        Assert.Throws<ArgumentException>(() => new TidewellSettings { EncryptKey = "TOO-SHORT" }.Validate());
        // Sixteen letters are refused as well, so that length alone does not make a key valid.
        Assert.Throws<ArgumentException>(() => new TidewellSettings { EncryptKey = "ABCDEFGHIJKLMNOP" }.Validate());
        Assert.Throws<ArgumentException>(() => new TidewellSettings { Domain = "http://127.0.0.1:1/x" }.Validate());
        Assert.Throws<ArgumentException>(() => new TidewellSettings { MaxQueuedEvents = 0 }.Validate());
        // The text form must leave the key out, so that settings written to a log do not reveal
        // it.
        Assert.DoesNotContain(new TidewellSettings().EncryptKey, new TidewellSettings().ToString());
    }
}
