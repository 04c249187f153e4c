using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>
/// A battle of the first chapter with its heads-up screen, to look at the battle screens over a running fight: the
/// screen alone, with the hard-mode panel up, with a level point or a skill chest pending, with the revive offer of a first death, or at the boss fight (the clock moved to the
/// boss's warning, so the arena goes up and the boss comes as in the level); and, with a few skills learnt and
/// artifacts held, the pause screen, the artifact chest, the artifact list and the battle details.
/// </summary>
public static class BattleSamples
{
    public const string LevelId = "01002";
    public const string Hud = "BattleView", Debuff = "BattleViewDebuff", LevelUp = "BattleViewLevelUp", Boss = "BattleViewBoss",
        Chest = "BattleViewChest", Tower = "BattleViewTower", Revive = "BattleViewRevive", Pause = "BattleViewPause",
        Inventory = "BattleViewInventory", Artifacts = "BattleViewArtifacts", Details = "BattleViewDetails";
    /// <summary>The first soul-tower challenge, played by the tower rule.</summary>
    public const string TowerLevelId = "101";

    public static readonly IReadOnlyList<ScreenSample> All = [Sample(Hud), Sample(Debuff), Sample(LevelUp), Sample(Boss), Sample(Chest), Sample(Tower), Sample(Revive),
        Sample(Pause), Sample(Inventory), Sample(Artifacts), Sample(Details)];

    /// <summary>The artifacts the artifact pages put in the hero's first slots, and the skills they learn, by row id.</summary>
    public static readonly int[] SampleArtifacts = [10001, 10007, 10010, 10013], SampleSkills = [10012, 10031, 20011, 20023];

    private static ScreenSample Sample(string page) => new(page, ViewName.BattleView, SampleNeeds.Player, _ =>
    {
        BattleScreenTemplates.Register(EngineRuntime.Current.Templates);
        if (page == Revive)
        {
            // The offer, and the lose screen it leads to when declined.
            ReviveViewTemplate.Register(EngineRuntime.Current.Templates);
            LoseViewTemplate.Register(EngineRuntime.Current.Templates);
        }
        if (page == Details) BattleDetailsViewTemplate.Register(EngineRuntime.Current.Templates);
        BuildGround();
        new GameObject("BattleHudDriver").AddComponent<Driver>().page = page;
    });

    /// <summary>The battle's scene parts and systems with a plain hero, and the pictures the game scene's lobby registers.</summary>
    internal static void BuildGround()
    {
        Lanternhold.Game.Assets.Art.HeroAtlas.Register(DataManager.GetHeroData(), DataManager.GetItemData());
        Lanternhold.Game.Assets.Art.SkillIconArt.Register(DataManager.GetNewSkillData());
        Lanternhold.Game.Assets.Art.ItemAtlas.Register(DataManager.GetItemData());
        BattleSceneParts.Build();
        BattleSystems.Install(BattleSystemsFactory.Create(heroBuilder: new SampleHero()));
    }

    /// <summary>Plain hero numbers, for a battle without the hero-attribute layer.</summary>
    private sealed class SampleHero : IHeroAttributeBuilder
    {
        public void Apply(NewActor hero, HeroItemData data) => hero.InitProperty(5000f, 40f, 3f);
    }

    /// <summary>Loads the level, opens the screen, starts the battle and ticks the one-second timer as the game scene would.</summary>
    private sealed class Driver : Behaviour
    {
        public string page = Hud;

        protected override void Start() => StartRoutine(Run());

        private IEnumerator Run()
        {
            var levels = FindObjectOfType<LevelManager>()!;
            levels.CurLevelData = DataManager.GetLevelData().GetDataById(page == Tower ? TowerLevelId : LevelId);
            levels.Init();
            yield return null;
            var view = (BattleView)ViewManager.Instance.OpenView<ViewBase>(ViewName.BattleView)!;
            var battle = BattleManager.Instance;
            battle.StartBattle(1);
            if (page == Debuff) view.ShowDebuffInfo([1, 2, 3]);
            if (FindObjectOfType<CameraFollow>() is { } follow) follow.target = GameObject.FindWithTag("Player");
            yield return new WaitUntil(() => view.ReadyToStart || page == Debuff);
            battle.running = true;
            EventDispatcher.Instance.InvokeTrigger(EventName.StartBattle, null);
            if (page == LevelUp) battle.playerLevelPoint = 1;
            if (page == Chest) battle.battleChestPoint = 1;
            // The revive page offers the second life at once, as the hero's first death does.
            if (page == Revive) ViewManager.Instance.OpenView<ViewBase>(ViewName.ReviveView);
            if (page is Pause or Inventory or Artifacts or Details)
            {
                battle.DisabLevelup = true;
                var inventory = battle.playerController!.inventoryManager!;
                for (var i = 0; i < SampleArtifacts.Length; i++)
                    if (DataManager.GetItemData().GetItemById(SampleArtifacts[i]) is { } artifact) inventory.AddItem(artifact, i);
                foreach (var skill in SampleSkills) battle.PlayerLearnSkill(skill);
                yield return new WaitForSeconds(1f);
                var screen = page switch
                {
                    Pause => ViewName.PauseView,
                    Inventory => ViewName.InventoryView,
                    Artifacts => ViewName.ArtifactView,
                    _ => ViewName.BattleDetailsView,
                };
                ViewManager.Instance.OpenView<ViewBase>(screen, page == Artifacts ? true : null);
            }
            // On the boss page level-ups stay off, so no offer covers the fight.
            if (page == Boss)
            {
                // The clock jumps to the level's boss, as the developer shortcut does; the waves then build the arena
                // and bring the boss with its moves.
                Lanternhold.Game.Skills.BattleTools.GoToBoss();
                battle.DisabLevelup = true;
            }
            while (true)
            {
                yield return new WaitForSeconds(1f);
                EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, battle.battleTime.iElapsed);
            }
        }
    }
}
