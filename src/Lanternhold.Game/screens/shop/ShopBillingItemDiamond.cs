/*
 * Shows one gem pack by writing its table row into an icon and two labels that Init looks up among
 * the child objects; a label that was not found is skipped.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>A gem pack of the shop: its icon, name and description.</summary>
public sealed class ShopBillingItemDiamond : ShopBillingItem
{
    public Image? picIcon;
    public Text? lblName, lblDes;

    public override void Init()
    {
        base.Init();
        picIcon = Child<Image>("picIcon");
        lblName = Child<Text>("lblName");
        lblDes = Child<Text>("lblDes");
    }

    public override void OnRefresh(ShopItemData row)
    {
        // The base takes the row first; the lines below add this pack's own parts.
        base.OnRefresh(row);
        SetIcon(picIcon, row.Data.iconName);
        if (lblName is not null) lblName.text = Tools.GetLocalString(row.Data.name);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(row.Data.description);
    }
}
