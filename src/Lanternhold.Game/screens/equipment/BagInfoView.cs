/*
 * Shows a single item passed in as the opening argument. InitView finds the widgets once, Listen
 * hooks or unhooks the close button, and OnOpen checks the argument and then fills the widgets
 * from it, so InitView must have run first.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>The description of one ordinary item: icon, name and text. The bag opens it, and so do reward screens for a non-equipment reward.</summary>
public sealed class BagInfoView : ListeningView
{
    public const string ViewName = nameof(BagInfoView);

    public Text? lblTitle, lblName, lblDes;
    public Image? picIcon;
    public Button? btnClose;

    /// <summary>
    /// Held in a field so that hooking and unhooking pass the same delegate instance.
    /// </summary>
    private readonly Action onClose;

    public BagInfoView() => onClose = OnBtnCloseClick;

    /// <summary>
    /// Set only by OnOpen, so it is null until the first successful opening.
    /// </summary>
    public Item? item { get; private set; }

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        picIcon = gameObject.Need<Image>("Content/Item/picIcon");
        lblName = gameObject.Need<Text>("Content/Item/lblName");
        lblDes = gameObject.Need<Text>("Content/lblDes");
        btnClose = gameObject.Need<Button>("Content/btnClose");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, onClose, on);

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        // A null argument or one of another type throws here, before any label or icon changes;
        // for null the message reads "not nothing".
        item = data as Item ?? throw new ArgumentException($"{ViewName} opens with an item, not {data ?? "nothing"}", nameof(data));
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.bagview_info_title));
        ItemSprites.Set(picIcon, item.Icon);
        ScreenParts.SetText(lblName, Tools.GetItemName(item));
        ScreenParts.SetText(lblDes, Tools.GetItemDes(item));
    }

    public void OnBtnCloseClick() => OnClose();
}
