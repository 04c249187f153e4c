using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.Tests.Online;

/// <summary>The SDK manager's start order, single instance and pause following, and the service wrappers' stand-ins.</summary>
public sealed class SDKManagerTests : OnlineServicesTest
{
    /// <summary>
    /// Distinct keeps the first appearance of each service, so the array shows the order in which
    /// they were first called, however often they are called later.
    /// </summary>
    private static string[] ServicesInOrder() => Recorder.Entries.Select(e => e.service).Distinct().ToArray();

    [Fact]
    public void Wrappers_start_in_order_once_and_a_second_manager_destroys_itself()
    {
        var first = StartSdk();
        Assert.Equal(
            [AdStandIn.Service, MetricsSDK.Service, AppServicesStandIn.Service, AttributionSDK.Service, GoogleSignInSDK.Service, SocialNetworkStandIn.Service],
            ServicesInOrder());
        // Services name their start differently, so all four names are counted. The number is
        // taken before the second manager is made and must not grow.
        var started = Recorder.Entries.Count(e => e.call is "init" or "initialize" or "configure" or "check_dependencies");

        StartSdk();
        Host.Step();

        Assert.Same(first, SDKManager.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<SDKManager>());
        Assert.Equal(started, Recorder.Entries.Count(e => e.call is "init" or "initialize" or "configure" or "check_dependencies"));
        // The object that game analytics creates for itself must not be doubled by the second
        // manager either.
        Assert.Single(EngineObject.FindObjectsOfType<PlatformServiceObject>(), o => o.service == MetricsSDK.Service);
        Assert.Same(first.adMediation, StandIn.listener);   // the copy's wrapper did not take the service's events
    }

    [Fact]
    public void A_missing_wrapper_is_skipped()
    {
        // Builds a manager with only two wrappers and leaves the other fields unset, so both the
        // start and the pause have to pass over the gaps.
        EngineObject.Instantiate(new Template("Prefab/SDK/Partial", () =>
        {
            var go = new GameObject("SDKManager");
            var manager = go.AddComponent<SDKManager>();
            manager.metrics = go.AddComponent<MetricsSDK>();
            manager.socialNetwork = go.AddComponent<SocialNetworkSDK>();
            return go;
        }));
        Host.RunFrames(2);
        // No advertising wrapper is there to receive the pause, yet the manager has to get through
        // it and write its log line.
        Host.Runtime.SendApplicationPause(true);

        Assert.Equal([MetricsSDK.Service, SocialNetworkStandIn.Service], ServicesInOrder());
        Assert.Contains("SDK manager: application paused True", Lines(LogLevel.Info));
    }

    [Fact]
    public void The_pause_state_reaches_the_advertising_service_and_disabling_unhooks_its_events()
    {
        var sdk = StartSdk();
        Host.Runtime.SendApplicationPause(true);
        Assert.True(StandIn.paused);
        Host.Runtime.SendApplicationPause(false);
        Assert.False(StandIn.paused);
        Assert.Equal(["set_paused:True", "set_paused:False"], Calls(AdStandIn.Service).Where(c => c.StartsWith("set_paused", StringComparison.Ordinal)));

        // While the manager is disabled the service has no listener, so its events do not reach
        // the wrapper. Enabling hooks up the same wrapper again.
        sdk.enabled = false;
        Assert.Null(StandIn.listener);
        sdk.enabled = true;
        Assert.Same(sdk.adMediation, StandIn.listener);
    }

    [Theory]
    [InlineData(TrackingAuthorization.NotDetermined)]
    [InlineData(TrackingAuthorization.Restricted)]
    [InlineData(TrackingAuthorization.Denied)]
    [InlineData(TrackingAuthorization.Authorized)]
    public void On_ios_game_analytics_starts_after_any_answer_to_the_tracking_request(TrackingAuthorization answer)
    {
        ((MemoryApplicationInfo)Host.Runtime.Services.application).platform = MetricsSDK.IosPlatform;
        // The platform was set before this start because the metrics wrapper chooses its way by
        // it: on iOS it only asks for permission and leaves the initialising until the answer.
        var sdk = StartSdk();
        Assert.Equal(["request_tracking_authorization"], Calls(MetricsSDK.Service));

        // The answer is delivered by hand. Even Denied and Restricted must lead to initialize, or
        // those players would send no analytics.
        sdk.metrics!.OnTrackingAuthorization(answer);

        Assert.Equal(["request_tracking_authorization", "initialize"], Calls(MetricsSDK.Service));
    }

