/*
 * Confirms and carries out the reset of one piece, using two panels of the same view that are
 * shown in turn. OnOpen takes the piece's record, lists the expected refund and shows the confirm
 * panel. The confirm press performs the reset through InventoryDoc, rebuilds the list from the
 * refund that was returned and switches to the success panel. Both lists go through itemList:
 * GetItemList fills it and RefreshList draws it, so the first must run before the second. An
 * information popup still open underneath is redrawn after the reset.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;
using AudioGroup = Lanternhold.Game.Shell.Sound.AudioGroup;
using SpriteHandle = Tinloom.SpriteHandle;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The reset of one piece to level 1: a confirmation panel listing what comes back (the piece, the gold and the
/// material its levels cost, its gems), then a success panel listing what came back. The refund is the player
/// state's one reset operation, worked out again at the press, so a list shown earlier cannot pay out twice.
/// </summary>
public sealed class EquipResetView : ListeningView
{
    public const string ViewName = nameof(EquipResetView);

    /// <summary>One entry of the refund list: 1 the piece, 2 gold, 3 upgrade material, 4 a gem.</summary>
    public sealed record TempItemData(int type, int rarity, SpriteHandle? icon, double amount, int gemId = 0);

    public GameObject? confirmView, successView;
    public Text? lblConfirmTitle, lblConfirmDes, lblConfirmReturn, lblSuccessTitle, lblSuccessDes;
    public Transform? resetParent, successParent;
    public Button? btnConfirmClose, btnConfirm, btnSuccessClose;

    /// <summary>
    /// Shared by both panels and refilled for each; it holds the entries of the list built last.
    /// </summary>
    private readonly List<TempItemData> itemList = new();
    /// <summary>
    /// Each panel has its own cells, because they hang under different grids. The cells are kept
    /// and reused by position.
    /// </summary>
    private readonly List<EquipResetItem> resetItems = new();
    private readonly List<EquipResetItem> successItems = new();
    private readonly Action onClose, onConfirm;

    public EquipResetView()
    {
        onClose = OnClose;
        onConfirm = OnBtnConfirmClick;
    }

    public EquipmentSaveItem? saveItem { get; private set; }
    public Item? equipData { get; private set; }
    public IReadOnlyList<TempItemData> ItemList => itemList;
    public IReadOnlyList<EquipResetItem> ResetItems => resetItems;
    public IReadOnlyList<EquipResetItem> SuccessItems => successItems;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        confirmView = gameObject.NeedObject("Confirm");
        lblConfirmTitle = Find<Text>("Confirm/lblTitle");
        lblConfirmDes = Find<Text>("Confirm/lblDes");
        lblConfirmReturn = Find<Text>("Confirm/lblDesReturn");
        resetParent = gameObject.NeedObject("Confirm/ScrollView/Viewport/Grid").transform;
        btnConfirmClose = Find<Button>("Confirm/btnClose");
        btnConfirm = Find<Button>("Confirm/btnConfirm");
        successView = gameObject.NeedObject("Success");
        lblSuccessTitle = Find<Text>("Success/lblTitle");
        lblSuccessDes = Find<Text>("Success/lblDes");
        successParent = gameObject.NeedObject("Success/ScrollView/Viewport/Grid").transform;
        btnSuccessClose = Find<Button>("Success/btnClose");
    }

    protected override void Listen(bool on)
    {
        // The close buttons of both panels share one handler, so either ends the whole view.
        ScreenParts.Hook(btnConfirmClose!.onClick, onClose, on);
        ScreenParts.Hook(btnConfirm!.onClick, onConfirm, on);
        ScreenParts.Hook(btnSuccessClose!.onClick, onClose, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        saveItem = data as EquipmentSaveItem ?? throw new ArgumentException($"{ViewName} opens with a piece's record, not {data ?? "nothing"}", nameof(data));
        // Looked up from the record before GetItemList runs, which leaves the list empty when
        // there is no item data.
        equipData = DataManager.GetItemData().GetItemClone(InventoryDoc.GetEquipmentId(saveItem));
        confirmView!.SetActive(true);
        successView!.SetActive(false);
        RefreshInfo();
        // The refund is only worked out for display here; nothing is paid until the confirm press.
        GetItemList();
        RefreshList(resetItems, resetParent!);
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        // Puts the panels back to their starting state, so the view is not left on the success
        // panel of the last piece.
        confirmView?.SetActive(true);
        successView?.SetActive(false);
    }

    public void OnBtnConfirmClick()
    {
        // Once the success panel has replaced this one, a further press does nothing, so one
        // opening cannot reset the piece twice.
        if (saveItem is null || !confirmView!.activeSelf) return;
        SoundManager.Instance.PlayAudio(ConfigId.equip_reset, AudioGroup.UI, 1f);
        // A null refund means that the piece was not reset. The view then closes without a success
        // panel and sends no events.
        if (InventoryDoc.Doc.ResetEquipment(saveItem.Uid, PlayerDoc.Doc) is not { } refund)
        {
            Log.Warning($"{ViewName}: equipment {saveItem.Uid} is no longer held; nothing was reset");
            OnClose();
            return;
        }
        // The list is built from the refund just returned. Asking for it again would work from a
        // piece that has already been reset.
        GetItemList(refund);
        confirmView.SetActive(false);
        successView!.SetActive(true);
        RefreshList(successItems, successParent!);
        // The popup keeps its own copies of level and costs, so it has to read them again, and its
        // sockets too, now that the gems have come out. When it is closed or absent there is
        // nothing to redraw.
        if (ViewManager.Instance.GetView<EquipInfoView>(EquipInfoView.ViewName) is { isOpen: true } info)
        {
            info.RefreshLevel();
            info.UpdateGems();
        }
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        TidewellProxy.SendEvent(TidewellEventAction.equip_reset_level, null);
    }

    private void RefreshInfo()
    {
        ScreenParts.SetText(lblConfirmTitle, Tools.GetLocalString(LocalizationId.resetview_lbl_confirmtitle));
        ScreenParts.SetText(lblConfirmDes, Tools.GetLocalString(LocalizationId.resetview_lbl_confirmdes));
        ScreenParts.SetText(lblConfirmReturn, Tools.GetLocalString(LocalizationId.resetview_lbl_confirmdesreturn));
        ScreenParts.SetText(ScreenParts.Label(btnConfirm, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.resetview_btn_confirm));
        ScreenParts.SetText(lblSuccessTitle, Tools.GetLocalString(LocalizationId.resetview_lbl_successtitle));
        ScreenParts.SetText(lblSuccessDes, Tools.GetLocalString(LocalizationId.resetview_lbl_successdes));
    }

    /// <summary>The refund entries: the piece, gold, material, then each gem in socket order.</summary>
    private void GetItemList(InventoryDoc.ResetRefund? paid = null)
    {
        itemList.Clear();
        // Without a refund passed in, as on opening, the current one is calculated for the piece.
        var refund = paid ?? InventoryDoc.Doc.GetResetRefund(saveItem!.Uid);
        // Leaves itemList empty, so RefreshList then hides the cells and draws none.
        if (refund is null || equipData is null) return;
        var items = DataManager.GetItemData();
        itemList.Add(new TempItemData(1, (int)equipData.Rarity, equipData.Icon, 1));
        itemList.Add(new TempItemData(2, EquipResetItem.NoRarity, Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_coin"), refund.Gold));
        itemList.Add(new TempItemData(3, EquipResetItem.NoRarity, Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, Assets.Art.ForgeArt.Material), refund.Material));
        // Each gem gets an entry of its own with amount 1, so two equal gems take two cells. An id
        // without an item row is still listed, with no icon.
        foreach (var gem in refund.Gems)
            itemList.Add(new TempItemData(4, EquipResetItem.NoRarity, items.GetItemById(gem)?.Icon, 1, gem));
    }

    private void RefreshList(List<EquipResetItem> cells, Transform parent)
    {
        // All are hidden first, because the new list may be shorter than the one these cells
        // showed before.
        foreach (var cell in cells) cell.gameObject.SetActive(false);
        var shown = 0;
        foreach (var entry in itemList)
        {
            // Entries of amount 0 are skipped before shown is raised, which leaves no gap. For a
            // refund of no gold, no material and one gem the amounts are 1, 0, 0, 1, and the piece
            // and the gem take cells 0 and 1.
            if (entry.amount <= 0) continue;
            var cell = ScreenParts.RowAt(cells, shown++, nameof(EquipResetItem), parent);
            cell.SetItem(entry.rarity, entry.icon, entry.amount);
        }
    }

    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
