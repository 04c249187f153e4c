/*
 * Paints the current state of the AdStandIn service for one frame and changes nothing in it. Draw
 * reads which advertisement is showing, whether it may be closed and the countdown text, and
 * paints from back to front, so it has to be called after the rest of the frame.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Raylib;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Online;

namespace Lanternhold.Desktop;

/// <summary>
/// Draws the desktop advertising stand-in over everything: a showing advertisement covers the canvas with its
/// countdown and, once the countdown has run out, the close button at <see cref="AdStandIn.CloseButtonRect"/>;
/// a visible banner is a strip along the bottom edge.
/// </summary>
public static class AdStandInView
{
    public const string Backdrop = OverlayArt.AdBackdrop;
    public const string Screen = OverlayArt.AdScreen;
    public const string CloseButton = OverlayArt.AdCloseButton;
    public const string Banner = OverlayArt.AdBanner;

    /// <summary>
    /// Rectangles are x, y, width and height with y growing downwards on a 1080 by 1920 canvas; the
    /// banner ends at 1770 + 150 = 1920, the bottom edge.
    /// </summary>
    private static readonly ViewRect Full = new(0f, 0f, 1080f, 1920f);
    private static readonly ViewRect Picture = new(140f, 560f, 800f, 480f);
    private static readonly ViewRect BannerRect = new(0f, 1770f, 1080f, 150f);

    public static void Draw(RaylibDrawContext ctx)
    {
        if (!SDKManager.HasInstance || SDKManager.Instance!.adMediation?.service is not AdStandIn ad) return;
        // A full advertisement hides the banner, even when bannerVisible is set.
        if (ad.bannerVisible && ad.showing == AdKind.None)
        {
            ctx.DrawSprite(null, Banner, BannerRect, Color.white);
            Centered(ctx, "Advertisement", BannerRect, 44f, new Color(0.3f, 0.2f, 0.1f));
        }
        if (ad.showing == AdKind.None) return;

        ctx.DrawSprite(null, Backdrop, Full, Color.white);
        Centered(ctx, ad.showing == AdKind.RewardedVideo ? "Rewarded video" : "Advertisement", new ViewRect(0f, 360f, 1080f, 100f), 72f, Color.white);
        ctx.DrawSprite(null, Screen, Picture, Color.white);
        // Returning here keeps the close button off the screen until the service allows closing.
        if (!ad.canClose)
        {
            var line = ad.showing == AdKind.RewardedVideo ? $"Reward in {ad.CountdownText} s" : $"Close in {ad.CountdownText} s";
            Centered(ctx, line, new ViewRect(0f, 1200f, 1080f, 100f), 56f, new Color(1f, 0.9f, 0.6f));
            return;
        }
        if (ad.showing == AdKind.RewardedVideo)
            Centered(ctx, "Reward earned", new ViewRect(0f, 1200f, 1080f, 100f), 56f, new Color(0.6f, 1f, 0.6f));
        // Taking the rectangle from AdStandIn keeps the drawn button in step with the service's
        // own value.
        ctx.DrawSprite(null, CloseButton, AdStandIn.CloseButtonRect, Color.white);
        Centered(ctx, "Close", AdStandIn.CloseButtonRect, 60f, Color.white);
    }

    private static void Centered(RaylibDrawContext ctx, string text, ViewRect area, float size, Color color)
    {
        var measured = ctx.MeasureText(text, size);
        // Half of the free space goes before the text: 400 wide in an area of 1080 starts 340 in.
        // Text larger than the area gets a negative offset and spills over evenly on both sides,
        // since nothing here shrinks it.
        ctx.DrawText(text, new Vector2(area.x + (area.width - measured.X) / 2f, area.y + (area.height - measured.Y) / 2f), size, color);
    }
}
