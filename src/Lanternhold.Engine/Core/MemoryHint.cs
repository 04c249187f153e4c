using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lanternhold.Engine;

/// <summary>
/// Asks the memory for the first bytes of an object a loop will reach a few iterations later, so a walk over objects
/// spread across the heap waits once per batch rather than once per object. A hint only: it never faults (an object
/// the collector moved since is a wasted fetch), changes nothing the program sees, and does nothing without SSE.
/// </summary>
internal static class MemoryHint
{
    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ask(object? o, int bytes)
    {
        if (!Sse.IsSupported || o is null) return;
        var start = Unsafe.As<object, nint>(ref o) & ~(nint)(LineBytes - 1);
        var last = Unsafe.As<object, nint>(ref o) + bytes - 1;
        for (var line = start; line <= last; line += LineBytes) Sse.Prefetch0((void*)line);
    }
}
