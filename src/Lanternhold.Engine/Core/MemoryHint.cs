using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lanternhold.Engine;

/// <summary>
/// Asks the memory for bytes of an object a loop will reach a few iterations later, so a walk over objects spread
/// across the heap waits once per batch rather than once per object. A hint only: it never faults (an object the
/// collector moved since is a wasted fetch), changes nothing the program sees, and does nothing without SSE.
/// </summary>
public static class MemoryHint
{
    private const int LineBytes = 64;

    /// <summary>The cache lines holding the first <paramref name="bytes"/> bytes of <paramref name="o"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ask(object? o, int bytes) => Lines(o, 0, bytes);

    /// <summary>The cache lines holding the <paramref name="bytes"/> bytes from <paramref name="from"/> bytes into <paramref name="o"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Lines(object? o, int from, int bytes)
    {
        if (!Sse.IsSupported || o is null) return;
        var start = Unsafe.As<object, nint>(ref o) + from;
        var last = (start + bytes - 1) & ~(nint)(LineBytes - 1);
        for (var line = start & ~(nint)(LineBytes - 1); line <= last; line += LineBytes) Sse.Prefetch0((void*)line);
    }

    /// <summary>Where <paramref name="field"/> lies in <paramref name="o"/>, in bytes from the object's start.</summary>
    public static int Offset(object o, ref byte field) =>
        (int)Unsafe.ByteOffset(ref Unsafe.As<Raw>(o).first, ref field) + IntPtr.Size;

    private sealed class Raw
    {
        public byte first = 0;
    }
}
