/*
 * Dialog for a gift that can be received once. OnOpen parses each entry of
 * GameConfig.FirstRecharge_Item_Id into a reward column, draws one cell per column and passes the
 * cells in use to an OfferRewardCells, which does the granting. PlayerDoc's IsRechargeReceive is
 * the state everything follows: it locks the receive button, chooses its text, refuses a second
 * grant and, on closing, decides whether the lobby keeps its button.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Offers;

/// <summary>
/// The first-recharge gift: one piece of equipment picked out of five, ten equipment keys and 50000 gold, received
/// once with one button; the lobby's button goes once it is received.
/// </summary>
public sealed class FirstRechargeView : ListeningView
{
    public Text? lblTitle, lblDes;
    public Transform? rewardParent;
    public Button? btnClose, btnReceive;
    public CanvasGroup? contentCG;

    /// <summary>
    /// Gets only the cells in use, keeps the current one and hands out the reward.
    /// </summary>
    private readonly OfferRewardCells cells = new();
    /// <summary>
    /// All cells built so far, reused by index; it may hold more than are shown.
    /// </summary>
    private readonly List<GiftPackItemRewardItem> rewardItems = new();
    private readonly Action onClose, onReceive;
    /// <summary>
    /// Kept so that reopening or closing can stop a fade still running.
    /// </summary>
    private Sequence? fade;

    public FirstRechargeView()
    {
        onClose = OnBtnCloselick;
        onReceive = OnBtnReceiveClick;
    }

    public OfferRewardCells Cells => cells;
    public GiftPackItemRewardItem? curRewardItem => cells.curRewardItem;

    public override string GetViewName() => ViewName.FirstRechargeView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblDes = gameObject.Need<Text>("Content/lblDes");
        rewardParent = gameObject.NeedObject("Content/ScrollView/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("Content/btnClose");
        btnReceive = gameObject.Need<Button>("Content/btnReceive");
        contentCG = gameObject.Need<CanvasGroup>("Content");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(btnReceive!.onClick, onReceive, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        RefreshRewardItemList();
        var content = contentCG!;
        // Set at once as well as at the start of the sequence, so the content does not show at
        // full strength before the fade begins.
        content.alpha = 0f;
        // Two fades running together would both drive the same alpha.
        fade?.Kill();
        fade = Tween.Sequence().OnStart(() => content.alpha = 0f).Append(content.TweenFade(1f, 0.5f));
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.firstrechargeview_lbl_title));
        ScreenParts.SetText(lblDes, Tools.GetLocalString(LocalizationId.firstrechargeview_lbl_des));
        SetReceiveActive();
    }

    public override void OnClose()
    {
        // Closing a view that is not open does nothing, so the lobby is not told again.
        if (!isOpen) return;
        base.OnClose();
        fade?.Kill();
        // The lobby's button stays as long as the gift is not received. If the main view is
        // missing or is not an ILobby, this is skipped.
        if (ViewManager.Instance.GetView<ViewBase>(ViewName.MainView) is ILobby lobby) lobby.ActiveFirstCharge(!PlayerDoc.Doc.IsRechargeReceive);
    }

    public void OnBtnCloselick() => ViewManager.Instance.CloseView(ViewName.FirstRechargeView);

    public void RefreshRewardItemList()
    {
        CloseAllRewardItems();
        var columns = GameConfig.FirstRecharge_Item_Id.Select(GiftPackItemData.ParseReward).ToList();
        DebugTool.Log("list.count:" + columns.Count);
        for (var i = 0; i < columns.Count; i++)
        {
            var cell = ScreenParts.RowAt(rewardItems, i, nameof(GiftPackItemRewardItem), rewardParent!);
            cell.OnRefresh(columns[i]);
        }
        // Only the cells filled in this pass take part in the grant; cells left over from a longer
        // list stay hidden in rewardItems and are kept out.
        cells.SetCells(rewardItems.Take(columns.Count));
    }

    public void CloseAllRewardItems()
    {
        foreach (var cell in rewardItems) cell.gameObject.SetActive(false);
    }

    /// <summary>
    /// Has to run after each change of the received flag, since the button's lock and its text are
    /// both taken from it.
    /// </summary>
    public void SetReceiveActive()
    {
        var received = PlayerDoc.Doc.IsRechargeReceive;
        ScreenParts.SetUsable(btnReceive!, btnReceive!.targetGraphic as Image, !received);
        ScreenParts.SetText(btnReceive.GetComponentInChildren<Text>(true),
            Tools.GetLocalString(received ? LocalizationId.firstrechargeview_btn_received : LocalizationId.firstrechargeview_btn_receive));
    }

    /// <summary>The gift, once: refused after it was received and until the equipment is picked.</summary>
    public void OnBtnReceiveClick()
    {
        // The flag is tested first, so Grant is not even called for a gift already received. If
        // Grant returns false the flag stays unset, and the player can pick and try again.
        if (PlayerDoc.Doc.IsRechargeReceive || !cells.Grant()) return;
        PlayerDoc.Doc.IsRechargeReceive = true;
        SetReceiveActive();
    }
}
