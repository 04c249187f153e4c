/*
 * Runs the lobby's hero screen around one shared field, curHeroData, the hero on display, which
 * may differ from the hero taken into battle. OnOpen and SelectHero set that field and rebuild the
 * portraits; a portrait click arrives in OnHeroItemClick, which sets it and redraws model, texts,
 * skills and buttons through RefreshHero. The button handlers act on the same field: they open the
 * level-up, trial and information popups, store the battle hero, or pay for an unlock. After a
 * purchase or level-up the RefreshHeroList event leads back here, so portraits and buttons are
 * redrawn from the saved state. InitView must have run before any of this, since it finds the
 * parts.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The lobby's hero screen ("HeroView"): the heroes as portrait toggles in a paged scroll, the chosen hero's
/// model, name, level, description, level bonus, base skills and fragments, and the buttons that unlock a hero for
/// diamonds or gold, choose the hero taken into battle and open the level-up panel.
/// </summary>
public sealed class HeroView : ListeningView, IHeroView
{
    public const string HeroModelPath = "Prefab/Hero_Show/";
    /// <summary>
    /// The first slot takes HeroModelPath and the second the hero's modelName, so a modelName of
    /// "abc" gives "Prefab/Hero_Show/abc_img". The trial popup uses the same path with its own
    /// format, without the suffix.
    /// </summary>
    public const string ModelFormat = "{0}{1}_img";
    public const float FadeSeconds = 0.5f;

    /// <summary>
    /// Common prefix of most part paths below; it ends in a slash, so the rest is appended
    /// directly.
    /// </summary>
    private const string Kuang = "Content/GroupHero/picKuang/";

    public Transform? groupWindows, windows, heroListParent, modelParent, baseSkillParent;
    public CanvasGroup? windowCG, contentCG, groupHeroCG, heroListCG, heroCG, btnsCG;
    public Text? lblTitle, lblHeroName, lblHeroLv, lblHeroInfo, lblSkillProp, lblHeroBonusInfo, lblFragsValue, lblMoneyAmount;
    public UIScrollSnap? heroScrollSnap;
    public Image? picSkillProp, picFragIcon, picMoneyIcon;
    public Button? btnUpgrade, btnSelect, btnUnlock;
    /// <summary>The hero trial's opener, shown for a locked hero; the hero information popup's opener.</summary>
    public Button? btnTrail, btnInfo;
    /// <summary>The hero trial popup, the screen's child "Content/TrailView".</summary>
    public HeroTrailView? trailView;
    public GameObject? selectedStateObj;
    public HeroUpgradeView? upgradeView;

    /// <summary>
    /// The hero on display, not necessarily the one in use. It is null until OnOpen, SelectHero or
    /// a portrait click sets it, and the private refresh methods that use "!" on it rely on their
    /// callers for that.
    /// </summary>
    public HeroItemData? curHeroData;
    public GameObject? heroModel;
    public readonly List<HeroSelectItem> heroSelectItems = new();
    public readonly List<HeroBaseSkillItem> heroBaseSkills = new();
    /// <summary>
    /// True from OnOpen to OnClose. It stops a second open from resetting the chosen hero and keeps
    /// portrait selections silent while the screen is closed.
    /// </summary>
    public bool isLoadedView;
    public Sequence? sequence;

    private ToggleGroup? heroToggleGroup;
    /// <summary>
    /// Goes up by one with each run of OnHeroItemClick. RefreshHeroList hands RefreshCells a way to
    /// read it, which lets that helper tell whether a hero was redrawn in the meantime.
    /// </summary>
    private int heroShows;
    /// <summary>
    /// The delegates are created once in the constructor, so Listen passes the same instances when
    /// it switches listening on and off.
    /// </summary>
    private readonly Action upgradeClick, selectClick, unlockClick, trailClick, infoClick;
    private readonly EventHandler refreshHeroList, refreshLanguage;

    public HeroView()
    {
        upgradeClick = OnBtnUpgradeClick;
        selectClick = OnBtnSelectClick;
        unlockClick = OnBtnUnlockClick;
        trailClick = OnBtnTrailClick;
        infoClick = OnBtnInfoClick;
        refreshHeroList = RefreshHeroList;
        refreshLanguage = OnLocalized;
    }

    /// <summary>
    /// These three expose buttons of the screen and its level-up panel as objects; each is null
    /// until the part behind it has been found.
    /// </summary>
    public GameObject? BtnUpgrade => btnUpgrade?.gameObject;
    public GameObject? BtnPopUpgrade => upgradeView?.BtnUpgrade;
    public GameObject? BtnPopClose => upgradeView?.BtnClose;

    public override string GetViewName() => ViewName.HeroView;

    public override void InitView()
    {
        base.InitView();
        var root = gameObject;
        groupWindows = root.NeedObject("Content/GroupWindows").transform;
        windows = root.NeedObject("Content/GroupWindows/Windows").transform;
        windowCG = root.Need<CanvasGroup>("Content/GroupWindows/Windows");
        lblTitle = root.Need<Text>(Kuang + "lblTitle");
        heroListParent = root.NeedObject(Kuang + "HeroInfo/HeroList/HeroList/Grid").transform;
        heroToggleGroup = root.Need<ToggleGroup>(Kuang + "HeroInfo/HeroList/HeroList/Grid");
        heroScrollSnap = root.Need<UIScrollSnap>(Kuang + "HeroInfo/HeroList/HeroList");
        lblHeroName = root.Need<Text>(Kuang + "HeroInfo/Hero/TopInfo/lblName");
        lblHeroLv = root.Need<Text>(Kuang + "HeroInfo/Hero/TopInfo/lblName/lblLv");
        lblHeroInfo = root.Need<Text>(Kuang + "HeroInfo/Hero/TopInfo/lblHeroInfo");
        modelParent = root.NeedObject(Kuang + "HeroInfo/Hero/Model").transform;
        baseSkillParent = root.NeedObject(Kuang + "HeroInfo/Hero/BaseSkill/SkillParent").transform;
        lblSkillProp = root.Need<Text>(Kuang + "HeroInfo/Hero/BaseSkill/lblSkillProp");
        picSkillProp = root.Need<Image>(Kuang + "HeroInfo/Hero/BaseSkill/lblSkillProp/Image");
        lblHeroBonusInfo = root.Need<Text>(Kuang + "HeroInfo/Hero/BottomInfo/lblBonusInfo");
        btnUpgrade = root.Need<Button>(Kuang + "BottomBtns/btnUpgrade");
        picFragIcon = root.Need<Image>(Kuang + "BottomBtns/btnUpgrade/lblValue/icon");
        lblFragsValue = root.Need<Text>(Kuang + "BottomBtns/btnUpgrade/lblValue");
        btnSelect = root.Need<Button>(Kuang + "BottomBtns/btnSelect");
        selectedStateObj = root.NeedObject(Kuang + "BottomBtns/Selected");
        btnUnlock = root.Need<Button>(Kuang + "BottomBtns/btnUnlock");
        picMoneyIcon = root.Need<Image>(Kuang + "BottomBtns/btnUnlock/picMoneyIcon");
        lblMoneyAmount = root.Need<Text>(Kuang + "BottomBtns/btnUnlock/lblMoneyAmount");
        upgradeView = root.Need<HeroUpgradeView>("Content/UpgradeView");
        btnTrail = root.Need<Button>(Kuang + "HeroInfo/Hero/btnTrail");
        btnInfo = root.Need<Button>(Kuang + "HeroInfo/Hero/TopInfo/btnInfo");
        trailView = root.Need<HeroTrailView>("Content/TrailView");
        contentCG = root.Need<CanvasGroup>("Content");
        groupHeroCG = root.Need<CanvasGroup>("Content/GroupHero");
        heroListCG = root.Need<CanvasGroup>(Kuang + "HeroInfo/HeroList");
        heroCG = root.Need<CanvasGroup>(Kuang + "HeroInfo/Hero");
        btnsCG = root.Need<CanvasGroup>(Kuang + "BottomBtns");
        // Both popups find their parts now, because OnOpen closes them before either has been
        // opened by the player.
        upgradeView.EnsureInit();
        trailView.EnsureInit();
    }

    protected override void Listen(bool on) => ModelListParts.Listen(on,
        [(btnUpgrade, upgradeClick), (btnSelect, selectClick), (btnUnlock, unlockClick), (btnTrail, trailClick), (btnInfo, infoClick)],
        [(EventName.RefreshHeroList, refreshHeroList), (EventName.RefreshLanguage, refreshLanguage)]);

    public override void OnOpen()
    {
        if (isLoadedView) return; // an open screen is not opened again
        isLoadedView = true;
        var heroId = HeroScreenParts.CurHeroId;
        // Pages count from zero and follow the last two digits of the id: hero 3 gives 3 % 100 - 1
        // = 2, and an id of 103 would give 2 as well.
        var page = heroId % 100 - 1;
        // During the guide the screen shows hero 1 on the first page whatever hero is in use; the
        // saved choice is not changed.
        if (GuideState.IsInGuide)
        {
            heroId = 1;
            page = 0;
        }
        curHeroData = HeroRow(heroId);
        // curHeroData has to be set before this, because the rebuild selects the portrait whose id
        // matches it. The frame is marked afterwards, since it is set on the portraits the rebuild
        // produced.
        RefreshHeroList(null);
        MarkHeroInUse();
        heroScrollSnap!.startingPage = page;
        // Closing the popups keeps one left open earlier from appearing with the screen. The
        // level-up panel's OnClose may also call RefreshHeroLv here, which is another reason to
        // choose the hero first.
        upgradeView!.OnClose();
        trailView!.OnClose();
        base.OnOpen();
        SuquenceOpen();
        DebugTool.Log("HeroView Open!");
    }

    /// <summary>
    /// Rewrites the texts without rebuilding anything: the skill cells just get their names again,
    /// and the model and portraits stay. With no hero chosen yet, the title and button labels are
    /// still written.
    /// </summary>
    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.heroview_title);
        if (curHeroData is not null)
        {
            RefreshHeroInfo();
            foreach (var cell in heroBaseSkills) cell.UpdateName();
        }
        SetButtonLabel(btnSelect, LocalizationId.heroview_btn_select);
        SetButtonLabel(selectedStateObj, LocalizationId.heroview_lbl_selected);
        SetButtonLabel(btnUnlock, LocalizationId.heroview_btn_unlock);
        SetButtonLabel(btnTrail, LocalizationId.heroview_btn_trail);
        if (curHeroData?.moneyLocked is { } price) lblMoneyAmount!.text = price.Money.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnClose()
    {
        base.OnClose();
        isLoadedView = false;
        // Puts the windows object, which also holds the hero model, back under its usual parent,
        // so the next open starts from the same hierarchy.
        windows!.SetParent(groupWindows, false);
        // A fade still running is stopped and dropped, so it does not go on working on a closed
        // screen.
        sequence?.Kill();
        sequence = null;
        TaskUtils.CheckHeroIsComplete();
    }

    /// <summary>Shows hero <paramref name="heroId"/> with the list rebuilt around it; the lobby calls it after switching to the hero tab.</summary>
    public void SelectHero(int heroId)
    {
        // An id without a hero row leaves the present hero, list and page untouched.
        if (HeroRow(heroId) is not { } hero) return;
        curHeroData = hero;
        RefreshHeroList(null);
        heroScrollSnap!.startingPage = heroId % 100 - 1;
    }

    /// <summary>The handler of <see cref="EventName.RefreshHeroList"/>: rebuilds the portraits and re-applies the shown hero's buttons.</summary>
    public void RefreshHeroList(object? _) =>
        ModelListParts.RefreshCells(heroSelectItems, DataManager.GetHeroData().itemList, heroListParent!, heroToggleGroup, OnHeroItemClick,
            hero => curHeroData is not null && hero.Data.id == curHeroData.Data.id, () => heroShows, hero => RefreshLockedInfo(hero.IsLocked));

    /// <summary>Rewrites the level and the level-bonus line of the hero shown.</summary>
    public void RefreshHeroLv()
    {
        // The level-up panel calls this whenever it closes while the screen is open, which can be
        // before a hero has been chosen.
        if (curHeroData is null) return;
        var id = curHeroData.Data.id;
        // The level is read from the player's save each time, so a level bought a moment ago in
        // the panel shows at once.
        var level = PlayerDoc.Doc.GetHeroLevel(id);
        lblHeroLv!.text = HeroScreenParts.LevelText(level);
        lblHeroBonusInfo!.text = HeroScreenParts.BonusText(id, level);
    }

    /// <summary>
    /// Hero 1 and any id not listed get the attack label, so a new hero with another kind of bonus
    /// needs its own case here.
    /// </summary>
    public static LocalizationId GetHeroBonusLabel(int heroId) => heroId switch
    {
        2 => LocalizationId.heroview_bonus_lbl_dmg_crit,
        3 => LocalizationId.heroview_bonus_lbl_hp,
        4 => LocalizationId.heroview_bonus_lbl_dmg_reduce,
        5 => LocalizationId.heroview_bonus_lbl_crit_percent,
        _ => LocalizationId.heroview_bonus_lbl_atk,
    };

    /// <summary>Named analytics event of a hero's unlock; none for heroes without one.</summary>
    public static string? UnlockEventName(int heroId) => heroId switch
    {
        2 => AnalyticsPointName.Rager_Unlock,
        3 => AnalyticsPointName.Knight_Unlock,
        4 => AnalyticsPointName.Monk_Unlock,
        5 => AnalyticsPointName.Barbarian_Unlock,
        _ => null,
    };

    /// <summary>
    /// Makes the clicked hero the one on display. It changes neither the hero in use nor anything
    /// saved; that is left to the select and unlock buttons.
    /// </summary>
    public void OnHeroItemClick(HeroItemData hero)
    {
        var locked = hero.IsLocked;
        if (isLoadedView) SoundManager.Instance.PlayAudio(locked ? ConfigId.click_lock : ConfigId.click_btn, AudioGroup.UI, 1f);
        // Reports a view of a locked hero once per switch to it. The test has to come before
        // curHeroData is overwritten, or each hero would look like the one already shown;
        // selecting the same object again sends nothing.
        if (locked && !ReferenceEquals(hero, curHeroData))
            TidewellProxy.SendEvent(TidewellEventAction.hero_show_view, new TidewellHeroEvent { id = hero.Data.id });
        curHeroData = hero;
        heroShows++;
        RefreshHero();
    }

    public void OnBtnUpgradeClick()
    {
        if (curHeroData is not null) upgradeView!.OnOpen(curHeroData);
    }

    /// <summary>Offers the locked hero shown for one battle, or to buy at once.</summary>
    public void OnBtnTrailClick()
    {
        // The opener is hidden for an unlocked hero, and the lock is checked again here at the
        // moment of the click.
        if (curHeroData is { IsLocked: true } hero) trailView!.OnOpen(hero);
    }

    /// <summary>The information popup of the hero shown.</summary>
    public void OnBtnInfoClick()
    {
        if (curHeroData is not null) ViewManager.Instance.OpenView<ViewBase>(ViewName.HeroInfoView, curHeroData);
    }

    /// <summary>
    /// Takes the hero on display into battle. The id is stored first, because the lobby, the
    /// listeners and the buttons are brought up to date after it.
    /// </summary>
    public void OnBtnSelectClick()
    {
        if (curHeroData is null) return;
        var id = curHeroData.Data.id;
        PlayerDoc.Doc.CurHeroId = id;
        LobbyScreen.Find()?.SetBattleHeroId();
        EventDispatcher.Instance.InvokeTrigger(EventName.MainLoadHero, id);
        // With the id now in use, this swaps the select button for the "selected" mark.
        RefreshLockedInfo(curHeroData.IsLocked);
        // Moves the in-battle frame by going over the existing portraits, so the list need not be
        // rebuilt. A portrait without data loses its frame.
        foreach (var cell in heroSelectItems) cell.ActiveLoadHeroKuang(cell.data is not null && cell.data.Data.id == id);
    }

    public void OnBtnUnlockClick()
    {
        // Goes on just for a locked hero that has a price; a hero locked by other conditions alone
        // cannot be bought here.
        if (curHeroData?.moneyLocked is not { } price || !curHeroData.IsLocked) return;
        // A failed payment ends the click before anything is unlocked or reported. On success the
        // two amounts say what was spent in gold and in diamonds.
        if (!HeroScreenParts.PayForHero(price, out var goldSpent, out var diamondsSpent)) return;
        var id = curHeroData.Data.id;
        TidewellProxy.SendChangeRes(false, goldSpent, diamondsSpent, 0, 0);
        PlayerDoc.Doc.UnlockHero(id);
        TidewellProxy.SendEvent(TidewellEventAction.hero_unlock, new TidewellHeroEvent { id = id });
        // Raised after UnlockHero, because the handler rebuilds the portraits and buttons and has
        // to find the hero already unlocked.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshHeroList, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        if (UnlockEventName(id) is { } name) AnalyticsEvent.SendPairedEvent(name);
    }

    private static HeroItemData? HeroRow(int heroId) => HeroScreenParts.HeroRow(heroId);

    private void MarkHeroInUse()
    {
        var inUse = HeroScreenParts.CurHeroId;
        foreach (var cell in heroSelectItems) cell.ActiveLoadHeroKuang(cell.data is not null && cell.data.Data.id == inUse);
    }

    /// <summary>
    /// Redraws everything about curHeroData, which must be set. The buttons come last and depend on
    /// the lock.
    /// </summary>
    private void RefreshHero()
    {
        LoadHeroModel();
        RefreshHeroInfo();
        RefreshBaseSkills();
        RefreshLockedInfo(curHeroData!.IsLocked);
    }

    private void LoadHeroModel()
    {
        // The previous model is destroyed first; otherwise each switch of hero would leave one
        // more model standing in the window.
        if (heroModel is not null) EngineObject.Destroy(heroModel);
        heroModel = HeroScreenParts.LoadModel(string.Format(CultureInfo.InvariantCulture, ModelFormat, HeroModelPath, curHeroData!.Data.modelName), windows!);
    }

    private void RefreshHeroInfo()
    {
        var hero = curHeroData!;
        var id = hero.Data.id;
        lblHeroName!.text = Tools.GetLocalString(hero.Data.name);
        lblHeroInfo!.text = HeroScreenParts.Description(hero);
        lblSkillProp!.text = Tools.GetLocalString(LocalizationId.heroview_lbl_attribute);
        // The icon beside the attribute caption follows the type of the first base skill; the
        // length check protects the index for a hero without base skills.
        if (hero.Data.BaseSkills.Length > 0 && HeroScreenParts.SkillOfBase(hero.Data.BaseSkills[0]) is { } first)
            HeroScreenParts.SetSprite(picSkillProp, Item.ItemsAtlas, Tools.GetLevelUpPropImage(first.Data.type));
        RefreshHeroLv();
        SetButtonLabel(btnUpgrade, LocalizationId.heroview_btn_upgrade);
        SetFrags();
    }

    /// <summary>
    /// Shows the fragments held against those needed for the next level, for example 7 held of 10.
    /// The need comes from the row of the current level and is 0 when there is no such row.
    /// </summary>
    private void SetFrags()
    {
        var hero = curHeroData!;
        var id = hero.Data.id;
        var level = PlayerDoc.Doc.GetHeroLevel(id);
        var fragItem = hero.FragsItemId;
        var held = InventoryDoc.Doc.GetItemCount(fragItem);
        var needed = DataManager.GetHeroUpgradeData().GetDataById(id, level)?.Data.Upgrade ?? 0;
        lblFragsValue!.text = HeroScreenParts.FormatHeldOfNeeded(held, needed);
        HeroScreenParts.SetSprite(picFragIcon, DataManager.GetItemData().GetItemClone(fragItem)?.Icon);
        // At the top level there is nothing left to collect, so the label is hidden. The fragment
        // icon is its child and disappears with it.
        lblFragsValue.gameObject.SetActive(level < HeroItemData.MaxLevel);
    }

    private void RefreshBaseSkills() =>
        HeroScreenParts.RefreshBaseSkills(heroBaseSkills, curHeroData!.Data.BaseSkills, baseSkillParent!, OpenSkillInfo);

    private static void OpenSkillInfo(NewSkillItemData skill) => ViewManager.Instance.OpenView<ViewBase>(ViewName.SkillInfoView, skill);

    /// <summary>
    /// Sets the bottom buttons for one of three states: locked shows unlock and trial, unlocked but
    /// not in use shows select, and in use shows the "selected" mark. The caller passes the lock
    /// state, while the id and price are taken from curHeroData.
    /// </summary>
    private void RefreshLockedInfo(bool locked)
    {
        // The red dot is looked up by name on each call and may be absent, hence the null checks
        // where it is switched.
        var dot = btnUpgrade!.gameObject.Find("DotIconItem");
        if (locked)
        {
            // A locked hero's upgrade button is made unusable rather than hidden, so the fragment
            // count on it can still be seen.
            HeroScreenParts.SetUsable(btnUpgrade, false);
            btnUnlock!.gameObject.SetActive(true);
            btnTrail!.gameObject.SetActive(true);
            btnSelect!.gameObject.SetActive(false);
            selectedStateObj!.SetActive(false);
            dot?.SetActive(false);
        }
        else
        {
            var id = curHeroData!.Data.id;
            // The button stays usable below the top level even when fragments are short, so the
            // panel can be opened to look; the dot is what signals that an upgrade is possible.
            HeroScreenParts.SetUsable(btnUpgrade, PlayerDoc.Doc.GetHeroLevel(id) < HeroItemData.MaxLevel);
            btnUnlock!.gameObject.SetActive(false);
            btnTrail!.gameObject.SetActive(false);
            var inUse = id == HeroScreenParts.CurHeroId;
            btnSelect!.gameObject.SetActive(!inUse);
            selectedStateObj!.SetActive(inUse);
            dot?.SetActive(curHeroData.CanUpgrade);
            // Counted again here because a list refresh can arrive after fragments were spent,
            // without RefreshHeroInfo having run.
            SetFrags();
        }
        if (selectedStateObj!.GetComponent<Image>() is { } mark) UIImageGray.SetGray(mark);
        if (curHeroData?.moneyLocked is { } price)
        {
            lblMoneyAmount!.text = price.Money.ToString(CultureInfo.InvariantCulture);
            // The price's own currency, so a hero sold for gold does not wear the gem.
            HeroScreenParts.SetSprite(picMoneyIcon, Item.ItemsAtlas, HeroScreenParts.MoneyIcon(price));
        }
    }

    /// <summary>
    /// FadeIn receives the earlier sequence and returns the new one, which is kept so that OnClose
    /// can kill it.
    /// </summary>
    private void SuquenceOpen() => sequence = ModelListParts.FadeIn(sequence, gameObject, contentCG!, FadeSeconds, windowCG!, groupHeroCG!);

    private static void SetButtonLabel(Component? owner, LocalizationId id) => ModelListParts.SetLabel(owner, id);

    private static void SetButtonLabel(GameObject? owner, LocalizationId id) => ModelListParts.SetLabel(owner, id);
}
