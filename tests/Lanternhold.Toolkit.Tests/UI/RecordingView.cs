/*
 * Gives the view tests a screen whose life cycle can be read back as text: each overridden step
 * adds an entry such as RecordingView:open(7) to one static list. Entries start with the runtime
 * type name, so subclasses can be told apart without overriding a step. All instances share the
 * list, so a test must empty it before it compares entries.
 */
using Tinloom;

namespace Lanternhold.Toolkit.Tests.UI;

/// <summary>A screen that writes each step it runs (with the data it was handed) to <see cref="log"/>.</summary>
public class RecordingView : ViewBase
{
    public static readonly List<string> log = new();

    protected override void Awake() => log.Add($"{GetType().Name}:awake");
    public override void InitView() { base.InitView(); log.Add($"{GetType().Name}:init"); }
    public override void OnRegisterEvent() { base.OnRegisterEvent(); log.Add($"{GetType().Name}:register"); }
    public override void OnCancelEvent() { base.OnCancelEvent(); log.Add($"{GetType().Name}:cancel"); }
    public override void OnOpen() { base.OnOpen(); log.Add($"{GetType().Name}:open"); }
    public override void OnOpen(object? data) { base.OnOpen(data); log.Add($"{GetType().Name}:open({data ?? "null"})"); }
    public override void OnRefreshInfo() { base.OnRefreshInfo(); log.Add($"{GetType().Name}:refresh"); }

    public override void OnClose()
    {
        // Logged before the base call, because base.OnClose leads on to OnCancelEvent and the log
        // must read close, then cancel.
        log.Add($"{GetType().Name}:close");
        base.OnClose();
    }

    /// <summary>Bound to the close button by the test template.</summary>
    public void OnClickClose() => OnClose();
}

public sealed class OtherView : RecordingView { }

public sealed class MutexView : RecordingView
{
    public MutexView() => isMutex = true;
}

public sealed class SecondMutexView : RecordingView
{
    public SecondMutexView() => isMutex = true;
}
