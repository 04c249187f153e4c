/*
 * Looks up the child widgets once in Init, then draws a reward into them through one of two entry
 * points: OnRefresh takes a reward object, OnRefresh_New a bare item id and amount. Both resolve
 * the item from the item data, choose frame sprites by name, toggle the S mark and show a count
 * only for stackable items. Each records its input in its own properties, which a handler of OnGet
 * can read from the cell it receives. Init has to run before either refresh, since the widget
 * fields are null until then.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Rewards;

/// <summary>
/// A reward cell: the reward's icon in a rarity frame, its amount and, for S-grade equipment, the "S" mark. The
/// reward popup fills it, and other screens use it as a plain reward cell.
/// </summary>
public sealed class RewardItemItem : ListeningItem
{
    public Image? pickuang;
    public Image? picRarity;
    public Image? picIcon;
    public Image? picS;
    public GameObject? vfxS;
    public Text? lblAmount;
    public Button? btnGet;

    /// <summary>
    /// Held in a field so that Listen hands the same delegate to the hook when switching on and
    /// when switching off.
    /// </summary>
    private readonly Action onBtnGetClick;

    public RewardItemItem() => onBtnGetClick = OnBtnGetClick;

    /// <summary>The reward <see cref="OnRefresh"/> last showed.</summary>
    public RewardItem? data { get; private set; }

    /// <summary>Item id and amount <see cref="OnRefresh_New"/> last showed.</summary>
    public int id { get; private set; }

    public int count { get; private set; }

    /// <summary>Raised with the cell when its icon is tapped.</summary>
    public event Action<RewardItemItem>? OnGet;

    public override void Init()
    {
        base.Init();
        pickuang = Child<Image>("parent/pickuang");
        picRarity = Child<Image>("parent/picRarity");
        picIcon = Child<Image>("parent/picIcon");
        picS = Child<Image>("parent/picS");
        vfxS = transform.Find("parent/vfxS")?.gameObject;
        lblAmount = Child<Text>("parent/lblAmount");
        // The button sits on the icon object itself, so a cell without an icon has no button and
        // Listen then hooks nothing.
        btnGet = picIcon?.GetComponent<Button>();
    }

    protected override void Listen(bool on)
    {
        if (btnGet is not null) ScreenParts.Hook(btnGet.onClick, onBtnGetClick, on);
    }

    public void OnRefresh(RewardItem reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        data = reward;
        // Null both for rewards that are not items and for ids the item data does not know; the
        // code below tells the two apart by the reward type.
        var item = reward.type == RewardItemType.Item ? DataManager.GetItemData().GetItemClone(Tools.GetRewardItemItemID(reward.param)) : null;

        if (reward.type != RewardItemType.Item)
        {
            ItemSprites.SetItems(pickuang, "zb_dikuang_purple");
            ItemSprites.SetItems(picRarity, "zb_dikuang_purple");
        }
        else
        {
            // An unknown item falls back to the white frame. A Pickup gives "purple", so the
            // sprites become "zb_dikuang_purple" and "item_rarity_purple".
            var word = item is null ? "white" : FrameWord(item);
            ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
            ItemSprites.SetItems(picRarity, "item_rarity_" + word);
        }

        ItemSprites.Set(picIcon, reward.type == RewardItemType.Gems
            ? Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_gem2")
            : Tools.GetRewardIcon(reward));

        ShowS(item is not null && IsEquipment(item) && ItemSlot.IsSGrade(item));

        // The label is optional: the images above are already drawn, and only the amount is
        // skipped without it.
        if (lblAmount is null) return;
        switch (reward.type)
        {
            case RewardItemType.Coin:
            case RewardItemType.Gems:
            case RewardItemType.ResearchPoint:
            case RewardItemType.Energy:
                lblAmount.gameObject.SetActive(true);
                lblAmount.text = reward.param;
                break;
            case RewardItemType.Item:
                var stacks = item is { IsStackable: true };
                lblAmount.gameObject.SetActive(stacks);
                // For items, param carries the id as well as the amount, so the amount is
                // extracted here, while currencies show param unchanged.
                if (stacks) lblAmount.text = Tools.GetRewardItemItemAmount(reward.param).ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case RewardItemType.Hero:
                lblAmount.gameObject.SetActive(false);
                break;
        }
    }

    /// <summary>Shows an (item id, amount) pair; the rarity badge is left as it was.</summary>
    public void OnRefresh_New(int itemId, int amount)
    {
        // Leaves data untouched, so after an earlier OnRefresh it still holds that older reward.
        id = itemId;
        count = amount;
        var item = DataManager.GetItemData().GetItemClone(itemId);
        // Here the frame follows rarity for every item type, unlike FrameWord, and a missing item
        // is framed as rarity 1.
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + ItemSprites.RarityWord(item is null ? 1 : (int)item.Rarity));
        ItemSprites.Set(picIcon, item?.Icon);
        ShowS(item is not null && IsEquipment(item) && ItemSlot.IsSGrade(item));
        if (lblAmount is null) return;
        var stacks = item is { IsStackable: true };
        lblAmount.gameObject.SetActive(stacks);
        if (stacks) lblAmount.text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnBtnGetClick() => OnGet?.Invoke(this);

    private static bool IsEquipment(Item item) => item.Type is ItemType.Weapon or ItemType.Equip;

    private static string FrameWord(Item item) => item.Type switch
    {
        ItemType.Pickup => "purple",
        ItemType.Weapon or ItemType.Equip => ItemSprites.RarityWord((int)item.Rarity),
        _ => "white",
    };

    /// <summary>
    /// Called with false too, so a reused cell drops the mark and glow of its previous reward.
    /// </summary>
    private void ShowS(bool shown)
    {
        picS?.gameObject.SetActive(shown);
        vfxS?.SetActive(shown);
    }

    private T? Child<T>(string path) where T : Component => gameObject.Find<T>(path);
}
