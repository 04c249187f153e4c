using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Engine.UI;

namespace Lanternhold.Desktop.Tests;

public sealed class PressThroughTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A button filling a canvas, whose press awaits <paramref name="reply"/> and then notes the frame it went on in.</summary>
    private Button AwaitingButton(Task reply, List<string> notes)
    {
        host.Runtime.MakeCurrent();
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var rt = GameObject.CreateUI("Button", canvas.transform).rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.gameObject.AddComponent<Image>();
        var button = rt.gameObject.AddComponent<Button>();
        button.onClick.AddListener(async () =>
        {
            notes.Add("pressed");
            await reply;
            notes.Add($"reply seen in frame {Time.frameCount}");
        });
        host.Step();
        return button;
    }

    [Fact]
    public void A_press_from_between_frames_gets_its_awaited_reply_back_on_the_main_loop_not_on_the_callers_context()
    {
        var notes = new List<string>();
        var reply = new TaskCompletionSource();
        var button = AwaitingButton(reply.Task, notes);
        // A caller between frames with a context of its own, as a test framework's is: it runs what is posted to it
        // on pool threads, which would take the press's continuation off the main loop while frames go on.
        var caller = new SynchronizationContext();
        SynchronizationContext.SetSynchronizationContext(caller);
        try
        {
            Assert.True(PressThrough.Tap(button));
            Assert.Same(caller, SynchronizationContext.Current);
            reply.SetResult();
        }
        finally { SynchronizationContext.SetSynchronizationContext(null); }

        Assert.Equal(["pressed"], notes);
        Assert.Equal(1, host.Runtime.MainLoop.PendingCount);
        var frame = Time.frameCount;
        host.Step();
        Assert.Equal(["pressed", $"reply seen in frame {frame}"], notes);
    }
}
