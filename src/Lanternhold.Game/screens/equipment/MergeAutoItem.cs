using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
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
        pickuang = transform.Find("parent/pickuang")?.gameObject.GetComponent<Image>();
        picIcon = transform.Find("parent/picIcon")?.gameObject.GetComponent<Image>();
        lblLv = transform.Find("parent/lblLv")?.gameObject.GetComponent<Text>();
    }

    public void OnRefresh(Item shown)
    {
        item = shown;
        ItemSprites.Set(picIcon, shown.Icon);
        switch (shown.Type)
        {
            case ItemType.Weapon or ItemType.Equip:
                ItemSprites.SetItems(pickuang, "zb_dikuang_" + ItemSprites.RarityWord((int)shown.Rarity));
                if (lblLv is not null) lblLv.text = "";
                break;
            case ItemType.Gem:
                if (lblLv is not null) lblLv.text = Tools.GetLocalString(LocalizationId.equipview_itemslot_lv, shown.Data.Data.Level);
                break;
        }
    }
}
