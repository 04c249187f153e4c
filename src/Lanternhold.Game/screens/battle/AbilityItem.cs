/*
 * Shows one skill row that AbilityList hands to OnRefresh, and passes that same row to OnItemClick
 * when the icon is tapped.
 */
using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>One skill of the pause and details screens: its icon and level; a tap on the icon asks for its description.</summary>
public sealed class AbilityItem : ListeningItem
{
    public const string Path = ResPath + nameof(AbilityItem);

    public Image? picIcon;
    public Text? lblLv;
    public Button? btnClick;
    public NewSkillItemData? data;
    public Action<NewSkillItemData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("picIcon");
        lblLv = gameObject.Need<Text>("lblLv");
        // The button sits on the icon's own object, so the icon is the whole tap area.
        btnClick = gameObject.Need<Button>("picIcon");
    }

    protected override void Listen(bool on)
    {
        // Without a bound button there is nothing to hook or unhook.
        if (btnClick is not null) ScreenParts.Hook(btnClick.onClick, OnBtnItemClick, on);
    }

    public void OnRefresh(NewSkillItemData item)
    {
        // The widgets must be bound before they are written, even when the row arrives first.
        EnsureInit();
        data = item;
        picIcon!.SetSprite(LevelUpItem.SkillAtlas, item.Data.icon);
        lblLv!.text = "Lv" + item.Data.level.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBtnItemClick()
    {
        // A tap before the first OnRefresh has no row to report and is dropped.
        if (data is not null) OnItemClick?.Invoke(data);
    }
}
