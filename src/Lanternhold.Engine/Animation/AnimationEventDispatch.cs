/*
 * Copies the target's components into a per-thread buffer and calls OnAnimationEvent on the
 * receivers in that copy, so handlers may add or remove components meanwhile. A handler may send
 * another event: depth picks a separate buffer for each nested call. Exceptions are reported per
 * receiver, and the remaining ones are still told.
 */
namespace Lanternhold.Engine;

/// <summary>Tells an animation event to the receivers on an object (woken ones, enabled or not).</summary>
internal static class AnimationEventDispatch
{
    [ThreadStatic] private static Component[][]? buffers;
    [ThreadStatic] private static int depth;

    public static void Send(GameObject target, AnimationEvent e)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        var any = false;
        for (var i = 0; i < comps.Count && !any; i++) any = comps[i] is IAnimationEventReceiver;
        if (!any) return;

        buffers ??= new Component[4][];
        if (depth == buffers.Length) Array.Resize(ref buffers, depth * 2);
        var n = comps.Count;
        var local = buffers[depth];
        if (local is null || local.Length < n) buffers[depth] = local = new Component[Math.Max(n, 8)];
        for (var i = 0; i < n; i++) local[i] = comps[i];
        depth++;
        try
        {
            for (var i = 0; i < n; i++)
            {
                // Checked just before each call, since an earlier receiver may have destroyed this
                // one.
                if (local[i] is not IAnimationEventReceiver receiver || !local[i].awakened || local[i].IsDestroyed) continue;
                try { receiver.OnAnimationEvent(e); }
                catch (Exception ex)
                {
                    if (EngineRuntime.HasCurrent) EngineRuntime.Current.ReportCallbackError(ex, $"animation event '{e.functionName}' on '{target.name}'");
                    else Log.Exception(ex, $"animation event '{e.functionName}' on '{target.name}'");
                }
            }
        }
        finally
        {
            depth--;
            // Drops the references so the kept buffer does not hold components alive.
            Array.Clear(local, 0, n);
        }
    }
}
