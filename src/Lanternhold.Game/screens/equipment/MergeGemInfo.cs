using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>The before/after panel of one gem merge step: the gem's level and its bonus now and at the next level.</summary>
public sealed class MergeGemInfo : UIBase
{
    public Text? lblDefaultDes, lblLvTitle, lblLvCurValue, lblLvNextValue, lblPropTitle, lblPropCurValue, lblPropNextValue;
    public GameObject? levelObj, propObj;

    public Item? item { get; private set; }

    public override void Init()
    {
        base.Init();
        lblDefaultDes = MergePanels.Label(this, "lblDefaultDes");
        (levelObj, lblLvTitle, lblLvCurValue, lblLvNextValue) = MergePanels.Row(this, "Grid/Level");
        (propObj, lblPropTitle, lblPropCurValue, lblPropNextValue) = MergePanels.Row(this, "Grid/Prop");
    }

    /// <summary>Shows the step of <paramref name="data"/> (a gem <see cref="Item"/>) to the next level, or the hint for none.</summary>
    public void OnOpen(object? data)
    {
        EnsureInit();
        gameObject.SetActive(true);
        item = data as Item;
        SetActive(item is not null, item is not null);
        if (item is not null) RefreshInfo();
        if (lblDefaultDes is null) return;
        lblDefaultDes.gameObject.SetActive(item is null);
        lblDefaultDes.text = Tools.GetLocalString(LocalizationId.mergeview_tips_des2);
    }

    public void SetActive(bool level, bool prop)
    {
        levelObj?.SetActive(level);
        propObj?.SetActive(prop);
    }

    public void RefreshInfo()
    {
        if (item is null) return;
        var level = item.Data.Data.Level;
        ScreenParts.SetText(lblLvTitle, Tools.GetLocalString(LocalizationId.mergeview_info_level));
        ScreenParts.SetText(lblLvCurValue, level.ToString(CultureInfo.InvariantCulture));
        ScreenParts.SetText(lblLvNextValue, (level + 1).ToString(CultureInfo.InvariantCulture));
        ScreenParts.SetText(lblPropTitle, Tools.GetGemAddPropName(item.Data.Data.FatherID) ?? "");
        ScreenParts.SetText(lblPropCurValue, Bonus(item));
        ScreenParts.SetText(lblPropNextValue, Bonus(DataManager.GetItemData().GetItemClone(item.Id + 1)));
    }

    public void OnClose() => gameObject.SetActive(false);

    /// <summary>The gem's first stat in percent, in short general form; empty for a gem the table lacks.</summary>
    public static string Bonus(Item? gem) =>
        gem is null || gem.AddCharacter.Count == 0 ? "" : (gem.AddCharacter[0].Value * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
