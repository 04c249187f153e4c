using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// The achievements, each a chain of stages: the current stage's name, progress and reward, and its claim, which
/// hands the stage's rewards to the reward popup and moves the achievement on to its next stage.
/// </summary>
public sealed class AchieveView : ListeningView
{
    public const string ViewName = "AchieveView";

    public Text? lblTitle;
    public Transform? achieveParent;
    public Button? btnClose;
    public readonly List<AchieveItem> achieveItems = new();
    public AchieveItemData? curData;
    public CanvasGroup? contentCG, itemListCG;

    public GameObject? BtnClose => btnClose?.gameObject;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/Panel/lblTitle");
        achieveParent = gameObject.NeedObject("Content/Panel/AchieveList/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("Content/Panel/btnClose");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        itemListCG = gameObject.Need<CanvasGroup>("Content/Panel/AchieveList");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);

    public override void OnOpen()
    {
        base.OnOpen();
        RefreshList();
        var content = contentCG!;
        var list = itemListCG!;
        content.alpha = 0f;
        Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 0f;
                list.alpha = 0f;
            })
            .Append(content.TweenFade(1f, 0.5f))
            .Join(list.TweenFade(1f, 0.5f).SetDelay(0.15f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.achieveview_title);
    }

    /// <summary>Every achievement but 4, which has no counting rule, in table order.</summary>
    private void RefreshList()
    {
        foreach (var row in achieveItems) row.gameObject.SetActive(false);
        var index = 0;
        foreach (var achievement in DataManager.GetAchieveData().achieves)
        {
            if (achievement.Data.id == (int)AchieveID.Achieve_4) continue;
            var row = ScreenParts.RowAt(achieveItems, index, AchieveItem.ItemName, achieveParent!, r => r.OnGet += OnAchieveGetClick);
            row.OnRefresh(achievement);
            index++;
        }
    }

    /// <summary>The claim button of the first row with a stage to claim (the first row's when none has); the guide points at it.</summary>
    public GameObject? GetCompletedAchieve()
    {
        if (achieveItems.Count == 0) return null;
        foreach (var row in achieveItems)
            if (row.data is { IsComplete: true }) return row.btnGet!.gameObject;
        return achieveItems[0].btnGet!.gameObject;
    }

    public void OnAchieveGetClick(AchieveItemData achievement)
    {
        DebugTool.Log("achieve data" + achievement.Data.id);
        curData = achievement;
        if (achievement.Rewards is { } rewards) RewardHandOut.Show(rewards.items);
        achievement.ReceiveIndex += 1;
        foreach (var row in achieveItems)
            if (row.data is { } shown && shown.Data.id == achievement.Data.id) row.OnRefresh(shown);
    }

    public void OnBtnCloseClick() => OnClose();

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        TaskUtils.CheckAchieveIsComplete();
    }
}
