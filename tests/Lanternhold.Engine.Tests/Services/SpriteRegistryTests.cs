/*
 * Tests the registry that hands out sprite handles by atlas and name. Registered sprites come back
 * as the same object, a plain unknown name still gets a handle, and names shaped like paths are
 * refused. Get answers such a name with null and an error, while Register throws.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

public sealed class SpriteRegistryTests
{
    [Fact]
    public void Sprites_are_shared_handles_by_atlas_and_name()
    {
        var sprites = new SpriteRegistry();
        var coin = sprites.Register("Atlas/Items", "icon_coin");
        sprites.Register("Atlas/Items", "icon_gem");
        sprites.Register("Atlas/Skills", "fire");

        Assert.Same(coin, sprites.Get("Atlas/Items", "icon_coin"));
        // A separately built sprite with the same atlas and name is equal, so sprites compare by
        // value as well as being shared.
        Assert.Equal(new Sprite("Atlas/Items", "icon_coin"), coin);
        Assert.Equal(new[] { "icon_coin", "icon_gem" }, sprites.GetSprites("Atlas/Items").Select(s => s.name));
        // An unknown atlas gives an empty sequence, not null.
        Assert.Empty(sprites.GetSprites("Atlas/None"));

        // An unknown but plain name still gets a handle: the host draws a placeholder for it.
        var unknown = sprites.Get("Atlas/Items", "icon_missing");
        Assert.NotNull(unknown);
        // Asking for a missing sprite must not register it, so Contains remains the way to tell
        // real sprites from placeholders.
        Assert.False(sprites.Contains("Atlas/Items", "icon_missing"));
    }

    [Theory]
    [InlineData("Atlas/Items", "../icon")]
    [InlineData("Atlas/Items", "a/b")]
    [InlineData("Atlas/Items", "a\\b")]
    [InlineData("../Atlas", "icon")]
    [InlineData("/Atlas", "icon")]
    public void Names_that_look_like_paths_are_refused_with_one_error(string atlas, string name)
    {
        var sprites = new SpriteRegistry();
        using var log = new LogCapture();

        Assert.Null(sprites.Get(atlas, name));
        // Asked twice on purpose: both calls answer null, but the refusal is logged once.
        Assert.Null(sprites.Get(atlas, name));
        Assert.Equal(1, log.Errors);
        Assert.Throws<ArgumentException>(() => sprites.Register(atlas, name));
    }
}
