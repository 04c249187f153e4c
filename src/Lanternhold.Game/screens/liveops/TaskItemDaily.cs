/*
 * Gives the shared row the daily condition records and a refresh button. The base refresh decides
 * whether that button shows, and a tap on it is passed to OnRefreshClick.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>A daily task row; a condition task can be replaced through its refresh button.</summary>
public sealed class TaskItemDaily : TaskItem
{
    public Button? btnRefresh;
    public Action? OnRefreshClick;

    protected override List<TaskConditionSaveItem> Conditions => TaskDoc.Doc.DailyConditions;

    public override void Init()
    {
        base.Init();
        btnRefresh = gameObject.Need<Button>("Animation/btnRefresh");
    }

    protected override void Listen(bool on)
    {
        // Init must have run first, because both buttons are dereferenced here.
        base.Listen(on);
        ScreenParts.Hook(btnRefresh!.onClick, OnBtnRefreshClick, on);
    }

    public override void OnRefresh(DailyTaskItemData task)
    {
        base.OnRefresh(task);
        ScreenParts.SetLabel(btnRefresh!, ScreenParts.ItemLabelName, LocalizationId.taskview_btn_refresh);
    }

    /// <summary>
    /// Called from within base.OnRefresh, with true only for a condition task not yet complete.
    /// </summary>
    protected override void ShowRefresh(bool shown) => btnRefresh!.gameObject.SetActive(shown);

    public void OnBtnRefreshClick() => OnRefreshClick?.Invoke();
}
