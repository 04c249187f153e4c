/*
 * Shows one owned piece, taken from the ItemSlot cell handed to OnOpen, and lets the player wear,
 * upgrade, inlay or reset it. The cell is kept in slot, and its record is read again by each
 * refresh and each action, so OnOpen has to succeed before the rest is used. RefreshLevel copies
 * level, gold, material and costs into properties; the upgrade press checks the cap and takes its
 * prices from those copies, then refreshes them. Looks, sockets and captions are drawn separately
 * by RefreshInfo. Closing raises the events on which the equipment screen redraws its worn slots
 * and unworn list.
 */
using System.Globalization;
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
/// The popup of one owned piece: its looks, sockets, basic value and ascension rows, and the actions on it (put on
/// or take off, upgrade with gold and material up to its quality's cap, reset, inlay).
/// </summary>
public sealed class EquipInfoView : EquipCardView
{
    public const string ViewName = nameof(EquipInfoView);
    public const string RowPath = UIItemBase.ResPath + nameof(EquipInfoQualityDesItem);
    public const int ViewType = 4;
    public const string ShortfallColor = "#ff2d3d", EnoughColor = "#21bf31";

    /// <summary>
    /// Rebuilt by UpdateGems. A socket object missing from the layout is skipped, so an index here
    /// need not equal the socket number.
    /// </summary>
    private readonly List<GemSlotItem> gemItems = new();
    /// <summary>
    /// Made once in the constructor, so that Listen(true) and Listen(false) hand the same delegates
    /// to the hooks.
    /// </summary>
    private readonly Action onMosaic, onClose, onEquip, onUpgrade, onReset;

    public EquipInfoView()
    {
        onMosaic = OnBtnMosaicClick;
        onClose = OnBtnCloseClick;
        onEquip = OnBtnEquipClick;
        onUpgrade = OnBtnUpgradeClick;
        onReset = OnBtnResetClick;
    }

    /// <summary>
    /// Null until OnOpen has accepted a cell; the methods that write slot! rely on that.
    /// </summary>
    public ItemSlot? slot { get; private set; }
    /// <summary>
    /// This and the next four are a snapshot taken by RefreshLevel. The upgrade press uses curLv,
    /// needGold and needMiyin as they stand here, so whoever changes the level from outside has to
    /// call RefreshLevel, as the reset view does.
    /// </summary>
    public int curLv { get; private set; }
    public int curGold { get; private set; }
    public int needGold { get; private set; }
    public int curMiyin { get; private set; }
    public int needMiyin { get; private set; }

    public IReadOnlyList<GemSlotItem> GemItems => gemItems;

    public GameObject? BtnUpgrade => btnUpgrade?.gameObject;
    public GameObject? BtnEquip => btnEquip?.gameObject;
    public GameObject? BtnMosaic => btnMosaic?.gameObject;

