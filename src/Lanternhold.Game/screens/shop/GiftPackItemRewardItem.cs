using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// One reward column of an offer: a single reward, or a choice of equipment that shows the weapon-choice icon
/// until the player picks one. The cell only draws and reports taps; its owner (<see cref="OfferRewardCells"/>)
/// decides what a tap does.
/// </summary>
public sealed class GiftPackItemRewardItem : ListeningItem
{
    public const string PackIconName = Assets.Art.ItemArt.WeaponChoice;
    public const string CellPath = ResPath + nameof(GiftPackItemRewardItem);

    public Image? pickuang;
    public Image? picIcon;
    public Text? lblAmount;
    public GameObject? vfxS;
    public Image? picS;
    public Button? btnClick;

    /// <summary>The column shown.</summary>
    public GiftRewardItem? data { get; private set; }

    /// <summary>The reward the cell stands for: the single entry or the picked item; null while a choice is open.</summary>
    public RewardItem? rewardItem { get; private set; }

    /// <summary>Raised with the cell when its icon is tapped. Owners assign one handler.</summary>
    public Action<GiftPackItemRewardItem>? OnItemClick;

    private SpriteHandle? packIcon;
    private readonly Action onBtnItemClick;

    public GiftPackItemRewardItem() => onBtnItemClick = OnBtnItemClick;

    /// <summary>True when the column offers a choice of two or more items.</summary>
    public bool IsChoice => data is { items.Count: >= 2 };

    public override void Init()
    {
        base.Init();
        pickuang = Child<Image>("parent/pickuang");
        picIcon = Child<Image>("parent/picIcon");
        lblAmount = Child<Text>("parent/lblAmount");
        vfxS = transform.Find("parent/vfxS")?.gameObject;
        picS = Child<Image>("parent/picS");
        btnClick = picIcon?.GetComponent<Button>();
        packIcon = Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, PackIconName);
    }

    protected override void Listen(bool on)
    {
        if (btnClick is not null) ScreenParts.Hook(btnClick.onClick, onBtnItemClick, on);
    }

    public void OnRefresh(GiftRewardItem column)
    {
        ArgumentNullException.ThrowIfNull(column);
        if (column.items.Count == 0) throw new ArgumentException("a reward column holds at least one reward", nameof(column));
        data = column;
        SetItem(column.items[0]);
        SetVfxS();
        if (!IsChoice) return;
        rewardItem = null;
        ItemSprites.Set(picIcon, packIcon);
    }

    /// <summary>Makes <paramref name="item"/> the cell's reward and redraws it; the glow is left as it is.</summary>
    public void SetItem(RewardItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        rewardItem = item;
        SetItemKuang(item);
        SetItemIcon(item);
        SetAmount(item);
        SetItemPicS(item);
    }

    public void OnBtnItemClick() => OnItemClick?.Invoke(this);

    public void SetItemKuang(RewardItem reward)
    {
        var word = "purple";
        if (reward.type == RewardItemType.Item)
        {
            var item = ItemOf(reward);
            word = item?.Type switch
            {
                ItemType.Pickup => "purple",
                ItemType.Weapon or ItemType.Equip => ItemSprites.RarityWord((int)item.Rarity),
                _ => "white",
            };
        }
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
    }

    public void SetItemIcon(RewardItem reward) => ItemSprites.Set(picIcon, GetItemIcon(reward));

    public static SpriteHandle? GetItemIcon(RewardItem reward) => reward.type == RewardItemType.Gems
        ? Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_gem2")
        : Tools.GetRewardIcon(reward);

    public void SetAmount(RewardItem reward)
    {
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
                var stacks = ItemOf(reward) is { IsStackable: true };
                lblAmount.gameObject.SetActive(stacks);
                if (stacks) lblAmount.text = Tools.GetRewardItemItemAmount(reward.param).ToString(CultureInfo.InvariantCulture);
                break;
            case RewardItemType.Hero:
                lblAmount.gameObject.SetActive(false);
                break;
        }
    }

    /// <summary>The S mark: only on a single reward of S-grade equipment; a choice never shows it, also after the pick.</summary>
    public void SetItemPicS(RewardItem reward) =>
        picS?.gameObject.SetActive(!IsChoice && IsSGradeEquipment(reward));

    /// <summary>The glow: on every choice, and on S-grade equipment. Only a refresh sets it.</summary>
    public void SetVfxS() => vfxS?.SetActive(IsChoice || (rewardItem is { } r && IsSGradeEquipment(r)));

    private static bool IsSGradeEquipment(RewardItem reward) =>
        reward.type == RewardItemType.Item && ItemOf(reward) is { Type: ItemType.Weapon or ItemType.Equip } item && ItemSlot.IsSGrade(item);

    private static Item? ItemOf(RewardItem reward) =>
        reward.type == RewardItemType.Item ? DataManager.GetItemData().GetItemClone(Tools.GetRewardItemItemID(reward.param)) : null;

    private T? Child<T>(string path) where T : Component => gameObject.Find<T>(path);
}
