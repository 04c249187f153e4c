using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The bag: the ordinary items held (materials, fragments, keys; not equipment or gems), each with its amount, in
/// id order; an item of count 0 is not listed. Built on each opening; a tap on an item opens its description.
/// </summary>
public sealed class BagView : ListeningView
{
    public const string ViewName = nameof(BagView);

    public Text? lblTitle, lblDes;
    public Transform? itemParent;
    public Button? btnClose;

    private readonly List<BagSlot> bagItems = new();
    private readonly Action onClose;
    private readonly Action<BaseItemSlot> onItem;

    public BagView()
    {
        onClose = OnBtnCloseClick;
        onItem = s => OnBagItemClick((BagSlot)s);
    }

    public IReadOnlyList<BagSlot> BagItems => bagItems;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblDes = gameObject.Need<Text>("Content/lblDes");
        itemParent = gameObject.NeedObject("Content/ScrollView/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("Content/btnClose");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, onClose, on);

    public override void OnOpen()
    {
        base.OnOpen();
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.bagview_lbl_title));
        RefreshList();
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnBagItemClick(BagSlot slot)
    {
        if (slot.Data is { } item) ViewManager.Instance.OpenView<BagInfoView>(BagInfoView.ViewName, item);
    }

    private void RefreshList()
    {
        foreach (var cell in bagItems) cell.gameObject.SetActive(false);
        var items = DataManager.GetItemData();
        var shown = 0;
        foreach (var (id, count) in InventoryDoc.Doc.CommonItems.OrderBy(p => p.Key))
        {
            // An id the table does not know (an old or edited save) has nothing to show.
            if (count == 0 || items.GetItemClone(id) is not { } item) continue;
            var cell = ScreenParts.RowAt(bagItems, shown++, nameof(BagSlot), itemParent!, c => c.OnItemClick += onItem);
            cell.InitData(item, count);
            cell.OnRefresh();
        }
        ScreenParts.SetText(lblDes, Tools.GetLocalString(LocalizationId.bagview_lbl_nulldes));
        lblDes?.gameObject.SetActive(shown == 0);
    }
}
