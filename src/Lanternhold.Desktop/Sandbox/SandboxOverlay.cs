/*
 * Draws the caption afresh on each call and keeps no state: it looks up the video offer and the
 * hero in the live scene every time, and leaves out the lines of whichever is missing.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Raylib;
using Lanternhold.Game.Assets.Art;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>The sandbox's caption in canvas space: what it is, how to move, where the figure stands.</summary>
public static class SandboxOverlay
{
    public static void Draw(RaylibDrawContext ctx)
    {
        ctx.DrawSprite(null, OverlayArt.CaptionPanel, new ViewRect(40f, 40f, 1000f, 200f), Color.white);
        ctx.DrawText("Lanternhold engine sandbox", new Vector2(80f, 70f), 56f, Color.white);
        ctx.DrawText("WASD or arrow keys to move", new Vector2(80f, 140f), 40f, new Color(0.9f, 0.95f, 1f));
        if (EngineObject.FindObjectOfType<SandboxVideoOffer>() is { } offer)
        {
            // The invariant culture keeps the digits and decimal point the same on every machine's
            // locale.
            ctx.DrawText(string.Create(CultureInfo.InvariantCulture, $"V to watch a rewarded video (rewards: {offer.rewards})"),
                new Vector2(80f, 190f), 32f, new Color(1f, 0.9f, 0.6f));
            if (offer.noticeShown) ctx.DrawText("No video is available right now", new Vector2(80f, 260f), 40f, new Color(1f, 0.6f, 0.5f));
        }
        var hero = GameObject.FindInScenes("Hero");
        // Leaves the whole method, so anything drawn below this depends on the hero being there.
        if (hero is null) return;
        var p = hero.transform.position;
        ctx.DrawText(string.Create(CultureInfo.InvariantCulture, $"figure at ({p.X:0.0}, {p.Y:0.0})"),
            new Vector2(80f, 1830f), 40f, Color.white);
    }
}
