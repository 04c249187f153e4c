namespace Lanternhold.Engine.Tests.Rendering;

/// <summary>The queue of sprites a window host makes ready ahead of their first draw.</summary>
public sealed class ArtWarmupTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ArtWarmupTests()
    {
        host.Runtime.MakeCurrent();
        host.Runtime.Scenes.Register(1, "Loading", _ => { });
        host.Runtime.Scenes.Register(2, "Game", _ => { });
        host.Runtime.Scenes.LoadSceneNow(1);
    }

    public void Dispose() => host.Dispose();

    private List<(string? atlas, string name)> TakeAll(ArtWarmup warmup)
    {
        var taken = new List<(string?, string)>();
        while (warmup.TryTake(out var atlas, out var name)) taken.Add((atlas, name));
        return taken;
    }

    [Fact]
    public void Sprites_come_out_in_the_order_asked_once_each_and_empty_names_are_skipped()
    {
        var warmup = ArtWarmup.For(host.Runtime);
        warmup.Request(["lobby_tile", "", "map_1", "lobby_tile"]);
        warmup.Request(["map_1", "hero_1"]);
        warmup.Request(["map_1"], atlas: "Atlas/Map");

        Assert.Equal(4, warmup.Pending);
        Assert.Equal([(null, "lobby_tile"), (null, "map_1"), (null, "hero_1"), ("Atlas/Map", "map_1")], TakeAll(warmup));
        Assert.False(warmup.TryTake(out _, out _));
        Assert.Same(warmup, ArtWarmup.For(host.Runtime));
    }

    [Fact]
    public void What_waits_when_another_scene_opens_is_dropped_and_can_be_asked_for_again()
    {
        var warmup = ArtWarmup.For(host.Runtime);
        warmup.Request(["a", "b", "c"]);
        Assert.True(warmup.TryTake(out _, out var first));
        Assert.Equal("a", first);

        host.Runtime.Scenes.LoadSceneNow(2);
        Assert.False(warmup.TryTake(out _, out _));
        Assert.Equal(0, warmup.Pending);

        warmup.Request(["b"]);
        Assert.Equal([(null, "b")], TakeAll(warmup));
    }
}
