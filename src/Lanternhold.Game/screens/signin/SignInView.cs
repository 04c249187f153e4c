/*
 * Runs the daily claim and the milestone chests on top of two counters in UserInfo: SignInDayNum,
 * the place in the seven-day calendar, and SignInAllDay, the running total that decides the
 * milestones. Opening the screen first restarts a full calendar, then draws cards and milestones
 * from the counters. A card's click raises both counters, hands out the reward and redraws. A
 * chest's click remembers the row in curBonusItem and opens the choose-one popup, whose pick comes
 * back to OnSelectItemCallBack to be paid and marked as taken.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.SignIn;

/// <summary>
/// The sign-in screen: a seven-day calendar with one claim per server day (missed days are simply skipped), and
/// the 10-, 20- and 30-day chests of each 30-day cycle of days signed in, from which the player picks one item.
/// </summary>
public sealed class SignInView : ListeningView
{
    public const string ViewName = "SignInView";
    public const int DayCount = 7;
    public const int CycleDays = 30;
    /// <summary>The chests of milestones that have no sign-in row of their own, by chest type 1 to 3.</summary>
    public static readonly IReadOnlyList<int> FallbackChestIds = [70, 80, 90];
    /// <summary>The bar's fill at the first, second and third milestone of a cycle.</summary>
    public static readonly IReadOnlyList<float> BarFills = [0.15f, 0.485f, 1.0f];

    public Text? lblTitle, lblBonusTitle;
    public Button? btnClose;
    public Transform? rewardParent;
    public Image? barTop;
    public BonusScoreItem[] bonusItems = [];
    /// <summary>
    /// Totals of days signed in, matched by position with bonusItems and BarFills: entry 0 belongs
    /// to the first chest. GetBonusDays replaces the array, so it must run before the rows are
    /// drawn.
    /// </summary>
    public int[] bonusDays = new int[3];
    public readonly List<SignInItem> rewardItems = new();
    /// <summary>
    /// The row being claimed; RewardSignIn pays its reward, so it must be set before that call.
    /// </summary>
    public SignInItemData? curItemData;
    /// <summary>
    /// The milestone whose popup was opened last. The popup hands back only an item, so this is
    /// what ties the pick to a chest; it is cleared once the pick is paid.
    /// </summary>
    public BonusScoreItem? curBonusItem;
    public CanvasGroup? contentCG, windowCG, rewardCG, bonusCG;

    private readonly Action<SignInItemData> onSignInItemClick;
    private readonly Action<BonusScoreItem> onScoreItemGetClick;
    private readonly Action<Item> onSelectItem;

    public SignInView()
    {
        onSignInItemClick = OnSignInItemClick;
        onScoreItemGetClick = OnScoreItemGetClick;
        onSelectItem = OnSelectItemCallBack;
    }

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/Windows/lblTitle");
        btnClose = gameObject.Need<Button>("Content/Windows/btnClose");
        rewardParent = gameObject.NeedObject("Content/Rewards/Grid").transform;
        lblBonusTitle = gameObject.Need<Text>("Content/TotalBonus/lblTitle");
        barTop = gameObject.Need<Image>("Content/TotalBonus/Bar/Top");
        bonusItems = new BonusScoreItem[3];
        for (var i = 0; i < bonusItems.Length; i++)
        {
            bonusItems[i] = gameObject.Need<BonusScoreItem>("Content/TotalBonus/Items/" + i.ToString(CultureInfo.InvariantCulture));
            // RefreshScoreItems writes into these rows on opening, so their parts are looked up
            // here beforehand.
            bonusItems[i].EnsureInit();
        }
        contentCG = gameObject.Need<CanvasGroup>("Content");
        windowCG = gameObject.Need<CanvasGroup>("Content/Windows");
        rewardCG = gameObject.Need<CanvasGroup>("Content/Rewards");
        bonusCG = gameObject.Need<CanvasGroup>("Content/TotalBonus");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // The reset must precede the drawing, or the cards would still be drawn from the finished
        // calendar's count.
        ResetSignIn();
        RefreshRewardItems();
        RefreshScoreItems();

        var content = contentCG!;
        var window = windowCG!;
        var cards = rewardCG!;
        var bonus = bonusCG!;
        // Hides everything until the sequence starts. OnStart then shows the content again with
        // its three parts at zero, so they fade in without first flashing up at full strength.
        content.alpha = 0f;
        Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 1f;
                window.alpha = 0f;
                cards.alpha = 0f;
                bonus.alpha = 0f;
            })
            .Append(window.TweenFade(1f, 0.5f))
            .Join(cards.TweenFade(1f, 0.5f).SetDelay(0.15f))
            .Join(bonus.TweenFade(1f, 0.5f).SetDelay(0.15f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.signinview_lbl_title);
        lblBonusTitle!.text = Tools.GetLocalString(LocalizationId.signinview_lbl_title2);
    }

    /// <summary>A full calendar starts again on the first new day after its seventh card.</summary>
    public void ResetSignIn()
    {
        // A count of 7 stays for the rest of the day of the seventh claim, so all cards keep their
        // ticks; on the next new day it drops to 0 and card 1 is on offer. SignInAllDay is left
        // alone, so milestones carry on across calendars.
        if (UserInfo.Instance.SignInDayNum > DayCount - 1 && TaskUtils.IsSignInNewDay()) UserInfo.Instance.SignInDayNum = 0;
    }

    public void RefreshRewardItems()
    {
        rewardItems.Clear();
        var table = DataManager.GetSignInData();
        for (var day = 1; day <= DayCount; day++)
        {
            // The day number serves both as the key of the table row and as the name of the card's
            // object under the grid.
            var id = day.ToString(CultureInfo.InvariantCulture);
            var row = table.GetDataById(id);
            var card = rewardParent!.gameObject.Find<SignInItem>(id);
            if (row is null || card is null)
            {
                // A day lacking either half is logged and skipped, so rewardItems can hold fewer
                // than seven cards and its positions need not match the days.
                Log.Error($"sign-in: day {id} has no {(row is null ? "table row" : "card")}");
                continue;
            }
            card.EnsureInit();
            card.OnRefresh(row);
            // Assigned rather than added, so repeated refreshes still leave one handler and one
            // claim per click.
            card.OnItemClick = onSignInItemClick;
            rewardItems.Add(card);
        }
    }

    /// <summary>The milestones of the current 30-day cycle: the days signed in that open its three chests.</summary>
    public void GetBonusDays()
    {
        var all = UserInfo.Instance.SignInAllDay;
        // Subtracting 1 keeps the closing day in its own cycle: at 30 days 29 / 30 gives 0 and the
        // milestones stay 10, 20, 30, while at 31 days 30 / 30 gives 1 and they become 40, 50, 60.
        var start = all - 1 < 0 ? 0 : CycleDays * ((all - 1) / CycleDays);
        bonusDays = [start + 10, start + 20, start + 30];
    }

    public void RefreshScoreItems()
    {
        GetBonusDays();
        var all = UserInfo.Instance.SignInAllDay;
        // Looks for the first milestone not yet passed; the bar shows the last one reached and
        // does not move in between. At 15 days i stops at 1, 20 is not met, and index 0 fills
        // 0.15. At 20 days index 1 fills 0.485. At 5 days the index is -1 and the bar is empty.
        var i = 0;
        while (i < bonusDays.Length && bonusDays[i] < all) i++;
        // Past the last milestone GetBonusDays has already moved on to the next cycle, so i always finds one.
        var barIndex = i < bonusDays.Length && all == bonusDays[i] ? i : i - 1;
        barTop!.fillAmount = barIndex < 0 ? 0f : BarFills[barIndex];
        for (var row = 0; row < bonusItems.Length; row++)
        {
            bonusItems[row].OnGet = onScoreItemGetClick;
            // The day goes in as both score and index, so taken marks are kept by total days: the
            // chest of day 40 has its own mark, apart from that of day 10.
            bonusItems[row].OnRefresh(null, bonusDays[row], bonusDays[row]);
        }
    }

    public void OnSignInItemClick(SignInItemData row)
    {
        // Checks nothing about the day itself; it relies on RefreshState showing the button only
        // on the card that may be claimed.
        curItemData = row;
        var user = UserInfo.Instance;
        // The date and both counters change before RewardSignIn, because the redraw in there reads
        // them to turn this card from offered to claimed.
        user.SignInLastDate = DocClock.ServerNow;
        user.SignInDayNum += 1;
        user.SignInAllDay += 1;
        Log.Info("SignInDayNum:" + user.SignInDayNum.ToString(CultureInfo.InvariantCulture)
            + " SignInAllDay" + user.SignInAllDay.ToString(CultureInfo.InvariantCulture));
        RewardSignIn();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllSignInDays, 1);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowSignInNewIcon, false);
    }

    public void RewardSignIn()
    {
        RewardHandOut.Show([curItemData!.CurReward]);
        RefreshRewardItems();
        RefreshScoreItems();
        TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
    }

    public void OnScoreItemGetClick(BonusScoreItem row)
    {
        if (MissionDoc.Doc.IsGetItem(row.index)) return;
        // Set before the popup opens, and also for a chest whose day is not reached, so the
        // callback has to check the day again.
        curBonusItem = row;
        if (row is SignInBonusChestScoreItem chest) OpenChest(chest);
        RefreshScoreItems();
    }

    /// <summary>Shows the chest's pieces in the choose-one popup; it can only be confirmed once its day is reached.</summary>
    private void OpenChest(SignInBonusChestScoreItem chest)
    {
        var table = DataManager.GetSignInData();
        var row = table.GetDataById(chest.score.ToString(CultureInfo.InvariantCulture));
        // A day without its own row falls back by chest type, which counts from 1: day 40 with
        // type 1 uses row 70. A type outside 1 to 3 skips the lookup and ends in the error below.
        if (row is null && chest.chestType >= 1 && chest.chestType <= FallbackChestIds.Count)
            row = table.GetDataById(FallbackChestIds[chest.chestType - 1].ToString(CultureInfo.InvariantCulture));
        if (row is null)
        {
            Log.Error($"sign-in: no chest for day {chest.score} (chest type {chest.chestType})");
            return;
        }
        var ids = new int[row.rewards.Count];
        for (var i = 0; i < ids.Length; i++) ids[i] = Tools.GetRewardItemItemID(row.rewards[i].param);
        if (OptionalView.Open(Shell.Config.ViewName.SelectEquipView, ids) is not { } view) return;
        if (view is not ISelectEquipView popup)
        {
            Log.Error($"sign-in: '{Shell.Config.ViewName.SelectEquipView}' cannot hand back a pick");
            return;
        }
        // The pick handler and the confirm switch can only be set on the opened view. With 7 days
        // signed in, the day 10 chest opens for a look but its confirm button is off.
        popup.OnSelectItem = onSelectItem;
        popup.ActiveConfirm(UserInfo.Instance.SignInAllDay >= chest.score);
    }

    public void OnSelectItemCallBack(Item item)
    {
        // The popup is only confirmable once the day is reached; a pick of a taken or unreached chest pays nothing.
        if (curBonusItem is not { } row || MissionDoc.Doc.IsGetItem(row.index)
            || UserInfo.Instance.SignInAllDay < row.score) return;
        // The reward's param is text, so the picked item's id is written in the invariant culture.
        RewardHandOut.Show([new RewardItem { type = RewardItemType.Item, param = item.Id.ToString(CultureInfo.InvariantCulture) }]);
        // Marking the chest and clearing curBonusItem make a second callback for the same pick
        // return at the check above; the redraw then shows the tick.
        MissionDoc.Doc.SetIsGetItem(row.index);
        curBonusItem = null;
        RefreshScoreItems();
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);
}
