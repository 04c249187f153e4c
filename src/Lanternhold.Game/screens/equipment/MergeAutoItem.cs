/*
 * Draws one result cell of a one-key merge. Init looks up the widgets, and OnRefresh then stores
 * the item and picks frame and level text by its type; items of other types get only their icon.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>A cell of the one-key merge result: the item's icon, framed by rarity for equipment, with the level for a gem.</summary>
public sealed class MergeAutoItem : UIItemBase
{
    public Image? pickuang, picIcon;
    public Text? lblLv;

    public Item? item { get; private set; }

    public override void Init()
    {
        base.Init();
        pickuang = gameObject.Find<Image>("parent/pickuang");
        picIcon = gameObject.Find<Image>("parent/picIcon");
        lblLv = gameObject.Find<Text>("parent/lblLv");
    }

    public void OnRefresh(Item shown)
    {
        item = shown;
        ItemSprites.Set(picIcon, shown.Icon);
        switch (shown.Type)
        {
            case ItemType.Weapon or ItemType.Equip:
                // The frame's sprite name ends in the rarity word, so rarity 4 gives
                // "zb_dikuang_purple".
                ItemSprites.SetItems(pickuang, "zb_dikuang_" + ItemSprites.RarityWord((int)shown.Rarity));
                // Blanked so that a cell which showed a gem before does not keep its level.
                if (lblLv is not null) lblLv.text = "";
                break;
            case ItemType.Gem:
                if (lblLv is not null) lblLv.text = Tools.GetLocalString(LocalizationId.equipview_itemslot_lv, shown.Data.Data.Level);
                break;
        }
    }
}
