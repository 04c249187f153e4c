/*
 * Checks the order in which the render world lists 2D renderers for drawing: by sorting layer,
 * then by sorting order, then from high y down to low y. Tests build objects through Sprite or
 * Place, which set those three keys, and compare the names from DrawOrder with an expected list.
 * Both sides meet in RenderWorld.Current, so the host field has to be up before a helper runs. The
 * last test looks instead at how a line renderer stores and converts its points.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class SpriteDrawOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The name goes to the object as well as the sprite, and the object's name is what DrawOrder
    /// reports, so names must differ within a test for an expected list to be clear.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string layer, int order, float y)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, y, 0f);
        var s = go.AddComponent<SpriteRenderer>();
        s.spriteName = name;
        s.sortingLayerName = layer;
        s.sortingOrder = order;
        return s;
    }

    /// <summary>
    /// Collects afresh on each call, so a change of position, visibility or activity shows at once
    /// without stepping a frame. The first name is drawn first and so lies furthest back.
    /// </summary>
    private static string[] DrawOrder()
    {
        var list = new List<Renderer2D>();
        RenderWorld.Current.CollectDrawList(list);
        return list.Select(r => r.gameObject.name).ToArray();
    }

    [Fact]
    public void SpritesDrawByLayerThenOrderThenFromHighYDown()
    {
        RenderWorld.Current.SortingLayers.SetOrder("Ground", "Default", "Effects");
        // Made in a shuffled order so that creation order cannot explain the result.
        var table = new (string name, string layer, int order, float y)[]
        {
            ("fx", "Effects", -5, 9f),
            ("actor-low", "Default", 0, -2f),
            ("tile-b", "Ground", 0, 4f),
            ("actor-high", "Default", 0, 3f),
            ("shadow", "Default", -1, -8f),
            ("tile-a", "Ground", 0, 6f),
            ("overlay", "Default", 2, 10f),
            ("tile-top", "Ground", 1, -20f),
        };
        foreach (var r in table) Sprite(r.name, r.layer, r.order, r.y);

        // Layer beats order: tile-top has order 1 yet comes before shadow at -1, because Ground
        // precedes Default, and fx is last in spite of its -5. Order beats depth: overlay at y 10
        // follows actor-low at y -2. Only then does y decide, as with tile-a at 6 before tile-b at
        // 4.
        Assert.Equal(new[] { "tile-a", "tile-b", "tile-top", "shadow", "actor-high", "actor-low", "overlay", "fx" }, DrawOrder());
    }

    [Fact]
    public void EqualKeysKeepTheOrderTheSpritesCameInAndMovingChangesDepth()
    {
        var a = Sprite("a", "Default", 0, 0f);
        Sprite("b", "Default", 0, 0f);
        Sprite("c", "Default", 0, 0f);
        // Three collections over equal keys would expose a sort that is not stable, since ties
        // could then change places between calls.
        for (var i = 0; i < 3; i++) Assert.Equal(new[] { "a", "b", "c" }, DrawOrder());

        a.transform.position = new Vector3(0f, -1f, 0f); // walked down the screen: now in front
        Assert.Equal(new[] { "b", "c", "a" }, DrawOrder());
    }

    [Fact]
    public void OnlyVisibleSpritesOnActiveObjectsAreDrawn()
    {
        var hidden = Sprite("hidden", "Default", 0, 0f);
        hidden.visible = false;
        var inactive = Sprite("inactive", "Default", 0, 0f);
        inactive.gameObject.SetActive(false);
        var parent = new GameObject("parent");
        var child = Sprite("child", "Default", 0, 0f);
        child.transform.SetParent(parent.transform);
        var destroyed = Sprite("destroyed", "Default", 0, 0f);
        Sprite("shown", "Default", 0, 0f);

        EngineObject.Destroy(destroyed.gameObject);
        // The destroy asked for above is carried out by this step. The hidden and inactive sprites
        // need no frame to drop out.
        host.Step();
        Assert.Equal(new[] { "child", "shown" }, DrawOrder());

        // The child's own switch stays on; it vanishes because its parent is off. The sprite
        // switched back on returns ahead of "shown", in the place its creation gave it and not at
        // the end.
        parent.SetActive(false);
        inactive.gameObject.SetActive(true);
        Assert.Equal(new[] { "inactive", "shown" }, DrawOrder());
    }

    [Fact]
    public void AnUnknownLayerDrawsInDefaultAndIsLoggedOnce()
    {
        var sink = new RecordingLogSink();
        // The sink is static, so it is put back in the finally block even when an assertion
        // throws; otherwise later tests would log into this recorder.
        var previous = Log.sink;
        Log.sink = sink;
        try
        {
            RenderWorld.Current.SortingLayers.SetOrder("Ground", "Default", "Top");
            Sprite("top", "Top", 0, 0f);
            // Falls back to Default but keeps its order of 5, so it lands after plain at 0 and
            // still before the Top layer.
            Sprite("typo", "Grund-unknown-layer", 5, 0f);
            Sprite("ground", "Ground", 9, 0f);
            Sprite("plain", "Default", 0, 0f);
            Assert.Equal(new[] { "ground", "plain", "typo", "top" }, DrawOrder());
            // Collects a second time, so a message written per collection would appear twice and
            // fail the Single check below.
            DrawOrder();
            Assert.Single(sink.Lines, l => l.message.Contains("Grund-unknown-layer"));
        }
        finally { Log.sink = previous; }
    }

    /// <summary>
    /// Sets just the keys that the renderer types share and returns the renderer, so the caller can
    /// add what is particular to it, such as text or a playing preset.
    /// </summary>
    private static T Place<T>(string name, string layer, int order, float y) where T : Renderer2D, new()
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, y, 0f);
        var r = go.AddComponent<T>();
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    [Fact]
    public void World_text_lines_and_particles_sort_with_sprites_by_the_same_keys()
    {
        RenderWorld.Current.SortingLayers.SetOrder("Ground", "Default", "Effects");
        var presets = RenderWorld.Current.ParticlePresets;
        // Registered first because Play below asks for the preset by this name.
        presets.Register(new ParticlePreset { name = "spark", burst = 3 });
        Place<ParticleEmitter>("sparks", "Effects", 0, -3f).Play("spark");
        Place<WorldText>("damage", "Effects", 0, 2f).text = "12";
        Place<SpriteRenderer>("hero", "Default", 0, 0f);
        Place<LineRenderer2D>("chain", "Default", 0, 1f);
        Place<WorldText>("countdown", "Default", 0, -1f).text = "3";
        Place<SpriteRenderer>("tile", "Ground", 0, -9f);
        // Depth alone would put y 5 ahead of chain (1), hero (0) and countdown (-1); order 1 moves
        // it behind all three.
        Place<LineRenderer2D>("marker", "Default", 1, 5f);

        // The damage number stands higher than the sparks but its layer is the same, so depth decides: it is behind.
        Assert.Equal(new[] { "tile", "chain", "hero", "countdown", "marker", "damage", "sparks" }, DrawOrder());
    }

    [Fact]
    public void A_line_in_local_space_moves_with_its_object_and_keeps_points_past_its_count()
    {
        var line = new GameObject("link").AddComponent<LineRenderer2D>();
        line.positionCount = 3;
        line.SetPosition(0, new Vector3(0f, 0f, 0f));
        line.SetPosition(1, new Vector3(1f, 0f, 0f));
        line.SetPosition(2, new Vector3(1f, 1f, 0f));
        line.useWorldSpace = false;
        line.transform.position = new Vector3(10f, 5f, 0f);
        // In local space the object's position is added to the stored point: (1, 1) + (10, 5) =
        // (11, 6).
        Assert.Equal(new Vector3(11f, 6f, 0f), line.GetWorldPosition(2));

        // Lowering the count hides the third point without erasing it. Raising it to 3 again
        // brings back (1, 1, 0), which also proves that the write in between did not get through.
        line.positionCount = 2;
        line.SetPosition(2, new Vector3(9f, 9f, 0f)); // past the count: logged and ignored
        line.positionCount = 3;
        Assert.Equal(new Vector3(1f, 1f, 0f), line.GetPosition(2));

        // The array's length becomes the new count, here taking it from 3 down to 2.
        line.SetPositions(new[] { new Vector3(4f, 4f, 0f), new Vector3(5f, 5f, 0f) });
        Assert.Equal(2, line.positionCount);
        // The object still stands at (10, 5), but in world space that is no longer added, so the
        // point reads back as stored.
        line.useWorldSpace = true;
        Assert.Equal(new Vector3(5f, 5f, 0f), line.GetWorldPosition(1));
    }
}
