/*
 * Draws one patrol reward into a reusable cell. Init binds the two images and the amount label;
 * OnRefresh, which PatrolItemCells.Show calls for each line, stores the line and then redraws the
 * frame, the icon and the number.
 */
using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>One patrol reward line as a cell: a frame, the kind's icon and the amount.</summary>
public sealed class PatrolRewardItem : UIItemBase
{
    public const string FrameSprite = "zb_dikuang_purple";

    public Image? pickuang, picIcon;
    public Text? lblAmount;
    public PatrolRewardItemData? data;

    public override void Init()
    {
        base.Init();
        pickuang = gameObject.Need<Image>("parent/pickuang");
        picIcon = gameObject.Need<Image>("parent/picIcon");
        lblAmount = gameObject.Need<Text>("parent/lblAmount");
    }

    public void OnRefresh(PatrolRewardItemData line)
    {
        // Stored first, because GetItemIcon reads the kind from this field and not from the
        // parameter.
        data = line;
        var frame = GetItemKuang();
        pickuang!.SetSprite(frame.atlas, frame.name);
        var icon = GetItemIcon();
        picIcon!.SetSprite(icon.atlas, icon.name);
        lblAmount!.text = line.Amount.ToString(CultureInfo.InvariantCulture);
    }

    public SpriteHandle GetItemKuang() => new(Item.ItemsAtlas, FrameSprite);

    /// <summary>
    /// Before the first refresh data is null, and IconName answers a null kind with an empty name.
    /// </summary>
    public SpriteHandle GetItemIcon() => new(Item.ItemsAtlas, IconName(data?.type));

    /// <summary>The icon of a reward kind; mithril and soul show their items' own icons.</summary>
    public static string IconName(PatrolRewardItemType? type) => type switch
    {
        PatrolRewardItemType.Coin => "icon_coin",
        PatrolRewardItemType.MiYin => ItemIcon(TaskUtils.MiYinItemId),
        PatrolRewardItemType.Soul => ItemIcon(TaskUtils.SoulItemId),
        PatrolRewardItemType.Weapon => "patrol_reward_weapon",
        PatrolRewardItemType.Equip => "patrol_reward_equip",
        PatrolRewardItemType.Key => "patrol_reward_key",
        _ => "",
    };

    /// <summary>
    /// An id that finds no item gives an empty name, the same result as a kind IconName does not
    /// list.
    /// </summary>
    private static string ItemIcon(int id) => DataManager.GetItemData().GetItemById(id)?.Data.Data.iconName ?? "";
}
