using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// The tutorials, registered in this order: 1 the first battle (move, collect experience, learn a skill), 2 equip
/// and upgrade the first weapon and start the next battle, 4 open the shop's weapon chest and merge equipment, 5 the
/// tower of the third level, 6 open the gem chest and inlay a gem, 9 unlock, choose, summon and upgrade a pet. Their steps' tags are what <see cref="CheckTag"/> and the guide listeners look for.
/// </summary>
public sealed partial class GuideSystem
{
    public const string FirstLevelId = "01001", ChestLevelId = "01002", TowerLevelId = "01003", PetLevelId = "03003";
    /// <summary>The piece the weapon-chest guide adds at its core step, on top of what the chest gave.</summary>
    public const int ChestGuideFamily = 301, ChestGuideQuality = 2;
    /// <summary>The tags under which the shop's chests draw from the guide's rows.</summary>
    public const string WeaponChestTag = "ClickWeaponTreasure", GemChestTag = "ClickGemTreasure";
    /// <summary>The pet essence the pet guide hands out once a pet is chosen.</summary>
    public const int PetEssenceId = 20100, PetEssenceGift = 10000;

    private static BattleManager? Battle => BattleServices.Battle as BattleManager;

    private static MainView? Lobby => GetView<MainView>(ViewName.MainView);

    /// <summary>A step the player finishes by pressing the control <paramref name="target"/> finds, shown after <paramref name="delay"/> s.</summary>
    private static ClickButton Press(string? tag, float delay, Func<GameObject?> target, Action? onFinish = null) =>
        new() { tag = tag, delayShowButton = delay, getTarget = target, onFinish = onFinish };

    /// <summary>A step that waits for the battle's event <paramref name="list"/> picks.</summary>
    private static GuideAction OnBattleEvent(string? tag, Func<BattleManager, Action?> read, Action<BattleManager, Action?> write) => new()
    {
        tag = tag,
        onRegister = (step, add) =>
        {
            if (Battle is not { } battle) return;
            var list = read(battle);
            step.RegisterFinish(ref list, add);
            write(battle, list);
        },
    };

    public void FirstBattleGuide(int id)
    {
        var guide = new GuideProgress(id, GuideProgress.EnterBattle, coreActionIndex: 3,
            () => BattleServices.LevelManager?.CurLevelData?.Data.id == FirstLevelId);
        AddGuide(guide);
        guide.Add(new ShowGuideTip { tag = "MoveTip", delayStart = 1.5f, ShowBG = true, Pause = true })
            .Add(new ShowGuideTip { tag = "ExpTip", delayStart = 0.5f, ShowBG = false, Pause = true, getTarget = () => Battle?.GuideExpObject })
            .Add(OnBattleEvent("SkillTip", b => b.OnLearnSkill, (b, a) => b.OnLearnSkill = a))
            .Add(OnBattleEvent(null, b => b.OnBattleEnd, (b, a) => b.OnBattleEnd = a));
    }

    public void WeaponEquipAndUpgradeGuide(int id)
    {
        var guide = new GuideProgress(id, GuideProgress.EnterLobby, coreActionIndex: 2, () => FinishLevel(FirstLevelId));
        AddGuide(guide);
        guide.Add(Press("ClickEquip", 0.5f, () => Lobby?.BtnEquip))
            .Add(Press("ClickEquipItem", 0.5f, () => Equip()?.FirstEquip))
            .Add(Press("ClickUpgradeButton", 0.5f, () => EquipInfo()?.BtnUpgrade))
            .Add(Press("ClickEquipButton", 0.5f, () => EquipInfo()?.BtnEquip))
            .Add(Press("ClickBattle", 1f, () => Lobby?.BtnMap))
            .Add(Press("ClickStart", 1f, () => GetView<MapView>(ViewName.MapView)?.BtnStart));
    }

    /// <summary>
    /// A step that waits until the chest result now open is closed. The chest screen is taken when the step starts and
    /// the same one let go at its end (the screen is closed by then); when no chest opened (the press paid nothing),
    /// there is nothing to wait for and the step finishes at once.
    /// </summary>
    private static GuideAction OnChestClosed()
    {
        OpenChestView? chest = null;
        return new GuideAction
        {
            onRegister = (step, add) =>
            {
                if (add) chest = GetView<OpenChestView>(ViewName.OpenChestView);
                if (chest is null)
                {
                    if (add) step.Finish();
                    return;
                }
                step.RegisterFinish(ref chest.OnHideOpenChest, add);
                if (!add) chest = null;
            },
        };
    }

    private static ShopView? Shop() => GetView<ShopView>(ViewName.ShopView);

    private static MergeView? Forge() => GetView<MergeView>(MergeView.ViewName);

