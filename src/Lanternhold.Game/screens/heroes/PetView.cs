/*
 * Runs a lobby screen that shows one pet at a time and lets the player unlock it, select it or
 * open its upgrade panel. InitView binds the widgets, and OnOpen then picks the pet in use, or the
 * first pet when none is in use, and rebuilds the portraits. A portrait click goes through
 * OnPetItemClick, which stores the pet in curPetData and redraws model, texts and buttons from it.
 * Selecting and unlocking write to PlayerDoc.Doc; the redraws read it back, so state must be
 * written before the redraw or event that shows it. OnClose ends the opening animation and lets
 * OnOpen run again.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The lobby's pet screen ("PetView"): the pets as portrait toggles, the chosen pet's model, name, level, base
/// attributes and skill, and the buttons that unlock a pet for diamonds, choose the pet that follows the hero into
/// battle, and open the summon and level-up panels.
/// </summary>
public sealed class PetView : ListeningView
{
    public const string PetModelPath = "Prefab/Pet_Show/";
    /// <summary>
    /// Shown when CurPetId is 0, which stands for no pet in use. Ids count up from here, and OnOpen
    /// turns them into list pages by their remainder over 60000.
    /// </summary>
    public const int FirstPetId = 60001;
    public const float FadeSeconds = 0.5f;

    /// <summary>
    /// Shared path prefix for InitView's lookups; renaming that node in the layout breaks them
    /// together.
    /// </summary>
    private const string Kuang = "Content/GroupPanel/picKuang/";

    public Text? lblTitle, lblPetName, lblPetLv, lblBaseTitle, lblSkillTitle, lblAttack, lblAttackValue, lblHP, lblHPValue,
        lblSkillName, lblSkillLevel, lblSkillDes, lblFragValue, lblMoneyAmount;
    public Transform? petListParent, modelParent;
    public UIScrollSnap? petScrollSnap;
    public Button? btnSelect, btnSummon, btnUpgrade, btnUnlock, btnClose;
    public Image? picSkillIcon, picFragIcon, picMoneyIcon;
    public PetUpgradeView? upgradeView;
    public IPetSummonPanel? summonView;
    public CanvasGroup? contentCG, groupPetCG;

    public readonly List<PetSelectItem> petSelectItems = new();
    /// <summary>
    /// The pet on display, which need not be the pet in use. It is null before the first open and
    /// when PetRow finds no row, so the button handlers check it, while the private helpers
    /// dereference it and rely on their callers to have set it.
    /// </summary>
    public Item? curPetData;
    public GameObject? petModel;
    /// <summary>
    /// True from OnOpen to OnClose. It stops a second OnOpen from rebuilding the screen and limits
    /// the portrait click sounds to that time.
    /// </summary>
    public bool isLoadedView;
    public Sequence? sequence;

    private ToggleGroup? petToggleGroup;
    /// <summary>
    /// Goes up by one with each OnPetItemClick. RefreshPetList passes it as a getter, so the list
    /// helper can read whether a pet was shown while it worked.
    /// </summary>
    private int petShows;
    /// <summary>
    /// The delegates are built once in the constructor, so Listen hands over the same instances
    /// when it switches on and off instead of creating new ones on each call.
    /// </summary>
    private readonly Action selectClick, summonClick, upgradeClick, unlockClick, closeClick;
    private readonly EventHandler refreshPetList, refreshLanguage;

    public PetView()
    {
        selectClick = OnBtnSelectClick;
        summonClick = OnBtnSummonClick;
        upgradeClick = OnBtnUpgradeClick;
        unlockClick = OnBtnUnlockClick;
        closeClick = OnBtnCloseClick;
        refreshPetList = RefreshPetList;
        refreshLanguage = OnLocalized;
    }

    /// <summary>
    /// These accessors give null instead of throwing before InitView has bound the buttons; the two
    /// summon panel ones also give null when the layout has no such panel.
    /// </summary>
    public GameObject? BtnUnlock => btnUnlock?.gameObject;
    public GameObject? BtnSelect => btnSelect?.gameObject;
    public GameObject? BtnUpgrade => btnUpgrade?.gameObject;
    public GameObject? BtnSummon => btnSummon?.gameObject;
    public GameObject? BtnUpgrade2 => upgradeView?.BtnUpgrade;
    public GameObject? BtnSummon2 => summonView?.BtnSummon;
    public GameObject? BtnSummonClose => summonView?.BtnClose;

    public override string GetViewName() => ViewName.PetView;

    public override void InitView()
    {
        base.InitView();
        var root = gameObject;
        lblTitle = root.Need<Text>(Kuang + "lblTitle");
        petListParent = root.NeedObject(Kuang + "PetInfo/PetList/PetList/Grid").transform;
        petToggleGroup = root.Need<ToggleGroup>(Kuang + "PetInfo/PetList/PetList/Grid");
        petScrollSnap = root.Need<UIScrollSnap>(Kuang + "PetInfo/PetList/PetList");
        modelParent = root.NeedObject(Kuang + "PetInfo/Pet/Model").transform;
        lblPetName = root.Need<Text>(Kuang + "PetInfo/Pet/TopInfo/lblName");
        lblPetLv = root.Need<Text>(Kuang + "PetInfo/Pet/TopInfo/lblName/lblLv");
        btnSelect = root.Need<Button>(Kuang + "PetInfo/Pet/Mid/btnSelect");
        btnSummon = root.Need<Button>(Kuang + "PetInfo/Pet/Mid/btnSummon");
        const string bottom = Kuang + "PetInfo/Pet/BottomInfo/";
        lblBaseTitle = root.Need<Text>(bottom + "lblBaseTitle");
        lblSkillTitle = root.Need<Text>(bottom + "lblSkillTitle");
        lblAttack = root.Need<Text>(bottom + "BaseGroups/Attack/lblAttack");
        lblAttackValue = root.Need<Text>(bottom + "BaseGroups/Attack/lblCurValue");
        lblHP = root.Need<Text>(bottom + "BaseGroups/HP/lblHP");
        lblHPValue = root.Need<Text>(bottom + "BaseGroups/HP/lblCurValue");
        picSkillIcon = root.Need<Image>(bottom + "SkillGroups/Skill/Mask/picIcon");
        lblSkillName = root.Need<Text>(bottom + "SkillGroups/Skill/lblName");
        lblSkillLevel = root.Need<Text>(bottom + "SkillGroups/Skill/lblName/lblLevel");
        lblSkillDes = root.Need<Text>(bottom + "SkillGroups/Skill/lblDes");
        btnUpgrade = root.Need<Button>(Kuang + "BottomBtns/btnUpgrade");
        picFragIcon = root.Need<Image>(Kuang + "BottomBtns/btnUpgrade/lblValue/icon");
        lblFragValue = root.Need<Text>(Kuang + "BottomBtns/btnUpgrade/lblValue");
        btnUnlock = root.Need<Button>(Kuang + "BottomBtns/btnUnlock");
        picMoneyIcon = root.Need<Image>(Kuang + "BottomBtns/btnUnlock/picMoneyIcon");
        lblMoneyAmount = root.Need<Text>(Kuang + "BottomBtns/btnUnlock/lblMoneyAmount");
        btnClose = root.Need<Button>(Kuang + "btnClose");
        upgradeView = root.Need<PetUpgradeView>("Content/UpgradeView");
        // Initialised here because OnOpen calls OnClose on this panel before the player has ever
        // opened it.
        upgradeView.EnsureInit();
        // Looked up with Find and not Need, because this panel is optional: a null result is
        // passed on and the rest of the screen copes with a null summonView.
        summonView = SummonPanel(root.Find("Content/SummonView"));
        contentCG = root.Need<CanvasGroup>("Content");
        groupPetCG = root.Need<CanvasGroup>("Content/GroupPanel");
    }

    /// <summary>The summon panel, when the layout holds one; without it the summon button stays hidden.</summary>
    private static IPetSummonPanel? SummonPanel(GameObject? go)
    {
        if (go is null) return null;
        // The panel is known only by its interface, so the components are scanned and the first
        // one implementing it wins.
        foreach (var c in go.Components)
            if (c is IPetSummonPanel panel) return panel;
        return null;
    }

    protected override void Listen(bool on) => ModelListParts.Listen(on,
        [(btnSelect, selectClick), (btnSummon, summonClick), (btnUpgrade, upgradeClick), (btnUnlock, unlockClick), (btnClose, closeClick)],
        [(EventName.RefreshPetList, refreshPetList), (EventName.RefreshLanguage, refreshLanguage)]);

    public override void OnOpen()
    {
        if (isLoadedView) return; // an open screen is not opened again
        isLoadedView = true;
        var inUse = PlayerDoc.Doc.CurPetId;
        // Must come before RefreshPetList, whose match test compares each pet's id with curPetData
        // to find the portrait to show.
        curPetData = PetRow(inUse == 0 ? FirstPetId : inUse);
        RefreshPetList(null);
        RefreshPetLoadKuang();
        // Pages count from 0 and ids from 60001: pet 60004 gives 4 - 1 = page 3. The zero case is
        // split off because 0 % 60000 - 1 would give page -1.
        petScrollSnap!.startingPage = inUse == 0 ? 0 : inUse % 60000 - 1;
        // Both sub-panels are closed on each opening, so one left open earlier does not cover the
        // pets.
        upgradeView!.OnClose();
        summonView?.OnClose();
        btnSummon!.gameObject.SetActive(summonView is not null);
        base.OnOpen();
        SequenceOpen();
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.petview_title);
        SetLabel(btnSummon, LocalizationId.petview_btn_summon);
        // Also rewrites the unlock, select and upgrade labels, which are set through
        // RefreshLockedInfo and not in this method.
        RefreshPetList(null);
        RefreshPetInfo();
    }

    public override void OnClose()
    {
        base.OnClose();
        isLoadedView = false;
        // Stops a fade still running, so it does not go on changing the canvas groups of a closed
        // screen.
        sequence?.Kill();
        sequence = null;
        TaskUtils.CheckPetIsComplete();
    }

    /// <summary>The screen's own X goes back to the map through the lobby's tabs, so the pet tab never stays on over nothing.</summary>
    public void OnBtnCloseClick()
    {
        // Without a lobby there are no tabs to go back through, so the screen closes itself.
        if (LobbyScreen.Find() is { } lobby) lobby.OpenMapView();
        else OnClose();
    }

    /// <summary>The handler of <see cref="EventName.RefreshPetList"/>: rebuilds the portraits and re-applies the shown pet's buttons.</summary>
    public void RefreshPetList(object? _) =>
        ModelListParts.RefreshCells(petSelectItems, DataManager.GetItemData().petItems, petListParent!, petToggleGroup, OnPetItemClick,
            pet => curPetData is not null && pet.Id == curPetData.Id, () => petShows, pet => RefreshLockedInfo(pet.IsLocked));

    public void OnPetItemClick(Item pet)
    {
        if (isLoadedView) SoundManager.Instance.PlayAudio(pet.IsLocked ? ConfigId.click_lock : ConfigId.click_btn, AudioGroup.UI, 1f);
        // Set before the calls below, since the model, the texts and the button states are all
        // read from curPetData.
        curPetData = pet;
        petShows++;
        LoadPetModel();
        RefreshPetInfo();
        RefreshLockedInfo(pet.IsLocked);
    }

    /// <summary>Rewrites name, level, attributes and skill of the pet shown.</summary>
    public void RefreshPetInfo()
    {
        if (curPetData is null) return;
        lblPetName!.text = Tools.GetLocalString(curPetData.Data.Data.name);
        RefreshPetLv();
        RefreshPetAttribute();
    }

    public void OnBtnSelectClick()
    {
        if (curPetData is null) return;
        // Written before the two refreshes: UpdateSeleted compares against CurPetId, and
        // RefreshPetLoadKuang returns early while it is 0.
        PlayerDoc.Doc.CurPetId = curPetData.Id;
        UpdateSeleted();
        RefreshPetLoadKuang();
    }

    public void OnBtnSummonClick() => summonView?.OnOpen(null);

    public void OnBtnUpgradeClick()
    {
        if (curPetData is not null) upgradeView!.OnOpen(curPetData);
    }

    public void OnBtnUnlockClick()
    {
        if (curPetData is null) return;
        // A negative table cost counts as 0, so an unlock can never add diamonds. UpdateUnlock
        // clamps the same way, which keeps the price shown equal to the price charged.
        var cost = Math.Max(0, curPetData.Data.Data.cost);
        var player = PlayerDoc.Doc;
        // Being short leaves everything unchanged: with 250 diamonds and a cost of 300 the tips
        // view opens and nothing is deducted or unlocked. Exactly 300 is enough.
        if (player.Diamonds < cost)
        {
            ViewManager.Instance.OpenView<ViewBase>(ViewName.GemTipsView, null);
            return;
        }
        player.Diamonds -= cost;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, cost);
        player.UnlockPet(curPetData.Id);
        // Raised after UnlockPet, because this screen's own handler rereads IsLocked and swaps the
        // unlock button for select and upgrade.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshPetList, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        TidewellProxy.SendChangeRes(false, 0, cost, 0, 0);
    }

    /// <summary>
    /// Linear search by id. A missing row is logged and gives null, which leaves the screen without
    /// a chosen pet instead of throwing.
    /// </summary>
    private static Item? PetRow(int id)
    {
        foreach (var pet in DataManager.GetItemData().petItems)
            if (pet.Id == id) return pet;
        Log.Warning($"no pet row {id}");
        return null;
    }

    private void RefreshPetLoadKuang()
    {
        if (PlayerDoc.Doc.CurPetId == 0 || curPetData is null) return;
        // Marks the cell of the pet shown, not of CurPetId, so call this only when the two are the
        // same pet. OnOpen has just set curPetData from CurPetId, and OnBtnSelectClick has just
        // done the reverse.
        foreach (var cell in petSelectItems) cell.ActiveLoadHeroKuang(cell.data is not null && cell.data.Id == curPetData.Id);
    }

    private void LoadPetModel()
    {
        // The old model goes first; otherwise each portrait click would leave another model under
        // modelParent.
        if (petModel is not null) EngineObject.Destroy(petModel);
        petModel = HeroScreenParts.LoadModel(PetModelPath + curPetData!.Data.Data.iconName, modelParent!);
    }

    private int Level => PlayerDoc.Doc.GetPetLevel(curPetData!.Id);

    private void RefreshPetLv()
    {
        var level = Level;
        // From PetMaxLevel up, the localized "max" text takes the place of the number inside the
        // same level format.
        lblPetLv!.text = level >= Item.PetMaxLevel
            ? Tools.GetLocalString(LocalizationId.petview_lbl_lv, Tools.GetLocalString(LocalizationId.common_lbl_maxLv))
            : Tools.GetLocalString(LocalizationId.petview_lbl_lv, level);
    }

    private void RefreshPetAttribute()
    {
        var pet = curPetData!;
        var level = Level;
        lblBaseTitle!.text = Tools.GetLocalString(LocalizationId.petview_lbl_base_attribute);
        lblSkillTitle!.text = Tools.GetLocalString(LocalizationId.petview_lbl_skill_attribute);
        lblAttack!.text = Tools.GetLocalString(LocalizationId.petview_lbl_base_attack);
        lblHP!.text = Tools.GetLocalString(LocalizationId.petview_lbl_base_hp);
        var (atk, hp) = PetRules.Values(pet, level);
        lblAttackValue!.text = "+" + atk.ToString(CultureInfo.InvariantCulture);
        lblHPValue!.text = "+" + hp.ToString(CultureInfo.InvariantCulture);
        // A pet whose skill is missing from the skill table is only logged, so the remaining
        // labels are still written.
        if (PetRules.Skill(pet) is { } skill)
        {
            HeroScreenParts.SetSprite(picSkillIcon, HeroBaseSkillItem.SkillsAtlas, skill.Data.icon);
            lblSkillName!.text = Tools.GetLocalString(skill.Data.name);
        }
        else Log.Warning($"pet {pet.Id} names skill {pet.Data.Data.Points}, which the skill table lacks");
        lblSkillLevel!.text = Tools.GetLocalString(LocalizationId.petview_lbl_lv, PetRules.SkillLevel(level));
        lblSkillDes!.text = PetRules.SkillDesKey(pet, level) is { } des ? Tools.GetLocalString(des) : "";
        // Comes last, so the layout is worked out from the new texts.
        UiSystem.current.UpdateLayout();
    }

    private void RefreshLockedInfo(bool locked)
    {
        // Unlock excludes select and upgrade, and only the buttons left visible are refreshed.
        // curPetData must already be set, because the update methods read it.
        btnUnlock!.gameObject.SetActive(locked);
        btnSelect!.gameObject.SetActive(!locked);
        btnUpgrade!.gameObject.SetActive(!locked);
        if (locked) UpdateUnlock();
        else
        {
            UpdateSeleted();
            UpdateUpgrade();
        }
    }

    private void UpdateUnlock()
    {
        SetLabel(btnUnlock, LocalizationId.petview_btn_unlock);
        HeroScreenParts.SetSprite(picMoneyIcon, Item.ItemsAtlas, "icon_gem1");
        lblMoneyAmount!.text = string.Format(CultureInfo.InvariantCulture, "x{0}", Math.Max(0, curPetData!.Data.Data.cost));
    }

    private void UpdateSeleted()
    {
        var inUse = curPetData!.Id == PlayerDoc.Doc.CurPetId;
        // The pet in use cannot be selected again: its button is made unusable and its label reads
        // as selected.
        HeroScreenParts.SetUsable(btnSelect, !inUse);
        SetLabel(btnSelect, inUse ? LocalizationId.petview_lbl_selected : LocalizationId.petview_btn_select);
    }

    private void UpdateUpgrade()
    {
        var pet = curPetData!;
        var level = Level;
        HeroScreenParts.SetUsable(btnUpgrade, level < Item.PetMaxLevel);
        SetLabel(btnUpgrade, LocalizationId.petview_btn_upgrade);
        HeroScreenParts.SetSprite(picFragIcon, DataManager.GetItemData().GetItemClone(pet.NeedFragsID)?.Icon);
        // Shows the fragments held against the cost of upgrading from the current level, so it has
        // to be redrawn when either changes.
        lblFragValue!.text = HeroScreenParts.FormatHeldOfNeeded(InventoryDoc.Doc.GetItemCount(pet.NeedFragsID), InventoryDoc.GetPetUpgradeItemCost(level));
        btnUpgrade!.gameObject.Find("DotIconItem")?.SetActive(pet.CanUpgrade);
    }

    /// <summary>
    /// Hands the previous sequence to FadeIn and keeps the new one, so that OnClose can kill it.
    /// </summary>
    private void SequenceOpen() => sequence = ModelListParts.FadeIn(sequence, gameObject, contentCG!, FadeSeconds, groupPetCG!);

    private static void SetLabel(Component? owner, LocalizationId id) => ModelListParts.SetLabel(owner, id);
}
