using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// Announces reached achievement stages one after another, each fading in and out after 3 s or a tap. A stage is
/// marked announced when its announcement starts, so it is never announced twice.
/// </summary>
public sealed class AchieveTipsView : ListeningView
{
    public const string ViewName = "AchieveTipsView";
    /// <summary>The parameter that announces the stages of every achievement.</summary>
    public const int AllAchievements = -1;
    public const float ShowSeconds = 3f, FadeInSeconds = 0.3f, FadeOutSeconds = 0.5f;

    public Button? btnClose;
    public Transform? itemParent;
    public CanvasGroup? itemCG;
    public AchieveTipsItem? tipsItem;
    public readonly Queue<AcheveTipsSaveItem> achievementQueue = new();
    public readonly List<AcheveTipsSaveItem> targets = new();
    public AcheveTipsSaveItem? curData;
    public bool isShowing;

    private Tween? timer;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        btnClose = gameObject.Need<Button>("bg");
        itemParent = gameObject.NeedObject("Item").transform;
        itemCG = gameObject.Need<CanvasGroup>("Item");
        tipsItem = gameObject.Need<AchieveTipsItem>("Item/AchieveTipsItem");
        tipsItem.EnsureInit();
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        GetAcheves(data is int id ? id : AllAchievements);
    }

    /// <summary>Queues the reached, unannounced stages of achievement <paramref name="id"/> (of all for −1), in table order.</summary>
    public void GetAcheves(int id)
    {
        achievementQueue.Clear();
        targets.Clear();
        targets.AddRange(DueStages(id));
        foreach (var record in targets) achievementQueue.Enqueue(record);
        if (!isShowing) ShowNextAchievement();
    }

    /// <summary>The reached stages of achievement <paramref name="id"/> (of all for −1) not announced yet, in table order.</summary>
    public static IEnumerable<AcheveTipsSaveItem> DueStages(int id)
    {
        foreach (var achievement in DataManager.GetAchieveData().achieves)
        {
            if (id != AllAchievements && achievement.Data.id != id) continue;
            if (!achievement.Tips || achievement.TipsList is not { } records) continue;
            foreach (var record in records)
                if (!record.S && record.i >= 0 && record.i < achievement.Data.count.Length && achievement.IsTipsFinish(record.i)) yield return record;
        }
    }

    private void ShowNextAchievement()
    {
        if (achievementQueue.Count == 0)
        {
            ViewManager.Instance.CloseView(ViewName);
            return;
        }
        var record = achievementQueue.Dequeue();
        record.S = true;
        curData = record;
        isShowing = true;
        AchieveDoc.Doc.Save();

        timer?.Kill();
        timer = Tween.Sequence().AppendInterval(ShowSeconds).AppendCallback(OnBtnCloseClick).SetUpdate(true).SetLink(gameObject);
        var item = itemCG!;
        Tween.Sequence()
            .OnStart(() => item.alpha = 0f)
            .Append(item.TweenFade(1f, FadeInSeconds))
            .OnComplete(() =>
            {
                tipsItem!.gameObject.SetActive(true);
                tipsItem.OnRefresh(record);
                isShowing = false;
            })
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>A tap or the timer: fades the shown announcement out and shows the next. A tap during a fade is ignored.</summary>
    public void OnBtnCloseClick()
    {
        // Ignored before the timer is touched, so an announcement tapped while it fades in still moves on by itself.
        if (isShowing) return;
        timer?.Kill();
        timer = null;
        isShowing = true;
        var item = itemCG!;
        Tween.Sequence()
            .OnStart(() => item.alpha = 1f)
            .Append(item.TweenFade(0f, FadeOutSeconds))
            .OnComplete(() =>
            {
                isShowing = false;
                item.alpha = 1f;
                tipsItem!.gameObject.SetActive(false);
                ShowNextAchievement();
            })
            .SetUpdate(true).SetLink(gameObject);
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        timer?.Kill();
        timer = null;
        // A fade cut short by the close must not leave the next opening waiting for it.
        isShowing = false;
        itemCG!.alpha = 1f;
        tipsItem!.gameObject.SetActive(false);
    }

    /// <summary>Leaving the game counts every collected stage as announced, shown or not.</summary>
    protected override void OnApplicationQuit()
    {
        foreach (var record in targets) record.S = true;
        if (SaveDocManager.HasInstance) AchieveDoc.Doc.Save();
    }
}
