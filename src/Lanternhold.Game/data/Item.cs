using Tinloom;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Data;

/// <summary>
/// The runtime record of one item row, with its rarity, stats, icon and stack rule resolved. The item table keeps
/// one per row and shares it; every holder works on a <see cref="Clone"/> with its own <see cref="Amount"/>. The
/// stat lists are read-only views shared by the table's record and all its copies.
/// </summary>
public sealed class Item
{
    public const string ItemsAtlas = "Atlas/Items";
    public const string PetsAtlas = "Atlas/Pets";
    /// <summary>Pets are upgraded up to this level.</summary>
    public const int PetMaxLevel = 50;

    public int Id;
    public ItemRarity Rarity;
    public float HP;
    public int MP;
    public int Points;
    public int Amount;
    public ItemType Type;
    public bool IsStackable;
    public IReadOnlyList<AddSkillStat> AddSkill = [];
    public IReadOnlyList<AddCharacterStat> AddCharacter = [];
    public ItemData Data;

    private SpriteHandle? icon;
    private bool iconLooked;

    /// <summary>The record of a row without its stats; the item table fills those in when it loads.</summary>
    public Item(ItemData data)
    {
        Data = data;
        var row = data.Data;
        Id = row.id;
        HP = row.HP;
        MP = row.MP;
        Points = row.Points;
        Type = (ItemType)row.Type;
        Rarity = Tools.GetItemRarity(row.rarity);
        IsStackable = Type is ItemType.Pickup or ItemType.Res;
    }

    /// <summary>
    /// The item's sprite, from "Atlas/Pets" for pets and "Atlas/Items" for every other type, by the row's icon
    /// name. It is looked up on first use rather than at table load, so tables load before the art is registered.
    /// </summary>
    public SpriteHandle? Icon
    {
        get
        {
            if (!iconLooked)
            {
                icon = Shell.ResourceManager.LoadSprite(Type == ItemType.Pet ? PetsAtlas : ItemsAtlas, Data.Data.iconName);
                iconLooked = true;
            }
            return icon;
        }
    }

    /// <summary>The row's pickup kind (0 health potion, 1 experience, 2 gold, 3 magnet, 4 stone, 5 soul, 6 skill chest, 7 skill trigger).</summary>
    public int PickType => Data.Data.PickupType;

    /// <summary>A shallow copy: its own scalars (notably <see cref="Amount"/>), the same row, icon and stat lists.</summary>
    public Item Clone() => (Item)MemberwiseClone();

    /// <summary>A pet that costs something stays locked until the player has bought it.</summary>
    public bool IsLocked => Data.Data.cost != 0 && PlayerDoc.Doc.GetPetBuyLocked(Id) == 0;

    /// <summary>The pet's fragment item.</summary>
    public int NeedFragsID => Id % 60000 + 20100;

    /// <summary>The fragments the pet's next level costs.</summary>
    public int UpgradeNeedFrags => InventoryDoc.GetPetUpgradeItemCost(PlayerDoc.Doc.GetPetLevel(Id));

    public bool CanUpgrade =>
        !IsLocked && InventoryDoc.Doc.GetItemCount(NeedFragsID) >= UpgradeNeedFrags && PlayerDoc.Doc.GetPetLevel(Id) < PetMaxLevel;

    public override string ToString() => Data.ToString();
}
