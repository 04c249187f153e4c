/*
 * Keeps one opening of the artifact chest going, from the draw until the artifact is equipped or
 * thrown away. InitView finds the parts and records where the groups rest; OnOpen then pauses the
 * battle, draws into curItem, preselects a free slot and starts the opening animation. curItem and
 * selectedSlot are the state the handlers share: slot toggles set selectedSlot, a rewarded video
 * replaces curItem, and equipping hands both to the hero's inventory manager. OnClose has no
 * resume call of its own, so each way out calls PauseBattle(false) before it closes the view.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The artifact chest: it pauses the battle and draws one artifact the hero does not hold. The player puts it into
/// the chosen empty slot, throws it away, or draws another one for a rewarded video (never the one shown, nor a
/// held one). A held artifact's slot opens its detail, from which it can be discarded to make room. With every
/// slot taken, equipping shows the bag-full notice. Equip and discard resume the battle.
/// </summary>
public sealed class InventoryView : ListeningView
{
    public Text? lblTitle, lblTitleDes;
    public Image? curItemIcon, curItemRarity;
    public Text? curItemName, curItemDes;
    public Button? btnRefresh, btnEquip, btnDiscard;
    public Transform? slotsParent;
    public ToggleGroup? toggleBags;
    public GameObject? bagFullTipsView;
    public Text? lblBagFullTips;
    public Button? btnBagFullConfirm;
    public CanvasGroup? contentCG, windowCG, itemInfoCG, bottomBtnCG, inventoryListCG;

    /// <summary>
    /// The artifact on offer. GetRandomItem also reads it to leave out the one on show, so it must
    /// hold the old artifact until the next draw is done.
    /// </summary>
    public Item? curItem;
    public ArtifactSlots? itemSlots;
    /// <summary>
    /// The slot last switched on, empty or held; null after a refresh caused by an inventory
    /// change, so equipping needs a new choice.
    /// </summary>
    public InventoryItem? selectedSlot;
    public Sequence? sequence;
    /// <summary>
    /// Scratch list of GetRandomItem, reused between draws; it must be empty whenever a draw
    /// starts.
    /// </summary>
    private readonly List<Item> temp = new();
    /// <summary>
    /// Resting position of each sliding group, read once in InitView before any animation has moved
    /// it. Reading it at opening time instead could take a half-finished slide for the layout.
    /// </summary>
    private readonly Dictionary<CanvasGroup, Vector2> laidOut = new();
    /// <summary>
    /// Kept in fields so that hooking and unhooking pass the same delegate.
    /// </summary>
    private readonly EventHandler refreshInventory, onViewVideo;

    public InventoryView()
    {
        refreshInventory = RefreshInventory;
        onViewVideo = OnViewVideoCallBack;
    }

    /// <summary>
    /// Null without a battle manager or player controller. Callers then treat no artifact as held
    /// and no slot as free, and equipping does nothing.
    /// </summary>
    private static InventoryManager? Inventory =>
        BattleManager.HasInstance ? BattleManager.Instance.playerController?.inventoryManager : null;

    public override void InitView()
    {
        base.InitView();
        const string g = "Content/GroupInventory/";
        lblTitle = gameObject.Need<Text>(g + "Windows/lblTitle");
        lblTitleDes = gameObject.Need<Text>(g + "Windows/lblTitleDes");
        curItemIcon = gameObject.Need<Image>(g + "ItemInfo/CurItem/picIcon");
        curItemRarity = gameObject.Need<Image>(g + "ItemInfo/CurItem/picRarity");
        curItemName = gameObject.Need<Text>(g + "ItemInfo/CurItem/lblName");
        curItemDes = gameObject.Need<Text>(g + "ItemInfo/CurItem/lblDes");
        btnRefresh = gameObject.Need<Button>(g + "ItemInfo/btnRefresh");
        btnEquip = gameObject.Need<Button>(g + "BottomBtns/btnEquip");
        btnDiscard = gameObject.Need<Button>(g + "BottomBtns/btnDiscard");
        slotsParent = gameObject.NeedObject(g + "InventoryList/Scroll View/Viewport/Grid").transform;
        toggleBags = gameObject.Need<ToggleGroup>(g + "InventoryList/Scroll View/Viewport/Grid");
        bagFullTipsView = gameObject.NeedObject("Content/BagFullTips");
        lblBagFullTips = gameObject.Need<Text>("Content/BagFullTips/lblTips");
        btnBagFullConfirm = gameObject.Need<Button>("Content/BagFullTips/btnConfirm");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        windowCG = gameObject.Need<CanvasGroup>(g + "Windows");
        itemInfoCG = gameObject.Need<CanvasGroup>(g + "ItemInfo");
        bottomBtnCG = gameObject.Need<CanvasGroup>(g + "BottomBtns");
        inventoryListCG = gameObject.Need<CanvasGroup>(g + "InventoryList");
        foreach (var group in new[] { itemInfoCG, bottomBtnCG, inventoryListCG }) laidOut[group] = group.gameObject.rectTransform!.anchoredPosition;
        // The second callback prepares each slot: it adds this screen's toggle listener beside the
        // slot's own, and puts the toggle into the group. InventoryItem shows its check mark on an
        // empty slot only when its toggle has a group, so the mark depends on this assignment.
        itemSlots = new ArtifactSlots(slotsParent, OnItemSelectedEvent, slot =>
        {
            ScreenParts.Hook(slot.toggle!.onValueChanged, OnToggleValueChanged, true);
            slot.toggle.group = toggleBags;
        });
        bagFullTipsView.SetActive(false);
    }

    /// <summary>
    /// Each hook is made and undone by the same line, according to the flag. The video event is
    /// left out; OnOpen and OnClose pair that one.
    /// </summary>
    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnRefresh!.onClick, OnBtnRefreshClick, on);
        ScreenParts.Hook(btnEquip!.onClick, OnBtnEquipClick, on);
        ScreenParts.Hook(btnDiscard!.onClick, OnBtnDiscardClick, on);
        ScreenParts.Hook(btnBagFullConfirm!.onClick, OnBtnBagFullConfirmClick, on);
        ScreenParts.Hook(EventName.RefreshInventory, refreshInventory, on);
    }

    public override string GetViewName() => ViewName.InventoryView;

    public override void OnOpen(object? value)
    {
        // Cleared before the draw, so that the artifact of an earlier opening can be drawn again.
        curItem = null;
        selectedSlot = null;
        bagFullTipsView!.SetActive(false);
        GameManager.Instance?.PauseBattle(true);
        curItem = GetRandomItem();
        if (curItem is null)
        {
            // A table without an artifact to give: nothing to show, and the battle goes on.
            DebugTool.LogError("the artifact chest has no artifact to draw");
            GameManager.Instance?.PauseBattle(false);
            ViewManager.Instance.CloseView(ViewName.InventoryView);
            return;
        }
        PlayOpenSound(curItem);
        RefreshSlots();
        // -1 means that no slot is free, and also stands in when there is no inventory.
        var free = Inventory?.FindNull() ?? -1;
        if (free != -1)
        {
            // Must follow RefreshSlots, which switches the toggles off and disables the equip
            // button. Switching the toggle on makes the slot report itself to OnItemSelectedEvent,
            // which fills selectedSlot.
            itemSlots!.slots[free].toggle!.isOn = true;
            btnEquip!.interactable = true;
        }
        MarkSeen(curItem);
        // Hooked only after a successful draw; the early return above leaves nothing to unhook.
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, true);
        base.OnOpen(value);
        SuquenceOpen();
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.inventoryview_title);
        lblTitleDes!.text = Tools.GetLocalString(LocalizationId.inventoryview_titledes);
        if (curItem is not null) RefreshCurItem(curItem);
        SetLabel(btnRefresh, LocalizationId.inventoryview_btn_refresh);
        SetLabel(btnEquip, LocalizationId.inventoryview_btn_equip);
        SetLabel(btnDiscard, LocalizationId.inventory_btn_discard);
    }

    private static void SetLabel(Button? button, LocalizationId key)
    {
        // The search includes inactive children; a button without a text is left as it is.
        if (button?.GetComponentInChildren<Text>(true) is { } label) label.text = Tools.GetLocalString(key);
    }

    public override void OnClose()
    {
        // A close of a screen that is not open has no sequence or video hook to release.
        if (!isOpen) return;
        base.OnClose();
        sequence?.Kill();
        sequence = null;
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, false);
    }

    /// <summary>The chest's sound by the artifact's rarity ("open_chestbox_1" to "_4"); the rarest share the richest one.</summary>
    private static void PlayOpenSound(Item item) =>
        AudioManager.PlaySfx("open_chestbox_" + Math.Clamp((int)item.Rarity, 1, 4).ToString(System.Globalization.CultureInfo.InvariantCulture), false);

    /// <summary>
    /// Records the artifact in the book document as soon as it is shown, whether or not it is
    /// equipped later; skipped when there is no save manager.
    /// </summary>
    private static void MarkSeen(Item item)
    {
        if (SaveDocManager.HasInstance) BookDoc.Doc.SetItem(item.Id, 1);
    }

    /// <summary>
    /// One of the table's artifacts, uniformly, leaving out those the hero holds and the one shown now; null when
    /// every artifact is left out.
    /// </summary>
    public Item? GetRandomItem()
    {
        var inventory = Inventory;
        // With ten artifacts, two held and one on show, seven reach the list. While curItem is
        // null the id test leaves none out, so eight would.
        foreach (var artifact in DataManager.GetItemData().artifactItems)
            if (!(inventory?.IsHaveItem(artifact) ?? false) && artifact.Id != curItem?.Id) temp.Add(artifact);
        // The pick is taken before the list is cleared; the upper bound is the count, so it must
        // be exclusive.
        var pick = temp.Count == 0 ? null : temp[Tools.RandomRange(0, temp.Count)];
        temp.Clear();
        return pick;
    }

    public void RefreshCurItem(Item item)
    {
        ItemSprites.Set(curItemIcon, item.Icon);
        ItemSprites.SetItems(curItemRarity, "item_rarity_" + ItemSprites.RarityWord((int)item.Rarity));
        curItemName!.text = Tools.GetItemName(item);
        curItemDes!.text = Tools.GetItemDes(item);
    }

    private void RefreshSlots()
    {
        itemSlots!.Refresh(Inventory?.items);
        btnEquip!.interactable = false;
    }

    /// <summary>A change of the battle slots (a discard from the detail): the slots are shown again, none chosen.</summary>
    public void RefreshInventory(object? data)
    {
        // Dropped because the slot's content may have changed; the equip button stays off until a
        // slot is chosen again.
        selectedSlot = null;
        RefreshSlots();
    }

    public void OnItemSelectedEvent(InventoryItem slot)
    {
        selectedSlot = slot;
        if (slot.item is null)
        {
            // An empty slot accepts any artifact that does not stack, but a stackable one only
            // while the hero does not already hold it.
            btnEquip!.interactable = curItem is not null && (!curItem.IsStackable || !(Inventory?.IsHaveItem(curItem) ?? false));
            return;
        }
        btnEquip!.interactable = false;
        // A held slot cannot take the artifact, so choosing it opens the detail; a discard there
        // comes back through RefreshInventory.
        ArtifactSlots.OpenDetail(slot, slot.indexPos, true);
    }

    public void OnToggleValueChanged(bool on)
    {
        // Asks the group rather than the flag, since one toggle going off says nothing about the
        // others.
        if (!toggleBags!.AnyTogglesOn()) btnEquip!.interactable = false;
    }

    public void OnBtnEquipClick()
    {
        var inventory = Inventory;
        if (inventory is null || curItem is null) return;
        // Tested before the selection, as a full inventory has no empty slot to choose. The chest
        // stays open and the battle paused, as they also do when EquipItem returns false.
        if (inventory.FindNull() == -1)
        {
            SetBagFullTipsView();
            return;
        }
        // Only a chosen empty slot takes the artifact; the button is not offered otherwise.
        if (selectedSlot is null || !inventory.EquipItem(curItem, selectedSlot.indexPos)) return;
        GameManager.Instance?.PauseBattle(false);
        ViewManager.Instance.CloseView(ViewName.InventoryView);
    }

    public void OnBtnDiscardClick()
    {
        GameManager.Instance?.PauseBattle(false);
        ViewManager.Instance.CloseView(ViewName.InventoryView);
    }

    /// <summary>
    /// The reward arrives either through the callback given here or through the OnViewVideo event,
    /// where TakeVideoReward decides whether it belongs to this screen.
    /// </summary>
    public void OnBtnRefreshClick() => RewardedVideo.Ask(this, DoReward);

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    private void DoReward()
    {
        // Raised before the event goes out, so its listeners read the new total.
        PlayerDoc.Doc.VideoCount++;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.RefreshArtifact_Ads);
        RefreshArtifact();
    }

    /// <summary>Another draw, never the one shown; with nothing else to draw the shown one stays.</summary>
    public void RefreshArtifact()
    {
        // curItem still holds the shown artifact here, which is what keeps it out of the draw. The
        // chosen slot is not touched, so the player's selection survives.
        if (GetRandomItem() is not { } next) return;
        curItem = next;
        RefreshCurItem(next);
        MarkSeen(next);
    }

    public void SetBagFullTipsView()
    {
        bagFullTipsView!.SetActive(true);
        lblBagFullTips!.text = Tools.GetLocalString(LocalizationId.inventory_bagfull_tips);
        SetLabel(btnBagFullConfirm, LocalizationId.inventory_bagfull_btnconfirm);
    }

    public void OnBtnBagFullConfirmClick() => bagFullTipsView!.SetActive(false);

    /// <summary>The window grows in, then the drawn artifact, the slots and the buttons slide in from the left, on real time.</summary>
    private void SuquenceOpen()
    {
        sequence?.Kill();
        var content = contentCG!;
        var window = windowCG!;
        // Hides everything until the sequence starts; OnStart then reveals the content with its
        // parts already at their starting poses.
        content.alpha = 0f;
        var s = Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 1f;
                window.alpha = 0f;
                window.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
                foreach (var (group, at) in laidOut)
                {
                    group.alpha = 0f;
                    // A group resting at x = 100 with a slide of 370 starts at x = -270.
                    group.gameObject.rectTransform!.anchoredPosition = at + new Vector2(-SlideIn(group), 0f);
                }
            })
            .Append(window.TweenFade(1f, 0.3f))
            .Join(window.transform.TweenScale(1f, 0.3f));
        // Only the first fade is appended, which opens a new step after the window's 0.3 seconds;
        // the rest join it. All three groups therefore start at 0.3 and end at 0.7, 0.8 and 0.9
        // seconds.
        var first = true;
        foreach (var (group, seconds) in new[] { (itemInfoCG!, 0.4f), (inventoryListCG!, 0.5f), (bottomBtnCG!, 0.6f) })
        {
            var fade = group.TweenFade(1f, seconds);
            if (first) s.Append(fade);
            else s.Join(fade);
            first = false;
            s.Join(group.gameObject.rectTransform!.TweenAnchorPos(laidOut[group], seconds));
        }
        sequence = s.SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>
    /// Distance to the left of the resting place at which a group starts; the last value serves the
    /// bottom buttons.
    /// </summary>
    private float SlideIn(CanvasGroup group) => group == itemInfoCG ? 370f : group == inventoryListCG ? 300f : 175f;
}
