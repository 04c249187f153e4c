/*
 * Draws one item as a selectable cell and reports when it is switched on. Init finds the widgets
 * that OnRefresh fills, so it has to run first. Listen hooks the toggle to OnToggleValueChanged,
 * which passes on the item stored by the latest OnRefresh.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>One candidate of the choose-one popup: the item's icon in its rarity frame, a toggle that selects it.</summary>
public sealed class SelectItemItem : ListeningItem
{
    public const string CellPath = ResPath + nameof(SelectItemItem);

    public Toggle? toggle;
    public Image? pickuang;
    public Image? picRarity;
    public Image? picIcon;
    public Image? picS;
    public GameObject? vfxS;

    /// <summary>The item shown (a copy of the table's item).</summary>
    public Item? data { get; private set; }

    /// <summary>Raised with the item when the cell becomes selected.</summary>
    public event Action<Item>? OnItemClick;

    private readonly Action<bool> onToggleValueChanged;

    public SelectItemItem() => onToggleValueChanged = OnToggleValueChanged;

    public override void Init()
    {
        base.Init();
        toggle = gameObject.GetComponent<Toggle>();
        pickuang = Child<Image>("parent/pickuang");
        picRarity = Child<Image>("parent/picRarity");
        picIcon = Child<Image>("parent/picIcon");
        picS = Child<Image>("parent/picS");
        vfxS = transform.Find("parent/vfxS")?.gameObject;
    }

    protected override void Listen(bool on)
    {
        if (toggle is not null) ScreenParts.Hook(toggle.onValueChanged, onToggleValueChanged, on);
    }

    /// <summary>
    /// Redraws the cell for another item without raising OnItemClick. A reused cell may still be
    /// switched on, so SelectEquipView reads data again after refreshing.
    /// </summary>
    public void OnRefresh(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        data = item;
        ItemSprites.Set(picIcon, item.Icon);
        if (!ItemCards.IsEquipment(item))
        {
            // Cells are reused, so the S marks of an earlier item have to be switched off here;
            // the early return skips the lines that would otherwise set them.
            picS?.gameObject.SetActive(false);
            vfxS?.SetActive(false);
            ItemSprites.SetItems(pickuang, "zb_dikuang_purple");
            return;
        }
        ItemSprites.SetItems(pickuang, "zb_dikuang_" + ItemSprites.RarityWord((int)item.Rarity));
        var sGrade = ItemSlot.IsSGrade(item);
        picS?.gameObject.SetActive(sGrade);
        vfxS?.SetActive(sGrade);
    }

    public void OnToggleValueChanged(bool on)
    {
        // When the choice moves between cells, the one switching off stays silent and only the
        // newly chosen item is reported. Before the first OnRefresh there is no item to report.
        if (on && data is not null) OnItemClick?.Invoke(data);
    }

    private T? Child<T>(string path) where T : Component => gameObject.Find<T>(path);
}
