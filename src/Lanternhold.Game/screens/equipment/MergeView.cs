/*
 * Runs the merge screen as two tabs that work alike. A tap on an inventory cell makes it the
 * source, further taps fill the material slots, and the merge button becomes usable once the slots
 * are full. The state is the source cell plus a list with one entry per required material, where
 * null means an empty slot; handlers change that state first and then call the Refresh methods,
 * which redraw from it. The merge and its animation live in the other half of the class, which
 * ends by calling ClearEquip or ClearGem. InitView must have run before anything else here.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;
using AudioGroup = Lanternhold.Game.Shell.Sound.AudioGroup;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The forge: an equipment tab (a source piece and one or two materials make the source one quality higher) and a
/// gem tab (three gems of one id make one of the next level), each with its inventory, slots, preview and a
/// one-key merge. The touch handlers admit only what the merge rules admit, and the merge itself is the player
/// state's checked operation, so what the cells show never decides what is consumed.
/// </summary>
public sealed partial class MergeView : ListeningView
{
    public const string ViewName = nameof(MergeView);
    /// <summary>
    /// Length of one entrance step; a tab body uses two in a row, so it takes 0.5 seconds in all.
    /// </summary>
    public const float EntranceSeconds = 0.25f;

    private const string EquipMingle = "Content/EquipMerge/Mingle/";
    private const string GemMingle = "Content/GemMerge/Mingle/";

    public GameObject? bg1, bg2, equipView, gemView, mingleTipsView;
    public Button? btnClose, btnEquipMingle, btnGemMingle, btnOneKey, btnTipsContinue, btnTipsClose;
    public ItemSlot? equipSrcMerge, equipToMerge;
    public GemSlot? gemSrcMerge, gemToMerge;
    /// <summary>
    /// Index i means the same material in equipGrids (the frame), equipSlots (the cell drawn in it)
    /// and gridItems (the inventory cell chosen for it).
    /// </summary>
    public readonly GameObject?[] equipGrids = new GameObject?[2];
    public readonly ItemSlot?[] equipSlots = new ItemSlot?[2];
    public readonly GemSlot?[] gemSlots = new GemSlot?[2];
    public MergeEquipInfo? mergeEquipInfo;
    public MergeGemInfo? mergeGemInfo;
    public ToggleGroup? titleGroup;
    public Toggle? btnEquip, btnGem;
    public Transform? equipParent, gemParent;
    public Text? lblTipsTitle, lblTipsDes;
    public MergeSuccessView? mergeSuccessView;
    public CanvasGroup? contentCG, inventoryCG, equipMingleCG, equipInfoCG, gemMingCG, gemInfoCG;

    /// <summary>
    /// The inventory cells are reused by list position, so a cell stands for a given piece only as
    /// long as the sorted order stays the same.
    /// </summary>
    private readonly List<ItemSlot> equipItems = new();
    private readonly List<GemSlot> gemItems = new();
    /// <summary>
    /// The count is the number of materials the source needs and null marks an empty slot. An empty
    /// list means no source is chosen, which is why the checks for a full set also test for a count
    /// of zero.
    /// </summary>
    private readonly List<ItemSlot?> gridItems = new();
    private readonly List<GemSlot?> gemGridItems = new();
    private readonly Action onClose, onEquipMingle, onGemMingle, onOneKey, onTipsHide;
    private readonly Action<bool> onBtnEquip, onBtnGem;
    private readonly Action<BaseItemSlot> onEquipmentItem, onGemItem, onSrcMergeItem, onGemSrcMergeItem, onGridItem, onGemGridItem;
    /// <summary>
    /// sequence1 is the slide-in of the equipment tab, sequence2 that of the gem tab, and entrance
    /// that of the inventory when the screen opens.
    /// </summary>
    private Sequence? sequence1, sequence2, entrance;

    public MergeView()
    {
        // Handlers are stored once so the same delegate can be attached and later detached. This
        // matters most for the lambdas, since writing one out again would create a delegate that
        // -= does not match.
        onClose = OnBtnCloseClick;
        onEquipMingle = OnBtnEquipMingleClick;
        onGemMingle = OnBtnGemMingleClick;
        onOneKey = OnBtnOneKeyClick;
        onTipsHide = () => mingleTipsView?.SetActive(false);
        onBtnEquip = OnBtnEquipClick;
        onBtnGem = OnBtnGemClick;
        onEquipmentItem = s => OnEquipmentItemClick((ItemSlot)s);
        onGemItem = s => OnGemItemClick((GemSlot)s);
        // A tap on the source slot drops the whole choice, materials included, because the
        // materials were admitted only for that source.
        onSrcMergeItem = _ => ClearEquip();
        onGemSrcMergeItem = _ => ClearGem();
        onGridItem = s => OnGridItemClick((ItemSlot)s);
        onGemGridItem = s => OnGemGridItemClick((GemSlot)s);
    }

    /// <summary>0 while the equipment tab is on, 1 while the gem tab is on.</summary>
    public int toggleIndex { get; private set; }
    /// <summary>
    /// The inventory cell chosen as the source, not a copy of its record; null while nothing is
    /// chosen.
    /// </summary>
    public ItemSlot? srcItem { get; private set; }
    /// <summary>
    /// The last inventory cell tapped that held a record, even when the tap was refused. ClearEquip
    /// does not reset it.
    /// </summary>
    public ItemSlot? curItem { get; private set; }
    public GemSlot? srcGem { get; private set; }
    public GemSlot? curGem { get; private set; }

    public IReadOnlyList<ItemSlot> EquipItems => equipItems;
    public IReadOnlyList<GemSlot> GemItems => gemItems;
    public IReadOnlyList<ItemSlot?> GridItems => gridItems;
    public IReadOnlyList<GemSlot?> GemGridItems => gemGridItems;

    public GameObject? BtnClose => btnClose?.gameObject;
    public GameObject? BtnMingle => btnEquipMingle?.gameObject;

    /// <summary>The click object of the equipment inventory cell at <paramref name="index"/> (the guide points at it).</summary>
    public GameObject? GetItem(int index) => index >= 0 && index < equipItems.Count ? equipItems[index].BtnClick : null;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        bg1 = Obj("Content/GroupWindows/Windows/bg1");
        bg2 = Obj("Content/GroupWindows/Windows/bg2");
        btnClose = Find<Button>("Content/btnClose");
        equipView = Obj("Content/EquipMerge");
        equipSrcMerge = Cell<ItemSlot>(EquipMingle + "SrcMerge/ItemSlot");
        equipToMerge = Cell<ItemSlot>(EquipMingle + "ToMerge/ItemSlot");
        gemView = Obj("Content/GemMerge");
        gemSrcMerge = Cell<GemSlot>(GemMingle + "SrcMerge/GemSlot");
        gemToMerge = Cell<GemSlot>(GemMingle + "ToMerge/GemSlot");
        // Both tabs have two material places named "0" and "1", so one loop fills the arrays and
        // keeps index and path in step.
        for (var i = 0; i < 2; i++)
        {
            var grid = EquipMingle + "Grid/" + (i == 0 ? "0" : "1");
            equipGrids[i] = Obj(grid);
            equipSlots[i] = Cell<ItemSlot>(grid + "/Anim/ItemSlot");
            gemSlots[i] = Cell<GemSlot>(GemMingle + "Grid/" + (i == 0 ? "0" : "1") + "/Anim/GemSlot");
        }
        btnEquipMingle = Find<Button>(EquipMingle + "btnMingle");
        btnGemMingle = Find<Button>(GemMingle + "btnMingle");
        mergeEquipInfo = Find<MergeEquipInfo>("Content/EquipMerge/Info");
        mergeGemInfo = Find<MergeGemInfo>("Content/GemMerge/Info");
        titleGroup = Find<ToggleGroup>("Content/Inventory/Titles");
        btnEquip = Find<Toggle>("Content/Inventory/Titles/Equip/btnEquip");
        btnGem = Find<Toggle>("Content/Inventory/Titles/Gem/btnGem");
        btnOneKey = Find<Button>("Content/Inventory/btnOneKey");
        equipParent = Obj("Content/Inventory/TitlePanels/panelEquip/Viewport/Grid").transform;
        gemParent = Obj("Content/Inventory/TitlePanels/panelGem/Viewport/Grid").transform;
        mingleTipsView = Obj("Content/MingleTips");
        lblTipsTitle = Find<Text>("Content/MingleTips/Content/lblTitle");
        lblTipsDes = Find<Text>("Content/MingleTips/Content/lblDes");
        btnTipsContinue = Find<Button>("Content/MingleTips/Content/btnContinue");
        btnTipsClose = Find<Button>("Content/MingleTips/Content/btnClose");
        mergeSuccessView = Find<MergeSuccessView>("Content/MergeSuccess");
        // The result panel is initialised here, before any merge can ask it to open.
        mergeSuccessView.EnsureInit();
        contentCG = Find<CanvasGroup>("Content");
        inventoryCG = Find<CanvasGroup>("Content/Inventory");
        equipMingleCG = Find<CanvasGroup>("Content/EquipMerge/Mingle");
        equipInfoCG = Find<CanvasGroup>("Content/EquipMerge/Info");
        gemMingCG = Find<CanvasGroup>("Content/GemMerge/Mingle");
        gemInfoCG = Find<CanvasGroup>("Content/GemMerge/Info");
        InitMergeAnimation();
        // The two source slots belong to the view and are hooked once here, while the material
        // slots are hooked and unhooked by the grid refreshes as they fill and empty.
        equipSrcMerge.OnItemClick += onSrcMergeItem;
        gemSrcMerge.OnItemClick += onGemSrcMergeItem;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(btnEquipMingle!.onClick, onEquipMingle, on);
        ScreenParts.Hook(btnGemMingle!.onClick, onGemMingle, on);
        ScreenParts.Hook(btnEquip!.onValueChanged, onBtnEquip, on);
        ScreenParts.Hook(btnGem!.onValueChanged, onBtnGem, on);
        ScreenParts.Hook(btnOneKey!.onClick, onOneKey, on);
        ScreenParts.Hook(btnTipsContinue!.onClick, onTipsHide, on);
        ScreenParts.Hook(btnTipsClose!.onClick, onTipsHide, on);
    }

    /// <summary>Opens on the equipment tab for 0 and on the gem tab for any other number.</summary>
    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        OpenInventoryView(data is int view ? view : 0);
    }

    /// <summary>
    /// Sets only captions that do not depend on a choice; the rest of the text is drawn by the
    /// refresh methods.
    /// </summary>
    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        SetLabel(btnEquipMingle, LocalizationId.mergeview_equip_btnMingle);
        SetLabel(btnGemMingle, LocalizationId.mergeview_gem_btnMingle);
        SetLabel(btnEquip, LocalizationId.mergeview_btn_equip);
        SetLabel(btnGem, LocalizationId.mergeview_btn_gem);
        SetLabel(btnOneKey, LocalizationId.mergeview_btn_onekey);
    }

    public override void OnClose()
    {
        // A second close does nothing, so the refresh events below are not sent twice.
        if (!isOpen) return;
        base.OnClose();
        sequence1?.Kill();
        sequence2?.Kill();
        entrance?.Kill();
        // Must come before the clearing: finishing a merge runs its end callback, which needs the
        // source still set and may open the result panel. That panel is therefore closed only
        // after this.
        KillMergeAnimations();
        ClearEquip();
        ClearGem();
        mergeSuccessView?.OnClose();
        mingleTipsView?.SetActive(false);
        // Touches are switched back on whatever state the animations left, so the next opening
        // does not start locked.
        if (contentCG is not null) Tools.CanvasGroupInteractivity(contentCG, true);
        // The equipment screens keep their own cells, so they are told to redraw after whatever
        // was merged here.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipped, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipInventory, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshGemInventory, null);
        ViewManager.Instance.GetView<EquipView>(EquipView.ViewName)?.RefreshBtnMingleDot();
        TaskUtils.CheckEquipIsComplete();
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);

    private void OpenInventoryView(int view)
    {
        // Both toggles join the group before either is switched, so turning one on also turns the
        // other off.
        btnEquip!.group = titleGroup;
        btnGem!.group = titleGroup;
        // Switching a toggle of the group on runs its handler (and the other's, switched off); a tab already on
        // is redrawn directly.
        if (view == 0)
        {
            if (!btnEquip.isOn) btnEquip.isOn = true;
            else
            {
                // The tab was already on, so no toggle handler will run; the preview, list and
                // dots are brought up to date by hand.
                mergeEquipInfo!.OnOpen(srcItem?.SaveDoc);
                RefreshEquipmentList();
                RefreshEquipDotIcon();
            }
        }
        else if (!btnGem.isOn) btnGem.isOn = true;
        else
        {
            mergeGemInfo!.OnOpen(srcGem?.Data);
            RefreshGemList();
            RefreshGemDotIcon();
        }
        // Both merge buttons start unusable; taps that fill the slots turn them on.
        ActiveEquipMingle(false);
        ActiveGemMingle(false);
        var rect = inventoryCG!.gameObject.rectTransform!;
        var group = inventoryCG;
        // An entrance still running from an earlier opening is stopped first, or two tweens would
        // move the same panel.
        entrance?.Kill();
        entrance = Tween.Sequence()
            .OnStart(() =>
            {
                // The start pose is set when the sequence starts: transparent and 540 units to the
                // left. The height is read back and kept, since the tween moves only X.
                group.alpha = 0f;
                rect.anchoredPosition = new Vector2(-540f, rect.anchoredPosition.Y);
            })
            .Append(group.TweenFade(1f, EntranceSeconds))
            .Join(rect.TweenAnchorPosX(0f, EntranceSeconds));
    }

    // ---------------------------------------------------------------- tabs

    public void OnBtnEquipClick(bool value)
    {
        if (value)
        {
            PlayClick();
            RefreshEquipmentList();
            // Set before the dots are refreshed, because RefreshEquipDotIcon draws the one-key dot
            // only while this tab is the current one.
            toggleIndex = 0;
            RefreshEquipDotIcon();
            // One-key merging is offered only while no source is chosen, so it cannot consume a
            // piece that sits in the slots.
            btnOneKey!.interactable = srcItem is null;
        }
        // Runs for both values: a toggle switched off uses it to hide its tab.
        ActiveEquipmentView(value);
    }

    public void OnBtnGemClick(bool value)
    {
        if (value)
        {
            PlayClick();
            RefreshGemList();
            // As on the other tab, the index has to change before RefreshGemDotIcon reads it.
            toggleIndex = 1;
            RefreshGemDotIcon();
            btnOneKey!.interactable = srcGem is null;
        }
        ActiveGemView(value);
    }

    private void ActiveEquipmentView(bool active)
    {
        bg1?.SetActive(active);
        equipView?.SetActive(active);
        // The grid's grandparent is the whole scroll panel, so the list disappears together with
        // its viewport.
        equipParent?.parent?.parent?.gameObject.SetActive(active);
        // The button serves both tabs, so it stays visible even when this tab is being hidden.
        btnOneKey?.gameObject.SetActive(true);
        mergeEquipInfo?.OnOpen(srcItem?.SaveDoc);
        TitleColour(btnEquip, active);
        // The other tab's merge is finished at once rather than dropped, so it unlocks the content.
        KillGemAnimation(true);
        // Both slide-ins are stopped, so a quick change of tab leaves no tween running on a hidden
        // body.
        sequence2?.Kill();
        sequence1?.Kill();
        if (active) sequence1 = TabEntrance(equipMingleCG!, equipInfoCG!, 0f);
    }

    private void ActiveGemView(bool active)
    {
        bg2?.SetActive(active);
        gemView?.SetActive(active);
        gemParent?.parent?.parent?.gameObject.SetActive(active);
        mergeGemInfo?.OnOpen(srcGem?.Data);
        TitleColour(btnGem, active);
        KillEquipAnimation(true);
        sequence1?.Kill();
        sequence2?.Kill();
        // The gem preview rests at height 181 and the equipment preview at 0; passing the height
        // in lets one method slide either along X only.
        if (active) sequence2 = TabEntrance(gemMingCG!, gemInfoCG!, 181f);
    }

    /// <summary>The tab body slides in: the slots part over the first quarter second, then the preview.</summary>
    private static Sequence TabEntrance(CanvasGroup mingle, CanvasGroup info, float infoY)
    {
        // The parts slide in from X -215 and -250 to 0. Each Join runs beside the Append before
        // it, so the preview waits at alpha 0 until the slots have arrived at 0.25 seconds.
        var mingleRect = mingle.gameObject.rectTransform!;
        var infoRect = info.gameObject.rectTransform!;
        return Tween.Sequence()
            .OnStart(() =>
            {
                mingle.alpha = 0f;
                mingleRect.anchoredPosition = new Vector2(-215f, 0f);
                info.alpha = 0f;
                infoRect.anchoredPosition = new Vector2(-250f, infoY);
            })
            .Append(mingle.TweenFade(1f, EntranceSeconds))
            .Join(mingleRect.TweenAnchorPos(Vector2.Zero, EntranceSeconds))
            .Append(info.TweenFade(1f, EntranceSeconds))
            .Join(infoRect.TweenAnchorPos(new Vector2(0f, infoY), EntranceSeconds));
    }

    // ---------------------------------------------------------------- equipment tab

    /// <summary>Every piece, worn ones included; cells that cannot take part with the chosen source are darkened.</summary>
    public void RefreshEquipmentList()
    {
        // Cells left over from a longer list would otherwise stay visible, since the loop touches
        // only as many as there are records.
        foreach (var cell in equipItems) cell.gameObject.SetActive(false);
        var list = EquipmentOrder.GetSortedEquipments(0);
        var dotted = InventoryDoc.Doc.CheckMergeEquipmentList();
        for (var i = 0; i < list.Count; i++)
        {
            var record = list[i];
            // The click handler is passed to RowAt as set-up for the cell instead of being added
            // in this loop, which runs at every refresh and would pile up handlers.
            var cell = ScreenParts.RowAt(equipItems, i, nameof(ItemSlot), equipParent!, c => c.OnItemClick += onEquipmentItem);
            cell.InitData(record);
            cell.OnRefresh();
            cell.ActiveEquipped(record.IsEquipped);
            // A cell gets either a dot or the dark cover. With a source chosen, IsMergeEquip is
            // stricter, so the same call darkens the pieces that do not fit.
            if (IsMergeEquip(cell)) cell.ActiveDot(dotted.ContainsKey(record.Uid));
            else cell.ActiveBlack(true);
            cell.ActiveDui(IsChosen(record));
        }
    }

    /// <summary>Whether the cell may be chosen now: as the source when none is chosen, else as one of its materials.</summary>
    public bool IsMergeEquip(ItemSlot slot)
    {
        // A piece of the highest quality is refused first, as it has nothing to rise to. The
        // source itself passes the last test, so it stays bright and can be tapped again to
        // cancel.
        if (slot.SaveDoc is not { } record || record.Quality >= InventoryDoc.MaxQuality) return false;
        if (srcItem?.SaveDoc is not { } source) return true;
        return record.Uid == source.Uid || InventoryDoc.CanMergeMaterial(source, record);
    }

    /// <summary>
    /// One handler covers choosing the source, cancelling it, and placing or removing a material.
    /// With two slots the list goes from [null, null] to [A, null] to [A, B], and a second tap on A
    /// gives [null, B].
    /// </summary>
    public void OnEquipmentItemClick(ItemSlot slot)
    {
        if (slot.SaveDoc is not { } record) return;
        curItem = slot;
        if (srcItem?.SaveDoc is not { } source)
        {
            if (!IsMergeEquip(slot)) return;
            srcItem = slot;
            btnOneKey!.interactable = false;
            mergeEquipInfo!.OnOpen(record);
            RefreshSrcMergeSlot();
            // The empty slots must exist before RefreshGridSlot runs, because that method hides
            // both frames when it finds no slots.
            AddEquipGridSlot();
            RefreshGridSlot();
            RefreshToMergeSlot();
            // Redrawn last, now that the source is known, so unsuitable pieces turn dark.
            RefreshEquipmentList();
            return;
        }
        if (record.Uid == source.Uid)
        {
            ClearEquip();
            return;
        }
        // Pieces are matched by Uid. One already placed is taken out, and its slot becomes null
        // instead of being removed, so the other material keeps its place.
        var placed = gridItems.FindIndex(c => c?.SaveDoc?.Uid == record.Uid);
        if (placed >= 0) gridItems[placed] = null;
        else if (InventoryDoc.CanMergeMaterial(source, record))
        {
            // The first empty slot is used; with none left the tap changes nothing in the slots.
            var empty = gridItems.IndexOf(null);
            if (empty >= 0)
            {
                gridItems[empty] = slot;
                // A piece of level 2 or more brings up a notice, but it is already placed and
                // stays so.
                if (record.Level >= 2) OpenMingleTips();
            }
        }
        RefreshEquipMingleButton(source);
        RefreshGridSlot();
        RefreshEquipmentList();
    }

    /// <summary>On only with every slot filled; a step into a new rarity also needs a piece of the source's own id.</summary>
    private void RefreshEquipMingleButton(EquipmentSaveItem source)
    {
        // Covers both no source (no entries) and a slot still empty.
        if (gridItems.Count == 0 || gridItems.Contains(null))
        {
            ActiveEquipMingle(false);
            return;
        }
        // The id compared includes the quality step, so the match must be the same piece at the
        // same quality. The slots stay filled after the tip, and the player can swap one material.
        if (Tools.IsItemBigQuality(source.Quality)
            && !gridItems.Any(c => c?.SaveDoc is { } m && InventoryDoc.GetEquipmentId(m) == InventoryDoc.GetEquipmentId(source)))
        {
            if (Tools.TipsView is { } tips) tips.ShowTips(LocalizationId.mergeview_tips_merge1, 2f);
            ActiveEquipMingle(false);
            return;
        }
        ActiveEquipMingle(true);
    }

    /// <summary>
    /// Sizes the slot list from the source's quality: two slots give [null, null] with both frames
    /// on, one gives [null] with the second frame off.
    /// </summary>
    private void AddEquipGridSlot()
    {
        gridItems.Clear();
        equipGrids[0]?.SetActive(true);
        var slots = InventoryDoc.MergeMaterialSlots(srcItem!.SaveDoc!.Quality);
        equipGrids[1]?.SetActive(slots == 2);
        for (var i = 0; i < slots; i++) gridItems.Add(null);
    }

    /// <summary>
    /// Draws the source from its record, or hides the slot when there is none.
    /// </summary>
    private void RefreshSrcMergeSlot()
    {
        var root = equipSrcMerge!.gameObject;
        root.SetActive(srcItem is not null);
        if (srcItem?.SaveDoc is not { } record) return;
        equipSrcMerge.InitData(record);
        equipSrcMerge.OnRefresh();
    }

    /// <summary>The result preview: the source drawn in the frame and with the sockets of the next quality.</summary>
    private void RefreshToMergeSlot()
    {
        equipToMerge!.gameObject.SetActive(srcItem is not null);
        if (srcItem?.SaveDoc is not { } record) return;
        equipToMerge.InitData(record);
        equipToMerge.OnRefresh();
        // The cap is only a bound: IsMergeEquip admits no source at the highest quality, so
        // normally this is the quality plus one.
        var next = Math.Min(record.Quality + 1, InventoryDoc.MaxQuality);
        var rarity = (int)Tools.GetItemRarityByQuality(next);
        // Comes after OnRefresh because the record still holds the lower quality; only this cell's
        // look is raised, not the record.
        equipToMerge.RefreshQuality(rarity, next);
        equipToMerge.UpdateGemsSlotAmount(rarity);
    }

    private void RefreshGridSlot()
    {
        for (var i = 0; i < equipSlots.Length; i++)
        {
            var cell = equipSlots[i]!;
            // Removing the handler first keeps it attached at most once however often this runs,
            // and leaves hidden slots without one. Removing a handler that is not attached does
            // nothing.
            cell.OnItemClick -= onGridItem;
            var filled = i < gridItems.Count ? gridItems[i] : null;
            cell.gameObject.SetActive(filled?.SaveDoc is not null);
            if (filled?.SaveDoc is not { } record) continue;
            cell.InitData(record);
            cell.OnRefresh();
            cell.OnItemClick += onGridItem;
        }
        // With slots present the frames stay as AddEquipGridSlot set them; only a cleared choice
        // hides both.
        if (gridItems.Count != 0) return;
        foreach (var grid in equipGrids) grid?.SetActive(false);
    }

    public void OnGridItemClick(ItemSlot slot)
    {
        for (var i = 0; i < gridItems.Count; i++)
            if (gridItems[i]?.SaveDoc?.Uid == slot.SaveDoc?.Uid) gridItems[i] = null;
        // The piece just removed left a null, so the button goes off until the slot is filled
        // again.
        ActiveEquipMingle(gridItems.Count > 0 && !gridItems.Contains(null));
        RefreshGridSlot();
        RefreshEquipmentList();
    }

    /// <summary>
    /// Returns the tab to no choice. It serves the source slot's tap, a second tap on the source,
    /// the end or refusal of a merge, and closing.
    /// </summary>
    public void ClearEquip()
    {
        btnOneKey!.interactable = true;
        // The state is emptied before the refreshes, since each of them reads it to decide what to
        // hide and which cells to brighten.
        srcItem = null;
        gridItems.Clear();
        mergeEquipInfo!.OnOpen(null);
        RefreshSrcMergeSlot();
        RefreshGridSlot();
        RefreshToMergeSlot();
        RefreshEquipmentList();
        ActiveEquipMingle(false);
    }

    public void ActiveEquipMingle(bool active) => ScreenParts.SetUsable(btnEquipMingle!, btnEquipMingle!.targetGraphic as Image, active);

    public void ActiveGemMingle(bool active) => ScreenParts.SetUsable(btnGemMingle!, btnGemMingle!.targetGraphic as Image, active);

    /// <summary>
    /// Purely a notice: both of its buttons just hide it, and neither takes the piece back out.
    /// </summary>
    private void OpenMingleTips()
    {
        mingleTipsView!.SetActive(true);
        ScreenParts.SetText(lblTipsTitle, Tools.GetLocalString(LocalizationId.mergeview_tips_title));
        ScreenParts.SetText(lblTipsDes, Tools.GetLocalString(LocalizationId.mergeview_tips_des));
        SetLabel(btnTipsContinue, LocalizationId.mergeview_tips_btnContinue);
    }

    /// <summary>
    /// Compares by Uid instead of by cell, because the list rebinds its cells at every refresh.
    /// </summary>
    private bool IsChosen(EquipmentSaveItem record) =>
        srcItem?.SaveDoc?.Uid == record.Uid || gridItems.Any(c => c?.SaveDoc?.Uid == record.Uid);

    // ---------------------------------------------------------------- gem tab

    /// <summary>One cell per gem held; cells that cannot join the chosen source (or top-level gems) are darkened.</summary>
    public void RefreshGemList()
    {
        // Works like the equipment list, with cells reused by position, but the list holds bare
        // gem ids, one entry per gem.
        foreach (var cell in gemItems) cell.gameObject.SetActive(false);
        var list = InventoryDoc.Doc.SortGemItems(0);
        var dotted = InventoryDoc.Doc.CheckMergeGemList();
        for (var i = 0; i < list.Count; i++)
        {
            var cell = ScreenParts.RowAt(gemItems, i, nameof(GemSlot), gemParent!, c => c.OnItemClick += onGemItem);
            cell.InitData(DataManager.GetItemData().GetItemClone(list[i]));
            cell.OnRefresh();
            if (IsMergeGem(cell)) cell.ActiveDot(dotted.Contains(list[i]));
            else cell.ActiveBlack(true);
            // Equal gems share an id, so only the cell tells them apart. With four alike and cells
            // 0 and 2 chosen, comparing ids would mark all four.
            cell.ActiveDui(cell == srcGem || gemGridItems.Contains(cell));
        }
    }

    /// <summary>A gem of level 4 or lower, of the source's id when a source is chosen.</summary>
    public bool IsMergeGem(GemSlot slot) =>
        slot.Data is { } gem && gem.Data.Data.Level <= GemSlot.HighestNumberedLevel && (srcGem?.Data is not { } source || source.Id == gem.Id);

    /// <summary>
    /// Follows the equipment handler, but compares cells instead of Uids, so a second gem with the
    /// source's id counts as a material and not as a cancel.
    /// </summary>
    public void OnGemItemClick(GemSlot slot)
    {
        if (slot.Data is null) return;
        curGem = slot;
        if (srcGem is null)
        {
            if (!IsMergeGem(slot)) return;
            srcGem = slot;
            btnOneKey!.interactable = false;
            mergeGemInfo!.OnOpen(slot.Data);
            RefreshGemSrcMergeSlot();
            // The source plus two materials make the three gems a merge takes, so the slot count
            // does not depend on the level.
            gemGridItems.Clear();
            gemGridItems.Add(null);
            gemGridItems.Add(null);
            RefreshGemGridSlot();
            RefreshGemToMergeSlot();
            RefreshGemList();
            return;
        }
        if (slot == srcGem)
        {
            ClearGem();
            return;
        }
        var placed = gemGridItems.IndexOf(slot);
        // A placed gem is taken out; any other goes into the first empty slot if IsMergeGem
        // accepts it, and with both slots full it is ignored.
        if (placed >= 0) gemGridItems[placed] = null;
        else if (IsMergeGem(slot) && gemGridItems.IndexOf(null) is var empty and >= 0) gemGridItems[empty] = slot;
        // Full slots are enough here: IsMergeGem let in only gems of the source's id, so no
        // further check on the materials is needed.
        ActiveGemMingle(!gemGridItems.Contains(null));
        RefreshGemGridSlot();
        RefreshGemList();
    }

    private void RefreshGemSrcMergeSlot()
    {
        gemSrcMerge!.gameObject.SetActive(srcGem is not null);
        if (srcGem?.Data is not { } gem) return;
        gemSrcMerge.InitData(gem);
        gemSrcMerge.OnRefresh();
    }

    private void RefreshGemToMergeSlot()
    {
        gemToMerge!.gameObject.SetActive(srcGem is not null);
        if (srcGem?.Data is not { } gem) return;
        gemToMerge.InitData(gem);
        gemToMerge.OnRefresh();
        // Only the number is raised over the source's picture; a level 2 gem previews as level 3
        // without looking up the next gem.
        gemToMerge.RefreshLevel(gem.Data.Data.Level + 1);
    }

    /// <summary>
    /// Redraws the material slots with the same remove-then-add handling as on the equipment tab.
    /// After ClearGem the list is empty, so every slot is hidden.
    /// </summary>
    private void RefreshGemGridSlot()
    {
        for (var i = 0; i < gemSlots.Length; i++)
        {
            var cell = gemSlots[i]!;
            cell.OnItemClick -= onGemGridItem;
            var filled = i < gemGridItems.Count ? gemGridItems[i] : null;
            cell.gameObject.SetActive(filled?.Data is not null);
            if (filled?.Data is not { } gem) continue;
            cell.InitData(gem);
            cell.OnRefresh();
            cell.OnItemClick += onGemGridItem;
        }
    }

    public void OnGemGridItemClick(GemSlot slot)
    {
        // The slot's own position gives the entry to empty. Searching by gem id could hit the
        // wrong one, as both materials have the same id.
        var index = Array.IndexOf(gemSlots, slot);
        if (index >= 0 && index < gemGridItems.Count) gemGridItems[index] = null;
        ActiveGemMingle(false);
        RefreshGemGridSlot();
        RefreshGemList();
    }

    /// <summary>
    /// The gem tab's counterpart of ClearEquip: the state goes first, then everything drawn from
    /// it.
    /// </summary>
    public void ClearGem()
    {
        btnOneKey!.interactable = true;
        srcGem = null;
        gemGridItems.Clear();
        mergeGemInfo!.OnOpen(null);
        RefreshGemSrcMergeSlot();
        RefreshGemGridSlot();
        RefreshGemToMergeSlot();
        RefreshGemList();
        ActiveGemMingle(false);
    }

    // ---------------------------------------------------------------- dots

    public void RefreshEquipDotIcon()
    {
        // The tab's dot follows merges possible by hand, while the one-key dot is shared and so
        // drawn only for the current tab. Its limit of more than 2 pieces matches the check in
        // OnBtnOneKeyClick.
        Dot(btnEquip, InventoryDoc.Doc.CheckMergeEquipmentList().Count > 0);
        if (toggleIndex == 0) Dot(btnOneKey, InventoryDoc.Doc.CheckAutoMergeEquipmentList().Count > 2);
    }

    public void RefreshGemDotIcon()
    {
        Dot(btnGem, InventoryDoc.Doc.CheckMergeGemList().Count > 0);
        // One entry is enough for gems, where equipment needs three; OnBtnOneKeyClick tests the
        // same limit.
        if (toggleIndex == 1) Dot(btnOneKey, InventoryDoc.Doc.CheckAutoMergeGemList().Count > 0);
    }

    /// <summary>
    /// An owner without a dot icon is skipped.
    /// </summary>
    private static void Dot(Component? owner, bool shown) => owner?.gameObject.Find<DotIconItem>("DotIconItem")?.ShowDot(shown);

    private static void TitleColour(Toggle? toggle, bool active)
    {
        if (ScreenParts.Label(toggle, ScreenParts.ItemLabelName) is { } label) label.color = EquipView.GetToggleTitleTextColor(active);
    }

    private static void SetLabel(Component? owner, LocalizationId id) =>
        ScreenParts.SetText(ScreenParts.Label(owner, ScreenParts.ItemLabelName), Tools.GetLocalString(id));

    private static void PlayClick() => SoundManager.Instance.PlayAudio(ConfigId.click_btn, AudioGroup.UI, 1f);

    private GameObject Obj(string path) => gameObject.NeedObject(path);

    /// <summary>
    /// For widgets the screen relies on: results are used without a null check, so the path must
    /// exist in the layout.
    /// </summary>
    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);

    /// <summary>
    /// Initialises the cell at once, so it is ready before a refresh first hands it data.
    /// </summary>
    private T Cell<T>(string path) where T : UIItemBase
    {
        var cell = Find<T>(path);
        cell.EnsureInit();
        return cell;
    }
}
