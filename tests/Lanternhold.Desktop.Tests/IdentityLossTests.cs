using Lanternhold.Desktop;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The executable's start against the embedded backend, twice on one data folder, with the preference file lost in between.</summary>
public sealed class IdentityLossTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-identity-");
    private readonly bool logWas = Log.enabled;
    private readonly bool debugToolWas = Lanternhold.Game.Shell.DebugTool.useLog;

    public void Dispose()
    {
        Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = debugToolWas;
        Lanternhold.Game.Shell.Config.GameConfig.DebugMode = false;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>Boots the start scene, logs in as guest and lets <paramref name="play"/> see the loaded documents; quits like the executable.</summary>
    private async Task GuestSession(Action<SaveDocManager> play)
    {
        var options = LaunchOptions.Parse(["--headless", "--start-scene", "--data-dir", scratch.Path]);
        DataFolder.Prepare(scratch.Path);
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1);
        var host = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        try
        {
            host.Runtime.MakeCurrent();
            Program.OpenStartScene(host.Runtime, options, withBackend: true);
            bool Until(Func<bool> done) => SpinWait.SpinUntil(() =>
            {
                host.Step(ServerTime.Instance is { dateReceived: false } ? 0f : HeadlessHost.DefaultFrameSeconds);
                return done();
            }, TimeSpan.FromSeconds(30));

            Assert.True(Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }));
            var login = EngineObject.FindObjectOfType<LoginView>()!;
            login.OnBtnGuestClick();
            Assert.True(Until(() => login.isFinished), "the guest login never finished");
            play(SaveDocManager.Instance);
            host.Runtime.SendApplicationQuit();
        }
        finally
        {
            host.Dispose();
            await link.DisposeAsync();
        }
    }

    [Fact]
    public async Task Deleting_the_preference_file_keeps_the_guests_gold_and_levels()
    {
        string? uid = null;
        await GuestSession(docs =>
        {
            uid = docs.player_uid;
            docs.Player.Gold = 4321;
            docs.Level.SetLevelIsFinished("01001", true);
        });

        File.Delete(Path.Combine(scratch.Path, FilePreferences.DefaultFileName));

        await GuestSession(docs =>
        {
            Assert.Equal(uid, docs.player_uid);
            Assert.Equal(4321f, docs.Player.Gold);
            Assert.True(docs.Level.GetLevelItem("01001").IsFinished);
        });
        Assert.Empty(Directory.GetDirectories(scratch.Path, SaveDocManager.PreviousFolderPrefix + "*"));
    }
}
