/*
 * Keeps a running count of patrol seconds and turns it into a reward list the player can collect.
 * OnOpen reads the count from TaskUtils, each GameTimer event then adds one second locally, and
 * the list is rebuilt when a whole period is reached. Collecting grants the list on show, writes a
 * new start date and reads the count again. The fight scene runs apart from this: Update starts a
 * PlayAnim round when the screen is open and none is running. The quick-patrol panel is a child
 * that this screen initialises and opens, with a time span of its own.
 */
using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// The idle-reward screen: the patrol time gathered since the last collection (at most 5 hours), the rewards of
/// its whole 20-minute periods, a small looping fight of the current hero, collection and the quick patrol.
/// </summary>
public sealed class PatrolView : ListeningView
{
    public const string ViewName = "PatrolView";
    /// <summary>Minutes of patrol the quick patrol grants.</summary>
    public const int QuickPatrolMinutes = 120;
    /// <summary>The event-log number of this screen in <c>view_show</c>.</summary>
    public const int ViewType = 2;
    /// <summary>
    /// The pause after each blow and the pause on the emptied stage. The shortest round takes 0.6 +
    /// 0.8 = 1.4 seconds, and each coin toss that lets the fight go on adds two blows, 1.2 seconds.
    /// </summary>
    public const float AnimStepSeconds = 0.6f, AnimEndSeconds = 0.8f;

    public Text? lblTitle, lblTimerTitle, lblTimer, lblRewardTitle, lblRewardDes, lblRewardDes2;
    public Transform? itemsParent;
    public Button? btnClose, btnQuick, btnReceive;
    public Selector? heroSelector, enemySelector, heroAnimSelector, enemyAnimSelector;
    public Transform? enemys;
    public QuickPatrolView? quickPatrolView;

    /// <summary>
    /// Patrol time in seconds. OnTimer lets it run on past the cap; RefreshTimer then shows the
    /// full-time text in place of a number.
    /// </summary>
    public double timeSpan;
    /// <summary>
    /// The lines now on show. Collection works from this list and not from timeSpan, so the player
    /// is granted what the cells display.
    /// </summary>
    public List<PatrolRewardItemData> rewardDatas = new();
    /// <summary>
    /// True from the first step of a PlayAnim round to its last, which keeps Update from starting a
    /// second round over it.
    /// </summary>
    public bool inAnimation;

    private PatrolItemCells? cells;
    private readonly EventHandler onTimer;

    public PatrolView() => onTimer = OnTimer;

