using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The hero chooser before a battle, the map's child "Content/SelectHeroView": the heroes as portrait toggles, the
/// picked hero's model, name, attack, HP and speed, base skills and lock conditions, a hero description panel and a
/// skill description panel. Picking an unlocked hero makes it the hero in use, and the battle's hero, at once; a
/// locked one can be bought in its price's currency. Play goes back to the map, where the battle is started.
/// </summary>
public sealed class SelectHeroView : ListeningPanel
{
    public const string ModelFormat = "{0}{1}_static";

    public Transform? heroModelParent, baseSkillParent, heroListParent;
    public Text? lblHeroName, lblDamageDes, lblMaxHpDes, lblSpeedDes, lblBaseSkillTitle, lblCondition, lblLockMoney;
    public Image? proficiencyBarImg, damageBarImg, maxHpBarImg, speedBarImg, picLockMoney, picSkillInfoIcon;
    public Button? btnHeroInfo, btnLock, btnPrev, btnNext, btnPlay, btnAdPlay, btnHeroInfoClose, btnSkillInfoClose;
    public GameObject? panelHeroInfo, panelSkillInfo;
    public Text? lblHeroInfoName, lblHeroInfoDes, lblSkillInfoName, lblSkillInfoDes;
    public PagedScroll? heroScroll;

    public HeroItemData? curHeroData;
    public GameObject? heroModel;
    public readonly List<HeroSelectItem> heroSelectItems = new();
    public readonly List<HeroBaseSkillItem> heroBaseSkills = new();
    /// <summary>Set from an opening to the close; the portraits' click sounds play only meanwhile.</summary>
    public bool isLoadedView;

    private ToggleGroup? heroToggleGroup;
    private int heroShows;
    private readonly Action heroInfoClick, lockClick, playClick, adPlayClick, heroInfoClose, skillInfoClose;
    private readonly EventHandler refreshLanguage, onViewVideo;

    public SelectHeroView()
    {
        heroInfoClick = OnBtnHeroInfoClick;
        lockClick = OnBtnLockClick;
        playClick = OnBtnPlayClick;
        adPlayClick = OnBtnAdPlayClick;
        heroInfoClose = OnBtnHeroInfoClose;
        skillInfoClose = OnBtnSkillInfoClose;
        onViewVideo = OnViewVideoCallBack;
        refreshLanguage = OnLocalized;
    }

    public bool IsShown => gameObject.activeSelf;

    /// <summary>Raised when the shown chooser closes (its screen gives the room it took back).</summary>
    public event Action? Closed;

