/*
 * Drives the sandbox scene headless through simulated keys and pointer presses, then reads the
 * result from scene objects, the render world and the advertising service. The constructor opens
 * the scene with seed 7 on a host of the test's own, and each test steps that host frame by frame,
 * 30 frames to a second. Scene lookups are static and go to the current runtime, and the
 * advertising manager is one per process. Tests that open a second host therefore have to mind
 * which one is current or still alive.
 */
using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Desktop.Sandbox;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Online;

namespace Lanternhold.Desktop.Tests;

/// <summary>The scene the executable opens, run headless: what the window smoke test shows is driven by this.</summary>
public sealed class SandboxSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The fixed seed makes the crowd start in the same places in each test, which the walking and
    /// shooting checks rely on for repeatable results.
    /// </summary>
    public SandboxSceneTests() => Program.OpenStartScene(host.Runtime, new LaunchOptions { seed = 7, firstScene = FirstScene.Sandbox });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up anew at each access, so it finds the crowd of whichever runtime is current; the
    /// seed test uses this to read another host's scene.
    /// </summary>
    private static SandboxCrowd Crowd => GameObject.FindInScenes("Crowd")!.GetComponent<SandboxCrowd>()!;

    [Fact]
    public void TheFigureWalksWithTheMoveKeysAndTheCameraFollowsIt()
    {
        var hero = GameObject.FindInScenes("Hero")!;
        var sprite = hero.GetComponent<SpriteRenderer>()!;
        Assert.Equal(ArtNames.Hero1, sprite.spriteName);
        var cam = Camera.main!;

        // One letter key and one arrow key together, so both sets of move keys are covered by a
        // single diagonal walk.
        host.Runtime.Input.PressKey(Key.D);
        host.Runtime.Input.PressKey(Key.Up);
        host.RunFrames(30); // one second at 4 units a second, diagonally; the crowd is still far off
        var p = hero.transform.position;
        // A diagonal walk is no faster than a straight one: 4 units split over two axes gives 4 /
        // √2, about 2.83 on each, compared to one decimal.
        Assert.Equal(4f / MathF.Sqrt(2f), p.X, 1);
        Assert.Equal(4f / MathF.Sqrt(2f), p.Y, 1);
        Assert.False(sprite.flipX);
        // Compared exactly: the camera has the hero's x and y in the same frame, without trailing
        // behind, and keeps its own depth of -10.
        Assert.Equal(new Vector3(p.X, p.Y, -10f), cam.transform.position);
        var animator = hero.GetComponent<Animator>()!;
        Assert.Equal(ModelAnimations.Run, animator.currentStateName);
        // The state name alone would not show that the animation reaches the picture; a pose other
        // than the rest pose does.
        Assert.NotEqual(PoseSample.Rest, sprite.pose);

        host.Runtime.Input.ReleaseKey(Key.D);
        host.Runtime.Input.ReleaseKey(Key.Up);
        host.Runtime.Input.PressKey(Key.A);
        host.RunFrames(2);
        Assert.True(sprite.flipX);
        Assert.True(hero.transform.position.X < p.X);
        Assert.Equal(hero.transform.position.X, cam.transform.position.X);

        host.Runtime.Input.ReleaseKey(Key.A);
        host.RunFrames(2);
        Assert.Equal(ModelAnimations.Idle, animator.currentStateName);
    }

    [Fact]
    public void TheGroundNeverEndsAndStaysOneScreenful()
    {
        var ground = GameObject.FindInScenes("Ground")!.GetComponent<SandboxGround>()!;
        host.Step();
        // Taken after the first step as the baseline; the same count after the long walk shows
        // that the ground follows the hero without growing.
        var tiles = ground.tileCount;
        Assert.InRange(tiles, 20, 200);

        host.Runtime.Input.PressKey(Key.Left);
        host.Runtime.Input.PressKey(Key.Down);
        // 25 seconds at about 2.83 units a second on each axis is some 70 units, well beyond the
        // 30 asked for below.
        host.RunFrames(30 * 25); // far past where any fixed ground would have ended
        host.Runtime.Input.ReleaseKey(Key.Left);
        host.Runtime.Input.ReleaseKey(Key.Down);
        host.Step();

        Assert.Equal(tiles, ground.tileCount);
        var hero = GameObject.FindInScenes("Hero")!.transform.position;
        Assert.True(hero.X < -30f && hero.Y < -30f, $"the hero walked off to ({hero.X}, {hero.Y})");
        var seen = Camera.main!.VisibleWorldRect(new Vector2(540f, 960f));
        // Tile positions are taken as centres, so the ground's outer edge lies half a tile beyond
        // the outermost positions.
        var half = SandboxScene.TileSize / 2f;
        var covered = ground.transform.Children.Select(t => t.position).ToArray();
        float minX = covered.Min(q => q.X) - half, maxX = covered.Max(q => q.X) + half;
        float minY = covered.Min(q => q.Y) - half, maxY = covered.Max(q => q.Y) + half;
        Assert.True(minX < seen.xMin && maxX > seen.xMax, "the ground reaches past both sides of the picture");
        Assert.True(minY < seen.yMin && maxY > seen.yMax, "the ground reaches past the top and bottom of the picture");
    }

    [Fact]
    public void TheSeedDecidesWhereTheCrowdStarts()
    {
        // Writes the crowd as text, names with positions to at most three decimals, so that two
        // layouts compare as plain strings: x 1.23456 and y -2 become 1.235 and -2.
        static string Layout() => string.Join(";", Crowd.enemies
            .Select(e => $"{e.gameObject.name}@{e.transform.position.X:0.###},{e.transform.position.Y:0.###}"));
        static string LayoutWith(int seed)
        {
            // The text is built before the using disposes this host, so the layout is read while
            // its scene is still there.
            using var other = new HeadlessHost();
            Program.OpenStartScene(other.Runtime, new LaunchOptions { seed = seed, firstScene = FirstScene.Sandbox });
            return Layout();
        }
        var first = Layout();
        Assert.Equal(SandboxScene.EnemyCount + 1, Crowd.enemies.Count);
        Assert.Equal(first, LayoutWith(7));
        Assert.NotEqual(first, LayoutWith(8));
        // The hosts opened above took over as the current runtime; the test's own one is made
        // current again before it is disposed.
        host.Runtime.MakeCurrent();
    }

    [Fact]
    public void Everything_the_sandbox_shows_has_a_picture_so_the_window_shows_no_placeholder()
    {
        host.Step();
        var art = new GameArtLibrary();
        var names = RenderWorld.Current.Renderers.OfType<SpriteRenderer>().Select(s => s.spriteName).Distinct().ToArray();
        // These four are asserted first because the check over all names would also pass on an
        // empty list.
        Assert.Contains(ArtNames.TileGrass, names);
        Assert.Contains(ArtNames.Boss1, names);
        Assert.Contains(ArtNames.EnemySlime, names);
        Assert.Contains(ArtNames.PickupExp, names);
        Assert.All(names, n => Assert.True(art.TryGetDrawing(null, n, out _), $"no picture for {n}"));
        // Asked for by name, as it is not taken from the sprite renderers collected above.
        Assert.True(art.TryGetDrawing(null, OverlayArt.CaptionPanel, out _));
    }

    [Fact]
    public void The_crowd_closes_in_parts_and_is_shot_and_its_effects_go_away_again()
    {
        var hero = GameObject.FindInScenes("Hero")!.transform;
        var gun = hero.GetComponent<SandboxGun>()!;
        var world = RenderWorld.Current;
        // Effects last only a few frames, so each flag is gathered with |= over the whole run;
        // looking just at the end could miss them.
        var sawFlash = false;
        var sawNumber = false;
        var sawSparks = false;
        var sawShake = false;
        var maxNumbers = 0;
        SandboxEnemy? fallen = null;
        var cameBack = false;
        for (var i = 0; i < 30 * 12; i++)
        {
            host.Step();
            // The first enemy seen down is kept and followed until it stands again. Its place and
            // health are checked only in that first frame up, before walking or new hits can
            // change them much.
            if (fallen is null) fallen = Crowd.enemies.FirstOrDefault(e => e.isDown);
            else if (!cameBack && !fallen.isDown)
            {
                cameBack = true;
                // One unit of slack is left below ReturnNear, as both the enemy and the distance
                // to the hero may have moved by the time it is seen.
                Assert.True(Vector3.Distance(fallen.transform.position, hero.position) > SandboxCrowd.ReturnNear - 1f, "it comes back out of sight");
                Assert.Equal(fallen.kind.health, fallen.health);
            }
            sawFlash |= world.Renderers.OfType<SpriteRenderer>().Any(s => s.isFlashing);
            var numbers = world.Renderers.OfType<WorldText>().Count();
            sawNumber |= numbers > 0;
            maxNumbers = Math.Max(maxNumbers, numbers);
            sawSparks |= world.Emitters.Any(e => e.gameObject.name == "Hit Sparks");
            sawShake |= Camera.main!.shakeOffset != Vector2.Zero;
        }
        // The run is 360 frames, or 12 seconds, so this asks for a little over four bullets a
        // second.
        Assert.True(gun.firedCount > 50, $"the gun fired {gun.firedCount} bullets");
        Assert.True(sawFlash && sawNumber && sawSparks, "hits flash, show a number and spark");
        Assert.True(Crowd.defeatedCount > 0);
        Assert.True(cameBack, "a defeated enemy fades out, then comes back");
        Assert.True(sawShake, "the boss's lunge shakes the camera");
        Assert.Equal(SandboxScene.EnemyCount + 1, Crowd.enemies.Count);

        // Numbers, sparks and bullets of each hit go away again: their counts stay bounded over a long run.
        Assert.InRange(maxNumbers, 1, 60);
        Assert.InRange(world.Emitters.Count(e => e.gameObject.name == "Hit Sparks"), 0, 40);
        Assert.InRange(GameObject.FindObjectsOfType<SandboxBullet>().Count, 0, 40);

        // The crowd has reached the hero and stands around it without stacking: no two standing bodies deep inside
        // each other (a fading one lets the others through).
        var near = Crowd.enemies.Where(e => !e.isDown && Vector3.Distance(e.transform.position, hero.position) < 4f).ToArray();
        // Guards the pair check below, which would prove nothing with few enemies close to the
        // hero.
        Assert.True(near.Length >= 30, $"{near.Length} enemies near the hero");
        // Starting b after a visits each pair once and never compares an enemy with itself.
        for (var a = 0; a < near.Length; a++)
        for (var b = a + 1; b < near.Length; b++)
        {
            var d = Vector3.Distance(near[a].transform.position, near[b].transform.position);
            var touch = near[a].kind.radius + near[b].kind.radius;
            // Bodies may overlap, but only by less than 40 percent of their touching distance: two
            // radii of 0.5 touch at 1 and must stay more than 0.6 apart.
            Assert.True(d > touch * 0.6f, $"{near[a].name} and {near[b].name} stacked ({d:0.00} apart)");
        }
    }

    /// <summary>
    /// Steps once with the key down and once after its release, so the scene sees both changes and
    /// a later press counts as a new one. It drives the test's own host only.
    /// </summary>
    private void PressKey(Key key)
    {
        host.Runtime.Input.PressKey(key);
        host.Step();
        host.Runtime.Input.ReleaseKey(key);
        host.Step();
    }

    [Fact]
    public void V_plays_a_rewarded_video_whose_close_button_pays_the_offer_once()
    {
        var offer = EngineObject.FindObjectOfType<SandboxVideoOffer>()!;
        var ad = (AdStandIn)SDKManager.Instance!.adMediation!.service!;
        host.Step();

        PressKey(Key.V);
        Assert.Equal(AdKind.RewardedVideo, ad.showing);
        host.RunUntil(() => ad.canClose, 1000);
        // The close button's rectangle is in canvas units while the pointer works in window
        // pixels, so the point is converted through the letterbox. Ten units in from the corner
        // puts it inside the button instead of on its edge.
        var button = CanvasLetterbox.Fit(host.Runtime.Input.screenSize)
            .CanvasToWindow(new Vector2(AdStandIn.CloseButtonRect.x + 10f, AdStandIn.CloseButtonRect.y + 10f));
        host.Runtime.Input.PressPointer(button);
        host.Runtime.Input.ReleasePointer(button);
        host.RunFrames(3);

        Assert.Equal(AdKind.None, ad.showing);
        // Exactly one: the reward must come, and closing the video must not pay it a second time.
        Assert.Equal(1, offer.rewards);
    }

    [Fact]
    public void Without_a_ready_video_V_shows_the_notice_and_pays_nothing()
    {
        // The test class disposes this host again at the end, so its Dispose has to stand being
        // called twice.
        host.Dispose();   // the advertising manager is one per process: this run's must be the only one
        using var other = new HeadlessHost();
        Program.OpenStartScene(other.Runtime, new LaunchOptions { seed = 7, noAdVideos = true, firstScene = FirstScene.Sandbox });
        var offer = EngineObject.FindObjectOfType<SandboxVideoOffer>()!;
        other.Step();

        // Spelled out because the PressKey helper would step the host disposed above.
        other.Runtime.Input.PressKey(Key.V);
        other.Step();
        other.Runtime.Input.ReleaseKey(Key.V);
        Assert.True(offer.noticeShown);
        other.RunFrames(60);

        Assert.False(offer.noticeShown);   // gone again after its time
        Assert.Equal(0, offer.rewards);
        Assert.Equal(AdKind.None, ((AdStandIn)SDKManager.Instance!.adMediation!.service!).showing);
    }
}
