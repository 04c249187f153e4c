using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The list of the hero's eight battle slots that the chest, the list, the pause and the details screens show: a
/// slot widget per inventory slot, empty ones included, made under the list's parent on first need and reused.
/// </summary>
public sealed class ArtifactSlots
{
    private readonly Transform parent;
    private readonly Action<InventoryItem> onSelected;
    private readonly Action<InventoryItem>? onMade;

    public readonly List<InventoryItem> slots = new();

    /// <param name="onMade">Runs once for every slot widget made (the chest puts its toggle in its group).</param>
    public ArtifactSlots(Transform parent, Action<InventoryItem> onSelected, Action<InventoryItem>? onMade = null)
    {
        this.parent = parent;
        this.onSelected = onSelected;
        this.onMade = onMade;
    }

    /// <summary>The battle's slots, or none outside a battle.</summary>
    public static List<Item?>? Battle => BattleManager.HasInstance ? BattleManager.Instance.playerController?.inventoryManager?.items : null;

    public void Refresh(IReadOnlyList<Item?>? items)
    {
        foreach (var slot in slots) slot.gameObject.SetActive(false);
        if (items is null) return;
        for (var i = 0; i < items.Count; i++)
        {
            if (i == slots.Count)
            {
                var made = EngineObject.Instantiate(Lanternhold.Game.Shell.ResourceManager.Load(InventoryItem.Path)!, parent);
                made.transform.Normalize();
                var slot = made.GetComponent<InventoryItem>()!;
                slot.EnsureInit();
                slot.OnItemSelectedEvent += onSelected;
                onMade?.Invoke(slot);
                slots.Add(slot);
            }
            slots[i].gameObject.SetActive(true);
            slots[i].OnRefresh(items[i], i);
        }
    }

    /// <summary>
    /// Opens the detail of the artifact in <paramref name="slot"/> as its opener sets it up (the slot to change, or -1
    /// to only show it; whether a stackable item may be added) and switches the slot off. An empty slot opens nothing.
    /// </summary>
    public static ItemDetailView? OpenDetail(InventoryItem slot, int indexPos, bool addButton)
    {
        if (slot.item is not { } held) return null;
        var detail = ViewManager.Instance.OpenView<ItemDetailView>(ViewName.ItemDetailView, held);
        detail.SetInventory(indexPos);
        detail.SetStackableAddButton(addButton);
        slot.toggle!.isOn = false;
        return detail;
    }
}
