/*
 * Compares an equipment piece at its current quality with the same piece one quality higher.
 * OnOpen takes the saved record, finds its item, decides which rows this step needs and has
 * RefreshInfo fill them; without a record or a known item it shows only the hint. RefreshInfo
 * works from the saveItem and Data that OnOpen stored, and reads both sides of each row from the
 * same look-ups with q and q + 1.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The before/after panel of one equipment merge step: the level cap, the main property, the gem sockets and the
/// skill text of the quality reached. Rows the step does not change are hidden; with no piece only the hint shows.
/// Every widget is optional, so the forge and its result panel can lay out only the rows they want.
/// </summary>
public sealed class MergeEquipInfo : UIBase
{
    public Text? lblDefaultDes, lblLvTitle, lblLvCurValue, lblLvNextValue, lblPropTitle, lblPropCurValue, lblPropNextValue, lblSkillDes;
    public GameObject? levelObj, propObj, gemObj, skillObj;
    public Image? picSkillIcon;
    public readonly GemSlotItem?[] curGems = new GemSlotItem?[EquipmentSaveItem.SocketCount];
    public readonly GemSlotItem?[] nextGems = new GemSlotItem?[EquipmentSaveItem.SocketCount];

    public EquipmentSaveItem? saveItem { get; private set; }
    public Item? Data { get; private set; }

    public override void Init()
    {
        base.Init();
        lblDefaultDes = MergePanels.Label(this, "lblDefaultDes");
        (levelObj, lblLvTitle, lblLvCurValue, lblLvNextValue) = MergePanels.Row(this, "Grid/Level");
        (propObj, lblPropTitle, lblPropCurValue, lblPropNextValue) = MergePanels.Row(this, "Grid/Prop");
        gemObj = transform.Find("Grid/Gem")?.gameObject;
        for (var i = 0; i < EquipmentSaveItem.SocketCount; i++)
        {
            var name = i.ToString(CultureInfo.InvariantCulture);
            curGems[i] = gameObject.Find<GemSlotItem>("Grid/Gem/Cur/" + name);
            nextGems[i] = gameObject.Find<GemSlotItem>("Grid/Gem/Next/" + name);
        }
        skillObj = transform.Find("Grid/Skill")?.gameObject;
        picSkillIcon = gameObject.Find<Image>("Grid/Skill/picIcon");
        lblSkillDes = MergePanels.Label(this, "Grid/Skill/lblDes");
    }

    /// <summary>Shows the step of <paramref name="data"/> (an <see cref="EquipmentSaveItem"/>) to the next quality, or the hint for none.</summary>
    public void OnOpen(object? data)
    {
        // The panel may be opened before its widgets were looked up, and the calls below would
        // then find only null fields and show nothing.
        EnsureInit();
        gameObject.SetActive(true);
        saveItem = data as EquipmentSaveItem;
        // Null when there is no record or the table lacks its item; both cases lead to the hint.
        Data = saveItem is null ? null : DataManager.GetItemData().GetItemById(InventoryDoc.GetEquipmentId(saveItem));
        if (saveItem is not null && Data is not null)
        {
            var q = saveItem.Quality;
            var big = Tools.IsItemBigQuality(q);
            // The property row shows for every step. Level cap and skill text depend on the
            // big-quality test, the socket row on the separate rare-quality test.
            SetActive(big, true, Tools.IsItemBigRareQuality(q), big);
            RefreshInfo();
        }
        else SetActive(false, false, false, false);
        ActiveDefaultDes(saveItem is null || Data is null);
    }

    public void SetActive(bool level, bool prop, bool gem, bool skill)
    {
        levelObj?.SetActive(level);
        propObj?.SetActive(prop);
        gemObj?.SetActive(gem);
        skillObj?.SetActive(skill);
    }

    public void RefreshInfo()
    {
        if (saveItem is null || Data is null) return;
        var q = saveItem.Quality;
        ScreenParts.SetText(lblLvTitle, Tools.GetLocalString(LocalizationId.equipview_merge_result1));
        ScreenParts.SetText(lblLvCurValue, Cap(q));
        ScreenParts.SetText(lblLvNextValue, Cap(q + 1));

        var part = InventoryDoc.BodyPartOf(saveItem);
        ScreenParts.SetText(lblPropTitle, Tools.GetEquipAddPropName(part) ?? "");
        // Both values use the piece's present level, so the difference comes from quality alone.
        var now = InventoryDoc.GetEquipmentItemValue(saveItem.FatherId, saveItem.Level, q);
        var next = InventoryDoc.GetEquipmentItemValue(saveItem.FatherId, saveItem.Level, q + 1);
        // Attack pieces compare atk, all others hp; the same choice is used on both sides so the
        // numbers stay comparable.
        var attack = Tools.IsItemAttackEquip(Data);
        ScreenParts.SetText(lblPropCurValue, (attack ? now.atk : now.hp).ToString(CultureInfo.InvariantCulture));
        ScreenParts.SetText(lblPropNextValue, (attack ? next.atk : next.hp).ToString(CultureInfo.InvariantCulture));

        var rarityNow = (int)Tools.GetItemRarityByQuality(q);
        var rarityNext = (int)Tools.GetItemRarityByQuality(q + 1);
        for (var i = 0; i < EquipmentSaveItem.SocketCount; i++)
        {
            // No gem is passed, even if the piece holds some: the row compares the sockets of the
            // two rarities, not their contents.
            curGems[i]?.SetSlot(rarityNow, null, i);
            nextGems[i]?.SetSlot(rarityNext, null, i);
        }

        ItemSprites.SetItems(picSkillIcon, Tools.GetEquipQualityIconName(q + 1));
        var upgrade = DataManager.GetItemUpdateData().GetDataById(saveItem.FatherId);
        // Index q is the entry after the current quality's when entries count from quality 1.
        // Quality 3 reads fatherDes[3], so at least four entries are needed; a missing row or a q
        // out of range gives no key.
        var key = upgrade is not null && q >= 1 && q < upgrade.fatherDes.Length ? upgrade.fatherDes[q].des : null;
        if (!string.IsNullOrEmpty(key)) ScreenParts.SetText(lblSkillDes, Tools.GetLocalString(key));
    }

    public void ActiveDefaultDes(bool active)
    {
        if (lblDefaultDes is null) return;
        lblDefaultDes.gameObject.SetActive(active);
        lblDefaultDes.text = Tools.GetLocalString(LocalizationId.mergeview_tips_des1);
    }

    public void OnClose() => gameObject.SetActive(false);

    /// <summary>
    /// The level limit for a quality as text, or "0" when the table has no row for it, as can
    /// happen for q + 1 past the last quality.
    /// </summary>
    private static string Cap(int quality) =>
        (DataManager.GetMathLevelData().GetDataById(quality)?.Data.LevelLimit ?? 0).ToString(CultureInfo.InvariantCulture);
}
