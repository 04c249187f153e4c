using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;

namespace Lanternhold.Game.Screens.Common;

/// <summary>The cell of a milestone's fixed item: the item cell with a rarity frame, a rarity badge and the S mark.</summary>
public sealed class BonusSlot : BaseItemSlot
{
    public Image? pickuang, picRarity, picS;

    /// <summary>The item shown; none for an empty cell.</summary>
    public Item? Data { get; private set; }

    public override void Init()
    {
        base.Init();
        pickuang = Child<Image>("parent/kuang");
        picRarity = Child<Image>("parent/picRarity");
        picS = Child<Image>("parent/picS");
    }

    public void InitData(Item? item, int amount)
    {
        Data = item;
        if (item is null) Clear();
        else InitData(item.Icon, amount, item.IsStackable);
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (Data is null) return;
        var equipment = IsEquipment(Data);
        var word = equipment ? Data.Rarity.ToString().ToLowerInvariant() : "purple";
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
        ItemSprites.SetItems(picRarity, "item_rarity_" + word);
        if (equipment) picS?.gameObject.SetActive(IsSGrade(Data));
    }

    public static bool IsEquipment(Item item) => item.Type is ItemType.Weapon or ItemType.Equip;

    /// <summary>An S-grade piece: the upgrade row of its father id is marked S.</summary>
    public static bool IsSGrade(Item item) =>
        DataManager.GetItemUpdateData().GetDataById(item.Data.Data.FatherID)?.Data.Slevel == SLevel;

    /// <summary>The upgrade-row mark of an S-grade kind.</summary>
    public const int SLevel = 1;
}
