namespace Lanternhold.Engine;

/// <summary>How a host turns a sprite name into the drawing it rasterises, without any graphics.</summary>
public static class ArtRecipes
{
    /// <summary>
    /// The library's recipe for the name, or the named placeholder: for a name without a recipe (one warning per
    /// name) and for a recipe that fails (an error with the failure), so a faulty picture is seen, never a crash.
    /// </summary>
    public static Drawing Resolve(IArtLibrary library, string? atlas, string name)
    {
        try
        {
            if (library.TryGetDrawing(atlas, name, out var drawing)) return drawing;
        }
        catch (Exception e)
        {
            Log.Error($"art recipe for sprite \"{name}\" (atlas \"{atlas}\") failed; drawing a placeholder: {e}");
            return PlaceholderArt.For(atlas, name);
        }
        Log.WarningOnce("art:" + atlas + "/" + name,
            atlas is null ? $"no art recipe for sprite \"{name}\"; drawing a placeholder"
                          : $"no art recipe for sprite \"{name}\" in atlas \"{atlas}\"; drawing a placeholder");
        return PlaceholderArt.For(atlas, name);
    }
}
