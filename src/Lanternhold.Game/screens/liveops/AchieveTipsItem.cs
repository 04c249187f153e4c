using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>The announcement of one reached achievement stage: its icon, a title and the stage's name.</summary>
public sealed class AchieveTipsItem : UIItemBase
{
    public Image? picIcon;
    public Text? lblTitle, lblName;
    public AcheveTipsSaveItem? saveData;
    public AchieveItemData? data;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("picIcon");
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblName = gameObject.Need<Text>("lblName");
    }

    /// <summary>Fills the row; a record of an achievement or stage the table lacks (an old save) shows only the title.</summary>
    public void OnRefresh(AcheveTipsSaveItem record)
    {
        saveData = record;
        data = DataManager.GetAchieveData().GetDataById(record.id);
        lblTitle!.text = Tools.GetLocalString(LocalizationId.achieveview_tips_title);
        var row = data?.Data;
        if (row is not null && record.i >= 0 && record.i < row.iconName.Length) picIcon!.SetSprite(AchieveItem.AchieveAtlas, row.iconName[record.i]);
        lblName!.text = row is not null && record.i >= 0 && record.i < row.name.Length ? Tools.GetLocalString(row.name[record.i]) : "";
    }
}
