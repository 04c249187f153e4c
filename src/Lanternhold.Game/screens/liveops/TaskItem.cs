using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>One task row of the task screen: name, description, progress, reward and the claim button.</summary>
public abstract class TaskItem : ListeningItem
{
    /// <summary>Tasks of a type above this are condition tasks, described by condition records.</summary>
    public const int LastPlainType = 80;
    /// <summary>Condition records up to this id go before the task's text, those above it after it.</summary>
    public const int LastLeadingCondition = 100;

    public Text? lblName, lblDes, lblBarTip, lblRewardAmount;
    public Image? barTop, picRewardIcon, picGou;
    public Button? btnGet;
    public GameObject? CondDesRoot;
    public Text[] lblCondDes = [];
    public RectTransform? animationParent;
    public DailyTaskItemData? data;
    public Action<DailyTaskItemData>? OnGet;

    public Button? BtnGet => btnGet;

    /// <summary>The condition records of the row's tab.</summary>
    protected abstract List<TaskConditionSaveItem> Conditions { get; }

    public override void Init()
    {
        base.Init();
        lblName = gameObject.Need<Text>("Animation/Groups/lblName");
        lblDes = gameObject.Need<Text>("Animation/Groups/lblDes");
        barTop = gameObject.Need<Image>("Animation/Groups/Bar/Top");
        lblBarTip = gameObject.Need<Text>("Animation/Groups/Bar/lblTip");
        picRewardIcon = gameObject.Need<Image>("Animation/Reward/picIcon");
        lblRewardAmount = gameObject.Need<Text>("Animation/Reward/lblAmount");
        btnGet = gameObject.Need<Button>("Animation/btnGet");
        picGou = gameObject.Need<Image>("Animation/picGou");
        CondDesRoot = gameObject.NeedObject("Animation/Groups/CondDes");
        lblCondDes = [gameObject.Need<Text>("Animation/Groups/CondDes/lblDes1"), gameObject.Need<Text>("Animation/Groups/CondDes/lblDes2")];
        animationParent = gameObject.Need<RectTransform>("Animation");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnGet!.onClick, OnBtnGetClick, on);

    public virtual void OnRefresh(DailyTaskItemData task)
    {
        data = task;
        lblName!.text = Tools.GetLocalString(task.Data.name);

        var conditions = Conditions;
        var isCondition = task.Data.type > LastPlainType && conditions.Count > 0;
        lblDes!.text = isCondition ? ConditionText(task, conditions) : Tools.GetLocalString(task.Data.description);
        ShowRefresh(isCondition && !task.IsComplete);

        barTop!.fillAmount = task.Progress;
        lblBarTip!.text = task.Receive ? "Max/Max" : task.NowCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" +
            task.AllCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (!task.Receive && task.reward is { } reward)
        {
            RewardLook.SetIcon(picRewardIcon, reward, 42f, 55f);
            lblRewardAmount!.text = RewardLook.AmountText(reward);
        }
        picRewardIcon!.transform.parent!.gameObject.SetActive(!task.Receive);

        ScreenParts.SetLabel(btnGet!, ScreenParts.ItemLabelName, LocalizationId.taskitem_btn_get);
        ScreenParts.SetUsable(btnGet!, btnGet!.GetComponent<Image>(), task.IsComplete);
        btnGet.gameObject.SetActive(!task.Receive);
        picGou!.gameObject.SetActive(task.Receive);
        CondDesRoot!.SetActive(false);
    }

    /// <summary>The row's refresh, then its content slides in from the left, later the lower it stands.</summary>
    public void OnRefresh(DailyTaskItemData task, int index)
    {
        OnRefresh(task);
        var content = animationParent!;
        Tween.Sequence()
            .OnStart(() => content.anchoredPosition = new Vector2(-50f * index - 50f, 0f))
            .AppendInterval(0.25f)
            .Append(content.TweenAnchorPos(Vector2.Zero, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>Shows or hides the row's refresh button; only daily rows have one.</summary>
    protected virtual void ShowRefresh(bool shown) { }

    public void OnBtnGetClick()
    {
        if (data is not null) OnGet?.Invoke(data);
    }

    /// <summary>
    /// The task's text with its conditions: the first condition up to id 100 in front, the first above 100 after it
    /// in green brackets. Records whose id the condition table lacks (an old save) add nothing.
    /// </summary>
    public static string ConditionText(DailyTaskItemData task, IReadOnlyList<TaskConditionSaveItem> conditions)
    {
        var text = Tools.GetLocalString(task.Data.description);
        var table = DataManager.GetTaskConditionData();
        string? leading = null, trailing = null;
        foreach (var record in conditions)
        {
            if (table.GetDataById(record.id) is not { } condition) continue;
            if (record.id <= LastLeadingCondition) leading ??= Tools.GetLocalString(condition.Data.description);
            else trailing ??= Tools.GetLocalString(condition.Data.description);
        }
        if (leading is not null) text = leading + text;
        if (trailing is not null) text += "(<color=#00ff00>" + trailing + "</color>)";
        return text;
    }
}
