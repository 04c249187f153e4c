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
/// Both entries grant before anything is shown (<see cref="Show"/> unless told the caller granted them,
/// <see cref="Show_New"/> always), so the popup only presents what the player already holds: a quit while it is up
/// loses nothing. A popup asked for while one is up waits behind it and opens when it closes. It closes by itself
/// after <see cref="AutoCloseSeconds"/> of real time; its close reports the change to the event log and the lobby.
/// </summary>
public sealed class GetItemView : ListeningView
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
    private readonly Queue<Waiting> waiting = new();

    /// <summary>A popup asked for while this one is up; its rewards are granted already.</summary>
    private sealed record Waiting(RewardItem[]? rewards, List<(int id, int amount)>? pairs, bool isReward, bool autoClose);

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

    /// <summary>The popup granted <see cref="rewards"/> at <see cref="Show"/>, and reports them as it closes.</summary>
    public bool IsReward { get; set; } = true;

    /// <summary>Popups waiting behind the open one.</summary>
    public int WaitingCount => waiting.Count;

    public bool autoClose { get; set; } = true;

    /// <summary>Run once at the next close, then cleared.</summary>
    public Action? OnCloseView { get; set; }

    /// <summary>Every cell made so far, in creation order; reused by position and never destroyed.</summary>
    public IReadOnlyList<RewardItemItem> GetItems => getItems;

    /// <summary>
    /// Grants <paramref name="rewardItems"/> when <paramref name="isReward"/> is set, then shows them; the popup open
    /// already is answered, with this one waiting behind it.
    /// </summary>
    public static GetItemView Show(RewardItem[]? rewardItems, bool isReward, bool autoClose)
    {
        if (isReward)
            foreach (var reward in rewardItems ?? [])
                Tools.SetReward(reward);
        return OpenWaiting() is { } open
            ? open.Wait(new Waiting(rewardItems, null, isReward, autoClose))
            : Present(rewardItems, isReward, autoClose);
    }

    /// <summary>Grants each (item, amount) pair, then shows them; waits behind an open popup as <see cref="Show"/> does.</summary>
    public static GetItemView Show_New(List<(int id, int amount)> rewardItems, bool autoClose)
    {
        ArgumentNullException.ThrowIfNull(rewardItems);
        foreach (var (id, amount) in rewardItems) Tools.AddItem(id, amount);
        return OpenWaiting() is { } open
            ? open.Wait(new Waiting(null, rewardItems, false, autoClose))
            : PresentPairs(rewardItems, autoClose);
    }

    private static GetItemView? OpenWaiting() =>
        ViewManager.Instance.IsOpen(ViewName) ? ViewManager.Instance.GetView<GetItemView>(ViewName) : null;

    private GetItemView Wait(Waiting next)
    {
        waiting.Enqueue(next);
        return this;
    }

    private static GetItemView Present(RewardItem[]? rewardItems, bool isReward, bool autoClose)
    {
        var view = ViewManager.Instance.OpenView<GetItemView>(ViewName, rewardItems);
        view.IsReward = isReward;
        view.SetAutoClose(autoClose);
        return view;
    }

    private static GetItemView PresentPairs(List<(int id, int amount)> rewardItems, bool autoClose)
    {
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
        fullHeight = contentRect!.sizeDelta.Y;
        restPosition = contentRect.anchoredPosition;
        itemGrid = itemParent.GetComponent<GridLayoutGroup>();
        viewportInset = -(gameObject.Find("Content/ScrollView")?.rectTransform?.sizeDelta.Y ?? 0f);
    }

    private float fullHeight, viewportInset;
    /// <summary>Where the panel rests: it hangs from its top edge, so a shorter panel keeps its title where a full one has it.</summary>
    private Vector2 restPosition;
    private GridLayoutGroup? itemGrid;

    /// <summary>
    /// The panel as tall as its title and rows of cells need, up to its full height (from which the list scrolls), so a
    /// single reward does not sit at the top of an empty window.
    /// </summary>
    private void FitPanel(int cells)
    {
        if (contentRect is null || itemGrid is null) return;
        var columns = Math.Max(1, itemGrid.constraintCount);
        var rows = Math.Max(1, (cells + columns - 1) / columns);
        var grid = itemGrid.padding.top + itemGrid.padding.bottom + rows * itemGrid.cellSize.Y + (rows - 1) * itemGrid.spacing.Y;
        contentRect.sizeDelta = new Vector2(contentRect.sizeDelta.X, MathF.Min(fullHeight, grid + viewportInset));
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onBtnCloseClick, on);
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
        if (contentRect is not null) contentRect.anchoredPosition = restPosition;
        if (contentCG is not null) contentCG.alpha = 1f;
        if (IsReward) Report();
        // A scene change closes the popup as it clears the old screen root: what waits was granted, and is not shown.
        if (!ReferenceEquals(transform.parent, ViewManager.Instance.uiRoot)) waiting.Clear();
        if (waiting.TryDequeue(out var next))
        {
            if (next.pairs is { } pairs) PresentPairs(pairs, next.autoClose);
            else Present(next.rewards, next.isReward, next.autoClose);
        }
    }

    /// <summary>The close report of granted rewards: the event log's resource change and the lobby's count-up.</summary>
    private void Report()
    {
        int gold = 0, diamond = 0, soul = 0, stone = 0;
        foreach (var reward in rewards ?? [])
        {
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

    /// <summary>The popup's handler of a cell's tap: the cells here only show their reward, so a tap on one collects, as a tap anywhere does.</summary>
    public void OnItemClickEvent(RewardItemItem item) => OnBtnCloseClick();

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
        FitPanel(list.Length);
    }

    private void RefreshItemList_New(List<(int id, int amount)> items)
    {
        foreach (var cell in getItems) cell.gameObject.SetActive(false);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = ScreenParts.RowAt(getItems, i, nameof(RewardItemItem), itemParent!);
            cell.OnRefresh_New(items[i].id, items[i].amount);
        }
        FitPanel(items.Count);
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
                rect.anchoredPosition = restPosition + EntranceStart;
            })
            .Append(group.TweenFade(1f, EntranceSeconds))
            .Join(rect.TweenAnchorPos(restPosition, EntranceSeconds))
            .SetUpdate(true);
    }

    /// <summary>Asks the lobby to refresh, with the gold and diamond amounts as floats.</summary>
    private static void RaiseRefreshMain(int gold, int diamond) =>
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, new[] { (float)gold, (float)diamond });

    private static int Whole(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;

    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
