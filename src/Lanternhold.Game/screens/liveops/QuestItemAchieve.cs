/*
 * Adds the current stage's icon to the base row's redraw, so a claim that moves the quest on
 * changes the icon as well.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>A row of the achievement quests, with the current stage's icon.</summary>
public sealed class QuestItemAchieve : QuestItem
{
    public Image? picIcon;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Find<Image>("Animation/picIcon");
    }

    public override void OnRefresh(QuestItemData quest)
    {
        base.OnRefresh(quest);
        if (picIcon is null) return;
        var sprite = quest.CurIconName is { Length: > 0 } name ? Shell.ResourceManager.LoadSprite(AchieveItem.AchieveAtlas, name) : null;
        Equipment.ItemSprites.Set(picIcon, sprite);
        // Without an icon name, or when no sprite was loaded, the image is switched off.
        picIcon.enabled = sprite is not null;
    }
}
