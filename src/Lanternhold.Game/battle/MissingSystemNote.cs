using Lanternhold.Engine;

namespace Lanternhold.Game.Battle;

/// <summary>What a null system says in the log the first time it is used, and never again for that system.</summary>
public sealed class MissingSystemNote(string message)
{
    private int told;

    public void Tell()
    {
        if (Interlocked.Exchange(ref told, 1) == 0) Log.Warning(message);
    }
}
