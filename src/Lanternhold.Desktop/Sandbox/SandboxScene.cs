using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Online;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// The engine sandbox that stands in for the game's start scene: the hero walked by "Move" over an endless grass
/// ground with the camera following it, a crowd of a few hundred enemies and a boss that chase it and push each
/// other apart, and the hero's gun shooting the nearest of them. What the window smoke test photographs. It also
/// makes the advertising manager and offers a rewarded video on V, as the game's reward screens do.
/// </summary>
public static class SandboxScene
{
    public const int BuildIndex = 0;
    public const string Name = "Sandbox";
    public const float TileSize = 2f;
    public const int EnemyCount = 300;
    public const string PlayerLayer = "Player";
    public const string BulletLayer = "HitEnemy";
    public const string PickupLayer = "Pickups";
    public const string EffectsLayer = "Effects";
    public const float HeroSize = 1.25f;

    /// <summary>Registers the sandbox as the start scene; <paramref name="seed"/> places the crowd (fixed when absent).</summary>
    /// <param name="loginDevice">Also log in to the configured account backend as this device.</param>
    /// <param name="online">The outside services' settings; the scene makes the advertising manager (and with it the SDK manager) from them.</param>
    /// <param name="enemyCount">The crowd's size, the boss aside (the frame benchmark grows it).</param>
    public static void Register(EngineRuntime runtime, int? seed, OnlineServiceSettings? online = null, bool loginDevice = false,
        int enemyCount = EnemyCount)
    {
        var adManager = ADManagerTemplate.Create(online ?? new OnlineServiceSettings());
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(seed ?? 20250101, adManager, loginDevice, enemyCount));
    }

    private static void Build(int seed, Template adManager, bool loginDevice, int enemyCount)
    {
        if (loginDevice) new GameObject("Device Login").AddComponent<SandboxDeviceLogin>();
        // As the start scene does: the advertising manager is made when none exists yet.
        if (EngineObject.FindObjectOfType<ADManager>(includeInactive: true) is null) EngineObject.Instantiate(adManager).name = "ADManager";
        new GameObject("Video Offer").AddComponent<SandboxVideoOffer>();
        var world = RenderWorld.Current;
        world.SortingLayers.SetOrder("Ground", PickupLayer, SortingLayerList.Default, EffectsLayer);
        BattleParticles.Register(world.ParticlePresets);
        var player = ConfigureLayers();

        var hero = new GameObject("Hero") { tag = "Player", layer = player };
        var heroSprite = hero.AddComponent<SpriteRenderer>();
        heroSprite.spriteName = ArtNames.Hero1;
        heroSprite.size = new Vector2(HeroSize, HeroSize);
        heroSprite.sortingOrder = 1; // in front of the crowd, so a big enemy never hides the one the player steers
        var heroBody = hero.AddComponent<Rigidbody2D>();
        heroBody.mass = 20f; // the crowd leans on the hero but does not carry it off
        var heroCircle = hero.AddComponent<CircleCollider2D>();
        heroCircle.radius = 0.32f;
        heroCircle.offset = new Vector2(0f, -HeroSize * 0.12f);
        hero.AddComponent<Animator>().runtimeAnimatorController = ModelAnimations.Hero;
        hero.AddComponent<SandboxHeroMover>();
        hero.AddComponent<SandboxGun>();
        var lantern = GameObject.Create("Lantern", hero.transform);
        lantern.transform.localPosition = new Vector3(0.36f, -0.2f, 0f);
        var sparks = lantern.AddComponent<ParticleEmitter>();
        sparks.presetName = BattleParticles.LanternSparks;
        sparks.playOnEnable = true;

        var ground = new GameObject("Ground").AddComponent<SandboxGround>();
        ground.follow = hero.transform;
        ground.tileName = ArtNames.TileGrass;
        ground.tileSize = TileSize;

        var crowd = new GameObject("Crowd").AddComponent<SandboxCrowd>();
        crowd.target = hero.transform;
        crowd.Populate(enemyCount, seed);

        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.backgroundColor = new Color(0.10f, 0.13f, 0.16f);
        camera.AddComponent<CameraFollow2D>().target = hero.transform;
    }

    /// <summary>Names the layers and lets bullets meet enemies only; returns the hero's layer.</summary>
    private static int ConfigureLayers()
    {
        const int player = 8, enemy = 9, bullet = 10;
        LayerMask.SetLayerName(player, PlayerLayer);
        LayerMask.SetLayerName(enemy, SandboxCrowd.EnemyLayer);
        LayerMask.SetLayerName(bullet, BulletLayer);
        for (var layer = 0; layer < 32; layer++) Physics2D.IgnoreLayerCollision(bullet, layer, layer != enemy);
        return player;
    }
}
