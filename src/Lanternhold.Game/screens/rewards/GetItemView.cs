using System.Collections;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Rewards;

/// <summary>
/// The reward popup: a title, a line of description and a grid of reward cells over a background that closes it.
/// <see cref="Show"/> grants its rewards as it closes (unless told the caller granted them); <see cref="Show_New"/>
/// grants its (item, amount) pairs at once while it fills the grid. It closes by itself after
/// <see cref="AutoCloseSeconds"/> of real time.
/// </summary>
public sealed class GetItemView : ViewBase
{
    public const string ViewName = nameof(GetItemView);
    public const string CellPath = UIItemBase.ResPath + nameof(RewardItemItem);
    public const float AutoCloseSeconds = 3f;
    public const float EntranceSeconds = 0.15f;
    public static readonly Vector2 EntranceStart = new(1200f, 0f);

    private static Action? guideOnClose;

    public Text? lblTitle;
    public Text? lblDes;
    public Transform? itemParent;
    public Button? btnClose;
    public CanvasGroup? contentCG;
    private RectTransform? contentRect;
    private readonly List<RewardItemItem> getItems = new();
    private readonly Action onBtnCloseClick;
    private readonly Action<RewardItemItem> onItemClickEvent;
    private Routine? autoCloseRoutine;
    private Tween? entrance;

    public GetItemView()
    {
        onBtnCloseClick = OnBtnCloseClick;
        onItemClickEvent = OnItemClickEvent;
    }

    /// <summary>
    /// The guide's callback for a step that waits for this popup to close: run at every close and never cleared
    /// by the popup. The guide sets it (and clears it when its step ends).
    /// </summary>
    public static Action? GuideOnClose
    {
        get => guideOnClose;
        set
        {
            guideOnClose = value;
            Singletons.Track(() => guideOnClose = null);
        }
    }

    /// <summary>The rewards of the current opening; none for a <see cref="Show_New"/> opening.</summary>
    public RewardItem[]? rewards { get; private set; }

    /// <summary>Grant <see cref="rewards"/> when the popup closes.</summary>
    public bool IsReward { get; set; } = true;

    public bool autoClose { get; set; } = true;

    /// <summary>Run once at the next close, then cleared.</summary>
    public Action? OnCloseView { get; set; }

    /// <summary>Every cell made so far, in creation order; reused by position and never destroyed.</summary>
    public IReadOnlyList<RewardItemItem> GetItems => getItems;

    public static GetItemView Show(RewardItem[]? rewardItems, bool isReward, bool autoClose)
    {
        var view = ViewManager.Instance.OpenView<GetItemView>(ViewName, rewardItems);
        view.IsReward = isReward;
        view.SetAutoClose(autoClose);
        return view;
    }

    public static GetItemView Show_New(List<(int id, int amount)> rewardItems, bool autoClose)
    {
        ArgumentNullException.ThrowIfNull(rewardItems);
        var view = ViewManager.Instance.OpenView<GetItemView>(ViewName, null);
        view.IsReward = false;
        view.SetAutoClose(autoClose);
        view.RefreshItemList_New(rewardItems);
        var gold = 0;
        var diamond = 0;
        foreach (var (id, amount) in rewardItems)
        {
            if (id == Tools.GoldItemId) gold = amount;
            else if (id == Tools.DiamondItemId) diamond = amount;
        }
        view.OnCloseView = () => RaiseRefreshMain(gold, diamond);
        return view;
    }

    public override void InitView()
    {
        base.InitView();
        lblTitle = Find<Text>("Content/ScrollView/Viewport/Grid/kuang/lblTitle");
        lblDes = Find<Text>("Content/ScrollView/Viewport/Grid/kuang/lblDes");
        itemParent = gameObject.Find("Content/ScrollView/Viewport/Grid")?.transform
            ?? throw new InvalidOperationException(ViewName + " has no reward grid");
        btnClose = Find<Button>("picBg");
        contentCG = Find<CanvasGroup>("Content");
        contentRect = contentCG.gameObject.rectTransform;
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        btnClose!.onClick.AddListener(onBtnCloseClick);
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        btnClose!.onClick.RemoveListener(onBtnCloseClick);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        SoundManager.Instance.PlayAudio("super_item", AudioGroup.UI, 1f);
        rewards = data as RewardItem[];
        RefreshItemList();
        StopAutoClose();
        if (autoClose) autoCloseRoutine = StartRoutine(AutoCloseLater());
        PlayEntrance();
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        if (lblTitle is not null) lblTitle.text = Tools.GetLocalString(LocalizationId.getitemview_lbl_title);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(LocalizationId.getitemview_lbl_des);
    }