    public override void Init()
    {
        base.Init();
        var root = gameObject;
        heroModelParent = root.NeedObject("CharacterInfo/Hero/Model").transform;
        lblHeroName = root.Need<Text>("CharacterInfo/Hero/lblName");
        btnHeroInfo = root.Need<Button>("CharacterInfo/Hero/btnInfo");
        proficiencyBarImg = root.Need<Image>("CharacterInfo/Hero/ProficiencyBar/picProgress");
        lblDamageDes = root.Need<Text>("CharacterInfo/Prop/Damage/lblDes");
        damageBarImg = root.Need<Image>("CharacterInfo/Prop/Damage/BarBottom/BarTop");
        lblMaxHpDes = root.Need<Text>("CharacterInfo/Prop/MaxHp/lblDes");
        maxHpBarImg = root.Need<Image>("CharacterInfo/Prop/MaxHp/BarBottom/BarTop");
        lblSpeedDes = root.Need<Text>("CharacterInfo/Prop/Speed/lblDes");
        speedBarImg = root.Need<Image>("CharacterInfo/Prop/Speed/BarBottom/BarTop");
        lblBaseSkillTitle = root.Need<Text>("CharacterInfo/BaseSkill/lblBaseTitle");
        baseSkillParent = root.NeedObject("CharacterInfo/BaseSkill/SkillParent").transform;
        lblCondition = root.Need<Text>("SelectHero/Condition/Text");
        btnLock = root.Need<Button>("SelectHero/btnLock");
        lblLockMoney = root.Need<Text>("SelectHero/btnLock/lblLockMoney");
        picLockMoney = root.Need<Image>("SelectHero/btnLock/picMoneyIcon");
        heroListParent = root.NeedObject("SelectHero/HeroList/Grid").transform;
        heroToggleGroup = root.Need<ToggleGroup>("SelectHero/HeroList/Grid");
        heroScroll = root.Need<PagedScroll>("SelectHero/HeroList");
        btnPrev = root.Need<Button>("SelectHero/btnPrev");
        btnNext = root.Need<Button>("SelectHero/btnNext");
        btnPlay = root.Need<Button>("SelectHero/btnPlay");
        btnAdPlay = root.Need<Button>("SelectHero/btnAdPlay");
        panelHeroInfo = root.NeedObject("HeroInfo");
        lblHeroInfoName = root.Need<Text>("HeroInfo/lblName");
        lblHeroInfoDes = root.Need<Text>("HeroInfo/lblDes");
        btnHeroInfoClose = root.Need<Button>("HeroInfo/btnClose");
        panelSkillInfo = root.NeedObject("SkillInfo");
        picSkillInfoIcon = root.Need<Image>("SkillInfo/picIcon");
        lblSkillInfoName = root.Need<Text>("SkillInfo/lblName");
        lblSkillInfoDes = root.Need<Text>("SkillInfo/lblDes");
        btnSkillInfoClose = root.Need<Button>("SkillInfo/btnClose");
    }

    /// <summary>The chooser listens while it is shown: hidden by its close or with its screen, it is never paid for a video.</summary>
    protected override void Listen(bool on) => ModelListParts.Listen(on,
        [
            (btnHeroInfo, heroInfoClick), (btnLock, lockClick), (btnPlay, playClick), (btnAdPlay, adPlayClick),
            (btnHeroInfoClose, heroInfoClose), (btnSkillInfoClose, skillInfoClose),
        ],
        [(EventName.RefreshLanguage, refreshLanguage), (EventName.OnViewVideo, onViewVideo)]);

    /// <summary>
    /// Shows the chooser on the hero in use with the portraits rebuilt, so heroes bought or levelled since the last
    /// opening show as they stand, and listens for the video of a trial until it closes.
    /// </summary>
    public void OnOpen()
    {
        gameObject.SetActive(true);
        EnsureInit();
        isLoadedView = false;
        ActiveHeroInfoView(false);
        ActiveSkillInfoView(false);
        curHeroData = HeroScreenParts.HeroRow(UserInfo.Instance.CurHeroId);
        LoadSelectHero();
        isLoadedView = true;
        RefreshTexts();
    }

    public void OnClose()
    {
        var wasShown = gameObject.activeSelf;
        gameObject.SetActive(false);
        isLoadedView = false;
        if (wasShown) Closed?.Invoke();
    }

    public void ActiveHeroInfoView(bool active) => panelHeroInfo!.SetActive(active);

    public void ActiveSkillInfoView(bool active) => panelSkillInfo!.SetActive(active);

    public void OnLocalized(object? data)
    {
        if (!gameObject.activeSelf || curHeroData is null) return;
        RefreshTexts();
        RefreshCharacterInfo(false);
    }

    private void RefreshTexts()
    {
        lblBaseSkillTitle!.text = Tools.GetLocalString(LocalizationId.selectheroview_lbl_skills);
        ModelListParts.SetLabel(btnPlay, LocalizationId.selectheroview_btn_play);
        ModelListParts.SetLabel(btnLock, LocalizationId.selectheroview_btn_buy);
        ModelListParts.SetLabel(btnAdPlay, LocalizationId.herotrailview_btn_ads);
    }

