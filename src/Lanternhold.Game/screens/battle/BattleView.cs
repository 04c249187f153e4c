/*
 * Turns battle state and events into the heads-up display. InitView binds the widgets and builds
 * the state icons, OnOpen resets the look and picks the timer routine for the level's kind, and
 * Listen ties the handlers to the battle's events. From then on three paths change the screen:
 * events such as health or kills, the GameTimer event for texts and state icons, and Update for
 * gold, the tower countdown, cooldown icons and the mask hole. Values are read from BattleManager
 * when needed, with defaults where there is no battle. The debuff panel holds ReadyToStart at
 * false until it is tapped away.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.Skills;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;
using GameManager = Lanternhold.Game.Shell.Scenes.GameManager;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The battle's heads-up screen, open for the whole battle: level and experience, survival time, kills, the bar of
/// the level's kind (level, boss, gold mine, origin waves), the tower countdown, the hard-mode debuff panel that
/// holds the start, the hit flash and low-health vignette, the dark mask around the hero, banners and the pause
/// button. The battle core reaches it through <see cref="BattleViewHud"/> while it is open.
/// </summary>
public sealed class BattleView : ListeningView, IBattleView, IBattleHud
{
    public const string TipsPath = "Prefab/UI/UIItem/";
    public const string BossKilledTips = "TipsBossKilled";
    public const float TowerSeconds = 90f;
    /// <summary>
    /// Milliseconds, turned into 3 seconds where the tween is built.
    /// </summary>
    public const int DebuffCloseDelayMs = 3000;

    public HoleMask? picBG;
    public Selector? selectorDebuffInfo;
    public Button? btnDebuffInfo;
    public UICountDown? lblCountDown;
    public GameObject? towerCountdown;
    public Text? towerCountdownText;
    public Graphic? picHitEffectGround;
    public Graphic? picHurtGround;
    public Text? lblLevel;
    public Text? lblSurvivalTime;
    public Text? lblDeadAmount;
    public Button? btnPause;
    /// <summary>The state icons, in the order of <see cref="StateIcons"/>.</summary>
    public readonly List<BuffSkillItem> buffSkillItems = new();

    /// <summary>
    /// The battle states shown as icons: skill, whether a stack count and the time left show, whether it is
    /// permanent, and the effect the hero wears while the icon shows (empty for none).
    /// </summary>
    public static readonly IReadOnlyList<(int skill, bool count, bool time, bool permanent, string effect)> StateIcons =
    [
        (2030, false, true, false, ""), (2031, false, true, false, "EquipBuff_Speed"), (2032, false, false, true, ""),
        (2035, false, false, true, ""), (2036, false, true, false, ""), (2037, false, true, false, ""),
        (2038, true, false, false, "EquipBuff_Speed"), (2039, true, true, false, "EquipBuff_Crt_icon"),
        (2040, true, false, false, "EquipBuff_Crt"), (2041, true, false, false, "EquipBuff_Crt"),
        (2042, false, true, false, "EquipBuff_Attack_icon"), (2043, false, false, false, "EquipBuff_Attack"),
        (2044, true, false, false, "EquipBuff_Attack"), (2045, false, false, false, ""), (2046, false, true, false, "EquipBuff_Speed"),
    ];
    public Image? picLevelBar;
    public Transform? tipsParent;
    public Image? picBossTop;
    /// <summary>
    /// Its values are 1 for the level bar, 2 for the boss, 3 for the gold mine and 4 for the origin
    /// waves; OnBossComing and RefreshTowerCount test them.
    /// </summary>
    public Selector? selBar;
    public Text? lblGoldMineCount;
    public SkeletonAnimation? goldEffect;
    public Text? lblOriginWave;
    public Text? lblOriginCountDown;
    /// <summary>The row of cooldown icons: one per active skill the hero holds, in the order it gained them.</summary>
    public Transform? skillIconsParent;
    public readonly List<SkillIconCDItem> skillIconCDItems = new();

    /// <summary>
    /// The gold last put on the label; Update compares against it to react to changes only.
    /// </summary>
    public int goldMineCount;
    /// <summary>
    /// One runner feeds both countdown texts, the tower panel's and the origin bar's.
    /// </summary>
    public IntervalRunner towerCoundDown = new();
    /// <summary>
    /// Set in OnOpen and run at the end of each GameTimer event.
    /// </summary>
    public Action? OnGameTimerListener;
    public Camera? mainCamera;
    /// <summary>Set once the mask is shown: from then on the hole follows the hero.</summary>
    private HoleMask? maskMaterial;
    /// <summary>
    /// While true, taps on the debuff panel are ignored.
    /// </summary>
    public bool debuffInfoDelayClose;

    private readonly Action<SkillEntity> onPlayerLaunchSkill;
    /// <summary>
    /// Made once in the constructor, so Listen removes the very delegates it added.
    /// </summary>
    private readonly EventHandler onStartBattle, onHpChange, onMpChange, onLevelUp, onKilled, onGameTimer, onBossComing, onBossKilled;
    private Tween? vignetteTween, flashTween, bossTween;
    private Tween? debuffDelay;
    // The size of the hole around the hero, in canvas units.
    private static readonly Vector2 MaskHole = new(520f, 520f);

    public BattleView()
    {
        onStartBattle = new EventHandler(OnStartBattle);
        onHpChange = new EventHandler(OnHPChange);
        onMpChange = new EventHandler(OnMPChange);
        onLevelUp = new EventHandler(RefreshLevelBar);
        onKilled = new EventHandler(RefreshDeadAmount);
        onGameTimer = new EventHandler(OnGameTimer);
        onBossComing = new EventHandler(OnBossComing);
        onBossKilled = new EventHandler(OnBossKilled);
        onPlayerLaunchSkill = OnPlayerLaunchSkill;
    }

    /// <summary>True while the debuff panel is not shown.</summary>
    public bool ReadyToStart => selectorDebuffInfo is null || !selectorDebuffInfo.gameObject.activeSelf;

    public override void InitView()
    {
        base.InitView();
        picBG = gameObject.Need<HoleMask>("picBg");
        selectorDebuffInfo = gameObject.Need<Selector>("Content/DebuffInfo");
        btnDebuffInfo = gameObject.Need<Button>("Content/DebuffInfo");
        lblCountDown = gameObject.Need<UICountDown>("Content/lblCountDown");
        towerCountdown = gameObject.NeedObject("Content/TowerCountdown");
        towerCountdownText = gameObject.Need<Text>("Content/TowerCountdown/lblTime");
        picHitEffectGround = gameObject.Need<Graphic>("Content/picHitEffectGround");
        picHurtGround = gameObject.Need<Graphic>("Content/picHurtGround");
        lblLevel = gameObject.Need<Text>("Content/Bars/LevelBar/lblLevel");
        lblSurvivalTime = gameObject.Need<Text>("Content/lblSurvivalTime");
        lblDeadAmount = gameObject.Need<Text>("Content/DeadAmount/Image/lblDeadAmount");
        btnPause = gameObject.Need<Button>("Content/btnPause");
        var icons = gameObject.NeedObject("Content/StateIcons").transform;
        foreach (var (skill, count, time, permanent, effect) in StateIcons)
        {
            var icon = Instantiate(Lanternhold.Game.Shell.ResourceManager.Load(BuffSkillItem.Path)!, icons);
            icon.transform.Normalize();
            icon.name = "State" + skill.ToString(CultureInfo.InvariantCulture);
            // The component is added here, so the loaded template supplies only the widgets; the
            // cooldown icons further down bring theirs with them.
            var item = icon.AddComponent<BuffSkillItem>();
            item.Init(skill, permanent, time, count);
            if (effect.Length > 0) item.InitEffect(effect);
            buffSkillItems.Add(item);
        }
        picLevelBar = gameObject.Need<Image>("Content/Bars/LevelBar/picTop");
        tipsParent = gameObject.NeedObject("Content/BattleTips").transform;
        picBossTop = gameObject.Need<Image>("Content/Bars/BossBar/picTop");
        selBar = gameObject.Need<Selector>("Content/Bars");
        lblGoldMineCount = gameObject.Need<Text>("Content/Bars/GoldMineBar/lblNum");
        goldEffect = gameObject.NeedObject("Content/Bars/GoldMineBar/goldEffect").GetComponent<SkeletonAnimation>();
        lblOriginWave = gameObject.Need<Text>("Content/Bars/OriginBar/lblWave");
        lblOriginCountDown = gameObject.Need<Text>("Content/Bars/OriginBar/lblOriginCountDown");
        skillIconsParent = gameObject.NeedObject("Content/SkillIcons").transform;
        // The mask waits for ShowMask and the panel for ShowDebuffInfo; with the panel off,
        // ReadyToStart is true from the beginning.
        picBG.gameObject.SetActive(false);
        selectorDebuffInfo.gameObject.SetActive(false);
        SetText("Content/Bars/BossBar/lblBoss", LocalizationId.battleview_boss);
        SetText("Content/DebuffInfo/lblTitle", LocalizationId.battleview_debuff_title);
        SetText("Content/DebuffInfo/Text", LocalizationId.battleview_debuff_tap);
    }

    private void SetText(string path, LocalizationId id)
    {
        // A label that is not found is skipped, so a layout may leave a caption out.
        if (gameObject.Find<Text>(path) is { } label) label.text = Tools.GetLocalString(id);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(EventName.StartBattle, onStartBattle, on);
        ScreenParts.Hook(EventName.OnHPChange, onHpChange, on);
        ScreenParts.Hook(EventName.OnMPChange, onMpChange, on);
        ScreenParts.Hook(EventName.OnPlayerLevelUp, onLevelUp, on);
        ScreenParts.Hook(EventName.EnemyKilled, onKilled, on);
        ScreenParts.Hook(EventName.GameTimer, onGameTimer, on);
        ScreenParts.Hook(EventName.BossComing, onBossComing, on);
        ScreenParts.Hook(EventName.BossKilled, onBossKilled, on);
        ScreenParts.Hook(btnPause!.onClick, OnBtnPauseClick, on);
        ScreenParts.Hook(btnDebuffInfo!.onClick, HideDebuffInfo, on);
        // The battle's skill manager is made at the latest here and cleared with the battle, its listeners with it.
        if (on) SkillManager.Instance.onPlayerLaunchSkill += onPlayerLaunchSkill;
        else if (SkillManager.HasInstance) SkillManager.Instance.onPlayerLaunchSkill -= onPlayerLaunchSkill;
    }

    /// <summary>Each skill entity the hero launches, told to every state icon.</summary>
    public void OnPlayerLaunchSkill(SkillEntity s)
    {
        foreach (var icon in buffSkillItems) icon.OnPlayerLaunchSkill(s);
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        // The vignette tween loops without end and would not stop by itself; clearing the fields
        // lets the next opening start fresh.
        vignetteTween?.Kill();
        vignetteTween = null;
        flashTween?.Kill();
        flashTween = null;
        debuffDelay?.Kill();
        debuffDelay = null;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        mainCamera = Camera.main;
        lblCountDown!.gameObject.SetActive(false);
        // Stays hidden until OnStartBattle, so the battle cannot be paused from here before it
        // begins.
        btnPause!.gameObject.SetActive(false);
        var vignette = picHurtGround!;
        vignetteTween?.Kill();
        // The fade swings for as long as the screen is open; OnHPChange only switches the object
        // on and off, so the pulse needs no restart at low health.
        vignetteTween = vignette.TweenFade(0.5f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetLink(gameObject);
        vignette.gameObject.SetActive(false);
        RefreshLevelBar(null);
        ShowBar(-1);
        // Level type 2 writes the countdown into the origin bar; every other type uses the
        // separate tower panel.
        OnGameTimerListener = LevelManager.GetLevelType(CurrentLevelId) == 2 ? OnTowerBattleTimer : OnNormalTimer;
    }

    public override string GetViewName() => ViewName.BattleView;

    private static string CurrentLevelId => BattleServices.LevelManager?.CurLevelData?.Data.id ?? "";

    /// <summary>
    /// Null outside a battle; the readers below then fall back to level 1, an empty bar, no kills
    /// and no gold.
    /// </summary>
    private static BattleManager? Battle => BattleManager.HasInstance ? BattleManager.Instance : null;

    // ---------------------------------------------------------------- bars

    public void ShowBar(int showValue)
    {
        // With -1 the level's type chooses the bar: type 1 gives 3, type 2 gives 4, type 3 gives 2
        // and anything else gives 1. Other values are selected as they come.
        if (showValue == -1)
            showValue = LevelManager.GetLevelType(CurrentLevelId) switch { 1 => 3, 2 => 4, 3 => 2, _ => 1 };
        selBar!.Select(showValue);
    }

    public void RefreshLevelBar(object? data)
    {
        lblLevel!.text = Tools.GetLocalString(LocalizationId.battleview_level, Battle?.playerLevel ?? 1);
        RefreshMPBar();
    }

    public void OnMPChange(object? data) => RefreshMPBar();

    public void RefreshMPBar()
    {
        var battle = Battle;
        // The zero test avoids a division by zero before a maximum is set; 30 of 120 experience
        // fills a quarter.
        picLevelBar!.fillAmount = battle is null || battle.maxExp == 0 ? 0f : (float)battle.exp / battle.maxExp;
    }

    public void RefreshDeadAmount(object? data) =>
        lblDeadAmount!.text = string.Format(CultureInfo.InvariantCulture, "x{0}", Battle?.battleDetail.killCount ?? 0);

    public void OnBossComing(object? data)
    {
        // With the boss bar already up, the event's float is its new fill, and data of another
        // type changes nothing.
        if (selBar!.Value == 2)
        {
            if (data is float value) picBossTop!.fillAmount = value;
            return;
        }
        // The first event only brings the bar in, filling it from empty to full in 0.3 s; its data
        // is not read.
        ShowBar(2);
        var bar = picBossTop!;
        bar.fillAmount = 0f;
        bossTween?.Kill();
        bossTween = Tween.To(() => bar.fillAmount, v => bar.fillAmount = v, 1f, 0.3f).SetLink(gameObject);
    }

    public void OnBossKilled(object? data) => LoadEnemyTipsNew(BossKilledTips, 2f);

    /// <summary>
    /// The guide level keeps its pause button hidden.
    /// </summary>
    public void OnStartBattle(object? data) => btnPause!.gameObject.SetActive(CurrentLevelId != GameManager.GuideLevelId);

    public void OnBtnPauseClick() => ViewManager.Instance.OpenView<ViewBase>(ViewName.PauseView);

    // ---------------------------------------------------------------- one-second timer

    public void OnGameTimer(object? data)
    {
        var seconds = Battle?.battleTime.iElapsed ?? 0;
        // BattleTimer is passed on only while a battle is running, whereas the texts and icons
        // below are brought up to date on every tick.
        if (GameManager.Instance is { IsBattle: true })
            EventDispatcher.Instance.InvokeTrigger(EventName.BattleTimer, seconds);
        lblSurvivalTime!.text = Tools.FormatTimeCountDown(seconds);
        foreach (var icon in buffSkillItems) icon.OnUpdate();
        OnGameTimerListener?.Invoke();
    }

    /// <summary>
    /// The cast drops the fraction: with an interval of 90 and 12.4 s elapsed, 77.6 shows as 77,
    /// followed by the localised unit.
    /// </summary>
    private string TowerSecondsLeft() =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", (int)(towerCoundDown.interval.Value - towerCoundDown.elapsed),
            Tools.GetLocalString(LocalizationId.ui_time_des1));

    private void OnNormalTimer()
    {
        var towers = Battle?.towerCount ?? 0;
        // The panel is there only while at least one tower counts.
        towerCountdown!.SetActive(towers > 0);
        if (towers > 0) towerCountdownText!.text = TowerSecondsLeft();
    }

    private void OnTowerBattleTimer()
    {
        // With no tower the label is not written and keeps its last text.
        if ((Battle?.towerCount ?? 0) > 0) lblOriginCountDown!.text = TowerSecondsLeft();
    }

    /// <summary>
    /// Only starts the runner; Update moves it on and the timer routines print it.
    /// </summary>
    public void StartTowerCountDown() => towerCoundDown.Run(TowerSeconds, 0f, false);

    /// <summary>The battle core's call when a tower starts; the countdown is always the HUD's 90 seconds.</summary>
    void IBattleHud.StartTowerCountDown(int seconds) => StartTowerCountDown();

    public void RefreshTowerCount()
    {
        // The wave text belongs to bar 4, so other bars, or a battle without a rule, need no work.
        if (selBar!.Value != 4 || Battle?.rule is not { } rule) return;
        var (total, remain) = rule.GetCurWaveRemain();
        // curWave counts from zero and the text keys from one: wave 0 reads game_origin_des1. With
        // 7 of 20 left, the label ends in 7/20.
        var key = "game_origin_des" + (rule.curWave + 1).ToString(CultureInfo.InvariantCulture);
        lblOriginWave!.text = string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}", Tools.GetLocalString(key), remain, total);
    }

    // ---------------------------------------------------------------- overlays

    public void OnHPChange(object? data)
    {
        var hero = BattleManager.player;
        var max = hero?.maxHp.Value ?? 0f;
        // Low means at or below half but with at least one whole point left: 50 of 100 shows the
        // vignette, 51 does not, and 0.6 is cut to 0 and hides it. No hero or a zero maximum also
        // hides it.
        var low = hero is not null && max > 0f && hero.hp / max <= 0.5f && (int)hero.hp > 0;
        picHurtGround!.gameObject.SetActive(low);
    }

    public void FadeHitEffectGround()
    {
        // The battle may ask for a flash when the graphic is gone or switched off; there is
        // nothing to fade then.
        if (picHitEffectGround is not { } flash || flash.IsDestroyed || !flash.gameObject.activeInHierarchy || !flash.enabled) return;
        // A new hit replaces the running flash, so two tweens never pull at the same alpha.
        flashTween?.Kill();
        flashTween = Tween.Sequence()
            .Append(flash.TweenFade(0.5f, 0.1f))
            .Append(flash.TweenFade(0f, 0.2f))
            .SetLink(gameObject);
    }

    public void ShowMask()
    {
        picBG!.gameObject.SetActive(true);
        maskMaterial = picBG;
    }

    // ---------------------------------------------------------------- debuffs, banners, countdown

    public void ShowDebuffInfo(IReadOnlyList<int>? debuffList)
    {
        // An easy level's list is empty: nothing to show, and the battle may begin at once.
        if (debuffList is null || debuffList.Count == 0) return;
        var panel = selectorDebuffInfo!;
        panel.gameObject.SetActive(true);
        // The number of debuffs is itself the selector's state, so three debuffs select 3.
        panel.Select(debuffList.Count);
        var buffs = DataManager.GetLevelBuffData();
        var entries = panel.gameObject.transform;
        // The index runs over all children of the panel, and those without a lblDesc are skipped
        // but still counted. The entries therefore have to come first, or debuffList[i] would no
        // longer match its frame.
        for (var i = 0; i < entries.childCount; i++)
        {
            var entry = entries.GetChild(i).gameObject;
            if (entry.Find<Text>("lblDesc") is not { } label) continue;
            // Entries past the list's length stay hidden, so a short list shows no empty frames.
            entry.SetActive(i < debuffList.Count);
            // Every id needs a row in the level buff table; a missing one would throw here.
            if (i < debuffList.Count) label.text = Tools.GetLocalString(buffs.GetDataById(debuffList[i])!.Data.des);
        }
        StartDebuffCloseDelay();
    }

    private void StartDebuffCloseDelay()
    {
        var hint = selectorDebuffInfo!.gameObject.Find("Text");
        hint?.SetActive(false);
        // Set before the tween starts, so a tap in the same moment is already held off.
        debuffInfoDelayClose = true;
        // A second call starts the wait over instead of letting the earlier one release the panel
        // too soon.
        debuffDelay?.Kill();
        debuffDelay = Tween.Sequence().AppendInterval(DebuffCloseDelayMs / 1000f).AppendCallback(() =>
        {
            debuffDelay = null;
            debuffInfoDelayClose = false;
            // The tap hint comes back just when a tap begins to work.
            hint?.SetActive(true);
        }).SetLink(gameObject);
    }

    public void HideDebuffInfo()
    {
        // An early tap is dropped, not remembered; a later one hides the panel and so turns
        // ReadyToStart true.
        if (debuffInfoDelayClose) return;
        selectorDebuffInfo!.gameObject.SetActive(false);
    }

    public GameObject? LoadEnemyTipsNew(string banner, float elapsed)
    {
        // The banner name completes the resource path; an unknown name is logged and gives null,
        // which callers have to expect.
        if (ResourceManager.Load(TipsPath + banner) is not { } template)
        {
            DebugTool.LogError("no banner " + banner);
            return null;
        }
        var tip = Instantiate(template, tipsParent);
        tip.transform.Normalize();
        // The banner removes itself after the given seconds, so a caller should not hold on to the
        // returned object for longer.
        Destroy(tip, elapsed);
        return tip;
    }

    public void StartCountDown(int t)
    {
        // OnOpen switched this label off, so it is shown again before it plays.
        lblCountDown!.gameObject.SetActive(true);
        lblCountDown.Play(t);
    }

    // ---------------------------------------------------------------- frame

    protected override void Update()
    {
        var battle = Battle;
        var gold = battle?.battleDetail.getGold ?? 0;
        // The effect, text and pulse run only when the amount changes; without this test they
        // would restart every frame.
        if (gold != goldMineCount)
        {
            goldEffect?.AnimationState.SetAnimation(0, "animation", false);
            goldMineCount = gold;
            var label = lblGoldMineCount!;
            // Grouped by thousands whatever the device's culture: 12500 reads 12,500.
            label.text = gold.ToString("N0", CultureInfo.InvariantCulture);
            Tween.Sequence()
                .Append(label.transform.TweenScale(1.3f, 0.06f))
                .Append(label.transform.TweenScale(1f, 0.09f))
                .SetLink(gameObject);
        }
        // The countdown advances only through this call; the timer events merely read it.
        towerCoundDown.Update(1);
        RefreshSkillIcons();
        // The hole is moved every frame, but only once ShowMask has set the mask and while both
        // hero and camera exist.
        if (BattleManager.player is { } hero && maskMaterial is { } mask && mainCamera is { } camera)
        {
            var p = camera.WorldToScreenPoint(hero.transform.position);
            mask.SetHoleAtScreenPoint(new Vector2(p.X, p.Y), MaskHole);
        }
    }

    // ---------------------------------------------------------------- cooldown icons

    /// <summary>The distance from one cooldown icon's place to the next, in canvas units.</summary>
    public const float SkillIconStep = 124f;
    /// <summary>
    /// Has to stay below StateIcons: static fields are initialised in the order they are written,
    /// and this one reads that list.
    /// </summary>
    private static readonly HashSet<int> stateSkills = StateIcons.Select(s => s.skill).ToHashSet();

    /// <summary>
    /// Whether a held skill gets a cooldown icon: one launched again and again on a cooldown. The battle states are
    /// left out, as their own icons show their time and stacks.
    /// </summary>
    public static bool IsActiveSkill(NewSkill_Item row) => row.cd > 0f && !stateSkills.Contains(row.skill);

    /// <summary>
    /// Keeps one cooldown icon per active skill the hero holds: a newly learnt skill gets its icon at the end of the
    /// row, a skill given up loses its own, and a skill held anew (its cooldown replaced) is followed anew.
    /// </summary>
    private void RefreshSkillIcons()
    {
        // HasInstance is asked first because reading Instance can create the manager. Without a
        // hero or its skill container the icons stay as they are.
        if (BattleManager.player is not { } hero || !SkillManager.HasInstance
            || !SkillManager.Instance.skillContainers.TryGetValue(hero, out var skills)) return;
        var changed = false;
        // Runs backwards, so removing an entry does not shift those still to be visited.
        for (var i = skillIconCDItems.Count - 1; i >= 0; i--)
        {
            var item = skillIconCDItems[i];
            // The skill being held is not enough: if its runner was replaced, the icon would
            // follow a dead cooldown. Such an icon goes here, and the loop below makes a new one
            // at the end of the row in the same pass.
            if (skills.skillDataList.TryGetValue(item.skill, out var held) && ReferenceEquals(held.intervalRunner, item.cooldown)) continue;
            skillIconCDItems.RemoveAt(i);
            Destroy(item.gameObject);
            changed = true;
        }
        foreach (var (skill, held) in skills.skillDataList)
        {
            // The check for an existing icon keeps it to one per skill, though this runs every
            // frame.
            if (!IsActiveSkill(held.skillItem) || HasSkillIcon(skill)) continue;
            var icon = Instantiate(ResourceManager.Load(SkillIconCDItem.Path)!, skillIconsParent);
            icon.transform.Normalize();
            icon.name = "Skill" + skill.ToString(CultureInfo.InvariantCulture);
            var item = icon.GetComponent<SkillIconCDItem>()!;
            // Ties the icon to the held runner, the object that the removal loop compares on the
            // next frame.
            item.Follow(held.skillItem, held.intervalRunner);
            skillIconCDItems.Add(item);
            changed = true;
        }
        // Places change only when an icon came or went, so the layout is left alone on other
        // frames.
        if (changed) PlaceSkillIcons();
    }

    private bool HasSkillIcon(int skill)
    {
        foreach (var item in skillIconCDItems)
            if (item.skill == skill) return true;
        return false;
    }

    /// <summary>Each icon keeps its place in the row while it blinks, so the others never shift.</summary>
    private void PlaceSkillIcons()
    {
        // Positions follow the list index: the third icon stands at 2 × 124 = 248, and a removal
        // closes the gap.
        for (var i = 0; i < skillIconCDItems.Count; i++)
            ((RectTransform)skillIconCDItems[i].transform).anchoredPosition = new Vector2(i * SkillIconStep, 0f);
    }
}
