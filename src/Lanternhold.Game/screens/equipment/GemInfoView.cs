/*
 * Fills a popup with the details of one gem, taken from the cell passed to OnOpen. InitView binds
 * the widgets by path, and Listen hooks or unhooks the three button handlers. OnOpen checks the
 * cell, keeps it in slot, shows the forge button and calls RefreshInfo, which reads the gem
 * through slot. The popup holds no gem data of its own, so what it draws is whatever the cell
 * holds at that moment.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>The popup of one gem: icon, name, level, the property it adds and its description, with a way to the forge's gem tab.</summary>
public sealed class GemInfoView : ListeningView
{
    public const string ViewName = nameof(GemInfoView);

    public Text? lblTitle, lblName, lblLv, lblDes;
    public Image? picIcon, picAddIcon;
    public Button? btnClose, btnMerge, btnMosaic;

    /// <summary>
    /// Created once in the constructor, so Listen hands Hook the same delegates when it adds and
    /// when it removes them.
    /// </summary>
    private readonly Action onClose, onMerge, onMosaic;

    public GemInfoView()
    {
        onClose = OnBtnCloseClick;
        onMerge = OnBtnMergeClick;
        onMosaic = OnBtnMosaicClick;
    }

    /// <summary>The gem cell the popup was opened with.</summary>
    public GemSlot? slot { get; private set; }

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = Find<Text>("Content/lblTitle");
        picIcon = Find<Image>("Content/Item/picIcon");
        lblName = Find<Text>("Content/Item/lblName");
        lblLv = Find<Text>("Content/Item/lblLv");
        picAddIcon = Find<Image>("Content/picAddIcon");
        lblDes = Find<Text>("Content/lblDes");
        btnClose = Find<Button>("Content/btnClose");
        btnMerge = Find<Button>("Content/BottomBtns/btnMerge");
        btnMosaic = Find<Button>("Content/BottomBtns/btnMosaic");
    }

    /// <summary>
    /// The buttons are dereferenced without a null check, so InitView has to bind them before this
    /// runs.
    /// </summary>
    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(btnMerge!.onClick, onMerge, on);
        ScreenParts.Hook(btnMosaic!.onClick, onMosaic, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        // A wrong argument throws before the assignment, so slot keeps its previous cell.
        slot = data as GemSlot ?? throw new ArgumentException($"{ViewName} opens with a gem cell, not {data ?? "nothing"}", nameof(data));
        // RefreshInfo dereferences slot.Data unchecked and relies on this test.
        if (slot.Data is null) throw new ArgumentException($"{ViewName} opens with a cell that shows a gem", nameof(data));
        // Undoes an earlier ActiveInfoButton(false), so a caller that wants the button hidden must
        // say so after OnOpen.
        ActiveInfoButton(true);
        RefreshInfo();
    }

    /// <summary>Shows or hides the way to the forge (hidden for a gem out of the forge's reach).</summary>
    public void ActiveInfoButton(bool active) => btnMerge?.gameObject.SetActive(active);

    public void OnBtnCloseClick() => OnClose();

    /// <summary>
    /// Leaves this popup open, as nothing here calls OnClose.
    /// </summary>
    public void OnBtnMergeClick() => ViewManager.Instance.OpenView<MergeView>(MergeView.ViewName, 1);

    /// <summary>The inlay button has no action here.</summary>
    public void OnBtnMosaicClick() { }

    private void RefreshInfo()
    {
        var gem = slot!.Data!;
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.geminfoview_lbl_title));
        ItemSprites.Set(picIcon, gem.Icon);
        ScreenParts.SetText(lblName, Tools.GetItemName(gem));
        ScreenParts.SetText(lblLv, Tools.GetLocalString(LocalizationId.geminfoview_lbl_gemLv, gem.Data.Data.Level));
        ItemSprites.Set(picAddIcon, Tools.GetGemAddPropIcon(gem));
        ScreenParts.SetText(lblDes, Tools.GetItemDes(gem));
        ScreenParts.SetText(ScreenParts.Label(btnMerge, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.geminfoview_btn_synthesis));
        ScreenParts.SetText(ScreenParts.Label(btnMosaic, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.inlayview_btn_mosaic));
    }

    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
