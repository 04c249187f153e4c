using System.Diagnostics.CodeAnalysis;

namespace Lanternhold.Engine;

/// <summary>An art library with no recipes: every sprite draws as a placeholder.</summary>
public sealed class EmptyArtLibrary : IArtLibrary
{
    public static readonly EmptyArtLibrary Instance = new();

    public bool TryGetDrawing(string? atlas, string spriteName, [NotNullWhen(true)] out Drawing? drawing)
    {
        drawing = null;
        return false;
    }
}
