using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;
using SpriteHandle = Tinloom.SpriteHandle;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>A cell of the reset lists: an icon with its amount, framed and badged by rarity for the piece itself.</summary>
public sealed class EquipResetItem : UIItemBase
{
    /// <summary>The rarity of an entry drawn without a rarity frame.</summary>
    public const int NoRarity = -1;

    public Image? pickuang, picRarity, picIcon;
    public Text? lblAmount;

    public override void Init()
    {
        base.Init();
        pickuang = gameObject.Find<Image>("parent/pickuang");
        picRarity = gameObject.Find<Image>("parent/picRarity");
        picIcon = gameObject.Find<Image>("parent/picIcon");
        lblAmount = gameObject.Find<Text>("parent/lblAmount");
    }

    public void SetItem(int rarity, SpriteHandle? icon, double amount)
    {
        if (picRarity is not null)
        {
            if (rarity != NoRarity)
            {
                var word = ItemSprites.RarityWord(rarity);
                ItemSprites.SetItems(pickuang, "zb_dikuang_" + word);
                ItemSprites.SetItems(picRarity, "item_rarity_" + word);
            }
            else ItemSprites.SetItems(pickuang, "zb_dikuang_white");
            picRarity.gameObject.SetActive(rarity != NoRarity);
        }
        ItemSprites.Set(picIcon, icon);
        if (lblAmount is not null) lblAmount.text = Tools.AmountToString(amount);
    }
}
