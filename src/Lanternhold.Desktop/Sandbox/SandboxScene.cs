using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Online;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// The engine sandbox that stands in for the game's start scene: a tiled ground, a figure walked by "Move" with the
/// camera following it, and shapes and placeholder sprites scattered around so that movement shows. It also makes the
/// advertising manager and offers a rewarded video on V, as the game's reward screens do.
/// </summary>
public static class SandboxScene
{
    public const int BuildIndex = 0;
    public const string Name = "Sandbox";
    public const float TileSize = 2f;
    public const int TilesPerSide = 31;

    private static readonly string[] Props =
    {
        SandboxArt.Circle, SandboxArt.Star, SandboxArt.Crate, SandboxArt.Lantern, "rock", "bush", "signpost",
    };

    /// <summary>Registers the sandbox as the start scene; <paramref name="seed"/> places the props (fixed when absent).</summary>
    /// <param name="loginDevice">Also log in to the configured account backend as this device.</param>
    /// <param name="online">The outside services' settings; the scene makes the advertising manager (and with it the SDK manager) from them.</param>
    public static void Register(EngineRuntime runtime, int? seed, OnlineServiceSettings? online = null, bool loginDevice = false)
    {
        var adManager = ADManagerTemplate.Create(online ?? new OnlineServiceSettings());
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(seed ?? 20250101, adManager, loginDevice));
    }

    private static void Build(int seed, Template adManager, bool loginDevice)
    {
        if (loginDevice) new GameObject("Device Login").AddComponent<SandboxDeviceLogin>();
        // As the start scene does: the advertising manager is made when none exists yet.
        if (EngineObject.FindObjectOfType<ADManager>(includeInactive: true) is null) EngineObject.Instantiate(adManager).name = "ADManager";
        new GameObject("Video Offer").AddComponent<SandboxVideoOffer>();
        RenderWorld.Current.SortingLayers.SetOrder("Ground", SortingLayerList.Default);

        var ground = new GameObject("Ground");
        var half = (TilesPerSide - 1) / 2;
        for (var gx = -half; gx <= half; gx++)
        for (var gy = -half; gy <= half; gy++)
        {
            var tile = GameObject.Create($"Tile ({gx}, {gy})", ground.transform);
            tile.transform.position = new Vector3(gx * TileSize, gy * TileSize, 0f);
            var s = tile.AddComponent<SpriteRenderer>();
            s.spriteName = ((gx + gy) & 1) == 0 ? "ground_tile_a" : "ground_tile_b";
            s.sortingLayerName = "Ground";
            s.size = new Vector2(TileSize, TileSize);
        }

        var random = new Random(seed);
        var props = new GameObject("Props");
        var placed = 0;
        while (placed < 110)
        {
            var p = new Vector2((float)(random.NextDouble() * 44 - 22), (float)(random.NextDouble() * 44 - 22));
            if (p.Length() < 2.5f) continue; // leave the figure room to start
            var name = Props[random.Next(Props.Length)];
            var prop = GameObject.Create($"{name} ({placed})", props.transform);
            prop.transform.position = new Vector3(p, 0f);
            var s = prop.AddComponent<SpriteRenderer>();
            s.spriteName = name;
            var size = 0.8f + (float)random.NextDouble() * 0.9f;
            s.size = new Vector2(size, size);
            placed++;
        }

        var hero = new GameObject("Hero");
        var heroSprite = hero.AddComponent<SpriteRenderer>();
        heroSprite.spriteName = SandboxArt.Hero;
        heroSprite.size = new Vector2(1.2f, 1.5f);
        hero.AddComponent<SandboxHeroMover>();

        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.backgroundColor = new Color(0.10f, 0.13f, 0.16f);
        camera.AddComponent<SandboxCameraFollow>().target = hero.transform;
    }
}
