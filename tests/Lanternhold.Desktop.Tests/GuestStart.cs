using Lanternhold.Desktop;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The executable's start scene on a data folder, headless, against the embedded backend, with consent given on an
/// earlier start: frames run until a condition holds (real requests cross a socket meanwhile), and a guest login is
/// pressed as a player would. Disposing quits like the executable and stops the backend.
/// </summary>
internal sealed class GuestStart : IAsyncDisposable
{
    private readonly BackendLink link;

    private GuestStart(HeadlessHost host, BackendLink link)
    {
        Host = host;
        this.link = link;
    }

    public HeadlessHost Host { get; }

    /// <summary>Boots the start scene; <paramref name="more"/> are further launch options (such as --press-through).</summary>
    public static async Task<GuestStart> BootAsync(string folder, params string[] more)
    {
        var options = LaunchOptions.Parse(["--headless", "--start-scene", "--data-dir", folder, .. more]);
        DataFolder.Prepare(folder);
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1);
        var host = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        host.Runtime.MakeCurrent();
        Program.OpenStartScene(host.Runtime, options, withBackend: true);
        return new GuestStart(host, link);
    }

    /// <summary>Frames a wait may take: far more game time than any step of a flow needs (a battle's opening takes some 15 s).</summary>
    public const int MaxFrames = 3000;

    /// <summary>
    /// Steps frames, as the executable's counted loop does, until <paramref name="done"/> holds, within
    /// <see cref="MaxFrames"/>. Each frame first waits for the replies the game asked for, so a reply is seen on the
    /// frame after its request however busy the machine is; game time stands still until the server date arrived.
    /// </summary>
    public bool Until(Func<bool> done)
    {
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            Host.StepAfterReplies(ServerTime.Instance is { dateReceived: false } ? 0f : HeadlessHost.DefaultFrameSeconds);
            if (done()) return true;
        }
        return false;
    }

    /// <summary>Runs <paramref name="press"/> on the main loop, as a player's press runs, and returns after the frame that ran it.</summary>
    public void OnMainLoop(Action press)
    {
        var ran = false;
        Host.Runtime.MainLoop.Post(() =>
        {
            press();
            ran = true;
        });
        Assert.True(Until(() => ran), "the press never ran on the main loop");
    }

    /// <summary>
    /// Taps <paramref name="widget"/> through the event system on the main loop, as a player's press runs, as soon as
    /// it is shown, interactable and on top at its centre (a fade or an opening over it ends first);
    /// <paramref name="then"/> runs right after the tap, in the same turn of the main loop.
    /// </summary>
    public void Press(Lanternhold.Engine.UI.Selectable? widget, string what, Action? then = null)
    {
        var tapped = false;
        Assert.True(Until(() =>
        {
            if (!tapped)
                Host.Runtime.MainLoop.Post(() =>
                {
                    tapped = PressThrough.Tap(widget);
                    if (tapped) then?.Invoke();
                });
            return tapped;
        }), "could not press " + what + ": " + Over(widget));
    }

    /// <summary>What a tap at the centre of <paramref name="widget"/> lands on, for a failure's message.</summary>
    private static string Over(Lanternhold.Engine.UI.Selectable? widget)
    {
        if (widget is not { isActiveAndEnabled: true } || widget.gameObject.rectTransform is not { } rect) return "it is not shown";
        var r = rect.GetCanvasRect();
        var hit = Lanternhold.Engine.UI.UiSystem.current.events.RaycastAt(new System.Numerics.Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f));
        return (widget.IsInteractable() ? "" : "not interactable, ") + "under " + (hit?.name ?? "nothing") + " in " + string.Join(",", ViewManager.Instance.OpenViewNames());
    }

    /// <summary>Waits for the login screen's choices, presses guest and waits until the documents are loaded.</summary>
    public LoginView LoginAsGuest()
    {
        Assert.True(Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }),
            "the login screen's choices never showed");
        var login = EngineObject.FindObjectOfType<LoginView>()!;
        // Pressed on the main loop, as a player's press runs: the login's replies then come back there too.
        Press(login.btnGuest, "guest");
        Assert.True(Until(() => login.isFinished), "the guest login never finished");
        return login;
    }

    public async ValueTask DisposeAsync()
    {
        Host.Runtime.SendApplicationQuit();
        Host.Dispose();
        await link.DisposeAsync();
    }
}
