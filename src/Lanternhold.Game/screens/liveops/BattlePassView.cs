/*
 * Runs the battle pass screen: it brings the saved level up to date with the points earned, draws
 * the progress, timer and level rows, and handles claims and the paid unlock. All lasting state is
 * in BattlePassDoc and the level table comes from DataManager, so each refresh method rereads
 * them, and a change to the save must be followed by the refreshes that show it. On opening, the
 * level is raised first, because the rows and the scroll position depend on it. A press on a row
 * comes back through its events to OnFreeLevelItemClick or OnPayLevelItemClick, which check, hand
 * out, record and redraw, in that order.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// The season's battle pass: the level reached with its progress, the time left, and one row per level with a
/// free and a paid reward, each claimed by pressing it once its level is reached (the paid ones once unlocked).
/// </summary>
public sealed class BattlePassView : ListeningView
{
    public const string ViewName = "BattlePassView";
    /// <summary>The list's scroll per level reached beyond the first: one row's height.</summary>
    public const float RowStep = 185f;
    /// <summary>How far the content sits lower while the pay button shows.</summary>
    public const float LockedContentOffset = 60f;

    public Text? lblTitle, lblBigTitle, lblLevel, lblLevelDes, lblLevelCount, lblLeftTime, lblLevelTitle, lblFreeTitle, lblPayTitle;
    public Button? btnInfo, btnClose, btnPay;
    public Image? picLevelBarTop;
    public RectTransform? levelParent;
    public GameObject? infoView;
    public Button? btnInfoView, btnInfoConfirm;
    public CanvasGroup? contentCG;
    /// <summary>
    /// Rows are kept and reused between refreshes, and their index follows the order of the table.
    /// </summary>
    public readonly List<BattlePassLevelItem> levelList = new();

    /// <summary>
    /// Made once in the constructor, so Listen hooks and unhooks the same delegate.
    /// </summary>
    private readonly EventHandler onTimer;

    public BattlePassView() => onTimer = OnTimer;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        lblBigTitle = gameObject.Need<Text>("Content/lblBigTitle");
        btnInfo = gameObject.Need<Button>("Content/btnInfo");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        lblLevel = gameObject.Need<Text>("Content/LevelProgress/lblLevel");
        picLevelBarTop = gameObject.Need<Image>("Content/LevelProgress/Bar/Top");
        lblLevelDes = gameObject.Need<Text>("Content/LevelProgress/lblDes");
        lblLevelCount = gameObject.Need<Text>("Content/LevelProgress/lblCount");
        lblLeftTime = gameObject.Need<Text>("Content/Timer/lblLeftTime");
        lblLevelTitle = gameObject.Need<Text>("Content/lblLevelTitle");
        lblFreeTitle = gameObject.Need<Text>("Content/lblFreeTitle");
        lblPayTitle = gameObject.Need<Text>("Content/lblPayTitle");
        levelParent = gameObject.Need<RectTransform>("Content/Scroll View/Viewport/Grid");
        btnPay = gameObject.Need<Button>("Content/btnPay");
        infoView = gameObject.NeedObject("InfoView");
        btnInfoView = gameObject.Need<Button>("InfoView");
        btnInfoConfirm = gameObject.Need<Button>("InfoView/btnConfirm");
        contentCG = gameObject.Need<CanvasGroup>("Content");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(EventName.GameTimer, onTimer, on);
        ScreenParts.Hook(btnInfo!.onClick, OnBtnInfoClick, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnPay!.onClick, OnBtnPayClick, on);
        // The panel's backdrop is itself a button and shares the confirm button's handler, so a
        // tap on either dismisses it.
        ScreenParts.Hook(btnInfoView!.onClick, OnInfoConfirmClick, on);
        ScreenParts.Hook(btnInfoConfirm!.onClick, OnInfoConfirmClick, on);
    }

    public override void OnOpen(object? data)
    {
        // Must come before the refreshes below: they read doc.Level, and points earned since the
        // last opening would otherwise not show as reached levels.
        UpdateSaveDoc();
        base.OnOpen(data);
        RefreshLevelItems();
        RefreshContentPos();
        RefreshPayButton();

        var content = contentCG!;
        var rect = (RectTransform)content.transform;
        // Set here as well as in OnStart, so the content is already invisible before the sequence
        // begins.
        content.alpha = 0f;
        // Only a boxed true adds the growing effect; null or another value gives the plain fade.
        if (data is true)
        {
            rect.localScale = Vector3.Zero;
            Tween.Sequence()
                .OnStart(() =>
                {
                    content.alpha = 0f;
                    rect.localScale = Vector3.Zero;
                })
                .Append(content.TweenFade(1f, 0.5f))
                .Join(rect.TweenScale(new Vector3(1f, 1f, 0f), 0.5f))
                .SetUpdate(true).SetLink(gameObject);
        }
        else
        {
            Tween.Sequence()
                .OnStart(() => content.alpha = 0f)
                .Append(content.TweenFade(1f, 0.5f))
                .SetUpdate(true).SetLink(gameObject);
        }
    }

    /// <summary>Raises the level to the rows whose points are reached, in table order; never lowers it.</summary>
    private static void UpdateSaveDoc()
    {
        var doc = BattlePassDoc.Doc;
        DebugTool.Log("AllCount:" + doc.AllCount.ToString(CultureInfo.InvariantCulture));
        var passed = 0;
        foreach (var row in DataManager.GetBattlePassData().itemList)
        {
            // Stopping at the first unreached row relies on counts that rise down the table. With
            // counts 0, 100 and 250 and 120 points, two rows pass and the level becomes 2.
            if (doc.AllCount < row.Data.count) break;
            passed++;
        }
        // A saved level above the computed one is kept, so rewards that were reached stay reached.
        if (passed > doc.Level) doc.Level = passed;
    }

    private void RefreshLevelItems()
    {
        // Hiding every row first keeps leftovers out of sight when the table has fewer rows than
        // were built before.
        foreach (var row in levelList) row.gameObject.SetActive(false);
        var rows = DataManager.GetBattlePassData().itemList;
        DebugTool.Log("list.count:" + rows.Count.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < rows.Count; i++)
        {
            var item = ScreenParts.RowAt(levelList, i, BattlePassLevelItem.ItemName, levelParent!, built =>
            {
                built.OnFreeClick += OnFreeLevelItemClick;
                built.OnPayClick += OnPayLevelItemClick;
            });
            item.OnRefresh(rows[i]);
        }
        var level = BattlePassDoc.Doc.Level;
        // Scrolls to the reached level: level 4 moves the list by 3 * 185 = 555, while levels 0
        // and 1 stay at the top. Each call resets the player's own scrolling.
        levelParent!.anchoredPosition = new Vector2(0f, level >= 2 ? (level - 1) * RowStep : 0f);
    }

    /// <summary>
    /// Depends on the paid flag, so it has to run again when that changes, together with
    /// RefreshPayButton.
    /// </summary>
    private void RefreshContentPos() =>
        ((RectTransform)contentCG!.transform).anchoredPosition = new Vector2(0f, BattlePassDoc.Doc.IsPay ? 0f : LockedContentOffset);

    private void RefreshPayButton() => btnPay!.gameObject.SetActive(!BattlePassDoc.Doc.IsPay);

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.battlepassview_lbl_title);
        lblBigTitle!.text = Tools.GetLocalString(LocalizationId.battlepassview_lbl_bigtitle);
        RefreshLevel();
        RefreshTimer();
        lblLevelTitle!.text = Tools.GetLocalString(LocalizationId.battlepassview_lbl_leveltitle);
        lblFreeTitle!.text = Tools.GetLocalString(LocalizationId.battlepassview_lbl_freetitle);
        lblPayTitle!.text = Tools.GetLocalString(LocalizationId.battlepassview_lbl_paytitle);
        ScreenParts.SetLabel(btnPay!, LocalizationId.battlepassview_btn_pay);
    }

    /// <summary>The level and the points towards the next one; at the last level the bar is full.</summary>
    private void RefreshLevel()
    {
        var doc = BattlePassDoc.Doc;
        var rows = DataManager.GetBattlePassData().itemList;
        var level = doc.Level;
        lblLevel!.text = level.ToString(CultureInfo.InvariantCulture);
        lblLevelDes!.text = Tools.GetLocalString(LocalizationId.battlepassview_progress_des);
        // An empty table must leave here, since the clamped indexes below would become -1.
        if (rows.Count == 0)
        {
            picLevelBarTop!.fillAmount = 0f;
            lblLevelCount!.text = "0/0";
            return;
        }
        // Level n is reached through row n - 1, so rows[level] is the next level's row. The clamp
        // holds the index on the last row once there is no next level.
        var top = rows[Math.Min(level, rows.Count - 1)].Data.count;
        // From level 2 on, progress is counted from the points that reached the current level;
        // below that it is counted from 0.
        var bottom = level >= 2 ? rows[Math.Min(level - 1, rows.Count - 1)].Data.count : 0;
        var span = top - bottom;
        // With counts 0, 100, 250 and 450, level 3 and 300 points, bottom is 250 and span 200, so
        // the bar is 0.25 full and the label reads 50/200. The cast avoids whole-number division,
        // the span test avoids dividing by zero, and the clamp covers a saved level that is ahead
        // of the points.
        var fill = span > 0 ? Math.Clamp((float)(doc.AllCount - bottom) / span, 0f, 1f) : 1f;
        picLevelBarTop!.fillAmount = level >= rows.Count ? 1f : fill;
        lblLevelCount!.text = (doc.AllCount - bottom).ToString(CultureInfo.InvariantCulture) + "/" + span.ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshTimer()
    {
        var left = BattlePassDoc.Doc.GetRemainTime().TotalSeconds;
        // After the season's end the remaining time is negative and is shown as zero.
        lblLeftTime!.text = Tools.FormatSecondsToDays(Math.Max(left, 0));
    }

    public void OnTimer(object? data) => RefreshTimer();

    public void OnFreeLevelItemClick(BattlePassItemData row)
    {
        var level = row.Data.level;
        DebugTool.Log("free data:" + level.ToString(CultureInfo.InvariantCulture));
        var doc = BattlePassDoc.Doc;
        // Rows of unreached levels can still be pressed, so the level is checked here and the
        // player gets a tip instead of the reward.
        if (doc.Level < level)
        {
            LiveOpsTips.Show(LocalizationId.battlepassview_tips_unlock);
            return;
        }
        RewardHandOut.Show([row.CurFreeReward]);
        // The claim must be recorded before the refresh, because the row reads it back from the
        // save to disable its button and show the tick.
        doc.SetFreeGetItem(level);
        RefreshRowsOf(level);
    }

    public void OnPayLevelItemClick(BattlePassItemData row)
    {
        var level = row.Data.level;
        DebugTool.Log("pay data:" + level.ToString(CultureInfo.InvariantCulture));
        var doc = BattlePassDoc.Doc;
        // The paid flag is tested before the level, so without the unlock a press gets the unlock
        // tip even on a level not yet reached.
        if (!doc.IsPay)
        {
            LiveOpsTips.Show(LocalizationId.battlepassview_tips_unlockpay);
            return;
        }
        if (doc.Level < level)
        {
            LiveOpsTips.Show(LocalizationId.battlepassview_tips_unlock);
            return;
        }
        RewardHandOut.Show([row.CurPayReward]);
        doc.SetPayGetItem(level);
        RefreshRowsOf(level);
    }

    /// <summary>
    /// Redraws only the claimed level's row. RefreshLevelItems would also move the list back to the
    /// current level under the player's finger.
    /// </summary>
    private void RefreshRowsOf(int level)
    {
        foreach (var item in levelList)
            if (item.data is { } shown && shown.Data.level == level) item.OnRefresh(shown);
    }

    /// <summary>Unlocks the paid row at once; the paid rewards of the levels reached become claimable.</summary>
    public void OnBtnPayClick()
    {
        // Set before the event and the refreshes, so that listeners and the three methods below
        // already see the pass as unlocked.
        BattlePassDoc.Doc.IsPay = true;
        EventDispatcher.Instance.InvokeTrigger(EventName.RechargeSucess, null);
        // Every row is redrawn, since the lock is shown on each of them.
        RefreshLevelItems();
        RefreshContentPos();
        RefreshPayButton();
    }

    public void OnBtnInfoClick()
    {
        infoView!.SetActive(true);
        // The texts are written at each opening of the panel, and a label that is not found is
        // skipped.
        if (infoView.Find<Text>("lblDes") is { } des) des.text = Tools.GetLocalString(LocalizationId.battlepassview_info_des);
        if (infoView.Find<Text>("btnConfirm/lblName") is { } confirm)
            confirm.text = Tools.GetLocalString(LocalizationId.battlepassview_info_btn_confirm);
    }

    /// <summary>The info panel's own dismissal (its confirm button and its backdrop).</summary>
    public void OnInfoConfirmClick() => infoView!.SetActive(false);

    public void OnBtnCloseClick() => OnClose();

    public override void OnClose()
    {
        // Closing a view that is not open does nothing, so the completion check is not repeated.
        if (!isOpen) return;
        base.OnClose();
        TaskUtils.CheckBattlePassIsComplete();
    }
}