    public override string GetViewName() => ViewName;

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnMosaic!.onClick, onMosaic, on);
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(btnEquip!.onClick, onEquip, on);
        ScreenParts.Hook(btnUpgrade!.onClick, onUpgrade, on);
        ScreenParts.Hook(btnReset!.onClick, onReset, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        // A null argument and one of another type both end in the exception, since the cast yields
        // null for either.
        slot = data as ItemSlot ?? throw new ArgumentException($"{ViewName} opens with an equipment cell, not {data ?? "nothing"}", nameof(data));
        if (slot.SaveDoc is null || slot.Data is null) throw new ArgumentException($"{ViewName} opens with a cell that shows a piece", nameof(data));
        // Needs slot to be set already, because it also works out the upgrade dot from the cell's
        // record.
        ActiveInfoButton(true);
        RefreshLevel();
        RefreshInfo();
        // Has to follow ActiveInfoButton(true), which shows the inlay button without asking
        // whether inlaying is unlocked; in the other order a locked button would reappear.
        RefreshLockFunction();
        DebugTool.Log("equip id:" + slot.Data.Id.ToString(CultureInfo.InvariantCulture));
        TidewellProxy.SendEvent(TidewellEventAction.view_show, new TidewellViewEvent { view_type = ViewType });
    }

    public override void OnClose()
    {
        // A close of a view that is not open stops here, so the refresh events and the task check
        // are not repeated.
        if (!isOpen) return;
        base.OnClose();
        // The equipment screen listens to both events: the first redraws its unworn list, the
        // second its worn slots with attack and HP. Changes made in this popup reach those lists
        // through them.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipInventory, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipped, null);
        TaskUtils.CheckEquipIsComplete();
    }

    /// <summary>Shows or hides the action buttons and cost lines (the chest screen leaves a read-only view).</summary>
    public void ActiveInfoButton(bool active)
    {
        btnMosaic?.gameObject.SetActive(active);
        btnEquip?.gameObject.SetActive(active);
        btnUpgrade?.gameObject.SetActive(active);
        btnReset?.gameObject.SetActive(active);
        lblGoldValue?.gameObject.SetActive(active);
        // Hides the parent of the material label, and with it whatever else sits in that line; for
        // gold the label alone is switched.
        lblSilverValue?.transform.parent?.gameObject.SetActive(active);
        if (slot?.SaveDoc is { } record) Dot(btnUpgrade, InventoryDoc.Doc.EquipedCanUpgrade(record));
    }

    /// <summary>Level, cap, costs, basic value and the two buttons that depend on them.</summary>
    public void RefreshLevel()
    {
        var record = slot!.SaveDoc!;
        var part = BodyPart(record);
        curLv = record.Level;
        // Gold is held as a fractional number and loses its fraction here: 99.9 counts as 99, so a
        // cost of 100 is shown as not met.
        curGold = (int)Math.Clamp(MathF.Truncate(PlayerDoc.Doc.Gold), int.MinValue, int.MaxValue);
        needGold = InventoryDoc.GetEquipmentUpgradeGoldCost(part, curLv);
        curMiyin = InventoryDoc.Doc.GetItemCount(InventoryDoc.UpgradeMaterialId);
        needMiyin = InventoryDoc.GetEquipmentUpgradeItemCost(part, curLv);

        var (atk, hp) = InventoryDoc.GetEquipmentItemValue(record.FatherId, record.Level, record.Quality);
        // Attack parts show the attack half of the pair, other parts the HP half.
        Set(lblBasicValue, (InventoryDoc.IsAttack(part) ? atk : hp).ToString(CultureInfo.InvariantCulture));
        Set(lblGoldValue, CostText(curGold, needGold));
        Set(lblSilverValue, CostText(curMiyin, needMiyin));

        var cap = Cap(record.Quality);
        // Uses curLv, so it comes after the assignments above. With a cap of 20, level 19 shows
        // level and cap, and level 20 shows the max text and hides the costs.
        ActiveLevelInfo(curLv >= cap, cap);
        SetButton(btnReset, curLv > 1);
        // All three must hold: enough gold, enough material and a level below the cap. Holding
        // exactly the cost is enough.
        SetButton(btnUpgrade, curGold >= needGold && curMiyin >= needMiyin && curLv < cap);
    }

    /// <summary>Redraws the four sockets, each filled one with its bonus line.</summary>
    public void UpdateGems()
    {
        gemItems.Clear();
        var record = slot!.SaveDoc!;
        if (gemsParent is null) return;
        for (var i = 0; i < record.Gems.Length; i++)
        {
            // Socket objects are named by their index, "0", "1" and so on. One that the layout
            // lacks is passed over and the others are still drawn.
            if (gemsParent.gameObject.Find<GemSlotItem>(i.ToString(CultureInfo.InvariantCulture)) is not { } socket) continue;
            // A gem id of 0 marks an empty socket, which is drawn with a null gem and without its
            // bonus line.
            var gem = record.Gems[i] != 0 ? DataManager.GetItemData().GetItemClone(record.Gems[i]) : null;
            socket.OnRefresh(slot.Data, gem, i);
            socket.SetSlotImageByEquipRarity();
            socket.ActiveProp(record.Gems[i] != 0);
            gemItems.Add(socket);
        }
    }

    public void OnBtnEquipClick()
    {
        var record = slot!.SaveDoc!;
        if (record.IsEquipped)
        {
            SoundManager.Instance.PlayAudio("equip_common_takeoff", AudioGroup.UI, 1f);
            InventoryDoc.Doc.UnEquip(record);
        }
        else
        {
            SoundManager.Instance.PlayAudio("equip_common_wear", AudioGroup.UI, 1f);
            InventoryDoc.Doc.Equip(record);
            // Raised for putting on only; taking off goes straight to the close.
            EventDispatcher.Instance.InvokeTrigger(EventName.OnHeroEquiped, null);
        }
        ViewManager.Instance.CloseView(ViewName);
    }

    /// <summary>
    /// Checks the cap, plays the sound, takes the payment, raises the level, then redraws and tells
    /// the other screens. The order matters from the payment on: each later step assumes it has
    /// gone through.
    /// </summary>
    public void OnBtnUpgradeClick()
    {
        var record = slot!.SaveDoc!;
        var cap = Cap(record.Quality);
        if (curLv >= cap)
        {
            // The tip appears only if some higher quality allows more levels. With caps of 20 for
            // this quality and 100 for the last row, a piece at 20 gets the tip; one at 100 gets
            // no message.
            if (curLv < TopCap()) ShowTip(LocalizationId.equipinfoview_info_view);
            return;
        }
        // Item types other than these two upgrade without a sound.
        var sound = slot.Data!.Type switch
        {
            ItemType.Equip => "equip_up_success",
            ItemType.Weapon => "weapon_up_success",
            _ => null,
        };
        if (sound is not null) SoundManager.Instance.PlayAudio(sound, AudioGroup.UI, 1f);
        // The counts shown may be older than the purse: the payment reads the live ones, material first.
        if (PlayerDoc.Doc.Gold < needGold || !InventoryDoc.Doc.RemoveItem(InventoryDoc.UpgradeMaterialId, needMiyin, true))
        {
            // Nothing was upgraded, so the live counts are drawn again and the button greys if
            // they no longer cover the cost.
            RefreshLevel();
            return;
        }
        // Reached once the material has been taken. Gold is tested first and the condition stops
        // there when it is short, so a lack of gold costs no material.
        PlayerDoc.Doc.Gold -= needGold;
        InventoryDoc.Doc.UpgradeLevel(record.Uid);
        // Reads the new level and the price of the next one. Without it a second press would pay
        // the old price and test the old level against the cap.
        RefreshLevel();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnEquipUpgradeLevel, slot);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        PlayBurst(upgradeVfx);
        PlayBurst(basicVfx);
        Dot(btnUpgrade, InventoryDoc.Doc.EquipedCanUpgrade(record));
    }

    public void OnBtnMosaicClick() => OpenIfBuilt("InlayView", slot!);

    /// <summary>
    /// Passes the record and not the cell, because the reset view accepts nothing but an
    /// EquipmentSaveItem.
    /// </summary>
    public void OnBtnResetClick() => OpenIfBuilt("EquipResetView", slot!.SaveDoc!);

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);

    /// <summary>cap(quality): the level-cap row's limit.</summary>
    public static int Cap(int quality) =>
        DataManager.GetMathLevelData().GetDataById(quality)?.Data.LevelLimit
        ?? throw new InvalidOperationException($"the level-cap table has no row for quality {quality}");

    /// <summary>The cap of the table's last row.</summary>
    public static int TopCap()
    {
        var rows = DataManager.GetMathLevelData().listDict;
        // The row with the largest key counts as the last, whatever order the dictionary has. An
        // empty table gives 0.
        return rows.Count == 0 ? 0 : rows[rows.Keys.Max()].Data.LevelLimit;
    }

    /// <summary>
    /// Colours the held amount by whether it covers the need: 5 of 10 is in the shortfall colour,
    /// 10 of 10 in the other. The held amount goes through AmountToString, while the need is
    /// printed in full.
    /// </summary>
    public static string CostText(int have, int need) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color><color=#b7ad9a>/{2}</color>",
            have < need ? ShortfallColor : EnoughColor, Tools.AmountToString(have), need);

    private void RefreshInfo()
    {
        var record = slot!.SaveDoc!;
        var part = BodyPart(record);
        DrawCard(slot.Data!, record.Quality);
        Set(Label(btnMosaic), Tools.GetLocalString(LocalizationId.equipinfoview_btn_mosaic));
        UpdateGems();
        RefreshQualityDesItems<EquipInfoQualityDesItem>(slot.Data!);

        var worn = InventoryDoc.Doc.EquipedItems;
        // Three cases in order: the piece itself is worn, another piece occupies its body part, or
        // the part is free. Parts count from 1 while the worn list counts from 0, so part 3 looks
        // at worn[2], where 0 means nothing worn.
        var equipLabel = record.IsEquipped ? LocalizationId.equipinfoview_btn_unequip
            : part >= 1 && part <= worn.Count && worn[part - 1] != 0 ? LocalizationId.equipview_btn_replace
            : LocalizationId.equipinfoview_btn_equip;
        Set(Label(btnEquip), Tools.GetLocalString(equipLabel));
        Set(Label(btnUpgrade), Tools.GetLocalString(LocalizationId.equipinfoview_btn_upgrade));
        Set(Label(btnReset), Tools.GetLocalString(LocalizationId.equipinfoview_btn_reset));
    }

    private void RefreshLockFunction()
    {
        if (btnMosaic is null) return;
        var unlocked = GameConfig.UnlockInlayFunction;
        btnMosaic.gameObject.SetActive(unlocked);
        ScreenParts.SetGray(btnMosaic.targetGraphic as Image, !unlocked);
        // The dot is worked out only once inlaying is unlocked; until then the whole button is
        // hidden.
        if (unlocked) Dot(btnMosaic, InventoryDoc.Doc.EquipedCanInlayGem(slot!.SaveDoc!));
    }

    private void ActiveLevelInfo(bool atCap, int cap)
    {
        Set(lblLv, atCap
            ? Tools.GetLocalString(LocalizationId.equipview_equipslot_lv, Tools.GetLocalString(LocalizationId.common_lbl_maxLv))
            : Tools.GetLocalString(LocalizationId.equipinfoview_lbl_Lv, curLv, cap));
        // The two cost lines disappear at the cap, where there is no next level to pay for.
        gameObject.Find(Root + "/Bottom/Coin")?.SetActive(!atCap);
        gameObject.Find(Root + "/Bottom/Silver")?.SetActive(!atCap);
    }

    private static void SetButton(Button? button, bool on)
    {
        if (button is not null) ScreenParts.SetUsable(button, button.targetGraphic as Image, on);
    }

    private static void Dot(Button? button, bool shown) => button?.transform.Find("DotIconItem")?.gameObject.SetActive(shown);

    /// <summary>
    /// Shows the effect, plays its animation once without looping and hides it again on completion.
    /// The handler is attached to the entry of this play, so handlers do not pile up on the effect
    /// itself.
    /// </summary>
    private static void PlayBurst(SkeletonAnimation? effect)
    {
        if (effect is null) return;
        effect.gameObject.SetActive(true);
        var entry = effect.AnimationState.SetAnimation(0, "animation", false);
        entry.Complete += _ => effect.gameObject.SetActive(false);
    }

    private static void ShowTip(LocalizationId id)
    {
        // Without a tip screen the message goes to the log and the press simply ends.
        if (Tools.TipsView is { } tips) tips.ShowTips(id, 1f);
        else Log.Warning($"tip not shown, no tip screen: {id}");
    }

    private static void OpenIfBuilt(string viewName, object argument) => ScreenParts.OpenIfBuilt(ViewName, viewName, argument);

    private static int BodyPart(EquipmentSaveItem record) => InventoryDoc.BodyPartOf(record);

}