    [Fact]
    public void App_services_set_up_in_order_when_every_dependency_is_available()
    {
        StartSdk();

        Assert.True(AppServicesSDK.isInitialized);
        // Each entry shows the call's first datum only. For the user property that is its key, so
        // the value is read separately from the third entry.
        Assert.Equal(["check_dependencies:Available", "set_analytics_collection_enabled:True", "set_user_property:sign_up_method",
            "subscribe:AllTopic", "request_permission"], Calls(AppServicesStandIn.Service));
        Assert.Equal("Google", Recorder.Of(AppServicesStandIn.Service).ElementAt(2).data["value"]);
        Assert.Contains("SubscribeAsync completed", Lines(LogLevel.Info));
        Assert.Contains("RequestPermissionAsync completed", Lines(LogLevel.Info));
        Assert.Equal(1, AppServicesStandIn.Instance.MessageListenerCount);
    }

    [Fact]
    public void App_services_with_a_missing_dependency_stay_off_and_say_why()
    {
        AppServicesStandIn.Instance.dependencyAnswer = DependencyStatus.UnavailableMissing;
        var sdk = StartSdk();

        Assert.False(AppServicesSDK.isInitialized);
        Assert.Equal(DependencyStatus.UnavailableMissing, sdk.appServices!.dependencyStatus);
        // The check is the only call: with a dependency missing, nothing is collected, subscribed
        // to or asked of the player.
        Assert.Equal(["check_dependencies:UnavailableMissing"], Calls(AppServicesStandIn.Service));
        Assert.Contains(Lines(LogLevel.Error), l => l.Contains("UnavailableMissing", StringComparison.Ordinal));
        Assert.Equal(0, AppServicesStandIn.Instance.MessageListenerCount);
    }

    [Fact]
    public void A_push_message_is_logged_part_by_part_and_destroying_the_manager_unhooks_messaging()
    {
        var sdk = StartSdk();
        AppServicesStandIn.Instance.Deliver(new PushMessage(new PushNotification("Gift", "Come back"), "sender-1", "lanternhold://shop",
            new Dictionary<string, string> { ["offer"] = "7" }));
        // Delivered so that the log can be searched for it: a registration token must not appear
        // among the info lines.
        AppServicesStandIn.Instance.DeliverToken("secret-registration-token");

        var info = Lines(LogLevel.Info).ToList();
        // Start-up has already written other lines, so the comparison begins at the message's
        // heading and takes the seven lines that follow one another from there.
        var from = info.IndexOf("Received a new message");
        Assert.Equal(["Received a new message", "title: Gift", "body: Come back", "from: sender-1", "link: lanternhold://shop", "data:", "  offer: 7"],
            info.Skip(from).Take(7));
        Assert.DoesNotContain(info, l => l.Contains("secret-registration-token", StringComparison.Ordinal));

        // Destruction takes effect with the next step. After it both listener counts are 0, so a
        // message arriving later does not reach a destroyed wrapper.
        EngineObject.Destroy(sdk.gameObject);
        Host.Step();
        Assert.Equal((0, 0), (AppServicesStandIn.Instance.MessageListenerCount, AppServicesStandIn.Instance.TokenListenerCount));
        Assert.Null(SDKManager.Instance);
    }

    public static TheoryData<string, bool, string[]> TaskEndings() => new()
    {
        { "completed", true, ["Op completed"] },
        { "canceled", false, ["Op canceled."] },
        { "faulted", false, ["Op encounted an error.", "Error.InvalidTopicName: the topic is not valid", "plain failure"] },
    };

    [Theory]
    [MemberData(nameof(TaskEndings))]
    public void Task_completion_is_logged_with_each_underlying_error(string ending, bool result, string[] lines)
    {
        // The faulted task wraps an AggregateException inside the task's own one, so the inner
        // errors must be unpacked to get a line each. A messaging error is logged with its code,
        // any other with its message alone.
        var task = ending switch
        {
            "completed" => Task.CompletedTask,
            "canceled" => Task.FromCanceled(new CancellationToken(canceled: true)),
            _ => Task.FromException(new AggregateException(new MessagingException("InvalidTopicName", "the topic is not valid"), new InvalidOperationException("plain failure"))),
        };

        Assert.Equal(result, AppServicesSDK.LogTaskCompletion(task, "Op"));
        // Cancelled and failed tasks are logged at info level too; the returned bool is what tells
        // success from failure.
        Assert.Equal(lines, Lines(LogLevel.Info));
    }

