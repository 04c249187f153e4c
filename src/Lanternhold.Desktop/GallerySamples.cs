/*
 * Opens single lobby screens and item cells on made-up data, so that each can be looked at alone.
 * Register has to run first, because Open creates views and cells from templates found by path.
 * Open loads the tables and documents, seeds the inventory where a page needs it and then shows
 * the page asked for. The pages work on shared state: the player and inventory documents, the view
 * manager and HeroAttributes.Source.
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
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop;

/// <summary>
/// Sample pages of the gallery (--gallery-sample NAME) that show the lobby's widgets filled with a seeded sample
/// inventory, for looking at them in the window. The tables are loaded and the documents are started in the data
/// folder of the run (pick a scratch one with --data-dir).
/// </summary>
public static class GallerySamples
{
    /// <summary>
    /// Each name needs its case in Open, which throws for a name it does not know, so change the
    /// two together.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
        ["cells", "rewards", "heroprops", "equip", "equipinfo", "forge", "forgegem", "inlay", "reset", "geminfo", "equipcard", "bag"];

    /// <summary>
    /// Besides the game's templates this adds a bare background page, registered under a path of
    /// its own so that Cells can load it the same way as the others.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        ItemSlotTemplate.Register(registry);
        RewardScreens.Register(registry);
        HeroPropInfoPanelTemplate.Register(registry);
        EquipViewTemplate.Register(registry);
        UiTemplates.Register(registry, SamplePagePath, () => UiNode.Make("SamplePage").Fill().Image(new Color(0.10f, 0.09f, 0.13f)));
    }

    private const string SamplePagePath = "Prefab/UI/UIView/GallerySamplePage";

    /// <summary>
    /// The root is the parent for "cells" and "heroprops", which are instantiated here; the other
    /// pages are opened by the views' own code and do not use it.
    /// </summary>
    public static void Open(string name, Transform root)
    {
        // Comes before the switch because the pages look up items and heroes in the tables it
        // loads.
        LoadGame();
        switch (name)
        {
            case "cells":
                Cells(root);
                break;
            case "rewards":
                // Item rewards carry two numbers joined by "&" in their param, the other types a
                // single amount.
                GetItemView.Show(
                [
                    Reward(RewardItemType.Coin, "12500"), Reward(RewardItemType.Gems, "300"), Reward(RewardItemType.Item, "40109&1"),
                    Reward(RewardItemType.Item, "30107&1"), Reward(RewardItemType.Item, "20040&45"), Reward(RewardItemType.Item, "10103&1"),
                    Reward(RewardItemType.Energy, "10"), Reward(RewardItemType.ResearchPoint, "2"),
                ], isReward: false, autoClose: false);
                break;
            case "heroprops":
                // The battle core's attribute arithmetic is not part of the gallery; a fixed sample stands in for it here.
                HeroAttributes.Source ??= new SampleAttributes();
                // The panel below shows hero 1; hero 3 is unlocked before its level is set.
                PlayerDoc.Doc.UnlockHero(3);
                PlayerDoc.Doc.SetHeroLevel(1, 6);
                PlayerDoc.Doc.SetHeroLevel(3, 4);
                // This panel is not opened through the view manager, so OnOpen has to be called by
                // hand with the hero to show.
                var panel = EngineObject.Instantiate(ResourceManager.Load<Template>(HeroPropInfoPanelTemplate.Path)!, root);
                panel.GetComponent<HeroPropInfoView>()!.OnOpen(DataManager.GetHeroData().GetDataById("1"));
                break;
            case "equip":
                // A source that is already set is kept; the sample fills in only when there is
                // none.
                HeroAttributes.Source ??= new SampleAttributes();
                SeedInventory();
                ViewManager.Instance.OpenView<EquipView>(EquipView.ViewName, null);
                break;
            case "equipinfo":
                HeroAttributes.Source ??= new SampleAttributes();
                SeedInventory();
                // The popup is given a slot of the equipment screen, so that screen has to be open
                // first.
                var equip = ViewManager.Instance.OpenView<EquipView>(EquipView.ViewName, null);
                ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, equip.equipSlots[0]);
                break;
            case "forge":
                OpenForge(0);
                break;
            case "forgegem":
                OpenForge(1);
                break;
            case "inlay":
                ViewManager.Instance.OpenView<InlayView>(InlayView.ViewName, OpenWornPiece());
                break;
            case "reset":
                // The level is raised before the reset view receives the record. The info popup
                // was opened earlier, while the record still had its old level.
                var worn = OpenWornPiece();
                worn.SaveDoc!.Level = 12;
                ViewManager.Instance.OpenView<EquipResetView>(EquipResetView.ViewName, worn.SaveDoc);
                break;
            case "geminfo":
                var gems = OpenEquipView();
                // The toggle is switched on before the first gem cell is read; the index throws if
                // the screen has no gem cells.
                gems.btnGem!.isOn = true;
                ViewManager.Instance.OpenView<GemInfoView>(GemInfoView.ViewName, gems.GemItems[0]);
                break;
            case "equipcard":
                // The item comes straight from the tables, so this page needs no seeded inventory.
                ViewManager.Instance.OpenView<EquipInfoSimpleView>(EquipInfoSimpleView.ViewName, DataManager.GetItemData().GetItemClone(30609));
                break;
            case "bag":
                SeedInventory();
                ViewManager.Instance.OpenView<BagView>(BagView.ViewName, null);
                break;
            default:
                throw new ArgumentException($"no gallery sample \"{name}\"", nameof(name));
        }
    }

    /// <summary>
    /// Attribute source and inventory are put in place before the view opens, so that it finds both
    /// on its first build. Pages that need a popup on top start from the view returned here.
    /// </summary>
    private static EquipView OpenEquipView()
    {
        HeroAttributes.Source ??= new SampleAttributes();
        SeedInventory();
        return ViewManager.Instance.OpenView<EquipView>(EquipView.ViewName, null);
    }

    /// <summary>The equipment screen with the popup of its first worn piece (a yellow weapon with two gems set).</summary>
    private static ItemSlot OpenWornPiece()
    {
        var equip = OpenEquipView();
        var cell = equip.equipSlots[0];
        var record = cell.SaveDoc!;
        // Gems are filled in only while the first entry is 0, so gems already on the piece are
        // kept.
        if (record.Gems[0] == 0)
        {
            record.Gems[0] = 10102;
            record.Gems[1] = 10201;
        }
        // The gems were written to the record behind the cell's back, so the cell is refreshed
        // before the popup opens on it.
        cell.OnRefresh();
        ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, cell);
        return cell;
    }

    /// <summary>The forge over the equipment screen, with a source and its material chosen on the equipment tab.</summary>
    private static void OpenForge(int tab)
    {
        OpenEquipView();
        var forge = ViewManager.Instance.OpenView<MergeView>(MergeView.ViewName, tab);
        if (tab == 0)
        {
            // Merging takes two separate pieces of the same kind. SeedInventory adds three of
            // family 305 at quality 1, so indexes 0 and 1 exist; change the numbers in both places
            // together. ToList fixes the choice before the first click can alter EquipItems.
            var whites = forge.EquipItems.Where(c => c.SaveDoc is { FatherId: 305, Quality: 1 }).ToList();
            forge.OnEquipmentItemClick(whites[0]);
            forge.OnEquipmentItemClick(whites[1]);
        }
        else
        {
            var first = forge.GemItems[0];
            forge.OnGemItemClick(first);
            // GemItems is read again here, after the first click has been handled.
            forge.OnGemItemClick(forge.GemItems[1]);
        }
    }

    /// <summary>
    /// The order matters: the atlas is registered from the item table, which SampleState.Load has
    /// to provide first.
    /// </summary>
    private static void LoadGame()
    {
        SampleState.Load("gallery-sample", tablePrefs: false);
        ItemAtlas.Register(DataManager.GetItemData());
        GameConfig.UnlockInlayFunction = true;
    }

    /// <summary>A sample inventory: four worn pieces, a dozen more of mixed qualities, gems and merge material.</summary>
    private static void SeedInventory()
    {
        var inventory = InventoryDoc.Doc;
        // Any equipment at all counts as seeded, so a later call adds nothing and does not top up
        // gems, materials or gold either.
        if (inventory.EquipmentList.Count > 0) return;
        (int family, int quality, bool wear)[] pieces =
        [
            (301, 6, true), (309, 4, true), (306, 9, true), (308, 3, true), (302, 2, false), (303, 5, false), (307, 1, false),
            (310, 8, false), (401, 3, false), (404, 10, false), (305, 1, false), (305, 1, false), (305, 1, false), (402, 12, false),
        ];
        // AddEquipment returns the new piece's uid, and a piece to be worn is looked up by it
        // again. The first four are worn.
        foreach (var (family, quality, wear) in pieces)
        {
            var uid = inventory.AddEquipment(family, quality, false);
            if (wear) inventory.Equip(inventory.GetEquipment(uid)!);
        }
        // Three each of the first six gems, in table order, whose level is 2 or lower.
        foreach (var gem in DataManager.GetItemData().gemItems.Where(g => g.Data.Data.Level <= 2).Take(6)) inventory.AddGem(gem.Id, 3);
        inventory.AddItem(InventoryDoc.UpgradeMaterialId, 500, true);
        (int id, int count)[] bag = [(20050, 38), (20061, 3), (20081, 12), (20101, 7)];
        foreach (var (id, count) in bag) inventory.AddItem(id, count, true);
        PlayerDoc.Doc.Gold = 250000;
    }

    private static RewardItem Reward(RewardItemType type, string param) => new() { type = type, param = param };

    /// <summary>Equipment of every quality with gems in its open sockets, the worn-slot dot, gems of every level and bag items.</summary>
    private static void Cells(Transform root)
    {
        var page = EngineObject.Instantiate(ResourceManager.Load<Template>(SamplePagePath)!, root);
        var items = DataManager.GetItemData();
        // First throws when the tables hold no gem of that family and level, so the numbers used
        // below must exist there.
        int Gem(int family, int level) => items.gemItems.First(g => g.Data.Data.FatherID == family && g.Data.Data.Level == level).Id;
        // Distance from one cell to the next: the cell's side plus a gap of 24.
        const float step = ItemCellParts.Side + 24f;

        // Creates a cell from its template and puts it into a grid of five columns. The index runs
        // on across rows, and top is the distance of row 0 from the page's upper edge.
        T Place<T>(string path, int index, float top) where T : BaseItemSlot
        {
            var cell = EngineObject.Instantiate(ResourceManager.Load<Template>(path)!, page.transform).GetComponent<T>()!;
            cell.EnsureInit();
            var rt = cell.gameObject.rectTransform!;
            // With anchors and pivot in the upper left corner the position is an offset from
            // there, and going down means a negative y.
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 1f);
            // Integer arithmetic picks column and row before the step is applied: index 7 gives
            // column 7 % 5 = 2 and row 7 / 5 = 1, so x is 48 + 2 * step and y is -top - step.
            rt.anchoredPosition = new Vector2(48f + index % 5 * step, -top - index / 5 * step);
            return cell;
        }

        // One family for each quality from 1 to 12, so the array must keep at least twelve
        // entries.
        int[] families = [301, 306, 307, 308, 309, 310, 401, 402, 403, 404, 405, 407];
        for (var q = 1; q <= 12; q++)
        {
            // The record exists for its cell alone and is not added to the inventory.
            var record = new EquipmentSaveItem { Uid = 1000 + q, FatherId = families[q - 1], Quality = q, Level = q * 3 };
            // Stops one short of the slot count, so the last socket stays empty, and a count of 0
            // or 1 sets no gems. Families cycle through 101 to 108: quality 5 at socket 1 takes
            // family 101 + 6 % 8 = 107 at level 2.
            for (var s = 0; s < Lanternhold.Game.Shell.Tools.GetEquipGemSlotNum(q) - 1; s++) record.Gems[s] = Gem(101 + (q + s) % 8, 1 + s);
            var cell = Place<ItemSlot>(ItemSlotTemplate.Path, q - 1, 60f);
            cell.InitData(record);
            cell.OnRefresh();
            // Each marker is set on a different cell, after its refresh, so that they can be
            // compared side by side.
            if (q == 4) cell.ActiveEquipped(true);
            if (q == 7) cell.ActiveSelect(true);
            if (q == 2) cell.ActiveDui(true);
            if (q == 12) cell.ActiveDot(true);
        }
        for (var level = 1; level <= 5; level++)
        {
            // The twelve equipment cells fill rows 0 to 2, so the gems start three steps down and
            // the bag cells four.
            var gem = Place<GemSlot>(ItemSlotTemplate.GemPath, level - 1, 60f + 3 * step);
            gem.InitData(items.GetItemClone(Gem(100 + level, level)));
            gem.OnRefresh();
        }
        (int id, int amount)[] bag = [(20040, 1250), (20050, 38), (20061, 3), (20001, 12345), (70002, 1500000)];
        // The amounts run from 3 to 1500000, which puts short and long counts next to each other.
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
        /// The hero passed in is ignored. A new container is built on each call, so what a caller
        /// multiplies into one does not carry over to the next.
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

        /// <summary>
        /// Works on the caller's container in place, with HeroBonus(1) for dmg and HeroBonus(3) for
        /// maxHp.
        /// </summary>
        public void ApplyHeroBonus(Lanternhold.Game.Skills.Attributes.AttributeContainer container)
        {
            container.dmg.Mul(HeroPropInfoView.HeroBonus(1));
            container.maxHp.Mul(HeroPropInfoView.HeroBonus(3));
        }
    }
}
