using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>Opens the read-only card of an item: the equipment card for weapons and armour, the bag card for the rest.</summary>
public static class ItemCards
{
    public static bool IsEquipment(Item item) => item.Type is ItemType.Weapon or ItemType.Equip;

    /// <summary>
    /// Opens the item's card. A build without the card screens logs the miss and opens nothing, so a tap never
    /// takes the screen under it down.
    /// </summary>
    public static void Open(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var name = IsEquipment(item) ? ViewName.EquipInfoSimpleView : ViewName.BagInfoView;
        if (Tinloom.ResourceManager.Load<Template>(ViewManager.Instance.resPath + name) is null)
        {
            DebugTool.LogError("no card screen " + name + " for item " + item.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        ViewManager.Instance.OpenView<ViewBase>(name, item);
    }
}
