using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Skills;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// The game scene (build index 1), which the login loads and every battle's end loads again: the screen root, the
/// loading cover shown while the lobby builds on the first entry, and the root object <see cref="GameManager"/> with
/// the progress trackers. It fills every seam its objects call, in one place: the battle's systems, the hero
/// attributes the lobby screens show, and the reward popup. The lobby's screens and the battle's objects come with
/// their own parts.
/// </summary>
public static class GameScene
{
    public const int BuildIndex = 1;
    public const string Name = "Game";

    private static readonly Color Cover = new(0.07f, 0.08f, 0.12f);

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(BuildIndex, Name, _ => Build());

    private static void Build()
    {
        var uiRoot = GameObject.CreateUI("UIRoot");
        uiRoot.AddComponent<Canvas>();
        uiRoot.AddComponent<GraphicRaycaster>();
        var cover = UiNode.Make("LoadingCover").Fill().Image(Cover).Build();
        cover.AddComponent<Canvas>().sortingOrder = ScreenFade.SortingOrder - 1;

        // Every system the battle and the lobby screens call, filled here and nowhere else.
        BattleSystems.Install(BattleSystemsFactory.Create());
        HeroAttributes.Source = new BattleArithmetic();
        TaskUtils.RewardPopup = new RewardPopup();

        LobbyScreenTemplates.Register(EngineRuntime.Current.Templates);
        BattleScreenTemplates.Register(EngineRuntime.Current.Templates);
        // The battle's camera, level manager, map and driver wait in the scene for the root object to load a battle.
        BattleSceneParts.Build();
        // The guide's overlay and tips, which the guide system (alive since the login) finds again after each reload.
        GuideViewTemplate.Place();

        MakeRoot(uiRoot.transform, cover);
    }

    /// <summary>
    /// The root object: <see cref="GameManager"/> and the four progress trackers, which count in the lobby and the
    /// battle alike. Made inactive so that every field is set before it wakes; a reload of the scene destroys the
    /// old root with its trackers, so exactly one set listens.
    /// </summary>
    public static GameManager MakeRoot(Transform uiRoot, GameObject? cover)
    {
        var rootObject = new GameObject("GameManager");
        rootObject.SetActive(false);
        var root = rootObject.AddComponent<GameManager>();
        root.uiRoot = uiRoot;
        root.loadingObject = cover;
        rootObject.AddComponent<AchieveManager>();
        rootObject.AddComponent<QuestManager>();
        rootObject.AddComponent<TaskManager>();
        rootObject.AddComponent<DailyBonusManager>();
        LobbyIconArt.Register();
        root.Functions.AddRange(Functions());
        rootObject.SetActive(true);
        return root;
    }

    /// <summary>
    /// The lobby's features in the order a run of unlocks is presented: the tabs, then the side buttons as they open
    /// along the chapters. The timed offers (piggy bank, battle pass, first purchase, gift packs, no-ads) come and go
    /// with their periods and are not presented.
    /// </summary>
    private static IEnumerable<FunctionUnLock> Functions()
    {
        FunctionUnLock F(Function id, string icon, bool show = true) =>
            new() { id = id, icon = new UiSprite(LobbyIconArt.Atlas, icon), showAnimation = show };
        return
        [
            F(Function.Equip, LobbyIconArt.Equip), F(Function.Dungeon, LobbyIconArt.Dungeon), F(Function.Shop, LobbyIconArt.Shop),
            F(Function.Hero, LobbyIconArt.Hero), F(Function.Talent, LobbyIconArt.Talent), F(Function.Challenge, LobbyIconArt.Challenge),
            F(Function.DailyBonus, LobbyIconArt.DailyBonus), F(Function.Patrol, LobbyIconArt.Patrol), F(Function.Pet, LobbyIconArt.Pet),
            F(Function.ADS, LobbyIconArt.Ads, false), F(Function.Gift, LobbyIconArt.Gift, false),
            F(Function.FirstRecharge, LobbyIconArt.FirstCharge, false), F(Function.Bank, LobbyIconArt.Bank, false),
            F(Function.BattlePass, LobbyIconArt.BattlePass, false),
        ];
    }
}
