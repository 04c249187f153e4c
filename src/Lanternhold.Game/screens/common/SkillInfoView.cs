/*
 * Shows the icon, name and text of one skill in a small dialog. InitView finds the widgets, OnOpen
 * fills them from the row passed as the opening argument, and the close button asks the view
 * manager to close the screen by name.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>The description of one skill (icon, name, text), opened with the skill's row from the pause, details and hero screens.</summary>
public sealed class SkillInfoView : ListeningView
{
    public Image? picIcon;
    public Text? lblName;
    public Text? lblDes;
    public Button? btnClose;
    public NewSkillItemData? data;

    public override void InitView()
    {
        base.InitView();
        picIcon = gameObject.Need<Image>("kuang/Face/picIcon");
        lblName = gameObject.Need<Text>("kuang/lblName");
        lblDes = gameObject.Need<Text>("kuang/lblDes");
        btnClose = gameObject.Need<Button>("kuang/btnClose");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);

    public override void OnOpen(object? value)
    {
        base.OnOpen(value);
        // A null or an argument of another type ends here, after the base call, so the widgets and
        // data keep what they held before.
        if (value is not NewSkillItemData row) return;
        data = row;
        lblName!.text = Tools.GetLocalString(row.Data.name);
        lblDes!.text = Tools.GetLocalString(row.Data.des);
        picIcon!.SetSprite(Battle.LevelUpItem.SkillAtlas, row.Data.icon);
    }

    public override string GetViewName() => ViewName.SkillInfoView;

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.SkillInfoView);
}
