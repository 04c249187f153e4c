using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// The choose-one popup ("SelectEquipView"): the candidates as selectable cells; confirm hands the chosen item to
/// the opener's <see cref="OnSelectItem"/> and closes. It grants nothing itself.
/// </summary>
public sealed class SelectEquipView : ListeningView
{
    public Text? lblTitle;
    public Text? lblDes;
    public Transform? itemParent;
    public Button? btnClose;
    public Button? btnConfirm;

    /// <summary>The candidate ids of the current opening.</summary>
    public int[] items { get; private set; } = [];

    /// <summary>Every cell made so far, reused by index.</summary>
    public readonly List<SelectItemItem> selectItems = new();

    /// <summary>The item of the cell selected last.</summary>
    public Item? curItem { get; private set; }

    /// <summary>The opener's callback; every opening clears it and the opener sets it right after.</summary>
    public Action<Item>? OnSelectItem;

    /// <summary>False until the first selection event of this popup object.</summary>
    public bool isLoadView { get; private set; }

    private readonly Action onBtnClose, onBtnConfirm;
    private readonly Action<Item> onItemClickEvent;

    public SelectEquipView()
    {
        onBtnClose = OnBtnCloseClick;
        onBtnConfirm = OnBtnConfirmClick;
        onItemClickEvent = OnItemClickEvent;
    }

    public override string GetViewName() => ViewName.SelectEquipView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Find<Text>("Content/lblTitle");
        lblDes = gameObject.Find<Text>("Content/lblDes");
        itemParent = gameObject.Find("Content/ScrollView/Viewport/Grid")?.transform;
        btnClose = gameObject.Need<Button>("Content/btnClose");
        btnConfirm = gameObject.Need<Button>("Content/btnConfirm");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onBtnClose, on);
        ScreenParts.Hook(btnConfirm!.onClick, onBtnConfirm, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        items = data as int[] ?? throw new ArgumentException("the choose-one popup opens with an int array of item ids", nameof(data));
        OnSelectItem = null;
        // Openers set the confirm state after opening when they need a grey one; a reused popup starts usable.
        ActiveConfirm(true);
        RefreshItemList();
        // A reused popup keeps the cell that is switched on; the choice follows that cell's new item, so a
        // confirm never hands back a candidate of an earlier opening.
        curItem = null;
        for (var i = 0; i < items.Length; i++)
            if (selectItems[i].toggle is { isOn: true }) curItem = selectItems[i].data;
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        if (lblTitle is not null) lblTitle.text = Tools.GetLocalString(LocalizationId.selectequipview_title);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(LocalizationId.selectequipview_des);
        if (btnConfirm?.GetComponentInChildren<Text>() is { } label) label.text = Tools.GetLocalString(LocalizationId.selectequipview_confirm);
    }

    public override void OnClose() => base.OnClose();

    /// <summary>Makes confirm pressable or greys it out.</summary>
    public void ActiveConfirm(bool active)
    {
        if (btnConfirm is null) return;
        btnConfirm.interactable = active;
        if (btnConfirm.GetComponent<Image>() is { } image)
        {
            if (active) UIImageGray.SetDefault(image);
            else UIImageGray.SetGray(image);
        }
    }

    public void RefreshItemList()
    {
        CloseChestAllItem();
        for (var i = 0; i < items.Length; i++)
        {
            var item = DataManager.GetItemData().GetItemClone(items[i])
                ?? throw new KeyNotFoundException($"choose-one candidate {items[i]} is not in the item table");
            if (i < selectItems.Count)
            {
                selectItems[i].gameObject.SetActive(true);
                selectItems[i].OnRefresh(item);
                continue;
            }
            selectItems.Add(NewCell(item));
        }
    }

    public void CloseChestAllItem()
    {
        foreach (var cell in selectItems) cell.gameObject.SetActive(false);
    }

    public void OnItemClickEvent(Item item)
    {
        curItem = item;
        if (isLoadView) ItemCards.Open(item);
        isLoadView = true;
    }

    /// <summary>Hands the choice to the opener and closes; with nothing chosen yet it waits for a choice.</summary>
    public void OnBtnConfirmClick()
    {
        if (curItem is null) return;
        OnSelectItem?.Invoke(curItem);
        ViewManager.Instance.CloseView(GetViewName());
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(GetViewName());

    private SelectItemItem NewCell(Item item)
    {
        var template = Tinloom.ResourceManager.Load<Template>(SelectItemItem.CellPath)
            ?? throw new KeyNotFoundException($"no choose-one cell template at '{SelectItemItem.CellPath}'");
        var go = EngineObject.Instantiate(template, itemParent);
        go.transform.localScale = Vector3.One;
        var cell = go.GetComponent<SelectItemItem>() ?? throw new InvalidOperationException($"'{SelectItemItem.CellPath}' has no {nameof(SelectItemItem)}");
        cell.EnsureInit();
        if (cell.toggle is not null) cell.toggle.group = itemParent?.gameObject.GetComponent<ToggleGroup>();
        cell.OnItemClick += onItemClickEvent;
        cell.OnRefresh(item);
        return cell;
    }
}
