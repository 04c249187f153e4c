using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// A cell of one piece of equipment: frame, background and badge by rarity, the quality badge, its level, the "S"
/// mark, the "equipped" tag, its four gem sockets and a red dot.
/// </summary>
public class ItemSlot : BaseItemSlot, IItemSlot
{
    public Image? pickuang;
    public Image? picRarity;
    public Image? picdi;
    public Text? lblLv;
    public Image? picS;
    public Image? picQuality;
    public Text? lblQualityLv;
    public Text? lblEquipped;
    public Transform? gemsParent;
    public DotIconItem? dotIcon;
    public GameObject? vfxS;
    public readonly List<GemSlotItem> gemItems = new();

    private GameObject? equipped;

    /// <summary>A copy of the table item drawn.</summary>
    public Item? Data { get; private set; }

    /// <summary>The saved record drawn; none for an empty cell.</summary>
    public EquipmentSaveItem? SaveDoc { get; private set; }

    Item IItemSlot.Data => Data ?? throw new InvalidOperationException("the equipment cell shows no item");

    EquipmentSaveItem IItemSlot.SaveDoc => SaveDoc ?? throw new InvalidOperationException("the equipment cell shows no record");

    public override void Init()
    {
        base.Init();
        pickuang = Child<Image>("parent/pickuang");
        picRarity = Child<Image>("parent/picRarity");
        picdi = Child<Image>("parent/picdi");
        lblLv = Child<Text>("parent/lblLv");
        picS = Child<Image>("parent/picS");
        picQuality = Child<Image>("parent/picQuality");
        lblQualityLv = Child<Text>("parent/picQuality/lblLv");
        equipped = transform.Find("parent/Equipped")?.gameObject;
        lblEquipped = Child<Text>("parent/Equipped/lblEquipped");
        gemsParent = transform.Find("parent/Gems");
        dotIcon = Child<DotIconItem>("parent/DotIconItem");
        vfxS = transform.Find("parent/vfxS")?.gameObject;
    }

    /// <summary>Shows an owned piece; with no record the cell is emptied (the last <see cref="Data"/> stays).</summary>
    public void InitData(EquipmentSaveItem? saveItem)
    {
        SaveDoc = saveItem;
        if (saveItem is null)
        {
            Clear();
            return;
        }
        Data = DataManager.GetItemData().GetItemClone(InventoryDoc.GetEquipmentId(saveItem));
        if (Data is null)
        {
            // A record whose item the table lacks (an old or tampered save) shows as an empty cell.
            Log.Warning($"ItemSlot: no item {InventoryDoc.GetEquipmentId(saveItem)} for equipment {saveItem.Uid}");
            SaveDoc = null;
            Clear();
            return;
        }
        InitData(Data.Icon, 1, Data.IsStackable);
    }

    /// <summary>Shows a piece the player does not own (shop and chest offers): level 1, empty sockets, uid 0.</summary>
    public void InitData(int fatherId, int quality) =>
        InitData(new EquipmentSaveItem { FatherId = fatherId, Quality = quality, Level = 1, Uid = 0, IsEquipped = false });

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (SaveDoc is null || Data is null) return;
        if (lblLv is not null) lblLv.text = Tools.GetLocalString(LocalizationId.equipview_itemslot_lv, SaveDoc.Level);
        var sGrade = IsSGrade(Data);
        picS?.gameObject.SetActive(sGrade);
        vfxS?.SetActive(sGrade);
        RefreshQuality((int)Data.Rarity, SaveDoc.Quality);
        if (lblEquipped is not null)
        {
            lblEquipped.text = Tools.GetLocalString(LocalizationId.itemslot_lbl_equipped);
            ActiveEquipped(false);
        }
        UpdateGems();
        ActiveDui(false);
        ActiveBlack(false);
        ActiveDot(false);
    }

    public void RefreshQuality(int rarity, int quality)
    {
        var word = ItemSprites.RarityWord(rarity);
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
        ItemSprites.SetItems(picRarity, "item_rarity_" + word);
        ItemSprites.SetItems(picdi, "zb_di_" + word);
        if (picQuality is null) return;
        var shown = rarity >= (int)ItemRarity.Purple;
        picQuality.gameObject.SetActive(shown);
        if (!shown) return;
        ItemSprites.SetItems(picQuality, "equip_quality_" + word);
        if (lblQualityLv is not null) lblQualityLv.text = Tools.GetQualityLevelByQuality(quality);
    }

    public void ActiveEquipped(bool active) => equipped?.SetActive(active);

    public void ActiveDot(bool active) => dotIcon?.ShowDot(active);

    /// <summary>Draws every socket as if the piece had <paramref name="rarity"/>, keeping its gems (the forge's preview).</summary>
    public void UpdateGemsSlotAmount(int rarity)
    {
        for (var i = 0; i < gemItems.Count; i++) gemItems[i].SetSlot(rarity, GemOf(i), i);
    }

    /// <summary>Whether the item's family is S-grade (its upgrade row's Slevel is 1).</summary>
    public static bool IsSGrade(Item item) =>
        DataManager.GetItemUpdateData().GetDataById(item.Data.Data.FatherID)?.Data.Slevel == 1;

    private void UpdateGems()
    {
        gemItems.Clear();
        if (gemsParent is null || SaveDoc is null) return;
        for (var i = 0; i < SaveDoc.Gems.Length; i++)
        {
            var socket = gemsParent.gameObject.Find<GemSlotItem>(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (socket is null) continue;
            socket.OnRefresh(Data, GemOf(i), i);
            socket.SetSlotImageByEquipRarity();
            gemItems.Add(socket);
        }
    }

    private Item? GemOf(int i)
    {
        if (SaveDoc is null || i >= SaveDoc.Gems.Length || SaveDoc.Gems[i] == 0) return null;
        return DataManager.GetItemData().GetItemClone(SaveDoc.Gems[i]);
    }
}
