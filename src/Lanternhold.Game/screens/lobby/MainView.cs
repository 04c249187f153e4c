/*
 * Drives the lobby from the state of its tabs: a tab's screen opens or closes because its toggle
 * changed, so code that wants another tab sets it through SwitchTo and lets the handlers do the
 * rest. InitView finds the controls and fills the clicks, entries and dotListeners tables, which
 * Listen, ScreenOf and the locking code read; the control fields are null until it has run. OnOpen
 * selects the map, fills the currency bar, has the unlock flags in GameConfig recomputed and plays
 * the entrance. Handlers of gated features read those flags to choose between a screen and an
 * unlock tip. StartGame passes control to GameManager, once per opening.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Lobby;

/// <summary>
/// The lobby: the frame every other lobby screen opens inside. A bottom bar of five tabs (shop, hero, equipment,
/// pet, map) opens and closes the tab screens, a top bar shows gold, gems and energy, and two side columns lead
/// into the live-operations screens. It also hands a prepared battle over to the game scene's root. An entry into a
/// screen this build does not hold is locked (a tab, the amounts) or hidden (a side button) and wears no red dot,
/// so it never closes the open tab; it comes alive as soon as its screen's template is registered.
/// </summary>
public sealed partial class MainView : ListeningView, ILobby
{
    public const float EntranceTopSeconds = 1f;
    public const float EntranceSideSeconds = 0.6f;
    /// <summary>
    /// A gain waits one second and then counts for 0.8, so the label reaches the new total 1.8
    /// seconds after the refresh.
    /// </summary>
    public const float CountUpDelaySeconds = 1f;
    public const float CountUpSeconds = 0.8f;
    /// <summary>
    /// The dot's child name below a plain button; on a tab it sits under the Checkmark child, which
    /// TabDot puts in front.
    /// </summary>
    public const string DotName = "DotIconItem";

    private const string Tabs = "Content/GroupBottom/ToggleGroup/btnGroup/";
    /// <summary>
    /// The top bar starts 100 units off its place in y and ends at zero.
    /// </summary>
    private static readonly Vector2 TopHidden = new(0f, 100f);
    /// <summary>
    /// The columns mirror each other: the left one travels in x from -100 to 100, the right one
    /// from 100 to -100, both at a constant y of -58.
    /// </summary>
    private static readonly Vector2 LeftHidden = new(-100f, -58f), LeftShown = new(100f, -58f);
    private static readonly Vector2 RightHidden = new(100f, -58f), RightShown = new(-100f, -58f);

    /// <summary>A battle start has been handed over during this opening.</summary>
    public bool isStart;
    /// <summary>The side columns' entrance; kept after it completes so that <see cref="ActiveBtns"/> can replay it.</summary>
    public Sequence? sequence;
    /// <summary>Seconds left of the daily-bonus period.</summary>
    public double dailyBonusLeftSeconds;

    /// <summary>
    /// The control fields are nullable only because InitView fills them after construction; each
    /// use with "!" relies on that having happened.
    /// </summary>
    public Toggle? btnShop, btnHero, btnEquip, btnPet, btnMap;
    public ToggleGroup? btnToggleGroup;
    public Button? btnBuyGold, btnBuyGem, btnBuyEnergy, btnMore;
    public Button? btnSignIn, btnAchieve, btnFirstCharge, btnTask, btnDailyBonus, btnGift;
    public Button? btnBag, btnBook, btnADS, btnTalent, btnChallenge, btnPatrol, btnBank, btnDungeon, btnBattlePass;
    public GameObject? groupTop;
    public Text? lblCoinAmount, lblGemAmount, lblEnergyAmount;
    public CanvasGroup? topCG, leftCG, rightCG;

    /// <summary>
    /// The handlers are bound once in the constructor, so Listen passes the same delegate when it
    /// adds a listener and when it removes it.
    /// </summary>
    private readonly Action<bool> shopChanged, heroChanged, equipChanged, petChanged, mapChanged;
    private readonly EventHandler onRefreshMain, onLocalized, onTimer, onRechargeSucess, ignore;
    /// <summary>
    /// Filled by Dot, one handler per event; each handler captures the dot it switches, so no later
    /// lookup is needed.
    /// </summary>
    private readonly List<(EventName name, EventHandler handler)> dotListeners = new();
    private readonly List<(Button button, Action handler)> clicks = new();
    /// <summary>Each entry and the screen it opens.</summary>
    private readonly List<(Selectable entry, string screen)> entries = new();
    /// <summary>
    /// The running count-ups, kept so that the next refresh can stop them before it writes the same
    /// labels.
    /// </summary>
    private Tween? goldTween, gemTween;

    /// <summary>
    /// Only binds handlers. No control may be touched here, because the layout is looked up later,
    /// in InitView.
    /// </summary>
    public MainView()
    {
        shopChanged = OnShopToggle;
        heroChanged = OnHeroToggle;
        equipChanged = OnEquipToggle;
        petChanged = OnPetToggle;
        mapChanged = OnMapToggle;
        onRefreshMain = OnRefreshMain;
        onLocalized = OnLocalized;
        onTimer = OnTimer;
        onRechargeSucess = OnRechargeSucess;
        // Does nothing with its event; Listen hooks it to MainLoadHero, OnShowQuestNewIcon and
        // OnFunctionUnLock.
        ignore = static _ => { };
    }

    public override string GetViewName() => ViewName.MainView;

    /// <summary>The tab objects the guide points at.</summary>
    public GameObject BtnShop => btnShop!.gameObject;
    public GameObject BtnEquip => btnEquip!.gameObject;
    public GameObject BtnHero => btnHero!.gameObject;
    public GameObject BtnPet => btnPet!.gameObject;
    public GameObject BtnMap => btnMap!.gameObject;
    public GameObject BtnTalent => btnTalent!.gameObject;
    public GameObject BtnAchieve => btnAchieve!.gameObject;
    public GameObject BtnChallenge => btnChallenge!.gameObject;
    /// <summary>
    /// The quest button is btnTask, the one that opens TaskView.
    /// </summary>
    public GameObject BtnQuest => btnTask!.gameObject;

    /// <summary>
    /// Has to run once per instance and before the lobby listens or opens: the tables are appended
    /// to, so a second run would list each click, entry and dot twice. A control moved in the
    /// layout needs its path changed here.
    /// </summary>
    public override void InitView()
    {
        base.InitView();
        var root = gameObject;
        btnShop = root.Need<Toggle>(Tabs + "btnShop");
        btnHero = root.Need<Toggle>(Tabs + "btnHero");
        btnEquip = root.Need<Toggle>(Tabs + "btnEquip");
        btnPet = root.Need<Toggle>(Tabs + "btnPet");
        btnMap = root.Need<Toggle>(Tabs + "btnMap");
        btnToggleGroup = root.Need<ToggleGroup>("Content/GroupBottom/ToggleGroup");
        btnBuyGold = root.Need<Button>("Content/GroupTop/Top/Coins");
        btnBuyGem = root.Need<Button>("Content/GroupTop/Top/Gems");
        btnBuyEnergy = root.Need<Button>("Content/GroupTop/Top/Energy");
        btnMore = root.Need<Button>("Content/GroupTop/Top/btnMore");
        btnSignIn = root.Need<Button>("Content/GroupLR/Left/btnSignIn");
        btnAchieve = root.Need<Button>("Content/GroupLR/Left/btnAchieve");
        btnFirstCharge = root.Need<Button>("Content/GroupLR/Left/btnFirstCharge");
        btnTask = root.Need<Button>("Content/GroupLR/Left/btnTask");
        // The button sits in a group of its own, and the unlock rule hides that parent.
        // LockEntriesWithoutScreen switches the button itself on, so the two settings do not undo
        // each other.
        btnDailyBonus = root.Need<Button>("Content/GroupLR/Left/DailyBonus/btnDailyBonus");
        btnGift = root.Need<Button>("Content/GroupLR/Left/btnGift");
        btnBag = root.Need<Button>("Content/GroupLR/Right/btnBag");
        btnBook = root.Need<Button>("Content/GroupLR/Right/btnBook");
        btnADS = root.Need<Button>("Content/GroupLR/Right/btnADS");
        btnTalent = root.Need<Button>("Content/GroupLR/Right/btnTalent");
        btnChallenge = root.Need<Button>("Content/GroupLR/Right/btnChallenge");
        btnPatrol = root.Need<Button>("Content/GroupLR/Right/btnPatrol");
        // Grouped like the daily bonus: ActiveBank and OnTimer switch the parent, not the button.
        btnBank = root.Need<Button>("Content/GroupLR/Right/Bank/btnBank");
        btnDungeon = root.Need<Button>("Content/GroupLR/Right/btnDungeon");
        btnBattlePass = root.Need<Button>("Content/GroupLR/Right/btnBattlePass");
        // LockEntriesWithoutScreen uses this object to tell the two kinds of entry apart: what
        // lies below it is made unpressable, while other buttons are hidden.
        groupTop = root.NeedObject("Content/GroupTop");
        lblCoinAmount = root.Need<Text>("Content/GroupTop/Top/Coins/lblCoinAmount");
        lblGemAmount = root.Need<Text>("Content/GroupTop/Top/Gems/lblGemAmount");
        lblEnergyAmount = root.Need<Text>("Content/GroupTop/Top/Energy/lblEnergyAmount");
        topCG = root.Need<CanvasGroup>("Content/GroupTop/Top");
        leftCG = root.Need<CanvasGroup>("Content/GroupLR/Left");
        rightCG = root.Need<CanvasGroup>("Content/GroupLR/Right");

        // The tabs are missing here on purpose of their type: they report through onValueChanged,
        // which Listen hooks separately.
        clicks.AddRange(new (Button, Action)[]
        {
            (btnBuyGold, OnBtnBuyGoldClick), (btnBuyGem, OnBtnBuyGemClick), (btnBuyEnergy, OnBtnBuyEnergyClick),
            (btnMore, OnBtnMoreClick), (btnSignIn, OnBtnSignInClick), (btnAchieve, OnBtnAchieveClick),
            (btnFirstCharge, OnBtnFirstChargeClick), (btnTask, OnBtnTaskClick), (btnDailyBonus, OnBtnDailyBonusClick),
            (btnGift, OnBtnGiftClick), (btnBag, OnBtnBagClick), (btnBook, OnBtnBookClick), (btnADS, OnBtnADSClick),
            (btnTalent, OnBtnTalentClick), (btnChallenge, OnBtnChallengeClick), (btnPatrol, OnBtnPatrolClick),
            (btnBank, OnBtnBankClick), (btnDungeon, OnBtnDungeonClick), (btnBattlePass, OnBtnBattlePassClick),
        });
        // Several entries may share a screen, as the shop tab and the gold and gem amounts do, so
        // the table is read from entry to screen. A control passed to Leads must be listed,
        // because ScreenOf uses First, which throws when nothing matches.
        entries.AddRange(new (Selectable, string)[]
        {
            (btnShop, ViewName.ShopView), (btnHero, ViewName.HeroView), (btnEquip, ViewName.EquipView),
            (btnPet, ViewName.PetView), (btnMap, ViewName.MapView),
            (btnBuyGold, ViewName.ShopView), (btnBuyGem, ViewName.ShopView), (btnBuyEnergy, ViewName.BuyEnergyView),
            (btnMore, ViewName.MoreView), (btnSignIn, ViewName.SignInView), (btnAchieve, ViewName.AchieveView),
            (btnFirstCharge, ViewName.FirstRechargeView), (btnTask, ViewName.TaskView),
            (btnDailyBonus, ViewName.DailyBonusView), (btnGift, ViewName.GiftPackView), (btnBag, ViewName.BagView),
            (btnBook, ViewName.BookView), (btnADS, ViewName.BuyAdsView), (btnTalent, ViewName.TalentView),
            (btnChallenge, ViewName.ChallengeView), (btnPatrol, ViewName.PatrolView), (btnBank, ViewName.BankView),
            (btnDungeon, ViewName.DungeonView), (btnBattlePass, ViewName.BattlePassView),
        });
        // Comes after the lookups, since each dot is searched for below a button found above.
        InitDots();
    }

    /// <summary>The screen an entry opens.</summary>
    public string ScreenOf(Selectable entry) => entries.First(e => ReferenceEquals(e.entry, entry)).screen;

    /// <summary>True when the entry's screen exists in this build.</summary>
    public bool Leads(Selectable entry) => LobbyScreen.Has(ScreenOf(entry));

    /// <summary>Adds (<paramref name="on"/>) or removes every listener of the lobby.</summary>
    protected override void Listen(bool on)
    {
        // A listener added to the lobby belongs in this method, so that the same call with on set
        // to false takes it off again.
        ScreenParts.Hook(btnShop!.onValueChanged, shopChanged, on);
        ScreenParts.Hook(btnHero!.onValueChanged, heroChanged, on);
        ScreenParts.Hook(btnEquip!.onValueChanged, equipChanged, on);
        ScreenParts.Hook(btnPet!.onValueChanged, petChanged, on);
        ScreenParts.Hook(btnMap!.onValueChanged, mapChanged, on);
        foreach (var (button, handler) in clicks) ScreenParts.Hook(button.onClick, handler, on);
        ScreenParts.Hook(EventName.RechargeSucess, onRechargeSucess, on);
        ScreenParts.Hook(EventName.GameTimer, onTimer, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
        ScreenParts.Hook(EventName.RefreshMain, onRefreshMain, on);
        ScreenParts.Hook(EventName.MainLoadHero, ignore, on);
        ScreenParts.Hook(EventName.OnShowQuestNewIcon, ignore, on);
        ScreenParts.Hook(EventName.OnFunctionUnLock, ignore, on);
        // The dots' handlers were collected by InitDots, so a new dot needs only a line there.
        foreach (var (name, handler) in dotListeners) ScreenParts.Hook(name, handler, on);
    }

    /// <summary>
    /// The order matters in places: the tab groups are set before a tab is switched, and the unlock
    /// flags are recomputed before the next frame's dot checks run.
    /// </summary>
    public override void OnOpen()
    {
        // Works from the flags as they stand. RefreshLockFunction below recomputes them and,
        // through UnlockToggle, sets the groups again.
        SetToggleGroup();
        OpenMapView();
        // Null means no gain, so the amounts appear at once without a count-up.
        OnRefreshMain(null);
        SetBattleHeroId();
        RefreshLockFunction();
        // Waits a frame because the checks can open AchieveTipsView, which should not happen in
        // the middle of this opening.
        StartRoutine(CheckTasksNextFrame());
        // Allows StartGame to run again after an earlier opening handed over a battle.
        isStart = false;
        base.OnOpen();
        PlayEntrance();
        DebugTool.Log(ViewName.MainView);
    }

    /// <summary>
    /// Rewrites the texts in the current language. The amounts are not among them; OnRefreshMain
    /// owns those.
    /// </summary>
    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        SetTabLabel(btnShop!, LocalizationId.mainview_btn_shop);
        SetTabLabel(btnHero!, LocalizationId.mainview_btn_hero);
        SetTabLabel(btnEquip!, LocalizationId.mainview_btn_equip);
        SetTabLabel(btnPet!, LocalizationId.mainview_btn_pet);
        SetTabLabel(btnMap!, LocalizationId.mainview_btn_map);
        SetLabel(btnSignIn!, LocalizationId.mainview_btn_sigin);
        SetLabel(btnAchieve!, LocalizationId.mainview_btn_achieve);
        SetLabel(btnFirstCharge!, LocalizationId.mainview_btn_firstcharge);
        SetLabel(btnTask!, LocalizationId.mainview_btn_task);
        SetLabel(btnDailyBonus!, LocalizationId.mainview_btn_bonus);
        SetLabel(btnGift!, LocalizationId.mainview_btn_gift);
        SetLabel(btnBag!, LocalizationId.mainview_btn_bag);
        SetLabel(btnBook!, LocalizationId.mainview_btn_book);
        SetLabel(btnADS!, LocalizationId.mainview_btn_ads);
        SetLabel(btnTalent!, LocalizationId.mainview_btn_talent);
        SetLabel(btnChallenge!, LocalizationId.mainview_btn_challenge);
        SetLabel(btnPatrol!, LocalizationId.mainview_btn_patrol);
        SetLabel(btnBank!, LocalizationId.mainview_btn_bank);
        SetLabel(btnDungeon!, LocalizationId.mainview_btn_dungeon);
        SetLabel(btnBattlePass!, LocalizationId.mainview_btn_battlepass);
    }

    /// <summary>Switches every tab off, which closes the open tab screens, while the tab handlers still listen; then closes.</summary>
    public override void OnClose()
    {
        // A close that arrives when the lobby is not open must not flip the tabs, since their
        // handlers would play sounds and close screens.
        if (!isOpen) return;
        CloseAllView();
        base.OnClose();
    }

    private IEnumerator CheckTasksNextFrame()
    {
        yield return null;
        CheckTasks();
    }

    // ---------------------------------------------------------------- tabs

    private void OnShopToggle(bool isOn)
    {
        // A locked tab is outside the toggle group and flips at each tap, so the tip appears
        // whether isOn is true or false. Returning here leaves the open tab's screen alone.
        if (!GameConfig.UnlockShopFunction) { ShowUnlockTip(GameConfig.ShopUnlockLevel); return; }
        ToggleView(isOn, ViewName.ShopView);
    }

    private void OnHeroToggle(bool isOn)
    {
        if (!GameConfig.UnlockHeroFunction) { ShowUnlockTip(GameConfig.HeroUnlockLevel); return; }
        ToggleView(isOn, ViewName.HeroView);
    }

    private void OnEquipToggle(bool isOn)
    {
        if (!GameConfig.UnlockEquipFunction) { ShowUnlockTip(GameConfig.EquipUnlockLevel); return; }
        ToggleView(isOn, ViewName.EquipView);
    }

    private void OnPetToggle(bool isOn)
    {
        if (!GameConfig.UnlockPetFunction) { ShowUnlockTip(GameConfig.PetUnlockLevel); return; }
        ToggleView(isOn, ViewName.PetView);
    }

    /// <summary>
    /// The map has no unlock level. Both entering and leaving it recompute the locks, which can
    /// also open a waiting unlock presentation.
    /// </summary>
    private void OnMapToggle(bool isOn)
    {
        ToggleView(isOn, ViewName.MapView);
        RefreshLockFunction();
    }

    /// <summary>
    /// A tab switched on opens its screen below the lobby's bars; switched off, it closes it. A tab whose screen is
    /// not built stays out of the toggle group and takes no press (<see cref="UnlockToggle"/>), so it can only get
    /// here when switched from code, and then nothing opens.
    /// </summary>
    public void ToggleView(bool isOn, string viewName)
    {
        // A change of tab comes through here twice, once with true for the new tab and once with
        // false for the old one.
        if (isOn)
        {
            SoundManager.Instance.PlayAudio(ConfigId.click_btn, AudioGroup.UI, 1f);
            // The lobby moves behind the new screen in sibling order so that its bars are drawn
            // over it; when nothing opened, the order stays as it was.
            if (OpenScreen(viewName) is not null) transform.SetAsLastSibling();
            return;
        }
        SoundManager.Instance.PlayAudio(ConfigId.close_btn, AudioGroup.UI, 1f);
        ViewManager.Instance.CloseView(viewName);
    }

    /// <summary>
    /// Opens a screen by name; a screen whose layout this build does not hold is logged and skipped. Its entry is
    /// locked or hidden already, so only a call from code gets here.
    /// </summary>
    public static ViewBase? OpenScreen(string viewName, object? data = null)
    {
        // Checked before OpenView is called, so callers get null for a missing layout and must
        // allow for it.
        if (!LobbyScreen.Has(viewName))
        {
            DebugTool.Log($"MainView: no screen \"{viewName}\" to open");
            return null;
        }
        return ViewManager.Instance.OpenView<ViewBase>(viewName, data);
    }

    private static void ShowUnlockTip(string levelId) => TipsView.ShowTips(Tools.GetUnlockLevelDescription(levelId), 1f);

    /// <summary>
    /// The shop tab at list <paramref name="type"/>. Nothing while the shop is locked or not built, so the open tab
    /// stays open; the shop screen scrolls to the list when it offers <see cref="IShopList"/>.
    /// </summary>
    public void OpenShopView(int type)
    {
        // A shortcut to a locked shop tells what opens it, as a tap on the locked tab does.
        if (!GameConfig.UnlockShopFunction) { ShowUnlockTip(GameConfig.ShopUnlockLevel); return; }
        // Both checks stand before SwitchTo, which would already have closed the open tab's
        // screen.
        if (!Leads(btnShop!)) return;
        SwitchTo(btnShop!);
        // The screen is asked for only after the tab's handler had its chance to open it. With the
        // shop already showing, the call comes down to the scroll.
        if (ViewManager.Instance.IsOpen(ViewName.ShopView)
            && ViewManager.Instance.GetView<ViewBase>(ViewName.ShopView) is IShopList shop)
            shop.GoToShopList(type);
    }

    /// <summary>The hero tab showing hero <paramref name="heroId"/>; the unlock tip while locked, nothing while not built.</summary>
    public void OpenHeroView(int heroId)
    {
        if (!GameConfig.UnlockHeroFunction) { ShowUnlockTip(GameConfig.HeroUnlockLevel); return; }
        if (!Leads(btnHero!)) return;
        SwitchTo(btnHero!);
        // The tab is switched first, because SelectHero needs the open screen to act on.
        if (ViewManager.Instance.IsOpen(ViewName.HeroView)) ViewManager.Instance.GetView<HeroView>(ViewName.HeroView)?.SelectHero(heroId);
    }

    /// <summary>Turns one tab on and the other four off; the tab handlers open and close their screens.</summary>
    private void SwitchTo(Toggle tab)
    {
        tab.isOn = true;
        // The toggle group cannot do this alone: locked tabs are outside it. A locked hero tab
        // that was tapped on, for instance, is switched off here when the map is chosen.
        foreach (var other in new[] { btnShop!, btnHero!, btnEquip!, btnPet!, btnMap! })
            if (!ReferenceEquals(other, tab)) other.isOn = false;
    }

    public void OpenMapView() => SwitchTo(btnMap!);

    /// <summary>
    /// Unlike SwitchTo this leaves no tab on, the map included, so no tab screen is kept open
    /// behind a closed lobby.
    /// </summary>
    public void CloseAllView()
    {
        btnShop!.isOn = false;
        btnHero!.isOn = false;
        btnEquip!.isOn = false;
        btnPet!.isOn = false;
        btnMap!.isOn = false;
    }

    // ---------------------------------------------------------------- bars

    public void ActiveBtns(bool active)
    {
        leftCG!.gameObject.SetActive(active);
        rightCG!.gameObject.SetActive(active);
        // Showing the columns again replays their entrance from the start, ShowBank at its end
        // included; ShowBank itself prevents a second pulse for the same win count. After
        // StartGame the sequence is null and nothing is replayed.
        if (active && sequence is { IsActive: true }) sequence.Restart();
    }

    public void ActiveGroupTop(bool active) => groupTop!.SetActive(active);

    public void ActiveBlackImage(RectTransform rect) => DebugTool.Log("rectTransform:" + rect);

    public void SetBattleHeroId()
    {
        // The root holds its own copy of the id, taken at each opening. StartGame logs both, so a
        // difference between them can be seen in the log.
        if (GameManager.Instance is { } root) root.BattleHeroId = UserInfo.Instance.CurHeroId;
    }

    /// <summary>The currency bar; <paramref name="data"/> is null or {gold gained, gems gained} as boxed floats.</summary>
    public void OnRefreshMain(object? data)
    {
        var player = PlayerDoc.Doc;
        // The cast drops any fraction: an energy of 12.9 shows as 12.
        lblEnergyAmount!.text = ((int)player.Energy).ToString(CultureInfo.InvariantCulture) + "/" + GameConfig.MaxEnergy.ToString(CultureInfo.InvariantCulture);
        // Both values must be boxed floats or both count as zero. With {50f, 10} the second is an
        // int, so neither label counts up and the new totals show at once.
        var (gold, gems) = data is object[] { Length: >= 2 } gained && gained[0] is float g && gained[1] is float d ? (g, d) : (0f, 0f);

        // Stopped even when this refresh brings no gain; otherwise the older count-up would go on
        // overwriting the label with its own values.
        goldTween?.Kill();
        if (gold > 0f)
        {
            // The player's gold already contains the gain, so the start is worked out backwards:
            // 1500 after a gain of 300 counts from 1200 to 1500.
            double end = player.Gold, from = end - gold, shown = from;
            lblCoinAmount!.text = Tools.AmountToString(from);
            // The local "shown" is the tween's own state, read by the getter and written by the
            // setter along with the label. The player's gold is never changed by the animation.
            goldTween = Tween.To(() => shown, v => { shown = v; lblCoinAmount.text = Tools.AmountToString(v); }, end, CountUpSeconds)
                .SetEase(Ease.Linear).SetDelay(CountUpDelaySeconds).SetLink(gameObject);
        }
        else lblCoinAmount!.text = Tools.AmountToString(player.Gold);

        gemTween?.Kill();
        if (gems > 0f)
        {
            double end = player.Diamonds, from = end - gems, shown = from;
            // Gems are shown in full, so the fractions between two steps are cut by WholeNumber,
            // while gold goes through AmountToString.
            lblGemAmount!.text = WholeNumber(from);
            gemTween = Tween.To(() => shown, v => { shown = v; lblGemAmount.text = WholeNumber(v); }, end, CountUpSeconds)
                .SetEase(Ease.Linear).SetDelay(CountUpDelaySeconds).SetLink(gameObject);
        }
        else lblGemAmount!.text = player.Diamonds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Truncates first because the format "0" alone rounds: 99.7 would read 100 before the count
    /// has arrived, and here reads 99.
    /// </summary>
    private static string WholeNumber(double value) => Math.Truncate(value).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs two independent sequences. Only the side columns' one is kept in a field, as it is the
    /// one replayed later.
    /// </summary>
    private void PlayEntrance()
    {
        var top = (RectTransform)topCG!.transform;
        Tween.Sequence()
            .OnStart(() => { topCG.alpha = 0f; top.anchoredPosition = TopHidden; })
            .Append(topCG.TweenFade(1f, EntranceTopSeconds))
            .Join(top.TweenAnchorPos(Vector2.Zero, EntranceTopSeconds))
            .SetLink(gameObject);

        var left = (RectTransform)leftCG!.transform;
        var right = (RectTransform)rightCG!.transform;
        // The sequence does not end itself on completion, so the one from the previous opening has
        // to be killed before it is replaced.
        sequence?.Kill();
        // The fades and moves are joined and run together for 0.6 seconds; ShowBank follows once
        // the columns are in place. Turning auto-kill off is what lets ActiveBtns restart it.
        sequence = Tween.Sequence()
            .OnStart(() =>
            {
                leftCG.alpha = 0f;
                rightCG.alpha = 0f;
                left.anchoredPosition = LeftHidden;
                right.anchoredPosition = RightHidden;
            })
            .Append(leftCG.TweenFade(1f, EntranceSideSeconds))
            .Join(rightCG.TweenFade(1f, EntranceSideSeconds))
            .Join(left.TweenAnchorPos(LeftShown, EntranceSideSeconds))
            .Join(right.TweenAnchorPos(RightShown, EntranceSideSeconds))
            .AppendCallback(ShowBank)
            .SetAutoKill(false)
            .SetLink(gameObject);
    }

    // ---------------------------------------------------------------- battle start

    public void StartGame()
    {
        // A second press during the same opening is dropped; OnOpen clears the flag.
        if (isStart) return;
        isStart = true;
        var root = GameManager.Instance;
        DebugTool.Log($"BattleHeroId:{root?.BattleHeroId} CurHeroId:{UserInfo.Instance.CurHeroId}");
        // Killed and cleared before the handover, so neither a pending ShowBank nor a later
        // ActiveBtns plays the entrance once the battle has been started.
        sequence?.Kill();
        sequence = null;
        root?.StartGame();
    }

    // ---------------------------------------------------------------- buttons

    public void OnBtnBuyGoldClick()
    {
        DebugTool.Log("OnBtnBuyGoldClick");
        // Goes through the shop tab instead of OpenScreen, so the tab bar agrees with the screen
        // shown and a locked shop answers with its tip.
        OpenShopView(2);
    }

    public void OnBtnBuyGemClick()
    {
        DebugTool.Log("OnBtnBuyGemClick");
        OpenShopView(1);
    }

    public void OnBtnBuyEnergyClick() => OpenScreen(ViewName.BuyEnergyView);

    public void OnBtnMoreClick()
    {
        SoundManager.Instance.PlayAudio(ConfigId.click_btn, AudioGroup.UI, 1f);
        OpenScreen(ViewName.MoreView);
    }

    public void OnBtnSignInClick() => OpenScreen(ViewName.SignInView);
    public void OnBtnAchieveClick() => OpenScreen(ViewName.AchieveView);
    /// <summary>
    /// Needs no unlock check: the button is hidden while the feature is locked and after the gift
    /// has been received.
    /// </summary>
    public void OnBtnFirstChargeClick() => OpenScreen(ViewName.FirstRechargeView);
    public void OnBtnTaskClick() => OpenScreen(ViewName.TaskView);
    /// <summary>
    /// Needs no tip for a locked feature, because the whole group is hidden until it is unlocked
    /// and has time left.
    /// </summary>
    public void OnBtnDailyBonusClick() => OpenScreen(ViewName.DailyBonusView, false);
    public void OnBtnGiftClick() => OpenScreen(ViewName.GiftPackView);
    public void OnBtnBagClick() => OpenScreen(ViewName.BagView);
    public void OnBtnBookClick() => OpenScreen(ViewName.BookView);
    public void OnBtnADSClick() => OpenScreen(ViewName.BuyAdsView);
    public void OnBtnBankClick() => OpenScreen(ViewName.BankView, false);
    public void OnBtnDungeonClick() => OpenScreen(ViewName.DungeonView);

    /// <summary>
    /// While locked this button is only greyed and marked with the lock, not disabled, so the press
    /// arrives and has to be answered with a tip. Challenge and patrol work the same way.
    /// </summary>
    public void OnBtnTalentClick()
    {
        if (GameConfig.UnlockTalentFunction) OpenScreen(ViewName.TalentView);
        else ShowUnlockTip(GameConfig.TalentUnlockLevel);
    }

    public void OnBtnChallengeClick()
    {
        if (GameConfig.UnlockChallengeFunction) OpenScreen(ViewName.ChallengeView);
        else ShowUnlockTip(GameConfig.ChallengeUnlockLevel);
    }

    public void OnBtnPatrolClick()
    {
        if (GameConfig.UnlockPatrolFunction) OpenScreen(ViewName.PatrolView);
        else ShowUnlockTip(GameConfig.PatrolUnlockLevel);
    }

    public void OnBtnBattlePassClick()
    {
        // The flag needs a finished level and an open season, which leaves three cases: open the
        // pass; level reached but no season running, so tell the time until the next one; level
        // not reached, so tell what unlocks it.
        if (GameConfig.UnlockBattlePassFunction) OpenScreen(ViewName.BattlePassView, false);
        else if (Tools.IsLevelFinished(GameConfig.BattlePassUnlockLevel) || GameConfig.UnlockFunction)
            TipsView.ShowTips(Tools.FormatSecondsToDays(TaskUtils.GetNextBattlePassRemainTime()), 1f);
        else ShowUnlockTip(GameConfig.BattlePassUnlockLevel);
    }

    // ---------------------------------------------------------------- labels

    private static void SetLabel(Button button, LocalizationId id)
    {
        // A button without a label is passed over.
        if (ScreenParts.Label(button) is { } label) label.text = Tools.GetLocalString(id);
    }

    /// <summary>A tab's label is the first text among its children.</summary>
    private static void SetTabLabel(Toggle toggle, LocalizationId id)
    {
        var label = toggle.GetComponentInChildren<Text>(true);
        if (label is not null) label.text = Tools.GetLocalString(id);
    }
}
