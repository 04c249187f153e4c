using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens.Battle;

/// <summary>
/// Base of the battle-screen tests: the test level of <see cref="BattleFixture"/> with one slow wave, the real
/// level manager, the battle screens' layouts, the view manager rooted at a canvas in a 540×960 window, the
/// game scene's host for the level-up screen, and taps at the centres of objects found by path.
/// </summary>
public abstract class BattleScreenTest : GameTest
{
    protected BattleScreenTest()
    {
        var wave = BattleFixture.Spawn(start: 0, end: 50, interval: 5, spawnNum: 1, maxNum: 2, target: "1001", x: 8f, y: 0f);
        Fixture = new BattleFixture(Host, "1,1", [wave]);
        folder = Application.persistentDataPath;
        ToolkitServices.ApplicationInfo = Host.Runtime.Services.application;
        var docs = SaveDocManager.Instance;
        docs.Initialize();
        docs.player_uid = "uid-hud";
        docs.LoadAll();
        BattleScreenTemplates.Register(Host.Runtime.Templates);
        Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
        ScreenStage.Build();
        Levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        Levels.CurLevelData = Fixture.Levels.CurLevelData;
        // The screens are tested without the skill layer: offers and picks are the battle's own record.
        BattleSystems.Install(BattleSystemsFactory.Create(skills: new NullSkillSystem(), heroBuilder: new FixedHero()));
    }


    private readonly string folder;

    protected BattleFixture Fixture { get; }
    protected LevelManager Levels { get; }
    protected static BattleManager Battle => BattleManager.Instance;

    /// <summary>Loads the level and starts the battle running, as the game scene does once the HUD is ready.</summary>
    protected void StartBattle()
    {
        Levels.Init();
        Host.Step();
        Battle.StartBattle(1);
        Battle.running = true;
    }

    protected static GameObject At(GameObject root, string path) => root.Find(path) ?? throw new KeyNotFoundException(path);

    protected static string TextAt(GameObject root, string path) => At(root, path).GetComponent<Text>()!.text;

    protected static bool Shown(GameObject root, string path) => At(root, path).activeInHierarchy;

    protected void TapAt(GameObject go) => Pointer.Tap(Host, go);

    public override void Dispose()
    {
        Fixture.Dispose();
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        base.Dispose();
        try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
