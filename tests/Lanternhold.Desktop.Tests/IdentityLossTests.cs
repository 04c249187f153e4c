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
        await using var start = await GuestStart.BootAsync(scratch.Path);
        start.LoginAsGuest();
        play(SaveDocManager.Instance);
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