    public override string GetViewName() => ViewName;

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        StopAutoClose();
        entrance?.Kill();
        entrance = null;

        var closing = OnCloseView;
        OnCloseView = null;
        closing?.Invoke();
        guideOnClose?.Invoke();
        if (contentRect is not null) contentRect.anchoredPosition = Vector2.Zero;
        if (contentCG is not null) contentCG.alpha = 1f;
        if (!IsReward) return;

        int gold = 0, diamond = 0, soul = 0, stone = 0;
        foreach (var reward in rewards ?? [])
        {
            Tools.SetReward(reward);
            switch (reward.type)
            {
                case RewardItemType.Coin:
                    gold = Whole(reward.param);
                    break;
                case RewardItemType.Gems:
                    diamond = Whole(reward.param);
                    break;
                case RewardItemType.Item:
                    var id = Tools.GetRewardItemItemID(reward.param);
                    if (id is not (TidewellProxy.SoleItemId or TidewellProxy.StoneItemId)) break;
                    if (DataManager.GetItemData().GetItemClone(id) is not { IsStackable: true } item || item.Type == ItemType.Gem) break;
                    if (id == TidewellProxy.SoleItemId) soul = Tools.GetRewardItemItemAmount(reward.param);
                    else stone = Tools.GetRewardItemItemAmount(reward.param);
                    break;
            }
        }
        if ((long)gold + diamond + soul + stone != 0) TidewellProxy.SendChangeRes(true, gold, diamond, soul, stone);
        RaiseRefreshMain(gold, diamond);
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);

    /// <summary>The popup's handler of a cell's tap: the cells here only show their reward.</summary>
    public void OnItemClickEvent(RewardItemItem item) { }

    private void RefreshItemList()
    {
        foreach (var cell in getItems) cell.gameObject.SetActive(false);
        var list = rewards;
        if (list is null) return;
        for (var i = 0; i < list.Length; i++)
        {
            var cell = ScreenParts.RowAt(getItems, i, nameof(RewardItemItem), itemParent!, c => c.OnGet += onItemClickEvent);
            cell.OnRefresh(list[i]);
        }
    }

    private void RefreshItemList_New(List<(int id, int amount)> items)
    {
        foreach (var cell in getItems) cell.gameObject.SetActive(false);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = ScreenParts.RowAt(getItems, i, nameof(RewardItemItem), itemParent!);
            cell.OnRefresh_New(items[i].id, items[i].amount);
            Tools.AddItem(items[i].id, items[i].amount);
        }
    }

    /// <summary>An opening whose caller asks for no auto-close stops the timer the opening started.</summary>
    private void SetAutoClose(bool value)
    {
        autoClose = value;
        if (!value) StopAutoClose();
    }

    private IEnumerator AutoCloseLater()
    {
        yield return new WaitForSecondsRealtime(AutoCloseSeconds);
        autoCloseRoutine = null;
        ViewManager.Instance.CloseView(ViewName);
    }

    private void StopAutoClose()
    {
        if (autoCloseRoutine is null) return;
        StopRoutine(autoCloseRoutine);
        autoCloseRoutine = null;
    }

    private void PlayEntrance()
    {
        if (contentCG is null || contentRect is null) return;
        entrance?.Kill();
        var group = contentCG;
        var rect = contentRect;
        entrance = Tween.Sequence()
            .OnStart(() =>
            {
                group.alpha = 0f;
                rect.anchoredPosition = EntranceStart;
            })
            .Append(group.TweenFade(1f, EntranceSeconds))
            .Join(rect.TweenAnchorPos(Vector2.Zero, EntranceSeconds))
            .SetUpdate(true);
    }

    /// <summary>Asks the lobby to refresh, with the gold and diamond amounts as floats.</summary>
    private static void RaiseRefreshMain(int gold, int diamond) =>
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, new[] { (float)gold, (float)diamond });

    private static int Whole(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;

    private T Find<T>(string path) where T : Component => ScreenParts.Find<T>(gameObject, path);
}