    private void LoadSelectHero()
    {
        RefreshHeroList();
        heroScroll!.startingPage = UserInfo.Instance.CurHeroId % 100 - 1;
    }

    public void RefreshHeroList()
    {
        var inUse = UserInfo.Instance.CurHeroId;
        ModelListParts.RefreshCells(heroSelectItems, DataManager.GetHeroData().itemList, heroListParent!, heroToggleGroup, OnHeroItemClick,
            hero => curHeroData is not null && hero.Data.id == curHeroData.Data.id, () => heroShows, _ => { });
        foreach (var cell in heroSelectItems) cell.ActiveLoadHeroKuang(cell.data is not null && cell.data.Data.id == inUse);
    }

    public void OnHeroItemClick(HeroItemData hero)
    {
        DebugTool.Log("OnHeroItemClick" + isLoadedView);
        if (isLoadedView) SoundManager.Instance.PlayAudio(hero.IsLocked ? ConfigId.click_lock : ConfigId.click_btn, AudioGroup.UI, 1f);
        curHeroData = hero;
        heroShows++;
        RefreshCharacterInfo(true);
    }

    /// <param name="pick">True when the hero was just picked: an unlocked one then becomes the hero in use.</param>
    private void RefreshCharacterInfo(bool pick)
    {
        var hero = curHeroData!;
        lblHeroName!.text = Tools.GetLocalString(hero.Data.name);
        if (pick)
        {
            if (heroModel is not null) EngineObject.Destroy(heroModel);
            heroModel = HeroScreenParts.LoadModel(
                string.Format(CultureInfo.InvariantCulture, ModelFormat, HeroView.HeroModelPath, hero.Data.modelName), heroModelParent!);
            RefreshBaseSkills();
        }
        else foreach (var cell in heroBaseSkills) cell.UpdateName();
        RefreshProp();
        RefreshHeroLockInfo(hero.IsLocked, pick);
    }

    /// <summary>Attack and HP at the hero's level and its speed, each with a bar against the strongest hero at the top level.</summary>
    public void RefreshProp()
    {
        var hero = curHeroData!;
        var upgrades = DataManager.GetHeroUpgradeData();
        var row = upgrades.GetDataById(hero.Data.id, Math.Clamp(PlayerDoc.Doc.GetHeroLevel(hero.Data.id), 1, HeroItemData.MaxLevel))?.Data;
        float topAttack = 1f, topHp = 1f, topSpeed = 1f;
        foreach (var other in DataManager.GetHeroData().itemList)
        {
            if (upgrades.GetDataById(other.Data.id, HeroItemData.MaxLevel)?.Data is { } top)
            {
                topAttack = MathF.Max(topAttack, top.Attack);
                topHp = MathF.Max(topHp, top.Hp);
            }
            topSpeed = MathF.Max(topSpeed, other.Data.MoveSpeed);
        }
        var attack = row?.Attack ?? 0;
        var hp = row?.Hp ?? 0;
        var speed = hero.Data.MoveSpeed;
        lblDamageDes!.text = Tools.GetLocalString(LocalizationId.selectheroview_lbl_attack, attack);
        damageBarImg!.fillAmount = attack / topAttack;
        lblMaxHpDes!.text = Tools.GetLocalString(LocalizationId.selectheroview_lbl_hp, hp);
        maxHpBarImg!.fillAmount = hp / topHp;
        lblSpeedDes!.text = Tools.GetLocalString(LocalizationId.selectheroview_lbl_speed, speed.ToString("G7", CultureInfo.InvariantCulture));
        speedBarImg!.fillAmount = speed / topSpeed;
    }

    private void RefreshBaseSkills() =>
        HeroScreenParts.RefreshBaseSkills(heroBaseSkills, curHeroData!.Data.BaseSkills, baseSkillParent!, OpenSkillInfoView);