    public IReadOnlyList<PatrolRewardItem> patrolItems => cells?.patrolItems ?? [];

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        const string group = "Content/GroupPatrol/";
        lblTitle = gameObject.Need<Text>(group + "lblTitle");
        lblTimerTitle = gameObject.Need<Text>(group + "lblTimerTitle");
        lblTimer = gameObject.Need<Text>(group + "lblTimer");
        lblRewardTitle = gameObject.Need<Text>(group + "lblRewardTitle");
        lblRewardDes = gameObject.Need<Text>(group + "lblRewardDes");
        lblRewardDes2 = gameObject.Need<Text>(group + "lblRewardDes2");
        itemsParent = gameObject.NeedObject(group + "ScrollView/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>(group + "btnClose");
        btnQuick = gameObject.Need<Button>(group + "btnQuick");
        btnReceive = gameObject.Need<Button>(group + "btnReceive");
        heroSelector = gameObject.Need<Selector>(group + "Animation/Actor/HeroSelector");
        enemySelector = gameObject.Need<Selector>(group + "Animation/Actor/EnemySelector");
        heroAnimSelector = gameObject.Need<Selector>(group + "Animation/Actor/HeroAnimSelector");
        enemyAnimSelector = gameObject.Need<Selector>(group + "Animation/Actor/EnemyAnimSelector");
        enemys = gameObject.NeedObject(group + "Animation/Actor/Enemys").transform;
        quickPatrolView = gameObject.Need<QuickPatrolView>("Content/QuickPatrolView");
        // The panel's OnOpen writes to labels that its Init binds, so it is prepared here, before
        // btnQuick can open it.
        quickPatrolView.EnsureInit();
        cells = new PatrolItemCells(itemsParent);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnQuick!.onClick, OnBtnQuickClick, on);
        ScreenParts.Hook(btnReceive!.onClick, OnBtnReceiveClick, on);
        ScreenParts.Hook(EventName.GameTimer, onTimer, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.patrolview_idle_time_title);
        lblTimerTitle!.text = Tools.GetLocalString(LocalizationId.patrolview_idle_lbl_timer);
        lblRewardTitle!.text = Tools.GetLocalString(LocalizationId.patrolview_idle_reward_title);
        lblRewardDes!.text = Tools.GetLocalString(LocalizationId.patrolview_idle_des1);
        // The 5 goes into the text as written and is not computed from TaskUtils.PatrolCapSeconds,
        // so a changed cap does not reach this line by itself.
        lblRewardDes2!.text = Tools.GetLocalString(LocalizationId.patrolview_idle_des2, 5);
        ScreenParts.SetLabel(btnQuick!, ScreenParts.ItemLabelName, LocalizationId.patrolview_idle_btn_quick);
        ScreenParts.SetLabel(btnReceive!, ScreenParts.ItemLabelName, LocalizationId.patrolview_idle_btn_receive);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        timeSpan = TaskUtils.GetPatrolTimeSpan();
        RefreshTimer();
        RefreshPatrolItemList();
        TidewellProxy.SendEvent(TidewellEventAction.view_show, new TidewellViewEvent { view_type = ViewType });
        var hero = PlayerDoc.Doc.CurHeroId;
        // The hero id doubles as the selector index; an id of zero or below falls back to 1.
        heroSelector!.Select(hero > 0 ? hero : 1);
    }

    /// <summary>One second of the game timer: shows the time, counts on, and rebuilds the list at each whole period.</summary>
    public void OnTimer(object? data)
    {
        RefreshTimer();
        timeSpan += 1;
        // The count may carry a fraction, so it is floored before the test. With a 20-minute
        // period of 1200 seconds, 1199.4 becomes 1200.4, floors to 1200 and rebuilds the list; the
        // next tick gives 1201 and does not.
        if ((long)Math.Floor(timeSpan) % (long)TaskUtils.PatrolPeriodSeconds == 0) RefreshPatrolItemList();
    }

    private void RefreshTimer() =>
        lblTimer!.text = timeSpan >= TaskUtils.PatrolCapSeconds
            ? Tools.GetLocalString(LocalizationId.patrolview_idle_full_time)
            : Tools.FormatSecondsToDays(timeSpan);

    private void RefreshPatrolItemList()
    {
        rewardDatas = TaskUtils.GetPatrolRewardItems(timeSpan);
        cells!.Show(rewardDatas);
    }

    private void CloseAllPatrolItems() => cells!.CloseAll();

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);

    public void OnBtnQuickClick() => quickPatrolView!.OnOpen(QuickPatrolMinutes);

    /// <summary>Collects what is due: the popup grants it, and the patrol starts again from now.</summary>
    public void OnBtnReceiveClick()
    {
        var rewards = TaskUtils.GetPatrolRewardItems(rewardDatas);
        // With nothing due the start date stays untouched, so a press before the first whole
        // period costs the player no patrol time.
        if (rewards.Count == 0) return;
        RewardHandOut.Show(rewards);
        // Written before the time span is read again, so that the new count and the list built
        // from it belong to the restarted patrol.
        PatrolDoc.Doc.LastPatrolDate = DocClock.ServerNow;
        timeSpan = TaskUtils.GetPatrolTimeSpan();
        CloseAllPatrolItems();
        RefreshPatrolItemList();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowPatrolIcon, false);
    }

    protected override void Update()
    {
        if (!inAnimation && isOpen) StartRoutine(PlayAnim());
    }

    /// <summary>One round of the fight scene: a random enemy takes hits until a coin toss ends it, then leaves.</summary>
    private IEnumerator PlayAnim()
    {
        inAnimation = true;
        // The range comes from the children of enemys, so the draw follows the number of enemies
        // placed in the scene.
        enemySelector!.Select(Tools.RandomRange(0, enemys!.childCount));
        enemyAnimSelector!.Select(0);
        while (true)
        {
            heroAnimSelector!.Select(0);
            yield return new WaitForSeconds(AnimStepSeconds);
            // Tossed after the hero's blow and before the enemy's, so a round always ends on a
            // blow of the hero.
            if (!Tools.RandomRate(0.5f)) break;
            enemyAnimSelector.Select(1);
            yield return new WaitForSeconds(AnimStepSeconds);
        }
        // No child has the index -1, so the enemy is gone during the last pause, and the next
        // round brings a new one.
        enemySelector.Select(-1);
        yield return new WaitForSeconds(AnimEndSeconds);
        inAnimation = false;
    }
}
