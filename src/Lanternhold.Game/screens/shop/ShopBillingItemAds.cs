/*
 * Fills the no-ads row and, while GameConfig.isNoAds is false, runs two endless tweens. OnRefresh
 * stops the old tweens before starting new ones, and OnCancelEvent stops them too; both go through
 * the handles in tween1 and tween2.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>The no-ads entry: pressable while adverts are on, with a turning light and a bobbing icon to draw the eye.</summary>
public sealed class ShopBillingItemAds : ShopBillingItem
{
    /// <summary>
    /// The same x with y from 15 to -15 gives a straight vertical move of 30 units.
    /// </summary>
    public static readonly Vector2 IconTop = new(-227f, 15f), IconBottom = new(-227f, -15f);

    public Text? lblTitle, lblName, lblDes;
    public Image? picLight, picIcon;
    public Tween? tween1, tween2;

    public override void Init()
    {
        base.Init();
        lblTitle = Child<Text>("lblTitle");
        picLight = Child<Image>("picLight");
        picIcon = Child<Image>("picIcon");
        lblName = Child<Text>("lblName");
        lblDes = Child<Text>("lblDes");
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        // Loops of -1 never finish by themselves, so they have to be killed here.
        StopTweens();
    }

    public override void OnRefresh(ShopItemData row)
    {
        base.OnRefresh(row);
        var name = Tools.GetLocalString(row.Data.name);
        if (lblTitle is not null) lblTitle.text = name;
        if (lblName is not null) lblName.text = name;
        SetIcon(picIcon, row.Data.iconName);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(row.Data.description);
        if (btnOK is not null) btnOK.interactable = !GameConfig.isNoAds;
        // Starting again without this would overwrite the handles and leave the earlier loops
        // running. It comes before the isNoAds return so that a row already bought stops moving.
        StopTweens();
        if (GameConfig.isNoAds) return;
        if (picLight is not null)
        {
            var light = picLight.transform;
            // A full turn added to the current angle ends where it began, so each restart is
            // seamless; 360 degrees in 2 seconds is 180 per second.
            tween1 = light.TweenLocalRotate(light.localEulerAngles + new Vector3(0f, 0f, 360f), 2f, RotateMode.FastBeyond360)
                .SetEase(Ease.Linear).SetDelay(2f).SetLoops(-1, LoopType.Restart);
        }
        if (picIcon?.rectTransform is { } icon)
            tween2 = icon.TweenAnchorPos(IconBottom, 1f).OnStart(() => icon.anchoredPosition = IconTop)
                .SetDelay(2f).SetLoops(-1, LoopType.Yoyo);
    }

    private void StopTweens()
    {
        tween1?.Kill();
        tween2?.Kill();
        // Clearing the handles lets a repeated call do nothing.
        tween1 = tween2 = null;
    }
}