    /// <param name="pick">True when the hero was just picked: an unlocked one then becomes the hero in use and the battle's hero.</param>
    private void RefreshHeroLockInfo(bool locked, bool pick)
    {
        var hero = curHeroData!;
        if (locked)
        {
            lblCondition!.text = HeroScreenParts.LockConditions(hero);
            if (hero.moneyLocked is { } price)
            {
                lblLockMoney!.text = price.Money.ToString(CultureInfo.InvariantCulture);
                HeroScreenParts.SetSprite(picLockMoney, Item.ItemsAtlas, HeroScreenParts.MoneyIcon(price));
            }
        }
        else if (pick && hero.Data.id != UserInfo.Instance.CurHeroId)
        {
            UserInfo.Instance.CurHeroId = hero.Data.id;
            MapViewLobby()?.SetBattleHeroId();
            EventDispatcher.Instance.InvokeTrigger(EventName.MainLoadHero, hero.Data.id);
            foreach (var cell in heroSelectItems) cell.ActiveLoadHeroKuang(cell.data is not null && cell.data.Data.id == hero.Data.id);
        }
        ActiveHeroLockInfo(locked);
    }

    private void ActiveHeroLockInfo(bool locked)
    {
        var hero = curHeroData!;
        var conditionShown = locked && !(hero.lockList.Count > 0 && hero.lockList[0] is UnLockHeroBehaviour);
        lblCondition!.transform.parent!.gameObject.SetActive(conditionShown);
        btnLock!.gameObject.SetActive(locked && hero.moneyLocked is not null);
        btnPlay!.gameObject.SetActive(!locked);
        btnAdPlay!.gameObject.SetActive(false);
    }

    /// <summary>The lobby the chooser's map belongs to, or the game scene's stand-in while the map is shown on its own.</summary>
    private static ILobby? MapViewLobby() => Map.MapView.Lobby;

    public void OnBtnHeroInfoClick()
    {
        if (curHeroData is not { } hero) return;
        lblHeroInfoName!.text = Tools.GetLocalString(hero.Data.name);
        lblHeroInfoDes!.text = HeroScreenParts.Description(hero);
        ActiveHeroInfoView(true);
    }

    public void OnBtnHeroInfoClose() => ActiveHeroInfoView(false);

    public void OpenSkillInfoView(NewSkillItemData skill)
    {
        HeroScreenParts.SetSprite(picSkillInfoIcon, HeroBaseSkillItem.SkillsAtlas, skill.Data.icon);
        lblSkillInfoName!.text = Tools.GetLocalString(skill.Data.name);
        lblSkillInfoDes!.text = Tools.GetLocalString(skill.Data.des);
        ActiveSkillInfoView(true);
    }

    public void OnBtnSkillInfoClose() => ActiveSkillInfoView(false);

    /// <summary>
    /// Buys the picked hero in its price's currency (diamonds or gold, with the shortage dialog when short); the
    /// bought hero becomes the hero in use.
    /// </summary>
    public void OnBtnLockClick()
    {
        if (curHeroData is not { IsLocked: true, moneyLocked: { } price } hero) return;
        if (!HeroScreenParts.PayForHero(price, out _, out _)) return;
        PlayerDoc.Doc.UnlockHero(hero.Data.id);
        RefreshHeroLockInfo(false, true);
        RefreshHeroList();
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshHeroList, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    /// <summary>Back to the map with the hero picked, where the battle is started.</summary>
    public void OnBtnPlayClick()
    {
        OnClose();
        MapViewLobby()?.OpenMapView();
    }

    public void OnBtnAdPlayClick()
    {
        if (curHeroData is not null) RewardedVideo.Ask(this, DoReward);
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The video's reward: the next battle starts with the picked hero, leaving the hero in use as it was.</summary>
    public void DoReward()
    {
        if (curHeroData is not { } hero) return;
        OnClose();
        HeroScreenParts.GrantTrial(this, hero.Data.id);
    }
}
