using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>A gold pack: the amount grows with the player's chapter; row 4 is the free gold paid by an advertisement.</summary>
public sealed class ShopBillingItemGold : ShopBillingItem
{
    public const int FreeGoldRow = 4;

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
        base.OnRefresh(row);
        SetIcon(picIcon, row.Data.iconName);
        if (lblName is not null) lblName.text = "x" + GetGoldAmount().ToString(CultureInfo.InvariantCulture);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(row.Data.description);
        if (row.Data.id == FreeGoldRow) SetAdsGoldRemain();
    }

    /// <summary>The pack's base amount times the gold bonus of the player's current easy level.</summary>
    public int GetGoldAmount()
    {
        var baseAmount = data?.Data.id switch { 4 => 9000, 5 => 18000, 6 => 25200, _ => 0 };
        var level = MapDoc.Doc.CurEasyLevelId is { } id ? DataManager.GetLevelData().GetDataById(id) : null;
        var benefit = level is { resBenefits.Count: > 0 } ? level.resBenefits[0].benefit : 0f;
        return (int)(baseAmount * benefit);
    }

    /// <summary>The day's free golds left; once none is left the timer says sold out and the countdown stops.</summary>
    public void SetAdsGoldRemain()
    {
        if (buyObj is null || data is null) return;
        var remain = ShopDoc.Doc.AdsGoldRemain;
        if (buyObj.Find<Text>("Free/lblCount") is { } count)
            count.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", remain, ShopDoc.AdsGoldPerDay);
        var timer = buyObj.transform.Find("Timer")?.gameObject;
        if (remain > 0)
        {
            timer?.SetActive(data.LeftTime > 0);
            return;
        }
        if (timer is not null)
        {
            timer.SetActive(true);
            if (timer.GetComponentInChildren<Text>(true) is { } label) label.text = Tools.GetLocalString(LocalizationId.shopview_daily_soldout);
        }
        ListenToTimer(false);
    }
}
