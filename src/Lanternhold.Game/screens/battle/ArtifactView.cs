/*
 * Lists the battle slots through ArtifactSlots, which makes and reuses the slot widgets and calls
 * back when one is selected. InitView builds that helper, OnOpen stores the mode and fills the
 * list, and each RefreshInventory event fills it again while the screen listens.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The artifacts the hero carries, as a plain list of the eight battle slots; a held one opens its detail, which
/// offers to discard it when the list was opened with true. It neither pauses nor resumes the battle.
/// </summary>
public sealed class ArtifactView : ListeningView
{
    public Text? lblTitle, lblDes;
    public Button? btnGoBack;
    public Transform? artifactItemParent;
    /// <summary>
    /// Decides which slot index the detail screen gets; set anew at each opening.
    /// </summary>
    public bool operateInventory;
    public ArtifactSlots? itemSlots;
    /// <summary>
    /// Kept in a field so that Listen hooks and unhooks one and the same delegate.
    /// </summary>
    private readonly EventHandler refreshInventory;

    public ArtifactView() => refreshInventory = RefreshInventory;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/GroupTitle/Animation/lblTitle");
        lblDes = gameObject.Need<Text>("Content/GroupInfo/Animation/lblDes");
        btnGoBack = gameObject.Need<Button>("Content/GroupInfo/Animation/btnGoBack");
        artifactItemParent = gameObject.NeedObject("Content/GroupInfo/Animation/InventoryList/Scroll View/Viewport/Grid").transform;
        itemSlots = new ArtifactSlots(artifactItemParent, OnItemSelectedEvent);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnGoBack!.onClick, OnBtnGoBackClick, on);
        ScreenParts.Hook(EventName.RefreshInventory, refreshInventory, on);
    }

    public override string GetViewName() => ViewName.ArtifactView;

    public override void OnOpen(object? value)
    {
        // Only a boxed true allows changes; null or any other value opens the list for viewing.
        operateInventory = value is true;
        RefreshInventory(null);
        base.OnOpen(value);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.artifactview_title);
        lblDes!.text = Tools.GetLocalString(LocalizationId.artifactview_des);
    }

    /// <summary>
    /// Outside a battle the slot list is null, and the helper then hides every widget.
    /// </summary>
    public void RefreshInventory(object? data) => itemSlots!.Refresh(ArtifactSlots.Battle);

    /// <summary>
    /// With changes allowed, slot 3 passes 3; otherwise -1 only shows the artifact. The add button
    /// is off either way.
    /// </summary>
    public void OnItemSelectedEvent(InventoryItem slot) => ArtifactSlots.OpenDetail(slot, operateInventory ? slot.indexPos : -1, false);

    public void OnBtnGoBackClick() => ViewManager.Instance.CloseView(ViewName.ArtifactView);
}
