/*
 * Runs the hero's equipment screen: worn slots and stats, the unworn pieces and the gems in two
 * tabs, sorting, and the ways into the piece, gem and forge screens. The first OnOpen picks the
 * hero, reads the saved sort order, fills the slots and the active tab and starts the entry
 * animation; isLoadedView keeps a repeated call from doing so again until OnClose clears it. Later
 * redraws come from tab and sort presses and from the inventory events hooked in Listen. Each
 * refresh reads InventoryDoc anew and reuses its cells by position. Clicking a cell passes that
 * cell on to the screen that opens.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;
using AudioGroup = Lanternhold.Game.Shell.Sound.AudioGroup;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The lobby's equipment screen for the current hero: the hero with its six worn slots and its attack and HP above,
/// the unworn pieces and the gems in two tabs below, the sort switch and the forge button. It saves only the sort
/// order; the screens it opens change the inventory and tell it to redraw through events.
/// </summary>
public sealed class EquipView : ListeningView
{
    public const string ViewName = nameof(EquipView);
    public const string HeroShowPath = "Prefab/Hero_Show/";
    public const string EquipInfoViewName = "EquipInfoView";
    public const string GemInfoViewName = "GemInfoView";
    public const string MergeViewName = "MergeView";
    /// <summary>
    /// Offsets of the entry animation. GridSlide serves as start and end of both side grids with
    /// opposite signs, and StepSeconds is the length of each of its two steps.
    /// </summary>
    public const float GridSlide = 151f, GridY = -205f, InventorySlide = -340f, StepSeconds = 0.25f;

    /// <summary>
    /// The order fixes only the index in equipSlots. Which body part a slot shows comes from its
    /// own equipType, so reordering these paths does not move pieces between slots.
    /// </summary>
    private static readonly string[] slotPaths =
    [
        "LGrid/Weapon/EquipSlot", "LGrid/Necklace/EquipSlot", "LGrid/Ring/EquipSlot",
        "RGrid/Chest/EquipSlot", "RGrid/Belt/EquipSlot", "RGrid/Boots/EquipSlot",
    ];

    public RectTransform? groupWindows, windows, modelParent;
    public Text? lblHeroName, lblHeroLv, lblAttack, lblAtkValue, lblHP, lblHPValue;
    public Button? btnHeroPropInfo, btnSort, btnMingle;
    public Toggle? btnEquip, btnGem;
    public readonly EquipSlot[] equipSlots = new EquipSlot[InventoryDoc.SlotCount];
    public Transform? equipParent, gemParent;
    public HeroPropInfoView? heroPropInfoView;
    public CanvasGroup? LGridCG, RGridCG, inventoryCG;

    /// <summary>
    /// Cells are hidden and reused, not removed, so the count can exceed the number of pieces now
    /// shown. The same goes for gemItems.
    /// </summary>
    private readonly List<ItemSlot> equipItems = new();
    private readonly List<GemSlot> gemItems = new();
    /// <summary>
    /// Tells, by index in equipSlots, whether the slot's click handler has been added. Refreshes
    /// run many times, and adding the handler each time would open the popup several times for one
    /// click.
    /// </summary>
    private readonly bool[] slotBound = new bool[InventoryDoc.SlotCount];
    /// <summary>
    /// The handlers are held in fields so that hooking and unhooking in Listen use the same
    /// delegates. This matters most for the refresh events, whose lambdas could not be named again
    /// for removal.
    /// </summary>
    private readonly Action onBtnHeroPropInfoClick, onBtnSortClick, onBtnMingleClick;
    private readonly Action<bool> onBtnEquipClick, onBtnGemClick;
    private readonly Action<BaseItemSlot> onEquippedItemClick, onEquipmentItemClick, onGemItemClick;
    private readonly EventHandler onLocalized, onRefreshEquipped, onRefreshEquipInventory, onRefreshGemInventory;
    private GameObject? heroModel;
    private Sequence? sequence;

    public EquipView()
    {
        onBtnHeroPropInfoClick = OnBtnHeroPropInfoClick;
        onBtnSortClick = OnBtnSortClick;
        onBtnMingleClick = OnBtnMingleClick;
        onBtnEquipClick = OnBtnEquipClick;
        onBtnGemClick = OnBtnGemClick;
        onEquippedItemClick = OnEquippedItemClick;
        onEquipmentItemClick = OnEquipmentItemClick;
        onGemItemClick = OnGemItemClick;
        onLocalized = OnLocalized;
        onRefreshEquipped = _ => RefreshEquipedList();
        onRefreshEquipInventory = _ => RefreshEquipmentList();
        onRefreshGemInventory = _ => RefreshGemList();
    }

    /// <summary>
    /// Chosen on the first OnOpen. It can be null when the table has no such hero; the name, level,
    /// stats and model are then left out.
    /// </summary>
    public HeroItemData? curHeroData { get; private set; }

    /// <summary>
    /// Set as loading begins and cleared by OnClose. It also keeps the equipment tab from playing
    /// its click sound while the screen is not loaded.
    /// </summary>
    public bool isLoadedView { get; private set; }

    /// <summary>0 by quality, 1 by level; saved in the inventory document.</summary>
    public int sortIndex { get; private set; }

    public IReadOnlyList<ItemSlot> EquipItems => equipItems;

    public IReadOnlyList<GemSlot> GemItems => gemItems;

    public GameObject? BtnMingle => btnMingle?.gameObject;

    /// <summary>The click object of the first inventory piece (the guide reads it once the list has a cell).</summary>
    public GameObject? FirstEquip => equipItems.Count > 0 ? equipItems[0].BtnClick : null;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        groupWindows = Rect("Content/GroupWindows");
        windows = Rect("Content/GroupWindows/Windows");
        modelParent = Rect("Content/EquipPanel/Top/Hero/Model");
        lblHeroName = Find<Text>("Content/EquipPanel/Top/Hero/TopInfo/lblName");
        lblHeroLv = Find<Text>("Content/EquipPanel/Top/Hero/TopInfo/lblLv");
        btnHeroPropInfo = Find<Button>("Content/EquipPanel/Top/Hero/TopInfo/btnInfo");
        const string equipment = "Content/EquipPanel/Top/Equipment/";
        for (var i = 0; i < slotPaths.Length; i++)
        {
            // A missing slot object is an error here and not an empty place, since the refreshes
            // use all entries of equipSlots without a null check.
            equipSlots[i] = Find<EquipSlot>(equipment + slotPaths[i]);
            equipSlots[i].EnsureInit();
        }
        lblAttack = Find<Text>(equipment + "LGrid/Attack/lblAtk");
        lblAtkValue = Find<Text>(equipment + "LGrid/Attack/lblValue");
        lblHP = Find<Text>(equipment + "RGrid/HP/lblHp");
        lblHPValue = Find<Text>(equipment + "RGrid/HP/lblValue");
        btnEquip = Find<Toggle>("Content/EquipPanel/Inventory/Titles/Equip/btnEquip");
        btnGem = Find<Toggle>("Content/EquipPanel/Inventory/Titles/Gem/btnGem");
        btnSort = Find<Button>("Content/EquipPanel/Inventory/btnSort");
        btnMingle = Find<Button>("Content/EquipPanel/Inventory/btnMingle");
        equipParent = Rect("Content/EquipPanel/Inventory/TitlePanels/panelEquip/Viewport/Grid");
        gemParent = Rect("Content/EquipPanel/Inventory/TitlePanels/panelGem/Viewport/Grid");
        heroPropInfoView = Find<HeroPropInfoView>("Content/HeroPropInfoPanel");
        heroPropInfoView.EnsureInit();
        LGridCG = Find<CanvasGroup>(equipment + "LGrid");
        RGridCG = Find<CanvasGroup>(equipment + "RGrid");
        inventoryCG = Find<CanvasGroup>("Content/EquipPanel/Inventory");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnHeroPropInfo!.onClick, onBtnHeroPropInfoClick, on);
        ScreenParts.Hook(btnEquip!.onValueChanged, onBtnEquipClick, on);
        ScreenParts.Hook(btnGem!.onValueChanged, onBtnGemClick, on);
        ScreenParts.Hook(btnSort!.onClick, onBtnSortClick, on);
        ScreenParts.Hook(btnMingle!.onClick, onBtnMingleClick, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
        ScreenParts.Hook(EventName.RefreshEquipped, onRefreshEquipped, on);
        ScreenParts.Hook(EventName.RefreshEquipInventory, onRefreshEquipInventory, on);
        ScreenParts.Hook(EventName.RefreshGemInventory, onRefreshGemInventory, on);
    }

    public override void OnOpen()
    {
        // Already loaded: only the base opening runs, without refilling the lists or replaying the
        // animation.
        if (isLoadedView)
        {
            base.OnOpen();
            return;
        }
        isLoadedView = true;
        // An id of 0 means no hero has been chosen, and hero 1 is shown instead.
        var heroId = PlayerDoc.Doc.CurHeroId is var id && id != 0 ? id : 1;
        curHeroData = DataManager.GetHeroData().GetDataById(heroId.ToString(CultureInfo.InvariantCulture));
        // Needs curHeroData, whose row names the model to load.
        ShowHeroModel();
        // Read before OpenInventoryView, because the list of pieces is sorted by this value as it
        // is built.
        sortIndex = InventoryDoc.Doc.GetEquipSortIndex();
        RefreshEquipedList();
        OpenInventoryView();
        base.OnOpen();
        SuquenceOpen();
        RefreshBtnMingleDot();
    }

    /// <summary>
    /// Writes the captions, the hero's name and level and the sort text. The lists and stats have
    /// refreshes of their own.
    /// </summary>
    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        RefreshHeroLv();
        if (lblHeroName is not null && curHeroData is not null) lblHeroName.text = Tools.GetLocalString(curHeroData.Data.name);
        Set(lblAttack, Tools.GetLocalString(LocalizationId.equipview_lbl_attack));
        Set(lblHP, Tools.GetLocalString(LocalizationId.equipview_lbl_hp));
        Set(Label(btnEquip), Tools.GetLocalString(LocalizationId.equipview_btn_equip));
        Set(Label(btnGem), Tools.GetLocalString(LocalizationId.equipview_btn_gem));
        Set(Label(btnMingle), Tools.GetLocalString(LocalizationId.equipview_btn_mingle));
        RefreshSortText();
    }

    public override void OnLocalized(object? data)
    {
        base.OnLocalized(data);
        RefreshEquipedList();
        // Only the tab that is on is rebuilt. The other is rebuilt when it is switched on, so it
        // picks up the new language then.
        if (btnEquip!.isOn) RefreshEquipmentList();
        if (btnGem!.isOn) RefreshGemList();
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        // Makes the next OnOpen load everything again, including the hero, who may have changed in
        // the meantime.
        isLoadedView = false;
        // Hangs the windows back under their own group, keeping their local placement, in case
        // they were moved elsewhere while the screen was open.
        if (windows is not null && groupWindows is not null) windows.SetParent(groupWindows, false);
        // Stops an entry animation that is still running, so it does not go on moving the grids of
        // a closed screen.
        sequence?.Kill();
        sequence = null;
        TaskUtils.CheckEquipIsComplete();
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);

    public void RefreshHeroLv()
    {
        if (lblHeroLv is null || curHeroData is null) return;
        lblHeroLv.text = Tools.GetLocalString(LocalizationId.equipview_lbl_heroLv, PlayerDoc.Doc.GetHeroLevel(curHeroData.Data.id));
    }

    public static Color GetToggleTitleTextColor(bool active) =>
        active ? Color.FromBytes(255, 232, 162) : Color.FromBytes(178, 168, 119);

    /// <summary>The forge's red dot: some piece or some gem (held three times) can be merged.</summary>
    public void RefreshBtnMingleDot()
    {
        var dot = btnMingle?.transform.Find("DotIconItem")?.gameObject;
        if (dot is null) return;
        var inventory = InventoryDoc.Doc;
        // One possible merge of either kind is enough; the gem list is looked at only if no piece
        // can be merged.
        dot.SetActive(inventory.CheckMergeEquipmentList().Count > 0 || inventory.CheckMergeGemList().Count > 0);
    }

    /// <summary>The worn slots and the hero's attack and HP.</summary>
    public void RefreshEquipedList()
    {
        // Fills the six slots first and the numbers afterwards, so the worn pieces are drawn even
        // if the hero or the attribute source is missing.
        var worn = InventoryDoc.Doc.EquipedItems;
        for (var i = 0; i < equipSlots.Length; i++)
        {
            var slot = equipSlots[i];
            var part = (int)slot.equipType;
            // Body parts count from 1 and the worn list from 0: a slot for part 2 reads worn[1]. A
            // part outside the list is treated like an empty one, uid 0.
            var uid = part >= 1 && part <= worn.Count ? worn[part - 1] : 0;
            if (uid != 0)
            {
                slot.InitData(InventoryDoc.Doc.GetEquipment(uid));
                // The handler is added the first time the slot holds a piece and stays when it is
                // emptied. A slot that has never held one has no handler from here.
                if (!slotBound[i])
                {
                    slot.OnItemClick += onEquippedItemClick;
                    slotBound[i] = true;
                }
            }
            else slot.InitData(null);
            // Also sets the slot's red dot, which EquipSlot works out from the record given just
            // before; a slot without one shows no dot.
            slot.OnRefresh();
        }
        if (curHeroData is null) return;
        if (HeroAttributes.Source is not { } source)
        {
            Log.Error("EquipView: no hero attribute source is registered; attack and HP are not shown");
            return;
        }
        var attributes = source.GetAttributes(curHeroData);
        // Works on the attributes just fetched, so it has to come before the two values are read,
        // or the hero's bonus would be missing from the numbers.
        source.ApplyHeroBonus(attributes);
        Set(lblAtkValue, HeroPropInfoView.Whole(attributes.dmg.Value));
        Set(lblHPValue, HeroPropInfoView.Whole(attributes.maxHp.Value));
    }

    /// <summary>The unworn pieces in the chosen order, in cells reused by position.</summary>
    public void RefreshEquipmentList()
    {
        // Hides the cells of the last drawing first, because fewer pieces may be left; those
        // needed are filled again below.
        foreach (var cell in equipItems) cell.gameObject.SetActive(false);
        var list = EquipmentOrder.GetSortedEquipments(sortIndex);
        // Counts the cells used and not the records read. With the first of three pieces worn, the
        // second and third take cells 0 and 1, so worn pieces leave no gap.
        var i = 0;
        foreach (var record in list)
        {
            if (record.IsEquipped) continue;
            var cell = ScreenParts.RowAt(equipItems, i, nameof(ItemSlot), equipParent!, c => c.OnItemClick += onEquipmentItemClick);
            cell.InitData(record);
            cell.OnRefresh();
            i++;
        }
    }

    /// <summary>One cell per gem held, highest level first.</summary>
    public void RefreshGemList()
    {
        // The same reuse as for the pieces: hide all, then fill from the front.
        foreach (var cell in gemItems) cell.gameObject.SetActive(false);
        var list = InventoryDoc.Doc.SortGemItems(0);
        // One cell for each entry of the sorted list, so two gems of the same id appear as two
        // cells.
        for (var i = 0; i < list.Count; i++)
        {
            var cell = ScreenParts.RowAt(gemItems, i, nameof(GemSlot), gemParent!, c => c.OnItemClick += onGemItemClick);
            cell.InitData(DataManager.GetItemData().GetItemClone(list[i]));
            cell.OnRefresh();
        }
    }

    public void OnBtnEquipClick(bool isOn)
    {
        // Silent while the screen is not loaded, when the change of the toggle does not come from
        // a player looking at it.
        if (isOn && isLoadedView) PlayClick();
        ShowTab(equipParent, btnEquip, isOn);
        // The list is built when its tab comes on; switching it off only hides the panel.
        if (isOn) RefreshEquipmentList();
    }

    public void OnBtnGemClick(bool isOn)
    {
        if (isOn) PlayClick();
        ShowTab(gemParent, btnGem, isOn);
        if (isOn) RefreshGemList();
    }

    public void OnBtnSortClick()
    {
        // Switches between the two orders: 0 becomes 1, and 1 or anything above becomes 0.
        sortIndex = sortIndex >= 1 ? 0 : sortIndex + 1;
        // Saved at the press, so the next opening reads the same order back through
        // GetEquipSortIndex.
        InventoryDoc.Doc.SetEquipSortIndex(sortIndex);
        RefreshSortText();
        RefreshEquipmentList();
    }

    /// <summary>
    /// Opens the panel inside this screen directly, without the view manager, and hands it the hero
    /// now shown.
    /// </summary>
    public void OnBtnHeroPropInfoClick() => heroPropInfoView?.OnOpen(curHeroData);

    public void OnBtnMingleClick() => OpenIfBuilt(MergeViewName, 0);

    /// <summary>
    /// The guide's target: the click object of the piece of highest quality, the inventory cells first in list
    /// order, then the worn pieces, each replacing the best only when strictly higher; none without equipment.
    /// </summary>
    public GameObject? GetGuideObject()
    {
        GameObject? best = null;
        // Starting from 0 with a strict comparison means that a piece needs a quality of at least
        // 1 to be chosen.
        var bestQuality = 0;
        foreach (var cell in equipItems)
        {
            if (cell.Data is null || cell.SaveDoc is null) continue;
            // The Level column of an equipment item row holds its quality, not the level the piece
            // was upgraded to.
            var quality = cell.Data.Data.Data.Level;
            // A tie keeps the earlier cell. With cells of quality 3, 5, 5 the second one wins; a
            // worn piece of 5 would not replace it, one of 6 would.
            if (quality <= bestQuality) continue;
            bestQuality = quality;
            best = cell.BtnClick;
        }
        foreach (var uid in InventoryDoc.Doc.EquipedItems)
        {
            // Passes over empty places, marked by uid 0, and uids for which the inventory has no
            // record.
            if (uid == 0 || !InventoryDoc.Doc.EquipmentList.TryGetValue(uid, out var record)) continue;
            if (DataManager.GetItemData().GetItemById(InventoryDoc.GetEquipmentId(record)) is not { } item) continue;
            if (item.Data.Data.Level <= bestQuality) continue;
            bestQuality = item.Data.Data.Level;
            // The slot is found by the uid of the record it shows, so the worn slots must have
            // been filled by RefreshEquipedList beforehand.
            best = equipSlots.FirstOrDefault(s => s.SaveDoc?.Uid == uid)?.BtnClick;
        }
        return best;
    }

    /// <summary>
    /// The cell itself is the argument. The information popup takes both record and item data from
    /// it and refuses a cell without a piece, which is why the handlers are added for filled cells.
    /// </summary>
    private void OnEquippedItemClick(BaseItemSlot slot) => OpenIfBuilt(EquipInfoViewName, slot);

    private void OnEquipmentItemClick(BaseItemSlot slot) => OpenIfBuilt(EquipInfoViewName, slot);

    private void OnGemItemClick(BaseItemSlot slot) => OpenIfBuilt(GemInfoViewName, slot);

    private static void OpenIfBuilt(string viewName, object argument) => ScreenParts.OpenIfBuilt(ViewName, viewName, argument);

    /// <summary>
    /// Fills whichever tab the toggles already show as on. If neither is on, it turns on the
    /// equipment tab so that the screen has one selected.
    /// </summary>
    private void OpenInventoryView()
    {
        if (btnEquip!.isOn) RefreshEquipmentList();
        if (btnGem!.isOn) RefreshGemList();
        if (btnEquip.isOn || btnGem.isOn) return;
        isLoadedView = true;
        btnEquip.isOn = true;
        btnGem.isOn = false;
    }

    private void ShowTab(Transform? grid, Toggle? toggle, bool isOn)
    {
        // The grid sits in a viewport inside the tab's panel, so two steps up is the panel to show
        // or hide. Changing that nesting in the layout would switch the wrong object.
        grid?.parent?.parent?.gameObject.SetActive(isOn);
        if (Label(toggle) is { } label) label.color = GetToggleTitleTextColor(isOn);
    }

    private void RefreshSortText() => Set(Label(btnSort), sortIndex switch
    {
        0 => Tools.GetLocalString(LocalizationId.equipview_btn_sort_quality),
        1 => Tools.GetLocalString(LocalizationId.equipview_btn_sort_level),
        _ => "",
    });

    private void ShowHeroModel()
    {
        // Removes the model of the last opening first; otherwise each opening would add another
        // under the same parent.
        if (heroModel is not null) EngineObject.Destroy(heroModel);
        heroModel = null;
        if (curHeroData is null || modelParent is null) return;
        // A model that cannot be loaded leaves the place empty and the rest of the screen still
        // works.
        if (ResourceManager.Load<Template>(HeroShowPath + curHeroData.Data.modelName) is not { } template) return;
        heroModel = EngineObject.Instantiate(template, modelParent);
        // Sets the model to its parent's origin, without rotation and at scale 1, whatever its
        // template carries.
        heroModel.transform.localPosition = Vector3.Zero;
        heroModel.transform.localRotation = Quaternion.Identity;
        heroModel.transform.localScale = Vector3.One;
    }

    /// <summary>
    /// Two steps of StepSeconds, half a second in all: both side grids fade and slide in together,
    /// then the inventory follows. If one of the three groups is missing, there is no animation and
    /// the layout stays as it is.
    /// </summary>
    private void SuquenceOpen()
    {
        if (LGridCG is null || RGridCG is null || inventoryCG is null) return;
        // A sequence still running would move the same rectangles as the new one.
        sequence?.Kill();
        var left = LGridCG;
        var right = RGridCG;
        var inventory = inventoryCG;
        var leftRect = left.gameObject.rectTransform!;
        var rightRect = right.gameObject.rectTransform!;
        var inventoryRect = inventory.gameObject.rectTransform!;
        sequence = Tween.Sequence()
            .OnStart(() =>
            {
                // The starting values are set when the sequence starts: everything is transparent,
                // the left grid is at -151 and the right at 151. They then slide to 151 and -151.
                left.alpha = 0f;
                leftRect.anchoredPosition = new Vector2(-GridSlide, GridY);
                right.alpha = 0f;
                rightRect.anchoredPosition = new Vector2(GridSlide, GridY);
                inventory.alpha = 0f;
                // Only the horizontal place changes, from -340 to 0; the height set by the layout
                // is kept.
                inventoryRect.anchoredPosition = inventoryRect.anchoredPosition with { X = InventorySlide };
            })
            .Append(left.TweenFade(1f, StepSeconds))
            .Join(leftRect.TweenAnchorPos(new Vector2(GridSlide, GridY), StepSeconds))
            .Join(right.TweenFade(1f, StepSeconds))
            .Join(rightRect.TweenAnchorPos(new Vector2(-GridSlide, GridY), StepSeconds))
            .Append(inventory.TweenFade(1f, StepSeconds))
            .Join(inventoryRect.TweenAnchorPosX(0f, StepSeconds));
    }

    private static void PlayClick() => SoundManager.Instance.PlayAudio("click_btn", AudioGroup.UI, 1f);

    private static Text? Label(Component? owner) => ScreenParts.Label(owner, ScreenParts.ItemLabelName);

    private static void Set(Text? label, string text) => ScreenParts.SetText(label, text);

    /// <summary>
    /// A missing path fails at once and is named in the message, where a null would only show up
    /// later as a screen that does not draw.
    /// </summary>
    private RectTransform Rect(string path) =>
        gameObject.Find(path)?.rectTransform ?? throw new InvalidOperationException($"{ViewName} has no rectangle at '{path}'");

    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
