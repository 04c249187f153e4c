/*
 * Draws one map page and plays a short grow-in when it is refreshed. MapView fills it through
 * OnRefresh and later calls ActiveQuan to mark the page in view. Init has to run before both, as
 * it finds the pictures and the part that is scaled.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Map;

/// <summary>One page of the map scroll: the map's picture (grey while locked) and the ring of the map shown.</summary>
public sealed class MapSelectItem : UIItemBase
{
    public const string ItemName = "MapSelectItem";
    public const string MapsAtlas = "Atlas/Maps";

    public Image? picIcon, picQuan;
    public RectTransform? animationParent;
    public MapItemData? data;

    public override void Init()
    {
        base.Init();
        picIcon = gameObject.Need<Image>("Animation/picIcon");
        picQuan = gameObject.Need<Image>("Animation/picQuan");
        animationParent = gameObject.Need<RectTransform>("Animation");
        animationParent.localScale = new Vector3(0.5f, 0.5f, 1f);
    }

    public void OnRefresh(MapItemData map)
    {
        data = map;
        if (ResourceManager.LoadSprite(MapsAtlas, map.Data.iconName) is { } sprite) picIcon!.SetSprite(sprite.atlas, sprite.name);
        else picIcon!.sprite = null;
        // Set on both branches because pages are reused: a map that has been unlocked since the
        // last refresh must lose its grey.
        if (map.IsLocked) UIImageGray.SetGray(picIcon);
        else UIImageGray.SetDefault(picIcon);
        var parent = animationParent!;
        // Grows the Animation child from 0.5 to 1 in half a second; MapView scales the page object
        // itself, so the two scales multiply instead of overwriting each other.
        Tween.Sequence()
            .OnStart(() => parent.localScale = new Vector3(0.5f, 0.5f, 1f))
            .Append(parent.TweenScale(1f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public void ActiveQuan(bool active) => picQuan!.gameObject.SetActive(active);
}
