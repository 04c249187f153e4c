using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using SpriteHandle = Tinloom.SpriteHandle;
using UIItemBase = Tinloom.UIItemBase;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// One of the four gem sockets of a piece: locked, open and empty, or holding a gem, whose bonus it can show. Its
/// widgets are bound by the layout; the socket looks nothing up.
/// </summary>
public sealed class GemSlotItem : UIItemBase
{
    public Image? picSuo;
    public Image? picSlot;
    public Image? picGem;
    public GameObject? prop;
    public Image? picPropIcon;
    public Text? lblPropValue;

    /// <summary>The piece the socket belongs to.</summary>
    public Item? Equip { get; private set; }

    /// <summary>The inlaid gem, or none.</summary>
    public Item? Gem { get; private set; }

    public bool IsUnlock { get; private set; }

    public bool IsGem { get; private set; }

    /// <summary>Draws socket <paramref name="i"/> of <paramref name="equip"/>; while inlaying is locked every socket is locked and empty.</summary>
    public void OnRefresh(Item? equip, Item? gem, int i)
    {
        Equip = equip;
        Gem = gem;
        if (equip is not null && GameConfig.UnlockInlayFunction)
        {
            SetSlot((int)equip.Rarity, gem, i);
            return;
        }
        SetSlot(false);
        SetGem(null);
    }

    /// <summary>Socket i of a piece of that rarity is open from Blue up while i ≤ rarity − 3 (Blue one, Red four).</summary>
    public void SetSlot(int rarity, Item? gem, int i)
    {
        var open = IsOpen(rarity, i);
        SetSlot(open);
        SetGem(open ? gem?.Icon : null);
    }

    public static bool IsOpen(int rarity, int i) => rarity >= 3 && i >= 0 && i <= rarity - 3;

    /// <summary>Shows the gem's bonus kind and its value in percent; a socket without a gem has no bonus to show.</summary>
    public void ActiveProp(bool active)
    {
        if (prop is null) return;
        if (!active || Gem is null)
        {
            prop.SetActive(false);
            return;
        }
        prop.SetActive(true);
        ItemSprites.SetItems(picPropIcon, Tools.GetGemAddPropIcon(Gem.Data.Data.FatherID));
        if (lblPropValue is not null)
        {
            var value = Gem.AddCharacter.Count > 0 ? MathF.Abs(Gem.AddCharacter[0].Value) * 100f : 0f;
            lblPropValue.text = value.ToString("G7", CultureInfo.InvariantCulture) + "%";
        }
    }

    public void SetSlotImageByEquipRarity()
    {
        if (Equip is null) return;
        var word = ItemSprites.RarityWord((int)Equip.Rarity);
        ItemSprites.SetItems(picSuo, "zb_caowei_suo_" + word);
        ItemSprites.SetItems(picSlot, "zb_caowei_" + word);
    }

    private void SetSlot(bool unlock)
    {
        IsUnlock = unlock;
        picSlot?.gameObject.SetActive(unlock);
        if (picSuo is not null) picSuo.enabled = !unlock;
    }

    private void SetGem(SpriteHandle? sprite)
    {
        ItemSprites.Set(picGem, sprite);
        picGem?.gameObject.SetActive(sprite is not null);
        IsGem = sprite is not null;
        if (sprite is null) prop?.SetActive(false);
        picSlot?.gameObject.SetActive(!IsGem && IsUnlock);
    }
}
