using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Objects;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Bench;

/// <summary>
/// Frame cost of a real battle of level "01002" built from the game scene's own battle parts (camera, boundaries,
/// map, spawner, skill layer) over loaded documents: a hero with six skills at their top level standing among a
/// crowd that a refill keeps at N enemies (from a wave that drops, so kills leave pickups), and optionally M flying
/// objects launched from the hero. "battle N M S" measures one battle after S seconds of play; with no arguments
/// a table at 500, 2,000 and 5,000 enemies and at 2,000 with 2,000 flying objects, and the cost per enemy.
/// "battle cold N M S" skips the throwaway battle that lets the runtime compile first and prints the first 5 s too;
/// "allocs" prints the types allocated in each measured window, from the runtime's per-type allocation events (the
/// benchmark runs again in a child process that has them on; see <see cref="AllocationSampler"/>); "steady" measures
/// 300 frames more from 20 s into the battle (or right after the first window when that ends later) and prints their
/// bytes per frame exactly: what is left once the pools and arrays have reached their peaks.
/// The hero walks a wide circle through the crowd, as a player keeps moving and leaves the gems it does not take
/// behind; "still" keeps it standing (what drops in view then stays in view). "long" measures 3,000 frames instead
/// of 300, so a profile taken of the whole run is mostly the measured battle.
/// Prints the mean and the 99th percentile per frame, the bytes allocated per frame and the gen-0 collections.
/// </summary>
public static class BattleBench
{
    private static int MeasuredFrames = 300;
    private static bool coldStart;
    private static bool sampleAllocations;
    private static bool standStill;
    private static bool steadyWindow;
    /// <summary>Where "steady" measures again: by then the crowd's pools have grown to their peaks.</summary>
    private const int SteadySeconds = 20;
    /// <summary>The circle the hero walks, as a player keeps moving through the crowd and leaves its gems behind.</summary>
    private const float WalkRadius = 25f;
    private const string LevelId = "01002";

    private sealed class FixedHero : IHeroAttributeBuilder
    {
        public void Apply(NewActor hero, HeroItemData data) => hero.InitProperty(1e12f, 60f, 3f);
    }

    /// <summary>The root object's hand-overs without screens: level-ups and chests count as showing, so the play goes on.</summary>
    private sealed class ScreenlessHost : IBattleHost
    {
        public int BattleHeroId => 1;
        public void PlayerOnWin() { }
        public void PlayerOnDead() { }
        public bool IsLevelUpShowing => true;
        public void OpenLevelUp() { }
        public bool IsBattleChestShowing => true;
        public bool OpenBattleChest(SkillLearnState offers) => false;
    }

