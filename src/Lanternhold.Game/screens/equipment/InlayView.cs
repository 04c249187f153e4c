/*
 * Runs the screen that sets gems into one equipment piece and takes them out. OnOpen receives the
 * cell holding the piece and draws bag, sockets and texts. Clicks then edit one shared list,
 * gemGridItems, with an entry per socket: null for nothing, the socket's own cell for a saved gem,
 * or a bag cell for a pending mark; IsPending tells the last two apart. InlayGem and RemoveGem
 * change the saved piece, after which RefreshEquip must rebuild that list before sockets and bag
 * are redrawn. InitView has to come first, because it fills the widget fields.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;
using AudioGroup = Lanternhold.Game.Shell.Sound.AudioGroup;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// Sets gems into the sockets of one piece and takes them out. Touching bag gems marks them for the open empty
/// sockets; the inlay button sets the marked gems; touching a socket that holds a gem selects it for removal. Only
/// gems that fit the piece can be marked, marks are dropped whenever the bag is re-sorted or a socket is chosen,
/// and every set and removal goes through the player state's checked socket operations.
/// </summary>
public sealed class InlayView : ListeningView
{
    public const string ViewName = nameof(InlayView);
    public const string TipsInfoPath = UIItemBase.ResPath + "InlayTipsInfo";
    public const string HelpIconPath = UIItemBase.ResPath + "InlayHelpIcon";
    public const float NoticeStagger = 0.5f;

    private const string Grid = "Content/InlayGrid/Grid/";
    /// <summary>
    /// Resting places by socket index, two columns by two rows. SuquenceOpen indexes this with
    /// every entry of grids, so it needs at least EquipmentSaveItem.SocketCount points.
    /// </summary>
    private static readonly Vector2[] socketPlaces = [new(-120f, 93.5f), new(220f, 93.5f), new(-120f, -193.5f), new(220f, -193.5f)];

    public ItemSlot? equipSlot;
    /// <summary>
    /// The four arrays below run in parallel: index i is the same socket in each of them, in
    /// Record.Gems and in socketPlaces.
    /// </summary>
    public readonly GameObject?[] adds = new GameObject?[EquipmentSaveItem.SocketCount];
    public readonly GemSlot?[] gemSlots = new GemSlot?[EquipmentSaveItem.SocketCount];
    public readonly GameObject?[] props = new GameObject?[EquipmentSaveItem.SocketCount];
    public readonly RectTransform?[] grids = new RectTransform?[EquipmentSaveItem.SocketCount];
    public Dropdown? dropdown;
    public Button? btnMingle, btnMosaic, btnRemove, btnClose;
    public Transform? gemParent, helpInfo, tipsParent;
    public Text? lblTips, lblGemDes, lblHelpDes;
    public GameObject? itemInfo, helpObj;
    public Image? picIcon;
    public CanvasGroup? imgCG, inventoryCG, gridCG, equipCG;

    /// <summary>
    /// Whether each socket is open at the piece's quality, by socket index. RefreshEquip rebuilds
    /// it, and OnGemItemClick reads it to keep marks out of closed sockets.
    /// </summary>
    private readonly List<bool> mosaicTagList = new();
    /// <summary>
    /// One entry per socket once RefreshEquip has run. An entry points at a cell object, not a gem
    /// id, so a mark is only as good as the gem its bag cell currently shows.
    /// </summary>
    private readonly List<GemSlot?> gemGridItems = new();
    /// <summary>
    /// The pool of bag cells. RefreshGemList hides and refills them by position and nothing here
    /// removes one, so membership in this list identifies a bag cell as opposed to a socket cell.
    /// </summary>
    private readonly List<GemSlot> gemItems = new();
    private readonly List<Image> helpGems = new();
    /// <summary>
    /// Kept in fields so that Listen hands over the same delegates when it turns listening on and
    /// when it turns it off.
    /// </summary>
    private readonly Action onClose, onMingle, onMosaic, onRemove;
    private readonly Action<int> onDropDown;
    private readonly Action<BaseItemSlot> onGemItem, onGemGridItem;
    private Sequence? sequence;
    private bool arrowOpen;

    public InlayView()
    {
        onClose = OnBtnCloseClick;
        onMingle = OnBtnMingleClick;
        onMosaic = OnBtnMosaicClick;
        onRemove = OnBtnRemoveClick;
        onDropDown = OnDropDownClick;
        onGemItem = s => OnGemItemClick((GemSlot)s);
        onGemGridItem = s => OnGemGridItemClick((GemSlot)s);
    }

    /// <summary>The equipment cell the screen was opened with; its record is the live piece.</summary>
    public ItemSlot? slot { get; private set; }
    /// <summary>
    /// The bag cell touched last; choosing a set gem or reopening the screen clears it.
    /// </summary>
    public GemSlot? curGem { get; private set; }
    /// <summary>
    /// The socket cell selected for removal. It does not coexist with pending marks: touching a bag
    /// gem clears it, and touching a set gem drops the marks.
    /// </summary>
    public GemSlot? curGrid { get; private set; }
    /// <summary>0 by level, 1 by kind.</summary>
    public int sortIndex { get; private set; }

    public IReadOnlyList<bool> MosaicTagList => mosaicTagList;
    public IReadOnlyList<GemSlot?> GemGridItems => gemGridItems;
    public IReadOnlyList<GemSlot> GemItems => gemItems;
    public IReadOnlyList<Image> HelpGems => helpGems;

    /// <summary>
    /// The first pooled bag cell's click target, or null while the bag has not yet needed a cell.
    /// </summary>
    public GameObject? GuideGemSlot => gemItems.Count > 0 ? gemItems[0].BtnClick : null;
    public GameObject? BtnMosaic => btnMosaic?.gameObject;
    public GameObject? BtnClose => btnClose?.gameObject;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        equipSlot = Find<ItemSlot>("Content/InlayGrid/Equip/ItemSlot");
        equipSlot.EnsureInit();
        for (var i = 0; i < EquipmentSaveItem.SocketCount; i++)
        {
            var at = Grid + i.ToString(CultureInfo.InvariantCulture);
            grids[i] = gameObject.NeedObject(at).rectTransform;
            adds[i] = gameObject.NeedObject(at + "/add");
            gemSlots[i] = Find<GemSlot>(at + "/add/GemSlot");
            gemSlots[i]!.EnsureInit();
            // Subscribed here and not in Listen, because InitView creates the binding once with
            // the cell, while Listen handles the buttons and the drop-down.
            gemSlots[i]!.OnItemClick += onGemGridItem;
            props[i] = gameObject.NeedObject(at + "/add/Prop");
        }
        dropdown = Find<Dropdown>("Content/Inventory/Dropdown");
        btnMingle = Find<Button>("Content/Inventory/btnMingle");
        gemParent = gameObject.NeedObject("Content/Inventory/panelGem/Viewport/Grid").transform;
        btnMosaic = Find<Button>("Content/Inventory/btnMosaic");
        btnRemove = Find<Button>("Content/Inventory/btnRemove");
        lblTips = Find<Text>("Content/Inventory/lblTips");
        itemInfo = gameObject.NeedObject("Content/Inventory/Info/ItemInfo");
        picIcon = Find<Image>("Content/Inventory/Info/ItemInfo/picIcon");
        lblGemDes = Find<Text>("Content/Inventory/Info/ItemInfo/lblDes");
        helpObj = gameObject.NeedObject("Content/Inventory/Info/HelpInfo");
        lblHelpDes = Find<Text>("Content/Inventory/Info/HelpInfo/lblDes");
        helpInfo = gameObject.NeedObject("Content/Inventory/Info/HelpInfo/Icons").transform;
        tipsParent = gameObject.NeedObject("Content/Inventory/TipsInfo").transform;
        btnClose = Find<Button>("Content/btnClose");
        imgCG = Find<CanvasGroup>("Content/InlayGrid/Image");
        inventoryCG = Find<CanvasGroup>("Content/Inventory");
        gridCG = Find<CanvasGroup>("Content/InlayGrid/Grid");
        equipCG = Find<CanvasGroup>("Content/InlayGrid/Equip");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(btnMingle!.onClick, onMingle, on);
        ScreenParts.Hook(btnMosaic!.onClick, onMosaic, on);
        ScreenParts.Hook(btnRemove!.onClick, onRemove, on);
        ScreenParts.Hook(dropdown!.onValueChanged, onDropDown, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        slot = data as ItemSlot ?? throw new ArgumentException($"{ViewName} opens with an equipment cell, not {data ?? "nothing"}", nameof(data));
        // Record dereferences SaveDoc without a check throughout the view, so an emptied cell has
        // to be turned away here. ItemSlot clears SaveDoc but keeps its last Data, which is why
        // both are tested.
        if (slot.SaveDoc is null || slot.Data is null) throw new ArgumentException($"{ViewName} opens with a cell that shows a piece", nameof(data));
        curGem = null;
        curGrid = null;
        // The bag can be drawn before the sockets because both selections were just cleared and
        // OnClose emptied gemGridItems, so no cell counts as pending yet.
        RefreshGemList();
        RefreshEquip();
        RefreshInfo();
        ActiveButton(false, false);
        lblTips!.gameObject.SetActive(false);
        RefreshGemInfo(null);
        ActiveInfo(false, true);
        RefreshHelpItem();
        SuquenceOpen();
    }

    public override void OnClose()
    {
        // A repeated close ends here, so the refresh triggers below are not sent for a screen that
        // is not open.
        if (!isOpen) return;
        base.OnClose();
        // Stops an opening animation still under way, so it does not go on moving the widgets of a
        // closed screen.
        sequence?.Kill();
        mosaicTagList.Clear();
        gemGridItems.Clear();
        // Gems may have changed while this screen was up, so the info screen, if open, and the
        // listeners of the three triggers redraw from the current state.
        if (ViewManager.Instance.GetView<EquipInfoView>(EquipInfoView.ViewName) is { isOpen: true } info) info.UpdateGems();
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipped, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipInventory, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshGemInventory, null);
    }

    protected override void LateUpdate()
    {
        // The drop-down's arrow points up while its list is open.
        if (dropdown is null || dropdown.IsExpanded == arrowOpen) return;
        // This also stores the new state in arrowOpen, so the comparison above holds again and the
        // arrow is written once per change, not every frame.
        OpenDropDownArrow(dropdown.IsExpanded);
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnBtnMingleClick() => ViewManager.Instance.OpenView<MergeView>(MergeView.ViewName, 1);

    // ---------------------------------------------------------------- sockets

    private EquipmentSaveItem Record => slot!.SaveDoc!;

    /// <summary>
    /// Worked out from the live record on each read. It is the key for sorting the bag, testing
    /// whether a gem fits and choosing the help icons.
    /// </summary>
    private int BodyPart => InventoryDoc.BodyPartOf(Record);

    /// <summary>Draws the piece and its sockets from the saved record; every pending mark is dropped.</summary>
    public void RefreshEquip()
    {
        equipSlot!.InitData(Record);
        equipSlot.OnRefresh();
        mosaicTagList.Clear();
        for (var i = 0; i < Record.Gems.Length; i++)
        {
            // Depends on quality and position alone, not on whether a gem is set. Deactivating the
            // "add" object hides the socket's gem cell and bonus badge as well, since both are its
            // children.
            var open = InventoryDoc.IsSocketOpen(Record.Quality, i);
            mosaicTagList.Add(open);
            adds[i]?.SetActive(open);
        }
        gemGridItems.Clear();
        for (var i = 0; i < Record.Gems.Length; i++)
        {
            // The null is added first so that the list keeps one entry per socket even when the
            // loop moves on early for an empty one.
            gemGridItems.Add(null);
            var cell = gemSlots[i]!;
            // Id 0 means an empty socket and is never looked up. An id for which the look-up gives
            // no item is drawn as empty too.
            var gem = Record.Gems[i] != 0 ? DataManager.GetItemData().GetItemClone(Record.Gems[i]) : null;
            cell.gameObject.SetActive(gem is not null);
            RefreshPropInfo(props[i], gem);
            if (gem is null) continue;
            cell.InitData(gem);
            cell.OnRefresh();
            gemGridItems[i] = cell;
        }
        foreach (var cell in gemSlots) cell?.ActiveSelect(false);
    }

    /// <summary>The bonus badge of a socket: the gem's property icon and its bonus in percent; hidden with no gem.</summary>
    private static void RefreshPropInfo(GameObject? prop, Item? gem)
    {
        if (prop is null) return;
        prop.SetActive(gem is not null);
        if (gem is null) return;
        ItemSprites.Set(prop.Find<Image>("picIcon"), Tools.GetGemAddPropIcon(gem));
        // Only the first bonus is shown, without its sign: a stored -0.05 becomes "5%". A gem with
        // no bonus shows "0%".
        var value = gem.AddCharacter.Count > 0 ? MathF.Abs(gem.AddCharacter[0].Value) * 100f : 0f;
        ScreenParts.SetText(prop.Find<Text>("lblValue"), value.ToString("G7", CultureInfo.InvariantCulture) + "%");
    }

    /// <summary>The bag: gems that fit, one cell per gem held, then every other gem once, darkened.</summary>
    public void RefreshGemList()
    {
        // Everything is hidden first, so when the bag shrinks from 6 entries to 4, cells 4 and 5
        // stay hidden while 0 to 3 are refilled.
        foreach (var cell in gemItems) cell.gameObject.SetActive(false);
        var list = InventoryDoc.Doc.SortGemItems(BodyPart, sortIndex);
        for (var i = 0; i < list.Count; i++)
        {
            var cell = ScreenParts.RowAt(gemItems, i, nameof(GemSlot), gemParent!, c => c.OnItemClick += onGemItem);
            cell.InitData(DataManager.GetItemData().GetItemClone(list[i]));
            cell.OnRefresh();
            // Gems that do not fit stay touchable for their description, and OnGemItemClick tests
            // the fit again before marking.
            cell.ActiveBlack(!IsCanMosaic(cell.Data));
        }
        // Marks survive a redraw as long as bag and order are unchanged, because each position
        // then receives the same gem again. Callers that change either must clear the marks first.
        foreach (var cell in gemItems)
            if (IsPending(cell)) cell.ActiveSelect(true);
    }

    public bool IsCanMosaic(Item? gem) => gem is not null && InventoryDoc.GemFits(gem.Id, BodyPart);

    /// <summary>Whether some bag gem is marked for a socket.</summary>
    public bool IsEquipHaveGem() => gemGridItems.Any(IsPending);

    /// <summary>
    /// Being in gemGridItems is not enough, as that list also holds the socket cells of saved gems;
    /// those are not in gemItems, so they give false.
    /// </summary>
    private bool IsPending(GemSlot? cell) => cell is not null && gemGridItems.Contains(cell) && gemItems.Contains(cell);

    /// <summary>
    /// Toggles the mark of a bag cell and shows its gem. Touching a marked cell frees its socket;
    /// otherwise a fitting gem takes the lowest open socket with no entry. With socket 0 filled, 1
    /// and 2 empty and 3 closed, the first touch marks 1, a second cell marks 2, and a third marks
    /// nothing but still shows its description.
    /// </summary>
    public void OnGemItemClick(GemSlot cell)
    {
        curGem = cell;
        var marked = gemGridItems.IndexOf(cell);
        if (marked >= 0 && gemItems.Contains(cell)) gemGridItems[marked] = null;
        else if (IsCanMosaic(cell.Data))
        {
            for (var i = 0; i < gemGridItems.Count; i++)
            {
                // Skips sockets that hold a saved gem or another mark, and those that are closed
                // or have no flag.
                if (gemGridItems[i] is not null || i >= mosaicTagList.Count || !mosaicTagList[i]) continue;
                gemGridItems[i] = cell;
                break;
            }
        }
        // Judged by the saved gems, so pending marks do not bring up the tip.
        lblTips!.gameObject.SetActive(Record.Gems.All(g => g != 0));
        // Has to be cleared before RefreshGemGridSlot, which draws the selection frame from it.
        curGrid = null;
        ActiveInfo(true, false);
        RefreshGemInfo(cell.Data);
        RefreshGemGridSlot();
        RefreshGemList();
        // Asked last, after the mark was added or dropped: unmarking the only marked gem hides the
        // inlay button again.
        ActiveButton(IsEquipHaveGem(), false);
    }

    /// <summary>Sockets show only the gems set in them; a pending mark shows as the selection frame on its bag cell.</summary>
    private void RefreshGemGridSlot()
    {
        for (var i = 0; i < gemSlots.Length; i++)
        {
            var cell = gemSlots[i]!;
            // A pending mark sits where the record holds 0, so its gem id does not match and the
            // socket stays empty on screen until the gem is really set.
            var set = i < gemGridItems.Count && gemGridItems[i] is { Data: { } gem } && gem.Id == Record.Gems[i];
            cell.gameObject.SetActive(set);
            RefreshPropInfo(props[i], set ? gemGridItems[i]!.Data : null);
            if (set && gemGridItems[i] != cell)
            {
                cell.InitData(gemGridItems[i]!.Data);
                cell.OnRefresh();
            }
        }
        // With curGrid null no cell matches, so this also clears every frame.
        foreach (var cell in gemSlots) cell?.ActiveSelect(cell == curGrid);
    }

    public void OnGemGridItemClick(GemSlot cell)
    {
        var socket = Array.IndexOf(gemSlots, cell);
        // An empty socket has nothing to remove, so touching it leaves the selection and the marks
        // as they are.
        if (socket < 0 || Record.Gems[socket] == 0) return;
        curGrid = cell;
        ActiveButton(false, true);
        lblTips!.gameObject.SetActive(false);
        // Choosing a set gem drops every pending mark: the sockets go back to what is saved.
        for (var i = 0; i < gemGridItems.Count; i++) gemGridItems[i] = Record.Gems[i] != 0 ? gemSlots[i] : null;
        RefreshGemGridSlot();
        curGem = null;
        // Drawn after the entries were reset, because the frames on bag cells follow gemGridItems.
        RefreshGemList();
    }

    /// <summary>Sets every marked gem into its socket; a step the state refuses is skipped and changes nothing.</summary>
    public void OnBtnMosaicClick()
    {
        SoundManager.Instance.PlayAudio(ConfigId.stone_insert_success, AudioGroup.UI, 1f);
        var inventory = InventoryDoc.Doc;
        var set = 0;
        for (var s = 0; s < gemGridItems.Count; s++)
        {
            // Passes over saved gems and empty entries, leaving only marks. The gem is read from
            // the bag cell, so the bag must not be refilled until this loop is done.
            if (!IsPending(gemGridItems[s]) || gemGridItems[s]!.Data is not { } gem || gem.Id == Record.Gems[s]) continue;
            // The return value decides: on false the loop goes on with the next socket, without a
            // notice and without counting this one.
            if (!inventory.InlayGem(Record.Uid, s, gem.Id)) continue;
            // The count before the increment is the notice's place in the queue, so refused gems
            // leave no gap: if sockets 0 and 2 succeed and 1 is refused, their notices get 0 and
            // 1.
            AnimateTipInfo(gem, set++);
        }
        inventory.Save();
        // Rebuilds the entries from the record, which turns set gems into socket cells and drops
        // the marks that were refused. The two redraws after it rely on that.
        RefreshEquip();
        RefreshGemGridSlot();
        RefreshGemList();
        ActiveButton(false, false);
        if (set > 0) TidewellProxy.SendEvent(TidewellEventAction.equip_gem_in, null);
    }

    /// <summary>Takes the selected socket's gem back into the bag; with no socket selected nothing happens.</summary>
    public void OnBtnRemoveClick()
    {
        var socket = curGrid is null ? -1 : Array.IndexOf(gemSlots, curGrid);
        // A refusal returns before any redraw and keeps the selection.
        if (socket < 0 || !InventoryDoc.Doc.RemoveGem(Record.Uid, socket)) return;
        RefreshEquip();
        RefreshGemGridSlot();
        RefreshGemList();
        // Forgets the emptied socket, so another press ends at the check above.
        curGrid = null;
        ActiveButton(false, false);
        TidewellProxy.SendEvent(TidewellEventAction.equip_gem_out, null);
    }

    /// <summary>
    /// The calls in this view show at most one of the two buttons, matching the rule that marks and
    /// a selected socket exclude each other.
    /// </summary>
    public void ActiveButton(bool mosaic, bool remove)
    {
        btnMosaic?.gameObject.SetActive(mosaic);
        btnRemove?.gameObject.SetActive(remove);
    }

    public void ActiveInfo(bool item, bool help)
    {
        itemInfo?.SetActive(item);
        helpObj?.SetActive(help);
        ScreenParts.SetText(lblHelpDes, Tools.GetLocalString(LocalizationId.inlayview_tips_des1));
    }

    /// <summary>
    /// With no gem, the icon's sprite is set to null and the text to empty, which is how OnOpen
    /// resets the panel.
    /// </summary>
    private void RefreshGemInfo(Item? gem)
    {
        ItemSprites.Set(picIcon, gem is null ? null : Tools.GetGemAddPropIcon(gem));
        ScreenParts.SetText(lblGemDes, gem is null ? "" : Tools.GetItemDes(gem));
    }

    // ---------------------------------------------------------------- sorting, texts, help, notices

    /// <summary>A new order re-fills the bag cells in place, so every pending mark is dropped first.</summary>
    public void OnDropDownClick(int i)
    {
        DebugTool.Log("i:" + i.ToString(CultureInfo.InvariantCulture));
        OpenDropDownArrow(false);
        sortIndex = i;
        for (var s = 0; s < gemGridItems.Count; s++)
            if (IsPending(gemGridItems[s])) gemGridItems[s] = null;
        // No marks are left, so the inlay button goes; a selected socket is untouched by sorting,
        // so its remove button stays.
        ActiveButton(false, curGrid is not null);
        RefreshGemList();
    }

    public void OpenDropDownArrow(bool open)
    {
        // Recorded even if there is no arrow to turn, otherwise LateUpdate would call this again
        // every frame.
        arrowOpen = open;
        if (dropdown?.transform.Find("Arrow") is { } arrow) arrow.localScale = open ? Vector3.One : new Vector3(1f, -1f, 1f);
    }

    private void RefreshInfo()
    {
        dropdown!.ClearOptions();
        // The position of an option is the value passed to OnDropDownClick and on to SortGemItems
        // as sortIndex, so this order must match: level at 0, kind at 1.
        dropdown.AddOptions([Tools.GetLocalString(LocalizationId.inlayview_dd_level), Tools.GetLocalString(LocalizationId.inlayview_dd_type)]);
        dropdown.value = 0;
        dropdown.RefreshShownValue();
        Label(btnMingle, LocalizationId.inlayview_btn_mingle);
        Label(btnMosaic, LocalizationId.inlayview_btn_mosaic);
        Label(btnRemove, LocalizationId.inlayview_btn_remove);
        ScreenParts.SetText(lblTips, Tools.GetLocalString(LocalizationId.inlayview_lbl_tips));
    }

    /// <summary>One icon per gem kind the piece takes (its level-1 gem), so the player knows what to look for.</summary>
    private void RefreshHelpItem()
    {
        foreach (var icon in helpGems) icon.gameObject.SetActive(false);
        // The icons were hidden first, so a body part with no gem kinds shows none of those left
        // from the piece before.
        if (Tools.InlayGemItemByEquipType(BodyPart) is not { } kinds || helpInfo is null) return;
        for (var i = 0; i < kinds.Length; i++)
        {
            Image icon;
            // Icons made for earlier pieces are reused by position, and new ones are created only
            // when this piece takes more kinds than any shown so far.
            if (i < helpGems.Count) icon = helpGems[i];
            else
            {
                var template = Shell.ResourceManager.Load<Template>(HelpIconPath) ?? throw new KeyNotFoundException($"no help icon template at '{HelpIconPath}'");
                icon = EngineObject.Instantiate(template, helpInfo).GetComponent<Image>()!;
                icon.transform.localScale = Vector3.One;
                helpGems.Add(icon);
            }
            icon.gameObject.SetActive(true);
            // Item ids are built as kind times 100 plus level, so a kind of 12 looks up item 1201.
            // If the table has no such item the icon shows no sprite.
            ItemSprites.Set(icon, DataManager.GetItemData().GetItemById(kinds[i] * 100 + 1)?.Icon);
        }
    }

    /// <summary>A notice that rises and fades for a gem just set, the <paramref name="i"/>-th of the press starting half a second after the one before.</summary>
    private void AnimateTipInfo(Item gem, int i)
    {
        // A missing parent or template only costs the notice; the gem has already been set by
        // then.
        if (tipsParent is null || Shell.ResourceManager.Load<Template>(TipsInfoPath) is not { } template) return;
        var notice = EngineObject.Instantiate(template, tipsParent);
        ItemSprites.Set(notice.Find<Image>("picIcon"), Tools.GetGemAddPropIcon(gem));
        ScreenParts.SetText(notice.Find<Text>("lblDes"), Tools.GetItemDes(gem));
        var group = notice.GetComponent<CanvasGroup>()!;
        var rect = notice.rectTransform!;
        // For i = 2 the notice waits 1 second, rises and fades in for 0.5, holds for 1 and fades
        // out for 1, so it is destroyed 3.5 seconds after the start. The sequence is not kept in a
        // field; its last callback cleans up the notice.
        Tween.Sequence()
            .OnStart(() =>
            {
                group.alpha = 0f;
                rect.anchoredPosition = Vector2.Zero;
                rect.localScale = Vector3.Zero;
            })
            .AppendInterval(i * NoticeStagger)
            .Append(group.TweenFade(1f, 0.5f))
            .Join(rect.TweenAnchorPos(new Vector2(0f, 300f), 0.5f))
            .Join(rect.TweenScale(1f, 0.5f))
            .AppendInterval(1f)
            .Append(group.TweenFade(0f, 1f))
            .AppendCallback(() => EngineObject.Destroy(notice));
    }

    private void SuquenceOpen()
    {
        // Reopening must end the previous run first, or two sequences would drive the same
        // widgets.
        sequence?.Kill();
        var img = imgCG!;
        var inventory = inventoryCG!;
        var imgRect = img.gameObject.rectTransform!;
        var inventoryRect = inventory.gameObject.rectTransform!;
        var s = Tween.Sequence().OnStart(() =>
        {
            img.alpha = 0f;
            imgRect.anchoredPosition = new Vector2(-545f, 0f);
            inventory.alpha = 0f;
            // Only X is animated, so the current Y is kept.
            inventoryRect.anchoredPosition = new Vector2(-340f, inventoryRect.anchoredPosition.Y);
            equipCG!.alpha = 0f;
            gridCG!.alpha = 0f;
            foreach (var grid in grids) if (grid is not null) grid.anchoredPosition = Vector2.Zero;
        })
            .Append(img.TweenFade(1f, 0.25f))
            .Join(imgRect.TweenAnchorPos(Vector2.Zero, 0.25f))
            .Join(inventory.TweenFade(1f, 0.25f))
            .Join(inventoryRect.TweenAnchorPosX(0f, 0.25f))
            .Append(equipCG!.TweenFade(1f, 0.25f))
            .Join(gridCG!.TweenFade(1f, 0.25f));
        // These moves join the step appended last, the fade-in of piece and grid, so the sockets
        // spread from the centre during the second quarter second. Joined earlier, they would move
        // while still invisible.
        for (var i = 0; i < grids.Length; i++)
            if (grids[i] is { } grid) s.Join(grid.TweenAnchorPos(socketPlaces[i], 0.25f));
        sequence = s;
    }

    private static void Label(Component? owner, LocalizationId id) =>
        ScreenParts.SetText(ScreenParts.Label(owner, ScreenParts.ItemLabelName), Tools.GetLocalString(id));

    /// <summary>
    /// Uses Need, whose result is not nullable, because the view later uses these widgets without
    /// null checks.
    /// </summary>
    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
