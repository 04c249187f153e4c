using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>One of the hero's six worn-equipment slots; its red dot tells the worn piece can be upgraded or take a gem.</summary>
public sealed class EquipSlot : ItemSlot
{
    /// <summary>The body part the slot stands for; set by the layout.</summary>
    public EquipType equipType;

    public override void OnRefresh()
    {
        base.OnRefresh();
        var record = SaveDoc;
        ActiveDot(record is not null && (InventoryDoc.Doc.CanUpgrade(record) || InventoryDoc.Doc.CanInlayGem(record)));
    }
}