    [Fact]
    public void The_social_network_is_activated_once_initialised_and_its_overlay_stills_the_game()
    {
        var sdk = StartSdk();
        Assert.Equal(["init", "activate_app"], Calls(SocialNetworkStandIn.Service));

        // The argument says whether the game is shown: false stops scaled time while the overlay
        // is up, and true lets it run again.
        SocialNetworkStandIn.Instance.HideGame(false);
        Assert.Equal(0f, Time.timeScale);
        SocialNetworkStandIn.Instance.HideGame(true);
        Assert.Equal(1f, Time.timeScale);

        sdk.socialNetwork!.InitSocialNetwork();   // already initialised: only activated again
        Assert.Equal(["init", "activate_app", "activate_app"], Calls(SocialNetworkStandIn.Service));
    }

    [Fact]
    public void A_social_network_that_fails_to_initialise_is_logged_and_not_activated()
    {
        // Set before StartSdk, because the network is initialised during the start.
        SocialNetworkStandIn.Instance.initializes = false;
        StartSdk();
        Assert.Equal(["init"], Calls(SocialNetworkStandIn.Service));
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("failed to initialise", StringComparison.Ordinal));
    }

    [Fact]
    public void Attribution_starts_with_the_app_token_in_production_with_verbose_logs_unless_its_object_exists()
    {
        StartSdk(new OnlineServiceSettings { AttributionAppToken = "abcdef123456" });
        var start = Assert.Single(Recorder.Of(AttributionSDK.Service));
        Assert.Equal(("abcdef123456", "production", "verbose"), (start.data["app_token"], start.data["environment"], start.data["log_level"]));

        // The attribution object exists already, so this call must return without a second start
        // and the recorder still holds a single entry.
        SDKManager.Instance!.attribution!.InitAttribution();
        Assert.Single(Recorder.Of(AttributionSDK.Service));
    }

    [Fact]
    public void The_recorder_writes_one_json_line_per_call_to_an_owner_only_file()
    {
        // A folder name of its own keeps runs side by side from sharing the file.
        var folder = Path.Combine(Path.GetTempPath(), "lh-services-" + Guid.NewGuid().ToString("N"));
        try
        {
            var path = Path.Combine(folder, ServiceRecorder.FileName);
            Recorder.Open(path);
            AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Pause);
            // Opening null ends the writing, so the next event stays out of the file. That leaves
            // two lines, the token for attribution and the name for game analytics.
            Recorder.Open(null);
            AnalyticsEvent.SendEvent("not written");

            // A first byte of '{' shows that the file has no byte order mark, which some JSON
            // readers refuse.
            Assert.Equal((byte)'{', File.ReadAllBytes(path)[0]);
            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            using var doc = System.Text.Json.JsonDocument.Parse(lines[1]);
            Assert.Equal("game_analytics", doc.RootElement.GetProperty("service").GetString());
            Assert.Equal("design_event", doc.RootElement.GetProperty("call").GetString());
            Assert.Equal("Pause", doc.RootElement.GetProperty("data").GetProperty("name").GetString());
            // Unix file modes cannot be read on Windows, so the owner-only check is left out
            // there.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

            // The file already holds two lines, so this many bytes more take it past the bound.
            File.AppendAllText(path, new string('x', (int)ServiceRecorder.MaxFileBytes));
            Recorder.Open(path);   // a later run: the grown file is moved aside
            Assert.Equal(0, new FileInfo(path).Length);
            Assert.True(new FileInfo(path + ".old").Length > ServiceRecorder.MaxFileBytes);

            // A file that reaches the bound while the game runs is moved aside too, so a long session stays bounded.
            File.WriteAllText(path, new string('x', (int)ServiceRecorder.MaxFileBytes - 100) + "\n");
            // The file is 99 bytes under the bound, so opening keeps it. The ten lines written
            // next cross the bound and make the recorder move it while running.
            Recorder.Open(path);
            for (var i = 0; i < 5; i++) AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Pause);
            Assert.True(new FileInfo(path).Length < 4096);
            Assert.StartsWith("{", File.ReadAllText(path), StringComparison.Ordinal);
            // The earlier .old file was larger than the bound, so this also shows that it was
            // replaced, and that the move came before the bound was passed.
            Assert.True(new FileInfo(path + ".old").Length <= ServiceRecorder.MaxFileBytes);
            Recorder.Open(null);
        }
        finally { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_recorder_keeps_a_bounded_number_of_calls_in_memory_newest_last()
    {
        // Goes five past the bound, so the last name is "e" plus MaxEntries + 4. The count is
        // checked as at most the bound, which leaves the recorder free to drop several old entries
        // at once.
        for (var i = 0; i < ServiceRecorder.MaxEntries + 5; i++) MetricsSDK.RepeatDesignEvent("e" + i);
        Assert.True(Recorder.Entries.Count <= ServiceRecorder.MaxEntries);
        Assert.Equal("e" + (ServiceRecorder.MaxEntries + 4), Recorder.Entries[^1].data["name"]);
    }
}
