/*
 * Defines preview pages that open lobby widgets and screens on a stage, filled with made-up player
 * data. Each entry of All wraps a show action through Sample, which registers the templates and
 * pictures first and then runs the action. Most pages go through OpenEquipView, which supplies
 * hero attributes and seeds the inventory before the screen reads them; OpenWornPiece and
 * OpenForge build on it by putting a further screen on top. The item cell page instead lays out
 * cells by hand from records that never enter the inventory. The pages share the player's
 * documents, so changes made by one are there for the next.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>
/// The lobby's widgets filled with a seeded sample inventory, for looking at them in the window: the item cells of
/// every kind, the reward popup, the hero attribute panel, and the equipment screen with and without its detail popup.
/// </summary>
public static class GallerySamples
{
    /// <summary>
    /// These are page names, not screen names: Forge and ForgeGems both open MergeView, on tabs 0
    /// and 1.
    /// </summary>
    public const string Cells = "ItemCells", Rewards = "GetItemView", HeroProps = "HeroPropInfoView", Equip = "EquipView", EquipInfo = "EquipInfoView";
    public const string Forge = "MergeView", ForgeGems = "MergeViewGems", Inlay = "InlayView", Reset = "EquipResetView", GemInfo = "GemInfoView",
        EquipCard = "EquipInfoSimpleView", Bag = "BagView";

    private const string SamplePagePath = "Prefab/UI/UIView/GallerySamplePage";

    /// <summary>
    /// The actions run only when a page is shown, so building this list touches no player data.
    /// </summary>
    public static readonly IReadOnlyList<ScreenSample> All =
    [
        Sample(Cells, "SamplePage", stage => ShowCells(stage.Root)),
        Sample(Rewards, GetItemView.ViewName, _ => GetItemView.Show(
        [
            Reward(RewardItemType.Coin, "12500"), Reward(RewardItemType.Gems, "300"), Reward(RewardItemType.Item, "40109&1"),
            Reward(RewardItemType.Item, "30107&1"), Reward(RewardItemType.Item, "20040&45"), Reward(RewardItemType.Item, "10103&1"),
            Reward(RewardItemType.Energy, "10"), Reward(RewardItemType.ResearchPoint, "2"),
        ], isReward: false, autoClose: false)),
        Sample(HeroProps, HeroPropInfoPanelTemplate.NodeName, stage =>
        {
            // The battle core's attribute arithmetic is not part of the widgets; a fixed sample stands in for it here.
            HeroAttributes.Source ??= new SampleAttributes();
            // The heroes are unlocked and levelled before OnOpen, so the panel is filled from a
            // document that already holds these levels.
            PlayerDoc.Doc.UnlockHero(3);
            PlayerDoc.Doc.SetHeroLevel(1, 6);
            PlayerDoc.Doc.SetHeroLevel(3, 4);
            // The panel is placed on the stage rather than opened as a screen, so OnOpen is called
            // by hand.
            stage.Place(HeroPropInfoPanelTemplate.Path).GetComponent<HeroPropInfoView>()!.OnOpen(DataManager.GetHeroData().GetDataById("1"));
        }),
        Sample(Equip, EquipView.ViewName, stage => OpenEquipView(stage)),
        Sample(EquipInfo, EquipInfoView.ViewName, stage => stage.Open<EquipInfoView>(EquipInfoView.ViewName, OpenEquipView(stage).equipSlots[0])),
        Sample(Forge, MergeView.ViewName, stage => OpenForge(stage, 0)),
        Sample(ForgeGems, MergeView.ViewName, stage => OpenForge(stage, 1)),
        Sample(Inlay, InlayView.ViewName, stage => stage.Open<InlayView>(InlayView.ViewName, OpenWornPiece(stage))),
        Sample(Reset, EquipResetView.ViewName, stage =>
        {
            var worn = OpenWornPiece(stage);
            // Written to the save record itself, the same object the reset screen is given on the
            // next line.
            worn.SaveDoc!.Level = 12;
            stage.Open<EquipResetView>(EquipResetView.ViewName, worn.SaveDoc);
        }),
        Sample(GemInfo, GemInfoView.ViewName, stage =>
        {
            var gems = OpenEquipView(stage);
            // The gem tab is switched on before the first gem cell is taken; the list must hold at
            // least one gem.
            gems.btnGem!.isOn = true;
            stage.Open<GemInfoView>(GemInfoView.ViewName, gems.GemItems[0]);
        }),
        Sample(EquipCard, EquipInfoSimpleView.ViewName,
            stage => stage.Open<EquipInfoSimpleView>(EquipInfoSimpleView.ViewName, DataManager.GetItemData().GetItemClone(30609))),
        Sample(Bag, BagView.ViewName, stage =>
        {
            // This page does not pass through OpenEquipView, so it seeds the inventory itself.
            SeedInventory();
            stage.Open<BagView>(BagView.ViewName);
        }),
    ];

    /// <summary><paramref name="screen"/> names the object a page placed on the stage (rather than opened as a screen) is built as.</summary>
    private static ScreenSample Sample(string name, string screen, Action<ScreenStage> show) => new(name, screen, SampleNeeds.Player, stage =>
    {
        // Registration comes before the action because the action creates objects from these
        // templates by path.
        var templates = EngineRuntime.Current.Templates;
        ItemSlotTemplate.Register(templates);
        RewardScreens.Register(templates);
        HeroPropInfoPanelTemplate.Register(templates);
        EquipViewTemplate.Register(templates);
        UiTemplates.Register(templates, SamplePagePath, () => UiNode.Make("SamplePage").Fill().Image(new Color(0.10f, 0.09f, 0.13f)));
        ItemAtlas.Register(DataManager.GetItemData());
        // The equipment's bonus rows show the icons of the states they grant.
        SkillIconArt.Register(DataManager.GetNewSkillData());
        // A game-wide switch, set before the screen opens; nothing here turns it off again.
        GameConfig.UnlockInlayFunction = true;
        show(stage);
    });

    private static EquipView OpenEquipView(ScreenStage stage)
    {
        // An attribute source that is already set is kept; the sample fills in only when there is
        // none.
        HeroAttributes.Source ??= new SampleAttributes();
        SeedInventory();
        return stage.Open<EquipView>(EquipView.ViewName);
    }

    /// <summary>The equipment screen with the popup of its first worn piece (a yellow weapon with two gems set).</summary>
    private static ItemSlot OpenWornPiece(ScreenStage stage)
    {
        var equip = OpenEquipView(stage);
        // Slot 0 must hold a worn piece, since its save record is used without a null check.
        var cell = equip.equipSlots[0];
        var record = cell.SaveDoc!;
        // A 0 stands for an empty socket. Only the first is tested, so a piece with a gem there
        // keeps its own gems.
        if (record.Gems[0] == 0)
        {
            record.Gems[0] = 10102;
            record.Gems[1] = 10201;
        }
        // The gems were written straight to the record, past the cell, so the cell is refreshed
        // before the popup opens on it.
        cell.OnRefresh();
        stage.Open<EquipInfoView>(EquipInfoView.ViewName, cell);
        return cell;
    }

    /// <summary>The forge over the equipment screen, with a source and its material chosen on the equipment tab.</summary>
    private static void OpenForge(ScreenStage stage, int tab)
    {
        OpenEquipView(stage);
        var forge = stage.Open<MergeView>(MergeView.ViewName, tab);
        if (tab == 0)
        {
            // SeedInventory adds three unworn pieces of family 305 at quality 1 for this: the
            // first becomes the source, the second its material. Fewer than two matches would make
            // the indexing throw.
            var whites = forge.EquipItems.Where(c => c.SaveDoc is { FatherId: 305, Quality: 1 }).ToList();
            forge.OnEquipmentItemClick(whites[0]);
            forge.OnEquipmentItemClick(whites[1]);
        }
        else
        {
            var first = forge.GemItems[0];
            forge.OnGemItemClick(first);
            // The second gem is looked up after the first click, so it comes from the list as that
            // click left it.
            forge.OnGemItemClick(forge.GemItems[1]);
        }
    }

    /// <summary>A sample inventory: four worn pieces, a dozen more of mixed qualities, gems and merge material.</summary>
    private static void SeedInventory()
    {
        var inventory = InventoryDoc.Doc;
        // Any equipment at all stops the seeding, including gems, items and gold. Pages can
        // therefore call this repeatedly without piling up copies, and an inventory already in use
        // is left alone.
        if (inventory.EquipmentList.Count > 0) return;
        (int family, int quality, bool wear)[] pieces =
        [
            (301, 6, true), (309, 4, true), (306, 9, true), (308, 3, true), (302, 2, false), (303, 5, false), (307, 1, false),
            (310, 8, false), (401, 3, false), (404, 10, false), (305, 1, false), (305, 1, false), (305, 1, false), (402, 12, false),
        ];
        // Of the fourteen pieces, the first four are worn and ten stay in the bag.
        foreach (var (family, quality, wear) in pieces)
        {
            var uid = inventory.AddEquipment(family, quality, false);
            if (wear) inventory.Equip(inventory.GetEquipment(uid)!);
        }
        // Takes the first six gem rows of level 1 or 2 in table order, three of each, so at most
        // 18 gems.
        foreach (var gem in DataManager.GetItemData().gemItems.Where(g => g.Data.Data.Level <= 2).Take(6)) inventory.AddGem(gem.Id, 3);
        inventory.AddItem(InventoryDoc.UpgradeMaterialId, 500, true);
        (int id, int count)[] bag = [(20050, 38), (20061, 3), (20081, 12), (20101, 7)];
        foreach (var (id, count) in bag) inventory.AddItem(id, count, true);
        // Gold is set, not added, so the previous amount is replaced.
        PlayerDoc.Doc.Gold = 250000;
    }

    /// <summary>
    /// For Item rewards the param holds two numbers joined by "&amp;", as in "20040&amp;45"; the
    /// other kinds used here hold a single amount.
    /// </summary>
    private static RewardItem Reward(RewardItemType type, string param) => new() { type = type, param = param };

    /// <summary>Equipment of every quality with gems in its open sockets, the worn-slot dot, gems of every level and bag items.</summary>
    private static void ShowCells(Transform root)
    {
        var page = EngineObject.Instantiate(ResourceManager.Load<Template>(SamplePagePath)!, root);
        var items = DataManager.GetItemData();
        // Throws when the table has no gem of that family and level, so callers must ask for
        // existing pairs.
        int Gem(int family, int level) => items.gemItems.First(g => g.Data.Data.FatherID == family && g.Data.Data.Level == level).Id;
        const float step = ItemCellParts.Side + 24f;

        T Place<T>(string path, int index, float top) where T : BaseItemSlot
        {
            var cell = EngineObject.Instantiate(ResourceManager.Load<Template>(path)!, page.transform).GetComponent<T>()!;
            cell.EnsureInit();
            var rt = cell.gameObject.rectTransform!;
            // Anchors and pivot sit at the top left, so positions count from the page's top-left
            // corner and go negative downwards.
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 1f);
            // Five cells to a row, using integer division: index 7 lands in column 2 of row 1, at
            // x = 48 + 2 × step and y = -top - step.
            rt.anchoredPosition = new Vector2(48f + index % 5 * step, -top - index / 5 * step);
            return cell;
        }

        // One family per quality, read at q - 1, so the list needs as many entries as the loop has
        // qualities.
        int[] families = [301, 306, 307, 308, 309, 310, 401, 402, 403, 404, 405, 407];
        for (var q = 1; q <= 12; q++)
        {
            var record = new EquipmentSaveItem { Uid = 1000 + q, FatherId = families[q - 1], Quality = q, Level = q * 3 };
            // Fills all sockets but one, so an open one stays visible. The family cycles through
            // 101 to 108 and the level rises with the socket: q = 5, s = 1 gives family 107, level
            // 2.
            for (var s = 0; s < Lanternhold.Game.Shell.Tools.GetEquipGemSlotNum(q) - 1; s++) record.Gems[s] = Gem(101 + (q + s) % 8, 1 + s);
            var cell = Place<ItemSlot>(ItemSlotTemplate.Path, q - 1, 60f);
            cell.InitData(record);
            cell.OnRefresh();
            // Each marker goes on a different cell, so each can be looked at alone.
            if (q == 4) cell.ActiveEquipped(true);
            if (q == 7) cell.ActiveSelect(true);
            if (q == 2) cell.ActiveDui(true);
            if (q == 12) cell.ActiveDot(true);
        }
        for (var level = 1; level <= 5; level++)
        {
            // The twelve equipment cells take three rows, so the gems start 3 steps down and the
            // bag items 4; their five cells each fill exactly one row.
            var gem = Place<GemSlot>(ItemSlotTemplate.GemPath, level - 1, 60f + 3 * step);
            gem.InitData(items.GetItemClone(Gem(100 + level, level)));
            gem.OnRefresh();
        }
        (int id, int amount)[] bag = [(20040, 1250), (20050, 38), (20061, 3), (20001, 12345), (70002, 1500000)];
        for (var i = 0; i < bag.Length; i++)
        {
            var cell = Place<BagSlot>(ItemSlotTemplate.BagPath, i, 60f + 4 * step);
            cell.InitData(items.GetItemClone(bag[i].id), bag[i].amount);
            cell.OnRefresh();
            if (i == 2) cell.ActiveBlack(true);
        }
    }

    /// <summary>Fixed sample attributes of a levelled hero with a pet and some equipment, for the gallery page only.</summary>
    private sealed class SampleAttributes : IHeroAttributes
    {
        /// <summary>
        /// The hero is not read: every call returns a new container with the same numbers.
        /// </summary>
        public Lanternhold.Game.Skills.Attributes.AttributeContainer GetAttributes(HeroItemData hero)
        {
            var c = new Lanternhold.Game.Skills.Attributes.AttributeContainer();
            c.dmg.BaseValue = 318.4f;
            c.dmg.Mul(0.15f);
            c.maxHp.BaseValue = 2650f;
            c.maxHp.Mul(0.08f);
            c.speed.BaseValue = 5.5f;
            c.reduceDamage.BaseValue = 0.06f;
            c.critical.BaseValue = 0.12f;
            c.elementProperty = [1f, 1.15f, 1f, 1.05f, 1f];
            return c;
        }

        public void ApplyHeroBonus(Lanternhold.Game.Skills.Attributes.AttributeContainer container)
        {
            // Changes the caller's container in place. The arguments 1 and 3 match the heroes
            // whose levels the hero page sets.
            container.dmg.Mul(HeroPropInfoView.HeroBonus(1));
            container.maxHp.Mul(HeroPropInfoView.HeroBonus(3));
        }
    }
}
