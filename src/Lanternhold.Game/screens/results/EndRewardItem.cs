using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Results;

/// <summary>A reward cell of the battle-end screens: the reward's icon, its amount (or name) and the first-clear mark.</summary>
public sealed class EndRewardItem : Behaviour
{
    public Image? picIcon;
    public Text? lblValue;
    public GameObject? firstObj;
    public RewardItem? data;

    protected override void Awake() => Find();

    private void Find()
    {
        if (picIcon is not null) return;
        picIcon = gameObject.Need<Image>("picIcon");
        lblValue = gameObject.Need<Text>("lblValue");
        firstObj = gameObject.NeedObject("First");
    }

    public void OnRefresh(RewardItem reward)
    {
        Find();
        data = reward;
        MapRewardIcon.Set(picIcon!, reward);
        if (firstObj!.Find<Text>("lblFirst") is { } mark) mark.text = Tools.GetLocalString(LocalizationId.winview_lbl_firstpass);
        lblValue!.text = ValueText(reward);
    }

    /// <summary>An item's name when it does not stack, else "+" and its amount; "+" and the parameter for other rewards.</summary>
    public static string ValueText(RewardItem reward)
    {
        if (reward.type != RewardItemType.Item) return "+" + reward.param;
        var item = DataManager.GetItemData().GetItemClone(Tools.GetRewardItemItemID(reward.param));
        if (item is { IsStackable: false }) return Tools.GetItemName(item);
        return "+" + Tools.GetRewardItemItemAmount(reward.param).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public SpriteHandle? GetItemIcon() => data is null ? null : MapRewardIcon.Of(data);

    public void ActiveFirst(bool active)
    {
        Find();
        firstObj!.SetActive(active);
    }
}
