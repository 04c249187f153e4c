/*
 * Shows what MergeView has just merged and changes nothing in the inventory itself. MergeView
 * calls OnOpenManul or OnOpenAuto with a two-element array, a kind (0 equipment, 1 gem) and a
 * payload; the entry point stores the payload in the public properties, and the private methods
 * draw from them. A merge by hand passes the item as it was before the merge, so the drawing code
 * adds one to its id and quality to reach the result, while a one-key merge passes finished
 * results. Both use one object tree and switch its Manual and Auto halves on and off.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The forge's result panel: after a merge by hand the one item made with its before/after panel, after a one-key
/// merge a grid of what was made. A tap on the background closes it.
/// </summary>
public sealed class MergeSuccessView : ListeningPanel
{
    public const string AutoItemName = nameof(MergeAutoItem);

    public Button? btnClose;
    public GameObject? manualView, equipItem, gemItem, autoView;
    public Text? lblTitle, lblTips, lblQualityLv, lblName, lblLv, lblGemName, lblGemLv, lblAutoTitle, lblAutoTips;
    public Image? picdi, pickuang, picRarity, picIcon, picS, picQuality, picGemIcon;
    public MergeEquipInfo? equipInfo;
    public MergeGemInfo? gemInfo;
    public Transform? autoParent;

    /// <summary>
    /// Cells of the one-key grid, reused by position from one opening to the next. The list can be
    /// longer than the latest result, so RefreshAutoItems hides them before filling.
    /// </summary>
    private readonly List<MergeAutoItem> autoItems = new();
    private readonly Action onClose;

    /// <summary>
    /// The handler is kept in one delegate, so Listen gives Hook the same instance when it attaches
    /// and when it detaches.
    /// </summary>
    public MergeSuccessView() => onClose = OnBtnCloseClick;

    /// <summary>
    /// An opening replaces only the payload that matches its kind, so the other properties can
    /// still hold values from an earlier opening.
    /// </summary>
    public EquipmentSaveItem? equipData { get; private set; }
    public Item? equipItemData { get; private set; }
    public Item? gemItemData { get; private set; }
    public IReadOnlyList<EquipmentSaveItem>? autoEquipData { get; private set; }
    public IReadOnlyList<int>? autoGemData { get; private set; }
    public IReadOnlyList<MergeAutoItem> AutoItems => autoItems;

    /// <summary>
    /// A widget the layout lacks stays null, and the drawing code skips it.
    /// </summary>
    public override void Init()
    {
        base.Init();
        btnClose = Get<Button>("picBg");
        manualView = transform.Find("Manual")?.gameObject;
        lblTitle = Get<Text>("Manual/lblTitle");
        lblTips = Get<Text>("Manual/lblTips");
        equipItem = transform.Find("Manual/Equip")?.gameObject;
        const string item = "Manual/Equip/Item/";
        picdi = Get<Image>(item + "picdi");
        pickuang = Get<Image>(item + "pickuang");
        picRarity = Get<Image>(item + "picRarity");
        picIcon = Get<Image>(item + "picIcon");
        picS = Get<Image>(item + "picS");
        picQuality = Get<Image>(item + "picQuality");
        lblQualityLv = Get<Text>(item + "picQuality/lblLv");
        lblName = Get<Text>(item + "lblName");
        lblLv = Get<Text>(item + "lblLv");
        equipInfo = Get<MergeEquipInfo>("Manual/Equip/Info");
        gemItem = transform.Find("Manual/Gem")?.gameObject;
        picGemIcon = Get<Image>("Manual/Gem/Item/picIcon");
        lblGemName = Get<Text>("Manual/Gem/Item/lblName");
        lblGemLv = Get<Text>("Manual/Gem/Item/lblLv");
        gemInfo = Get<MergeGemInfo>("Manual/Gem/Info");
        autoView = transform.Find("Auto")?.gameObject;
        lblAutoTitle = Get<Text>("Auto/lblTitle");
        lblAutoTips = Get<Text>("Auto/lblTips");
        autoParent = transform.Find("Auto/ScrollView/Viewport/Grid");
    }

    protected override void Listen(bool on)
    {
        if (btnClose is not null) ScreenParts.Hook(btnClose.onClick, onClose, on);
    }

    /// <summary>The result of a merge by hand: [0, the record before the merge] or [1, the gem before the merge].</summary>
    public void OnOpenManul(object data)
    {
        // This comes first because the lines below use widgets that Init looks up; while they are
        // null, the ?. calls would skip them without a sign.
        EnsureInit();
        gameObject.SetActive(true);
        manualView?.SetActive(true);
        autoView?.SetActive(false);
        if (data is object[] { Length: 2 } pair)
        {
            if (pair[0] is 1 && pair[1] is Item gem)
            {
                gemItemData = gem;
                OpenGem();
            }
            else if (pair[0] is 0 && pair[1] is EquipmentSaveItem record)
            {
                equipData = record;
                // The record predates the merge and the next quality of a piece has the next id,
                // so a record with id 1203 would look up 1204.
                equipItemData = DataManager.GetItemData().GetItemClone(InventoryDoc.GetEquipmentId(record) + 1);
                OpenEquip();
            }
        }
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.mergeview_success_manualtitle));
        ScreenParts.SetText(lblTips, Tools.GetLocalString(LocalizationId.mergeview_success_manualtips));
    }

    /// <summary>The result of a one-key merge: [0, the raised records] or [1, the gem ids made].</summary>
    public void OnOpenAuto(object data)
    {
        EnsureInit();
        // Malformed data is turned away before anything is shown, so such a call leaves the
        // visible panel as it was.
        if (data is not object[] { Length: 2 } pair || pair[0] is not int kind) return;
        // Any kind other than 1 counts as equipment. A payload of another type becomes null in the
        // cast, and RefreshAutoItems draws null as an empty grid.
        if (kind == 1) autoGemData = pair[1] as IReadOnlyList<int>;
        else autoEquipData = pair[1] as IReadOnlyList<EquipmentSaveItem>;
        gameObject.SetActive(true);
        manualView?.SetActive(false);
        autoView?.SetActive(true);
        ScreenParts.SetText(lblAutoTitle, Tools.GetLocalString(LocalizationId.mergeview_success_manualtitle));
        ScreenParts.SetText(lblAutoTips, Tools.GetLocalString(LocalizationId.mergeview_success_manualtips));
        RefreshAutoItems(kind);
    }

    public void OnClose() => gameObject.SetActive(false);

    private void OnBtnCloseClick() => OnClose();

    /// <summary>
    /// Needs equipData set first. Icon, name and S mark come from the next id's row, while the
    /// level comes from the record itself; q + 1 is the quality reached.
    /// </summary>
    private void OpenEquip()
    {
        equipItem?.SetActive(true);
        gemItem?.SetActive(false);
        var q = equipData!.Quality;
        if (equipItemData is not null)
        {
            ItemSprites.Set(picIcon, equipItemData.Icon);
            picS?.gameObject.SetActive(ItemSlot.IsSGrade(equipItemData));
            ScreenParts.SetText(lblName, Tools.GetItemName(equipItemData));
        }
        // The level cap shown belongs to the quality reached: a piece that was quality 3 reads row
        // 4. Without such a row the cap is shown as 0.
        var cap = DataManager.GetMathLevelData().GetDataById(q + 1)?.Data.LevelLimit ?? 0;
        ScreenParts.SetText(lblLv, Tools.GetLocalString(LocalizationId.equipinfoview_lbl_Lv, equipData.Level, cap));
        RefreshQuality((int)Tools.GetItemRarityByQuality(q + 1), q + 1);
        equipInfo?.OnOpen(equipData);
    }

    /// <summary>
    /// The rarity's word selects the sprites, while the quality only feeds the text on the badge.
    /// Below Purple the badge is hidden and the method ends before touching its sprite or text.
    /// </summary>
    private void RefreshQuality(int rarity, int quality)
    {
        var word = ItemSprites.RarityWord(rarity);
        ItemSprites.SetItems(picdi, "zb_di_" + word);
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
        ItemSprites.SetItems(picRarity, "item_rarity_" + word);
        if (picQuality is null) return;
        picQuality.gameObject.SetActive(rarity >= (int)ItemRarity.Purple);
        if (rarity < (int)ItemRarity.Purple) return;
        ItemSprites.SetItems(picQuality, "equip_quality_" + word);
        ScreenParts.SetText(lblQualityLv, Tools.GetQualityLevelByQuality(quality));
    }

    /// <summary>
    /// gemItemData is the gem from before the merge, so the gem made is looked up at the next id.
    /// The info panel gets the old gem because it works out the next level by itself.
    /// </summary>
    private void OpenGem()
    {
        equipItem?.SetActive(false);
        gemItem?.SetActive(true);
        if (DataManager.GetItemData().GetItemClone(gemItemData!.Id + 1) is { } reached)
        {
            ItemSprites.Set(picGemIcon, reached.Icon);
            ScreenParts.SetText(lblGemName, Tools.GetItemName(reached));
            ScreenParts.SetText(lblGemLv, Tools.GetLocalString(LocalizationId.geminfoview_lbl_gemLv, reached.Data.Data.Level));
        }
        gemInfo?.OnOpen(gemItemData);
    }

    /// <summary>
    /// Reduces both payloads to item ids. Nothing is added to them here, unlike after a merge by
    /// hand, because they already describe the results.
    /// </summary>
    private void RefreshAutoItems(int kind)
    {
        foreach (var cell in autoItems) cell.gameObject.SetActive(false);
        if (autoParent is null) return;
        var ids = kind == 1
            ? (autoGemData ?? []).ToList()
            : (autoEquipData ?? []).Select(InventoryDoc.GetEquipmentId).ToList();
        var shown = 0;
        foreach (var id in ids)
        {
            // The counter moves only for ids the table knows, so an unknown id leaves no hole: for
            // A, unknown, B the cells 0 and 1 are filled.
            if (DataManager.GetItemData().GetItemClone(id) is not { } item) continue;
            var cell = ScreenParts.RowAt(autoItems, shown++, AutoItemName, autoParent, c => c.transform.localPosition = System.Numerics.Vector3.Zero);
            cell.OnRefresh(item);
        }
    }

    private T? Get<T>(string path) where T : Component => gameObject.Find<T>(path);
}
