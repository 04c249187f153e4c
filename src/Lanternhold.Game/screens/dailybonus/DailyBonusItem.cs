/*
 * Draws one task row from a DailyBonusItemData and reports a press on its claim button. Init finds
 * the widgets, and OnRefresh must run after it to store the task and redraw the row; the overload
 * with an index also plays the entrance slide. The row grants nothing itself: a press hands the
 * stored task to OnGet, and whoever subscribed does the claiming. ActiveTask only changes the
 * background's colouring.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.DailyBonus;

/// <summary>One task of a daily-bonus day: its text, progress, points, reward and claim button or tick.</summary>
public sealed class DailyBonusItem : ListeningItem
{
    public const string ItemName = "DailyBonusItem";

    public Image? picbg, barTop, picRewardIcon, picGou;
    public Text? lblDes, lblRewardAmount, lblScore;
    public Button? btnGet;
    public RectTransform? animationParent;
    public DailyBonusItemData? data;
    /// <summary>
    /// Raised with the row's current task when the claim button is pressed; without a subscriber
    /// the press has no effect.
    /// </summary>
    public Action<DailyBonusItemData>? OnGet;

    private readonly Action onBtnGet;

    /// <summary>
    /// One stored delegate serves both adding and removing the click listener.
    /// </summary>
    public DailyBonusItem() => onBtnGet = OnBtnGetClick;

    public override void Init()
    {
        base.Init();
        picbg = gameObject.Need<Image>("Animation/picbg");
        lblDes = gameObject.Need<Text>("Animation/lblDes");
        barTop = gameObject.Need<Image>("Animation/Bar/Top");
        picRewardIcon = gameObject.Need<Image>("Animation/Reward/picIcon");
        lblRewardAmount = gameObject.Need<Text>("Animation/Reward/lblAmount");
        btnGet = gameObject.Need<Button>("Animation/btnGet");
        picGou = gameObject.Need<Image>("Animation/picGou");
        lblScore = gameObject.Need<Text>("Animation/lblScore");
        animationParent = gameObject.Need<RectTransform>("Animation");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnGet!.onClick, onBtnGet, on);
    }

    public void OnRefresh(DailyBonusItemData task)
    {
        data = task;
        lblDes!.text = Tools.GetLocalString(task.Data.des);
        barTop!.fillAmount = task.Progress;
        lblScore!.text = task.Data.score.ToString(CultureInfo.InvariantCulture);
        var claimed = task.Receive;
        // A claimed task skips the icon and amount, since their group is hidden just below.
        if (!claimed && task.reward is { } reward)
        {
            RewardLook.SetIcon(picRewardIcon, reward, 42f, 55f);
            lblRewardAmount!.text = RewardLook.AmountText(reward);
        }
        // The icon's parent is the Reward object, which also holds the amount label, so one switch
        // hides or shows both.
        picRewardIcon!.transform.parent!.gameObject.SetActive(!claimed);
        if (btnGet!.gameObject.Find<Text>("lblName") is { } label)
            label.text = Tools.GetLocalString(LocalizationId.dailybonusview_item_get);
        // An unfinished task keeps its button visible but grey and unpressable; a claimed one has
        // the button replaced by the tick further down.
        btnGet.interactable = task.IsComplete;
        if (btnGet.GetComponent<Image>() is { } image)
        {
            if (task.IsComplete) UIImageGray.SetDefault(image);
            else UIImageGray.SetGray(image);
        }
        btnGet.gameObject.SetActive(!claimed);
        picGou!.gameObject.SetActive(claimed);
        // Puts the background back in colour on each redraw, so ActiveTask(false) has to be called
        // after OnRefresh for the grey to stay.
        UIImageGray.SetDefault(picbg!);
    }

    /// <summary>Draws the task, then its content slides in from the left, later the lower it stands.</summary>
    public void OnRefresh(DailyBonusItemData task, int index)
    {
        OnRefresh(task);
        var content = animationParent!;
        // The start offset grows with the index: row 0 starts at x = -50 and row 3 at -50 * 3 - 50
        // = -200. The 0.25 second wait and 0.5 second slide are the same for each row, so lower
        // rows travel farther in the same time. The link ties the sequence to this row's object.
        Tween.Sequence()
            .OnStart(() => content.anchoredPosition = new Vector2(-50f * index - 50f, 0f))
            .AppendInterval(0.25f)
            .Append(content.TweenAnchorPos(Vector2.Zero, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>Greys the row near the event's end; only a look, the claim stays possible.</summary>
    public void ActiveTask(bool active)
    {
        if (active) UIImageGray.SetDefault(picbg!);
        else UIImageGray.SetGray(picbg!);
    }

    public void OnBtnGetClick()
    {
        // Before the first OnRefresh there is no task, and a press is ignored.
        if (data is not null) OnGet?.Invoke(data);
    }
}
