/*
 * Draws one gem in an inventory cell. InitData stores the gem and hands its icon to the inherited
 * cell code, and OnRefresh turns the stored gem into a level text and resets the overlays.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>A cell of one gem with its level and a red dot.</summary>
public sealed class GemSlot : BaseItemSlot
{
    /// <summary>Gem levels above this one are the top level and show the maximum-level word.</summary>
    public const int HighestNumberedLevel = 4;

    public Text? lblLv;
    public DotIconItem? dotIcon;

    public Item? Data { get; private set; }

    public override void Init()
    {
        base.Init();
        lblLv = Child<Text>("parent/lblLv");
        dotIcon = Child<DotIconItem>("parent/DotIconItem");
    }

    /// <summary>
    /// A null item clears the cell and leaves Data null, and GemInfoView refuses to open with such
    /// a cell.
    /// </summary>
    public void InitData(Item? item)
    {
        Data = item;
        if (item is null) Clear();
        else InitData(item.Icon, 1, item.IsStackable);
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (Data is null) return;
        RefreshLevel(Data.Data.Data.Level);
        ActiveDui(false);
        ActiveBlack(false);
        ActiveSelect(false);
        // Each refresh with a gem turns the dot off, so ActiveDot(true) has to come afterwards.
        ActiveDot(false);
    }

    /// <summary>
    /// Both cases fill the same localized format: level 4 inserts the number 4, level 5 inserts the
    /// maximum-level word.
    /// </summary>
    public void RefreshLevel(int level)
    {
        if (lblLv is null) return;
        lblLv.text = level <= HighestNumberedLevel
            ? Tools.GetLocalString(LocalizationId.equipview_gemslot_lv, level)
            : Tools.GetLocalString(LocalizationId.equipview_gemslot_lv, Tools.GetLocalString(LocalizationId.common_lbl_maxLv));
    }

    public void ActiveDot(bool active) => dotIcon?.ShowDot(active);
}
