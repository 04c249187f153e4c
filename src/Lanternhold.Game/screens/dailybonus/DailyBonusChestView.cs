/*
 * Lets the player pick one item out of several candidates and claims a score milestone with it.
 * OnOpen takes the candidate ids and builds or reuses a cell for each; a cell's click event
 * records the choice in curItem, and confirm reads it back. The claim is recorded in BonusTaskDoc
 * under saveIndex, which this class only reads, so it must be set from outside before confirm. The
 * panel is shown and hidden by switching its object on and off.
 */
using Lanternhold.Game.Screens.Common;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.DailyBonus;

/// <summary>
/// The daily-bonus chest panel: the candidate pieces as selectable cells; confirming grants the chosen piece and
/// takes the milestone. A later selection shows the piece's card.
/// </summary>
public sealed class DailyBonusChestView : ListeningPanel
{
    public Text? lblTitle, lblDes;
    public Transform? itemParent;
    public Button? btnClose, btnConfirm;
    public int[] items = [];
    public readonly List<MysteryChestItem> chestItems = new();
    public Item? curItem;
    /// <summary>
    /// Index of the milestone being claimed; confirm both checks and marks it in BonusTaskDoc.
    /// </summary>
    public int saveIndex;
    /// <summary>
    /// False until the first selection has been handled, which keeps the automatic choice on the
    /// first cell from opening the item card. It is not reset here, so later selections open the
    /// card, also after the panel is reopened.
    /// </summary>
    public bool isLoadView;

    private readonly Action onClose, onConfirm;
    private readonly Action<Item> onItemClick;

    /// <summary>
    /// The delegates are made once and kept, so Listen removes the very instances it added and new
    /// cells share one click handler.
    /// </summary>
    public DailyBonusChestView()
    {
        onClose = OnBtnCloseClick;
        onConfirm = OnBtnConfirmClick;
        onItemClick = OnItemClickEvent;
    }

    public override void Init()
    {
        base.Init();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblDes = gameObject.Need<Text>("Content/lblDes");
        itemParent = gameObject.NeedObject("Content/ScrollView/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("Content/btnClose");
        btnConfirm = gameObject.Need<Button>("Content/btnConfirm");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(btnConfirm!.onClick, onConfirm, on);
    }

    public void OnOpen(object? data)
    {
        // Null or anything but an int array gives an empty list, which shows no cells.
        items = data as int[] ?? [];
        gameObject.SetActive(true);
        // Must come before the two refresh calls, which use the widgets without null checks.
        EnsureInit();
        RefreshInfo();
        RefreshItemList();
    }

    public void OnClose() => gameObject.SetActive(false);

    public void RefreshInfo()
    {
        lblTitle!.text = Tools.GetLocalString(LocalizationId.dailybonusview_chestview_title);
        lblDes!.text = Tools.GetLocalString(LocalizationId.dailybonusview_chestview_des);
        if (btnConfirm!.gameObject.GetComponentInChildren<Text>() is { } label)
            label.text = Tools.GetLocalString(LocalizationId.dailybonusview_chestview_confirm);
    }

    public void RefreshItemList()
    {
        // Hides the cells of the previous list first, as the loop shows only those it needs: after
        // five candidates, a list of three leaves cells 3 and 4 hidden.
        CloseChestAllItem();
        var group = itemParent!.gameObject.GetComponent<ToggleGroup>();
        var table = DataManager.GetItemData();
        for (var i = 0; i < items.Length; i++)
        {
            MysteryChestItem cell;
            if (i < chestItems.Count)
            {
                cell = chestItems[i];
                cell.gameObject.SetActive(true);
            }
            else
            {
                cell = ScreenParts.NewRow<MysteryChestItem>(MysteryChestItem.ItemName, itemParent!);
                if (cell.toggle is not null) cell.toggle.group = group;
                // Subscribed only when the cell is built; doing it for reused cells too would
                // handle one click several times.
                cell.OnItemClick += onItemClick;
                chestItems.Add(cell);
            }
            if (table.GetItemClone(items[i]) is { } item) cell.OnRefresh(item);
        }
        // The layout starts with the first candidate chosen; that first selection only records the choice.
        if (items.Length > 0 && chestItems[0].toggle is { isOn: false } first && curItem is null) first.isOn = true;
    }

    public void CloseChestAllItem()
    {
        foreach (var cell in chestItems) cell.gameObject.SetActive(false);
    }

    public void OnItemClickEvent(Item item)
    {
        curItem = item;
        if (isLoadView) OptionalView.Open(ViewName.EquipInfoSimpleView, item);
        isLoadView = true;
    }

    public void OnBtnConfirmClick()
    {
        // Without a choice there is nothing to grant.
        if (curItem is null) return;
        // A milestone already taken closes the panel without granting a second item.
        if (BonusTaskDoc.Doc.IsGetItem(saveIndex))
        {
            OnClose();
            return;
        }
        RewardHandOut.Show([new RewardItem { type = RewardItemType.Item, param = curItem.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) }]);
        // Marked before the score items are refreshed, because they read the taken state from
        // BonusTaskDoc to draw their tick.
        BonusTaskDoc.Doc.SetIsGetItem(saveIndex);
        ViewManager.Instance.GetView<DailyBonusView>(DailyBonusView.ViewName)?.RefreshScoreItems();
        OnClose();
    }

    public void OnBtnCloseClick() => OnClose();
}