    private static InlayView? Inlay() => GetView<InlayView>(ViewName.InlayView);

    private static EquipInfoView? EquipInfo() => GetView<EquipInfoView>(ViewName.EquipInfoView);

    private static EquipView? Equip() => GetView<EquipView>(ViewName.EquipView);

    public void ShopWeaponChestGuide(int id)
    {
        var guide = new GuideProgress(id, GuideProgress.EnterLobby, coreActionIndex: 2, () => FinishLevel(ChestLevelId));
        AddGuide(guide);
        guide.Add(Press("ClickShop", 1f, () => Lobby?.BtnShop))
            .Add(Press(WeaponChestTag, 1f, () => Shop()?.BtnGuide,
                () => InventoryDoc.Doc.AddEquipment(ChestGuideFamily, ChestGuideQuality, true)))
            .Add(OnChestClosed())
            .Add(Press("ClickEquip", 0.5f, () => Lobby?.BtnEquip))
            .Add(Press("ClickMerge", 0.5f, () => Equip()?.BtnMingle))
            .Add(Press("ClickMergeItem", 0.5f, () => Forge()?.GetItem(0)))
            .Add(Press("ClickMergeItem2", 0.5f, () => Forge()?.GetItem(1)))
            .Add(Press("ClickMergeItem2", 0.5f, () => Forge()?.GetItem(2)))
            .Add(Press(null, 0.5f, () => Forge()?.BtnMingle))
            .Add(Press("CloseFullScreen", 0.5f, () => Forge()?.BtnClose));
    }

    public void TowerGuide(int id)
    {
        var guide = new GuideProgress(id, GuideProgress.EnterBattle, coreActionIndex: 1,
            () => BattleServices.LevelManager?.CurLevelData?.Data.id == TowerLevelId);
        AddGuide(guide);
        guide.Add(new GuideAction { tag = EnemySpawnData.TowerSpawnTag, delayStart = 4f })
            .Add(new ShowGuideTip { tag = "TowerTip1", ShowBG = true, Pause = true })
            .Add(new GuideAction { tag = "TowerTip2", delayStart = 10f });
    }

    public void GemGuide(int id)
    {
        var guide = new GuideProgress(id, GuideProgress.EnterLobby, coreActionIndex: 3, () => FinishLevel(TowerLevelId));
        AddGuide(guide);
        guide.Add(Press("ClickShop", 1f, () => Lobby?.BtnShop))
            .Add(new GuideAction { delayStart = 0.5f, onFinish = () => Shop()?.ScrollToGemChest() })
            .Add(Press(GemChestTag, 1f, () => Shop()?.BtnGuideGem))
            .Add(OnChestClosed())
            .Add(Press("ClickEquip", 1f, () => Lobby?.BtnEquip))
            .Add(Press("ClickEquipSlot", 1f, () => Equip()?.GetGuideObject()))
            .Add(Press("ClickEquipInsert", 1f, () => EquipInfo()?.BtnMosaic))
            .Add(Press("ClickEquipInsertItem", 1f, () => Inlay()?.GuideGemSlot))
            .Add(Press("ClickEquipInsertButton", 1f, () => Inlay()?.BtnMosaic))
            .Add(Press("CloseFullScreen", 1f, () => Inlay()?.BtnClose, () => ViewManager.Instance.CloseView(ViewName.EquipInfoView)));
    }

    public void PetGuide(int id)
    {
        var guide = new GuideProgress(id, GuideProgress.EnterLobby, coreActionIndex: 3,
            () => FinishLevel(PetLevelId) && PlayerDoc.Doc.CurPetId == 0);
        AddGuide(guide);
        PetView? Pets() => GetView<PetView>(ViewName.PetView);
        guide.Add(Press("ClickPet", 1f, () => Lobby?.BtnPet))
            .Add(Press("ClickPetUnlock", 1f, () => Pets()?.BtnUnlock))
            .Add(Press("ChlckPetFight", 1f, () => Pets()?.BtnSelect, () => Tools.AddItem(PetEssenceId, PetEssenceGift)))
            .Add(Press("ClickPetSummon", 1f, () => Pets()?.BtnSummon))
            .Add(Press("ClickPetSummon2", 1f, () => Pets()?.BtnSummon2))
            .Add(new GuideAction { onRegister = (step, add) => step.RegisterFinish(ref OnGetItemViewClose, add) })
            .Add(Press("ClickPetSummonClose", 1f, () => Pets()?.BtnSummonClose))
            .Add(Press("ClickPetUpgrade", 1f, () => Pets()?.BtnUpgrade))
            .Add(Press("ClickPetUpgrade2", 1f, () => Pets()?.BtnUpgrade2));
    }
}