    public static void Run(string[] args)
    {
        // "cold" first: no throwaway battle, and the first seconds are printed as well (what a player's first
        // battle costs while the runtime still compiles).
        var cold = args.Contains("cold");
        sampleAllocations = args.Contains("allocs");
        standStill = args.Contains("still");
        steadyWindow = args.Contains("steady");
        MeasuredFrames = args.Contains("long") ? 3000 : 300;
        // The allocation events need a process that had them on from its start: the same run again in a child.
        if (sampleAllocations && !AllocationSampler.Traced)
        {
            AllocationSampler.RunTraced();
            return;
        }
        var numbers = args.Where(a => a is not ("cold" or "allocs" or "still" or "steady" or "long")).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
        // A short throwaway battle first, so the first row does not pay for compiling the frame.
        if (!cold) Measure(300, 300, 3, quiet: true);
        else coldStart = true;
        if (numbers.Length > 0)
        {
            var enemies = numbers[0];
            var flying = numbers.Length > 1 ? numbers[1] : 0;
            var seconds = numbers.Length > 2 ? numbers[2] : 5;
            Measure(enemies, flying, seconds, quiet: false);
            return;
        }
        var small = Measure(500, 0, 5, quiet: false);
        Measure(2000, 0, 5, quiet: false);
        var large = Measure(5000, 0, 5, quiet: false);
        Measure(2000, 2000, 5, quiet: false);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"battle: cost per enemy {small.mean * 1000 / 500:0.00} µs at 500, {large.mean * 1000 / 5000:0.00} µs at 5,000 " +
            $"(x{large.mean / 5000 / (small.mean / 500):0.00})"));
    }

    private static FrameStats Measure(int enemies, int flying, int seconds, bool quiet)
    {
        var folder = Path.Combine(Path.GetTempPath(), "lanternhold-bench-" + Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(EngineServices.CreateInMemory(folder));
        try
        {
            host.Runtime.MakeCurrent();
            DebugTool.useLog = false;
            GameRandom.Shared = new GameRandom(1);
            var battle = Build();
            var crowd = new Crowd(battle, enemies, flying);
            var stick = Input.GetJoystick(PlayerController.JoystickName);
            var frame = 0;
            void Frame()
            {
                crowd.Refill();
                if (!standStill)
                {
                    var angle = frame++ * HeadlessHost.DefaultFrameSeconds * 3f / WalkRadius;
                    stick.SetAxes(new Vector2(-MathF.Sin(angle), MathF.Cos(angle)));
                }
                host.Step();
            }
            if (coldStart)
            {
                coldStart = false;
                var first = FrameStats.Measure(Frame, 150);
                Console.WriteLine($"battle: first 5 s of the first battle  {first}");
                for (var i = 150; i < seconds * 30; i++) Frame();
            }
            else
                for (var i = 0; i < seconds * 30; i++) Frame();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using var sampler = sampleAllocations && !quiet ? new AllocationSampler() : null;
            var stats = FrameStats.Measure(Frame, MeasuredFrames, sampler);
            sampler?.Print(MeasuredFrames);
            if (!quiet)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"battle: {(standStill ? "still" : "walks")} {enemies,5} enemies {crowd.FlyingAlive,5} flying {Pickups(battle),5} pickups after {seconds,3} s  {stats}  ({stats.mean * 1000 / enemies:0.00} µs/enemy, {stats.bytesPerFrame:0.0} B/frame, {battle.battleDetail.killCount} kills)"));
            if (steadyWindow && !quiet)
            {
                // The first window's frames are played too; the battle goes on to the steady window's start.
                var played = seconds * 30 + MeasuredFrames;
                for (var i = played; i < SteadySeconds * 30; i++) Frame();
                var at = Math.Max(played, SteadySeconds * 30) / 30;
                var steady = FrameStats.Measure(Frame, MeasuredFrames, sampler);
                sampler?.Print(MeasuredFrames);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"battle: {(standStill ? "still" : "walks")} {enemies,5} enemies {crowd.FlyingAlive,5} flying {Pickups(battle),5} pickups after {at,3} s  {steady}  ({steady.bytesPerFrame:0.0} B/frame, {battle.battleDetail.killCount} kills)"));
            }
            battle.Clear();
            return stats;
        }
        finally
        {
            SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(30));
            host.Dispose();
            Singletons.ResetAll();
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private static int Pickups(BattleManager battle)
    {
        var n = 0;
        foreach (var root in new[] { battle.expRoot, battle.itemRoot })
            if (root is not null)
                foreach (var t in root.Children)
                    if (t.gameObject.activeSelf) n++;
        return n;
    }

    /// <summary>The game scene's battle parts over a sample player's documents, and the level loaded and running.</summary>
    private static BattleManager Build()
    {
        // The tables are read from the files the build copies beside the program, as by the other benchmarks.
        var services = EngineRuntime.Current.Services;
        ToolkitServices.Preferences = services.preferences;
        ToolkitServices.ApplicationInfo = services.application;
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        var docs = SaveDocManager.Instance;
        docs.Initialize();
        docs.player_uid = "bench";
        docs.LoadAll();
        // No backend here: uploads are held and the event log has the game's facts but is not switched on, as the
        // game is before its login ends, so neither warns at every battle.
        docs.uploadsHeld = true;
        TidewellProxy.Configure(new TidewellSettings(), new GameTidewellFacts());
        BattleSceneParts.Build();
        BattleSystems.Install(BattleSystemsFactory.Create(heroBuilder: new FixedHero(), host: new ScreenlessHost()));
        var levels = EngineObject.FindObjectOfType<LevelManager>()!;
        levels.CurLevelData = DataManager.GetLevelData().GetDataById(LevelId);
        levels.Init();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        if (EngineObject.FindObjectOfType<CameraFollow>() is { } follow) follow.target = BattleManager.player!.gameObject;
        var offers = levels.GetCandidateSkills(true);
        var skills = offers.newDict.Keys.Select(k => k.id).OrderBy(id => id).Take(6).ToList();
        foreach (var skill in skills) battle.AddPlayerSkill(skill * 10 + 1, true);
        battle.StopSpawning = true;
        battle.running = true;
        return battle;
    }

    /// <summary>Keeps the enemy count and the flying objects topped up, placed by a seeded source.</summary>
    private sealed class Crowd
    {
        private readonly BattleManager battle;
        private readonly int enemies;
        private readonly int flying;
        private readonly Random random = new(7);
        private readonly EnemyItemData row;
        private readonly EnemySpawnData? dropper;
        private readonly string? model;
        private readonly List<(SceneObject o, int take)> objects = new();

        public Crowd(BattleManager battle, int enemies, int flying)
        {
            this.battle = battle;
            this.enemies = enemies;
            this.flying = flying;
            dropper = battle.rule?.enemySpawnList.FirstOrDefault(s => s.s.DropItem.Length > 0);
            var target = dropper is { } d ? int.Parse(d.s.target, CultureInfo.InvariantCulture) : 1001;
            row = DataManager.GetEnemyData().GetDataById(target) ?? DataManager.GetEnemyData().GetDataById(1001)!;
            model = DataManager.GetNewSkillData().itemModel.root.SelectMany(r => r.model)
                .FirstOrDefault(m => !string.IsNullOrEmpty(m) && EngineRuntime.Current.Templates.Contains(Lanternhold.Game.Shell.Config.ResPath.Magic1 + m));
        }

        public int FlyingAlive
        {
            get
            {
                var n = 0;
                foreach (var (o, take) in objects) if (!o.pooled && o.takeGeneration == take) n++;
                return n;
            }
        }

        public void Refill()
        {
            var hero = BattleManager.player!.transform.position;
            for (var n = battle.enemyList.Count; n < enemies; n++)
            {
                var angle = random.NextSingle() * MathF.Tau;
                var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (5f + random.NextSingle() * 10f);
                var e = battle.CreateEnemy(row, hero.X + at.X, hero.Y + at.Y, dropper, null);
                if (dropper is not null) dropper.curNum++;
                _ = e;
            }
            if (flying == 0 || model is null) return;
            for (var k = objects.Count - 1; k >= 0; k--)
            {
                var (o, take) = objects[k];
                if (o.pooled || o.takeGeneration != take) objects.RemoveAt(k);
            }
            while (objects.Count < flying)
            {
                var o = SkillManager.Instance.Request(model);
                o.lifeTime = 2f + random.NextSingle();
                // A pooled object keeps the bullet part of a hero's cast that used it before; the flying load carries
                // none, or more of it would strike as the battle goes on and the later seconds would kill faster.
                o.bullet = null;
                o.colliderProxy.SetColliderLayer(true);
                o.EnableColliderProxy();
                o.EnableMovementProxy();
                var angle = random.NextSingle() * MathF.Tau;
                o.movement.Move_Dir(new Vector2(hero.X, hero.Y), new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 6f, true);
                objects.Add((o, o.takeGeneration));
            }
        }
    }
}
