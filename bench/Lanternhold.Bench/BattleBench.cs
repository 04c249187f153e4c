using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Bench;

/// <summary>
/// Frame cost of a running battle of the first level on the game's templates, with 100 and 1,000 enemies chasing
/// the hero (waves held back so the count stays put). The ratio shows whether the cost grows linearly.
/// </summary>
public static class BattleBench
{
    private static readonly int[] Sizes = { 100, 1000 };

    private sealed class FixedHero : IHeroAttributeBuilder
    {
        public void Apply(NewActor hero, HeroItemData data) => hero.InitProperty(1e9f, 10f, 3f);
    }

    public static void Run(string[] args)
    {
        global::Tinloom.ToolkitServices.Preferences = new MemoryPreferences();
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        var results = new double[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            results[i] = Measure(Sizes[i]);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"battle: {Sizes[i],5} enemies  {results[i],8:0.000} ms/frame  {results[i] * 1000.0 / Sizes[i],7:0.000} µs/enemy"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"battle: ratio {Sizes[^1]}/{Sizes[0]} = {results[^1] / results[0]:0.00} (linear would be {Sizes[^1] / (double)Sizes[0]:0.00})"));
    }

    private static double Measure(int enemies)
    {
        using var host = new HeadlessHost();
        BattleLayers.Define();
        BattleTemplates.Register(host.Runtime.Templates);
        BattleSystems.Install(BattleSystemsFactory.Create(heroBuilder: new FixedHero()));
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.CurLevelData = DataManager.GetLevelData().GetDataById("01001");
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.StopSpawning = true;
        battle.running = true;
        var row = DataManager.GetEnemyData().GetDataById(1001)!;
        var random = new Random(1);
        for (var i = 0; i < enemies; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (6f + random.NextSingle() * 6f);
            battle.CreateEnemy(row, at.X, at.Y, null, null);
        }
        // Let the crowd close in first: the pressing crowd is the costly part.
        host.RunFrames(30 * 5);
        var ms = FrameTimer.MedianMillisecondsPerFrame(() => host.Step());
        battle.Clear();
        return ms;
    }
}
