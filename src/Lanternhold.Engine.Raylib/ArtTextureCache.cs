using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Textures of sprites by atlas and name, rasterised from the art library the first time a name is drawn and kept
/// until the host closes. A name without a recipe gets the placeholder (and one warning). When the library's names are
/// unique across atlases, one texture serves a name under every atlas.
/// </summary>
public sealed class ArtTextureCache : IDisposable
{
    private readonly Dictionary<(string atlas, string name), RenderTexture2D> textures = new();
    private readonly DrawingRasterizer rasterizer;

    internal ArtTextureCache(Font font, IArtLibrary library)
    {
        rasterizer = new DrawingRasterizer(font);
        Library = library;
    }

    /// <summary>Where recipes come from. Changing it does not redraw what is already cached.</summary>
    public IArtLibrary Library { get; set; }

    public int Count => textures.Count;

    public bool Contains(string? atlas, string name) => textures.ContainsKey(KeyOf(atlas, name));

    // A library whose names are unique across atlases shares one texture per name, whichever atlas asks.
    private (string atlas, string name) KeyOf(string? atlas, string name) =>
        (Library.NamesUniqueAcrossAtlases ? "" : atlas ?? "", name);

    /// <summary>The texture of the sprite; rasterises it when it is not cached yet. Call it outside any camera,
    /// scissor or texture mode (<see cref="RaylibDrawContext.GetTexture"/> takes care of that).</summary>
    internal Texture2D GetOrRasterize(string? atlas, string name)
    {
        var key = KeyOf(atlas, name);
        if (textures.TryGetValue(key, out var cached)) return cached.Texture;
        var rt = rasterizer.Rasterize(ArtRecipes.Resolve(Library, atlas, name));
        textures[key] = rt;
        return rt.Texture;
    }

    public void Dispose()
    {
        foreach (var rt in textures.Values) RL.UnloadRenderTexture(rt);
        textures.Clear();
    }
}
