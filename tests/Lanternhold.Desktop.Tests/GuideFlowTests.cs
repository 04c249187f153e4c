using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The first battle's tutorial through the real start and game scenes, against the embedded backend, played through the pointer.</summary>
public sealed class GuideFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-guide-");
    private HeadlessHost? host;

    public void Dispose()
    {
        host?.Dispose();
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>One frame of the executable's counted loop: the backend's replies first, then the frame.</summary>
    private void Frame()
    {
        host!.Runtime.Outside.WaitForAll(TimeSpan.FromSeconds(30));
        host.Step();
    }

    private void Until(Func<bool> done, string what, int frames = 3000)
    {
        for (var i = 0; i < frames && !done(); i++) Frame();
        Assert.True(done(), what);
    }

    /// <summary>A tap at a canvas point through the input state, in the 540×960 headless window.</summary>
    private void TapCanvas(Vector2 canvas)
    {
        var window = new Vector2(canvas.X * 0.5f, (1920f - canvas.Y) * 0.5f);
        host!.Runtime.Input.PressPointer(window);
        Frame();
        host.Runtime.Input.ReleasePointer(window);
        Frame();
    }

    [Fact]
    public async Task A_new_players_first_battle_shows_the_move_and_experience_tips_over_a_paused_battle_and_learning_a_skill_records_it()
    {
        var options = LaunchOptions.Parse(["--headless", "--data-dir", scratch.Path]);
        DataFolder.Prepare(scratch.Path);
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1);
        host = new HeadlessHost(services);
        await using var link = await BackendLink.ConnectAsync(options, services);
        host.Runtime.MakeCurrent();
        Program.OpenStartScene(host.Runtime, options, withBackend: true);

        Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }, "the login choices never showed");
        // Pressed on the main loop, as a tap is, so the login's awaits come back to the main loop.
        host.Runtime.MainLoop.Post(() => EngineObject.FindObjectOfType<LoginView>()!.OnBtnGuestClick());
        Until(() => GuideServices.Guide is GuideSystem, "the login made no guide system");
        Until(() => GuideView.Instance is { IsOpen: true }, "the move tip never opened");

        var guide = GuideSystem.Instance;
        var overlay = GuideView.Instance!;
        Assert.True(guide.CheckTag("MoveTip"));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(overlay.bg!.gameObject.activeSelf);
        Assert.True(overlay.gameObject.Find("MoveTip/Tip")!.activeSelf);

        // A touch anywhere closes the tip and the battle runs again.
        TapCanvas(new Vector2(540f, 700f));
        Assert.False(overlay.IsOpen);
        Assert.True(Time.timeScale > 0f);

        Until(() => guide.CheckTag("ExpTip") && overlay.IsOpen, "the experience tip never opened");
        Assert.False(overlay.bg.gameObject.activeSelf);
        Assert.True(overlay.gameObject.Find("ExpTip/Tip")!.activeSelf);
        TapCanvas(new Vector2(540f, 700f));
        Until(() => guide.CheckTag("SkillTip"), "the skill step never became current");
        Assert.False(GuideDoc.Doc.HasStep(1));

        // Enough experience for a level: the offer screen opens, and the first card's press learns its skill.
        ((BattleManager)BattleServices.Battle!).AddExp(100000);
        Until(() => ViewManager.Instance.IsOpen(ViewName.LevelUpView)
            && ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems is [{ btnOK.interactable: true }, ..], "no level-up offer opened");
        var card = ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems[0].btnOK!.gameObject;
        Until(() =>
        {
            UiSystem.current.UpdateLayout();
            var at = card.rectTransform!.GetCanvasRect().center;
            return EventSystem.GetEventHandler<IPointerClickHandler>(UiSystem.current.events.RaycastAt(at)) == card;
        }, "the offer card is never on top");
        TapCanvas(card.rectTransform!.GetCanvasRect().center);
        Until(() => GuideDoc.Doc.HasStep(1), "learning a skill did not record the first battle's guide");
        Assert.True(guide.IsInGuide, "its last step waits for the battle's end");
        Assert.False(guide.CheckTag("SkillTip"));
    }
}
