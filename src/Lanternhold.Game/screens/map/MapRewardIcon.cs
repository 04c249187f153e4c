using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Map;

/// <summary>The picture of a reward on the level toggles and the battle-end cells: gems show the gem heap.</summary>
public static class MapRewardIcon
{
    public const string GemHeap = "icon_gem2";

    public static SpriteHandle? Of(RewardItem reward) =>
        reward.type == RewardItemType.Gems ? Tinloom.ResourceManager.LoadSprite(Item.ItemsAtlas, GemHeap) : Tools.GetRewardIcon(reward);

    public static void Set(Image image, RewardItem reward)
    {
        if (Of(reward) is { } sprite) image.SetSprite(sprite.atlas, sprite.name);
        else image.sprite = null;
    }
}
