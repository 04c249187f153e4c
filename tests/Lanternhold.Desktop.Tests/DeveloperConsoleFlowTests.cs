/*
 * Runs the game headless in one process, once with --dev and once without, to check what the
 * console keys do to a real battle and lobby. Play owns the run: it builds the services, connects
 * the backend, logs in as a guest, waits for the first battle, hands control to the test body and
 * shuts everything down. The body then moves the game on through Until, Tap and Press, which step
 * the shared host, so nothing in the game advances between two of their calls. Much of the state
 * is static, so Dispose puts it back for the tests that follow.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using DataManager = Lanternhold.Game.Data.DataManager;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Screens.Dev;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The developer consoles in the game as the executable composes it with --dev, opened by their keys.</summary>
public sealed class DeveloperConsoleFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-dev-");
    /// <summary>
    /// Read as the object is built, before a start can change the static flag, so that Dispose can
    /// restore it.
    /// </summary>
    private readonly bool logWas = Log.enabled;
    /// <summary>
    /// Assigned by Play, so Until, Tap and Press work only inside the body that Play runs.
    /// </summary>
    private HeadlessHost host = null!;

    /// <summary>
    /// Play turns the guide off for the whole process, so it has to be turned on again here. The
    /// scratch folder goes last, once the services that were given its path are reset.
    /// </summary>
    public void Dispose()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        Log.enabled = logWas;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>
    /// Runs frames as the executable's counted loop does, each after the replies asked for, until <paramref name="done"/>,
    /// within <paramref name="seconds"/> of game time (which stands still until the server date arrived).
    /// </summary>
    private bool Until(Func<bool> done, double seconds = 100)
    {
        // The limit is a number of frames: with a frame of 1/60 s, 10 seconds would allow 600
        // tries. Frames of zero length, stepped while the date is awaited, use up tries too.
        for (var frame = 0; frame < seconds / HeadlessHost.DefaultFrameSeconds; frame++)
        {
            // A missing ServerTime does not match the pattern, so time runs normally then. The
            // condition is tested only after a step, so at least one frame passes even if it
            // already held.
            host.StepAfterReplies(ServerTime.Instance is { dateReceived: false } ? 0f : HeadlessHost.DefaultFrameSeconds);
            if (done()) return true;
        }
        // Running out of frames is reported, not thrown; callers wrap the call in an assertion.
        return false;
    }

    /// <summary>
    /// Tries again each frame, so an entry still hidden by a fade or another view gets up to 10
    /// seconds to become reachable. The message is built after the wait even when the tap worked,
    /// so Covering also runs on an entry that has just been pressed.
    /// </summary>
    private void Tap(Selectable entry, string what) => Assert.True(Until(() => PressThrough.Tap(entry), 10), "could not tap " + what + ": " + Covering(entry));

    private static string Covering(Selectable entry)
    {
        // The ray goes through the middle of the entry: a rectangle at x 100 and 40 wide is probed
        // at x 120. Whatever is hit there, or nothing, is named in the failure message.
        var r = entry.gameObject.rectTransform!.GetCanvasRect();
        var hit = UiSystem.current.events.RaycastAt(new System.Numerics.Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f));
        return $"{entry.isActiveAndEnabled} {entry.IsInteractable()} at {r} hit {hit?.name} under {hit?.transform.parent?.name}";
    }

    /// <summary>
    /// One frame sees the key down and the next sees it up, so a second Press of the same key
    /// counts as a new press. Each call therefore moves the game on by two frames.
    /// </summary>
    private void Press(Key key)
    {
        host.Runtime.Input.PressKey(key);
        host.Step();
        host.Runtime.Input.SetKey(key, false);
        host.Step();
    }

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    /// <summary>
    /// The view must exist already; a null result would only show up where the caller first uses
    /// it.
    /// </summary>
    private static T View<T>(string name) where T : ViewBase => ViewManager.Instance.GetView<T>(name)!;

    /// <summary>
    /// Brings the game to a running first battle, awaits the body there, and tears down even when
    /// an assertion in it fails.
    /// </summary>
    private async Task Play(bool dev, Func<Task> inGame)
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        string[] args = dev ? ["--headless", "--data-dir", scratch.Path, "--dev"] : ["--headless", "--data-dir", scratch.Path];
        var options = LaunchOptions.Parse(args);
        DataFolder.Prepare(scratch.Path);
        // Clears the services left by an earlier test before this run creates its own.
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        // Stored before the start scene opens, because the wait below expects the login view to
        // reach its choose state with no other input.
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1);
        host = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        try
        {
            host.Runtime.MakeCurrent();
            Program.OpenStartScene(host.Runtime, options, withBackend: true);
            Assert.True(Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }));
            Tap(EngineObject.FindObjectOfType<LoginView>()!.btnGuest!, "guest");
            Assert.True(Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), "the first battle never began");
            await inGame();
        }
        finally
        {
            // The runtime stops before the link is disposed, so no frame runs against a closed
            // connection.
            host.Runtime.Shutdown();
            await link.DisposeAsync();
        }
    }

    /// <summary>
    /// One long session whose steps depend on each other: the win leads to the lobby, and the lobby
    /// consoles are tried there.
    /// </summary>
    [Fact]
    public async Task With_dev_each_key_shows_its_console_over_the_battle_or_the_lobby_and_the_handlers_act_on_the_real_game()
    {
        await Play(dev: true, async () =>
        {
            var battle = (BattleManager)BattleServices.Battle!;
            // The first battle begins under the lobby's opening fade; the console pauses the battle at once, and
            // the fade still ends while the console stays up.
            Assert.True(ScreenFade.isFading, "the first battle should begin while the opening fade still runs");
            Press(DeveloperConsoles.BattleKey);
            Assert.True(IsOpen(BattleConsole.Name));
            var console = View<BattleConsole>(BattleConsole.Name);
            Assert.True(console.Shown);
            Assert.Equal(0f, Time.timeScale);
            var cover = ScreenFade.coverAlpha;
            Assert.True(cover > 0f);
            // A single frame must lower the cover although the time scale is 0, which shows that
            // the fade does not run on scaled time.
            host.Step();
            Assert.True(ScreenFade.coverAlpha < cover, "the opening fade stood still under the paused battle");
            // The cast drops a part frame, so two are added: a fade of 0.5 s at 1/60 s a frame
            // would give 30 + 2 = 32 steps.
            var fadeFrames = (int)(GameManager.FadeSeconds / HeadlessHost.DefaultFrameSeconds) + 2;
            for (var i = 0; i < fadeFrames; i++) host.Step();
            Assert.False(ScreenFade.isFading);
            Assert.Equal(0f, ScreenFade.coverAlpha);
            Assert.True(console.Shown);
            Assert.Equal(0f, Time.timeScale);

            // Three taps go once round the cycle and end at 1, so the rest of the test runs at a
            // scale of 1.
            var speeds = new List<float>();
            for (var i = 0; i < 3; i++)
            {
                Tap(console.GameSpeed!, "speed");
                speeds.Add(battle.BattleTimeScale);
            }
            Assert.Equal([2f, 4f, 1f], speeds);

            var hero = BattleManager.player!;
            // Invincibility is a count, not a flag, so the checks are relative to the starting
            // value: one tap adds 1 and the next takes it away.
            var invincible = hero.attributes.invincible;
            // The debug asset re-reads the hero's stats and skills whenever the console changes them.
            var inspected = GameDebugScriptableObject.Instance;
            Tap(console.HeroImmortal!, "immortal");
            Assert.Equal(invincible + 1, hero.attributes.invincible);
            Assert.Contains($"invincible {invincible + 1}", inspected.playerProps);
            Tap(console.HeroImmortal!, "immortal");
            Assert.Equal(invincible, hero.attributes.invincible);
            Assert.Contains($"invincible {invincible}", inspected.playerProps);

            var skills = SkillManager.Instance.GetSkillContainer(hero).skillDataList;
            // Picks a level 1 row whose skill the hero lacks, so that the tap must add an entry.
            // The console is given the row's id, while the inspected list is searched by the row's
            // skill number.
            var newSkill = DataManager.GetNewSkillData().SkillItems.First(s => s.Data.level == 1 && !skills.ContainsKey(s.Data.skill)).Data;
            console.SkillID!.text = newSkill.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Tap(console.GetSkill!, "get skill");
            Assert.Contains(inspected.skillProps, p => p.ID == newSkill.skill.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(skills.Count, inspected.skillProps.Count);
            Tap(console.CleanSkill!, "clean skills");
            Assert.Empty(inspected.skillProps);

            // With spawning stopped, only the console can add enemies, so the count can be
            // compared exactly. A count of 0 and an id of "x" must each add none.
            var enemies = battle.enemyList.Count;
            battle.StopSpawning = true;
            console.MonsterID!.text = "1001";
            console.MonsterCount!.text = "0";
            Tap(console.SpawnMonster!, "spawn");
            console.MonsterID!.text = "x";
            console.MonsterCount!.text = "3";
            Tap(console.SpawnMonster!, "spawn");
            Assert.Equal(enemies, battle.enemyList.Count);
            // The count field still holds 3 from the refused attempt, so only the id is corrected
            // and three enemies appear.
            console.MonsterID!.text = "1001";
            Tap(console.SpawnMonster!, "spawn");
            Assert.Equal(enemies + 3, battle.enemyList.Count);

            // The same key hides the console and lets time run again; the next press shows the
            // same console object, which is why the variable stays usable.
            Press(DeveloperConsoles.BattleKey);
            Assert.False(console.Shown);
            Assert.NotEqual(0f, Time.timeScale);
            Press(DeveloperConsoles.BattleKey);
            Tap(console.Win!, "win");
            // The battle stops at the press: a blow that lands behind the fade kills no one and opens no lose screen.
            Assert.False(battle.running, "the battle runs on behind the console's win");
            // Dealt before any further wait, with damage meant to exceed any health, so that a
            // battle still running would be lost here.
            hero.TakeDamage(1e9f, 0, 0, 0, null);
            Assert.True(Until(() => IsOpen(WinView.ViewName)), "the console's win did not end the battle");
            Assert.False(IsOpen(ViewName.ReviveView) || IsOpen(LoseView.ViewName), "the won battle was lost behind the win screen");
            Tap(View<WinView>(WinView.ViewName).btnConfirm!, "the win screen's confirm");
            Assert.True(Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView)), "the lobby never opened after the win");

            Press(DeveloperConsoles.TreasureKey);
            Assert.True(IsOpen(TreasureTestConsole.Name));
            var chests = View<TreasureTestConsole>(TreasureTestConsole.Name);
            // The tallies add up over taps: 10 draws and then 50 give 60, both in the label and as
            // the sum over the pools.
            chests.id!.text = "3";
            Tap(chests.ten!, "ten");
            Tap(chests.fifty!, "fifty");
            Assert.Equal("60", chests.Total!.text);
            Assert.Equal(60, chests.result.Sum());
            Assert.Equal(0, chests.result[3] + chests.result[4]); // the gem draw has three pools
            Assert.StartsWith("pool:", chests.Pool!.text);
            // Read after the chest draws, so the comparisons below measure only what the game
            // console grants.
            var gold = PlayerDoc.Doc.Gold;
            Press(DeveloperConsoles.TreasureKey);
            Assert.False(IsOpen(TreasureTestConsole.Name));

            Press(DeveloperConsoles.GameKey);
            var game = View<GameConsole>(GameConsole.Name);
            game.GoldCount!.text = "500";
            // One unreadable amount refuses the whole request: the valid 500 gold is not added
            // either, and the message names the diamonds.
            game.DiamondCount!.text = "lots";
            Tap(game.GetRes!, "add resources");
            Assert.Equal(gold, PlayerDoc.Doc.Gold);
            Assert.Contains("diamonds", game.Message!.text);
            // Empty text is accepted, unlike "lots", and the gold field still holds 500, so this
            // tap adds exactly that.
            game.DiamondCount!.text = "";
            Tap(game.GetRes!, "add resources");
            Assert.Equal(gold + 500f, PlayerDoc.Doc.Gold);
            Assert.NotEmpty(game.levelButtons);
            await Task.CompletedTask;
        });
    }

    /// <summary>
    /// Checks the refusal at three levels: the key, opening the view by name, and building it once
    /// its template is registered.
    /// </summary>
    [Fact]
    public async Task Without_dev_no_key_opens_a_console_and_none_can_be_built()
    {
        await Play(dev: false, async () =>
        {
            Press(DeveloperConsoles.BattleKey);
            Assert.False(IsOpen(BattleConsole.Name));
            Assert.False(DeveloperSwitch.On);
            Assert.ThrowsAny<Exception>(() => ViewManager.Instance.OpenView<BattleConsole>(BattleConsole.Name));
            // Even with its layout known, a console refuses to be built while the switch is off.
            Lanternhold.Game.Assets.UI.BattleConsoleTemplate.Register(host.Runtime.Templates);
            // The text is searched in the full exception, so a reason wrapped as an inner
            // exception is found too.
            var refused = Assert.ThrowsAny<Exception>(() => ViewManager.Instance.OpenView<BattleConsole>(BattleConsole.Name));
            Assert.Contains("--dev", refused.ToString());
            Assert.False(IsOpen(BattleConsole.Name));
            await Task.CompletedTask;
        });
    }
}
