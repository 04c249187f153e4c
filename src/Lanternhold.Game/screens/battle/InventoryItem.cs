using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// One of the hero's eight battle slots in the chest, list, pause and details screens: the held item's rarity
/// frame, picture and (for a stackable item) amount, or the empty slot. Switching its toggle on selects it.
/// </summary>
public sealed class InventoryItem : ListeningItem
{
    public const string Path = ResPath + nameof(InventoryItem);

    public Image? picRarity, picIcon;
    public Text? lblAmount;
    public Toggle? toggle;
    /// <summary>The icon's picture as the layout set it, shown by an empty slot.</summary>
    public UiSprite? defaultSprit;
    public Item? item;
    public int indexPos;

    public event Action<InventoryItem>? OnItemSelectedEvent;

    public override void Init()
    {
        base.Init();
        picRarity = gameObject.Need<Image>("picRarity");
        picIcon = gameObject.Need<Image>("picIcon");
        lblAmount = gameObject.Need<Text>("lblAmount");
        toggle = gameObject.GetComponent<Toggle>() ?? throw new InvalidOperationException($"'{gameObject.name}' has no toggle");
        defaultSprit = picIcon.sprite;
    }

    protected override void Listen(bool on) => ScreenParts.Hook(toggle!.onValueChanged, OnToggleValueChanged, on);

    public void OnRefresh(Item? held, int index)
    {
        EnsureInit();
        item = held;
        indexPos = index;
        toggle!.isOn = false;
        if (held is not null)
        {
            ItemSprites.SetItems(picRarity, "item_rarity_" + ItemSprites.RarityWord((int)held.Rarity));
            ItemSprites.Set(picIcon, held.Icon);
            picRarity!.enabled = picIcon!.enabled = true;
            lblAmount!.gameObject.SetActive(held.IsStackable);
            if (held.IsStackable) lblAmount.text = held.Amount.ToString(CultureInfo.InvariantCulture);
            return;
        }
        picIcon!.sprite = defaultSprit;
        picIcon.enabled = defaultSprit is not null;
        picRarity!.enabled = false;
        lblAmount!.gameObject.SetActive(false);
    }

    public void OnToggleValueChanged(bool on)
    {
        if (!on) return;
        // The check mark shows a chosen empty slot of the chest; a held item is shown by its detail instead.
        if (toggle!.graphic is { } mark) mark.enabled = item is null && toggle.group is not null;
        OnItemSelectedEvent?.Invoke(this);
    }
}
