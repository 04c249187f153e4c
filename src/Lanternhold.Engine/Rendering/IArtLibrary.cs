using System.Diagnostics.CodeAnalysis;

namespace Lanternhold.Engine;

/// <summary>
/// Turns sprite names into drawings. The game's art library holds one recipe per name it loads, so game names never
/// reach the engine; a host asks once per name and caches what it rasterised. A name without a recipe answers false
/// and the host draws a placeholder.
/// </summary>
public interface IArtLibrary
{
    /// <param name="atlas">The atlas named by the renderer ("Atlas/Items"...), or null for a loose sprite.</param>
    bool TryGetDrawing(string? atlas, string spriteName, [NotNullWhen(true)] out Drawing? drawing);

    /// <summary>True when a name draws the same whatever atlas names it, so a host keeps one texture per name.</summary>
    bool NamesUniqueAcrossAtlases => false;
}
