/*
 * Draws one selectable chest candidate and reports when it is picked. Init finds the parts,
 * OnRefresh stores and paints an item, and switching the toggle on passes that stored item to
 * OnItemClick, so nothing is reported before the first OnRefresh.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Screens.DailyBonus;

/// <summary>One candidate of the daily-bonus chest: a selectable cell with the piece's frame, icon and S mark.</summary>
public sealed class MysteryChestItem : ListeningItem
{
    public const string ItemName = "MysteryChestItem";

    public Toggle? toggle;
    public Image? pickuang, picRarity, picIcon, picS;
    public GameObject? vfxS;
    public Item? data;
    public Action<Item>? OnItemClick;

    private readonly Action<bool> onToggle;

    /// <summary>
    /// Held in a field so that hooking and unhooking use the same delegate.
    /// </summary>
    public MysteryChestItem() => onToggle = OnToggleValueChanged;

    public override void Init()
    {
        base.Init();
        toggle = gameObject.GetComponent<Toggle>();
        pickuang = gameObject.Find<Image>("parent/pickuang");
        picRarity = gameObject.Find<Image>("parent/picRarity");
        picIcon = gameObject.Find<Image>("parent/picIcon");
        picS = gameObject.Find<Image>("parent/picS");
        vfxS = transform.Find("parent/vfxS")?.gameObject;
    }

    protected override void Listen(bool on)
    {
        if (toggle is not null) ScreenParts.Hook(toggle.onValueChanged, onToggle, on);
    }

    public void OnRefresh(Item item)
    {
        data = item;
        // The frame sprite is named after the rarity in lower case: a rarity printed as "Rare"
        // gives "zb_dikuang_rare".
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + item.Rarity.ToString().ToLowerInvariant());
        ItemSprites.Set(picIcon, item.Icon);
        var s = BonusSlot.IsSGrade(item);
        picS?.gameObject.SetActive(s);
        vfxS?.SetActive(s);
    }

    public void OnToggleValueChanged(bool isOn)
    {
        // Switching off raises the same event, so only the change to on counts as a pick.
        if (isOn && data is not null) OnItemClick?.Invoke(data);
    }
}
