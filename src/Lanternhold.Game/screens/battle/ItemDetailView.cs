using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The detail of one held artifact: picture, rarity, name and what it does. Opened for a battle slot it offers to
/// discard the artifact (and, for a stackable item, to add one more onto the slot); opened with slot -1 it only
/// shows it. Discarding empties the slot; the stats the artifact gave stay for the rest of the battle.
/// </summary>
public sealed class ItemDetailView : ListeningView
{
    /// <summary>The frame's height with the button row, and without it (a detail that only shows).</summary>
    public const float FullHeight = 700f, CompactHeight = 500f;

    public Image? picIcon, picRarity;
    public Text? lblName, lblDes;
    public GameObject? groupBtns;
    public Button? btnAdd, btnDiscard, btnClose;
    public RectTransform? kuang;
    public Item? item;
    public int indexPos = -1;

    public override void InitView()
    {
        base.InitView();
        picIcon = gameObject.Need<Image>("kuang/Face/picIcon");
        picRarity = gameObject.Need<Image>("kuang/Face/picRarity");
        lblName = gameObject.Need<Text>("kuang/lblName");
        lblDes = gameObject.Need<Text>("kuang/lblDes");
        groupBtns = gameObject.NeedObject("kuang/GroupButtons");
        btnAdd = gameObject.Need<Button>("kuang/GroupButtons/btnAdd");
        btnDiscard = gameObject.Need<Button>("kuang/GroupButtons/btnDiscard");
        btnClose = gameObject.Need<Button>("kuang/btnClose");
        kuang = gameObject.NeedObject("kuang").rectTransform;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnAdd!.onClick, OnBtnAddClick, on);
        ScreenParts.Hook(btnDiscard!.onClick, OnBtnDiscardClick, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
    }

    public override string GetViewName() => ViewName.ItemDetailView;

    public override void OnOpen(object? value)
    {
        item = value as Item;
        // Until the opener says which slot it is, the popup only shows the artifact.
        SetInventory(-1);
        if (item is not null)
        {
            ItemSprites.Set(picIcon, item.Icon);
            ItemSprites.SetItems(picRarity, "item_rarity_" + ItemSprites.RarityWord((int)item.Rarity));
            lblName!.text = Tools.GetItemName(item);
            lblDes!.text = Tools.GetItemDes(item);
        }
        if (btnAdd!.GetComponentInChildren<Text>(true) is { } add) add.text = Tools.GetLocalString(LocalizationId.itemdetailview_btn_add);
        if (btnDiscard!.GetComponentInChildren<Text>(true) is { } discard) discard.text = Tools.GetLocalString(LocalizationId.itemdetailview_btn_discard);
        base.OnOpen(value);
    }

    /// <summary>The battle slot the artifact is in; -1 hides the buttons (and the frame's room for them).</summary>
    public void SetInventory(int index)
    {
        indexPos = index;
        groupBtns!.SetActive(index != -1);
        if (kuang is not null) kuang.sizeDelta = kuang.sizeDelta with { Y = index == -1 ? CompactHeight : FullHeight };
    }

    /// <summary>Offers to add one more onto the slot, for a stackable item only.</summary>
    public void SetStackableAddButton(bool active) => btnAdd!.gameObject.SetActive(active && item is { IsStackable: true });

    private static Lanternhold.Game.Battle.Actors.InventoryManager? Inventory =>
        BattleManager.HasInstance ? BattleManager.Instance.playerController?.inventoryManager : null;

    /// <summary>
    /// One more of the item onto its slot. The table's record carries no amount of its own, so one is added rather
    /// than its zero, which would apply the item's stats again and show no more of it.
    /// </summary>
    public void OnBtnAddClick()
    {
        if (item is not null && indexPos != -1 && DataManager.GetItemData().GetItemById(item.Id) is { } row)
        {
            var one = row.Clone();
            one.Amount = Math.Max(1, row.Amount);
            Inventory?.AddItem(one, indexPos);
        }
        OnBtnCloseClick();
    }

    public void OnBtnDiscardClick()
    {
        if (item is not null && indexPos != -1) Inventory?.RemoveItem(item, indexPos);
        OnBtnCloseClick();
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.ItemDetailView);
}
