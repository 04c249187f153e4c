using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// What every offer screen does with its row of reward cells: a tap on a choice opens the choose-one popup and
/// puts the pick into the tapped cell, a tap on a single item opens its card; before granting, every choice must
/// be made, and then the cells' rewards are granted together through the reward popup.
/// </summary>
public sealed class OfferRewardCells
{
    public const float NoSelectTipsDelay = 1f;

    private readonly List<GiftPackItemRewardItem> cells = new();
    private readonly Action<GiftPackItemRewardItem> onRewardItemClick;
    private readonly Action<Item> onSelectItemCallBack;

    public OfferRewardCells()
    {
        onRewardItemClick = OnRewardItemClick;
        onSelectItemCallBack = OnSelectItemCallBack;
    }

    /// <summary>The cell tapped last.</summary>
    public GiftPackItemRewardItem? curRewardItem { get; private set; }

    /// <summary>The shown cells, in column order.</summary>
    public IReadOnlyList<GiftPackItemRewardItem> Cells => cells;

    /// <summary>Takes over the cells the owner shows, in column order, and becomes their tap handler.</summary>
    public void SetCells(IEnumerable<GiftPackItemRewardItem> shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        cells.Clear();
        foreach (var cell in shown)
        {
            cell.OnItemClick = onRewardItemClick;
            cells.Add(cell);
        }
    }

    public void OnRewardItemClick(GiftPackItemRewardItem cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        curRewardItem = cell;
        if (cell.data is { items.Count: >= 2 } column)
        {
            var ids = new int[column.items.Count];
            for (var i = 0; i < ids.Length; i++) ids[i] = int.Parse(column.items[i].param, NumberStyles.Integer, CultureInfo.InvariantCulture);
            var popup = ViewManager.Instance.OpenView<SelectEquipView>(ViewName.SelectEquipView, ids);
            popup.OnSelectItem = onSelectItemCallBack;
            return;
        }
        if (cell.rewardItem is { type: RewardItemType.Item } reward &&
            DataManager.GetItemData().GetItemClone(Tools.GetRewardItemItemID(reward.param)) is { } item)
            ItemCards.Open(item);
    }

    public void OnSelectItemCallBack(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        curRewardItem?.SetItem(new RewardItem { type = RewardItemType.Item, param = item.Id.ToString(CultureInfo.InvariantCulture) });
    }

    /// <summary>True when every choice is made; otherwise shows the "choose first" tip.</summary>
    public bool CheckAllSelected()
    {
        foreach (var cell in cells)
        {
            if (cell.rewardItem is not null) continue;
            if (Tools.TipsView is { } tips) tips.ShowTips(LocalizationId.giftpackview_item_noselect, NoSelectTipsDelay);
            return false;
        }
        return true;
    }

    /// <summary>The cells' rewards in column order; call after <see cref="CheckAllSelected"/>.</summary>
    public RewardItem[] CollectRewards()
    {
        var rewards = new RewardItem[cells.Count];
        for (var i = 0; i < rewards.Length; i++)
            rewards[i] = cells[i].rewardItem ?? throw new InvalidOperationException("a reward choice is not made");
        return rewards;
    }

    /// <summary>Grants every cell's reward through the reward popup once every choice is made; false (and the tip) otherwise.</summary>
    public bool Grant()
    {
        if (!CheckAllSelected()) return false;
        GetItemView.Show(CollectRewards(), true, true);
        return true;
    }
}
