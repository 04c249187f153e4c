using System.Numerics;
using Lanternhold.Engine;
using Tinloom;
using static Lanternhold.Game.assets.art.ArtShapes;

namespace Lanternhold.Game.assets.art;

/// <summary>The pictures of "Atlas/Results": the victory banner and the video mark of the double button.</summary>
public static class ResultArt
{
    public const string Atlas = "Atlas/Results";
    public const string WinBanner = "result_win_banner";
    public const string Video = "result_video";

    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [WinBanner] = Banner,
        [Video] = VideoMark,
    };

    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;

    public static void RegisterAtlas() => ResourceManager.RegisterAtlas(Atlas, recipes.Keys);

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A ribbon with a crown of three stars.</summary>
    private static Drawing Banner()
    {
        var d = new Drawing(320f, 100f);
        var red = new Color(0.72f, 0.18f, 0.14f);
        var dark = new Color(0.45f, 0.10f, 0.08f);
        d.Polygon(dark, P(8f, 56f), P(52f, 56f), P(52f, 92f), P(30f, 80f), P(8f, 92f));
        d.Polygon(dark, P(268f, 56f), P(312f, 56f), P(312f, 92f), P(290f, 80f), P(268f, 92f));
        d.Rect(36f, 44f, 248f, 40f, red, 6f);
        d.RectOutline(36f, 44f, 248f, 40f, 3f, new Color(1f, 0.85f, 0.35f), 6f);
        var gold = new Color(1f, 0.82f, 0.25f);
        d.Polygon(gold, Star(160f, 26f, 24f, 10f, 5));
        d.Polygon(gold, Star(112f, 34f, 16f, 7f, 5));
        d.Polygon(gold, Star(208f, 34f, 16f, 7f, 5));
        return d;
    }

    private static Drawing VideoMark()
    {
        var d = new Drawing(64f, 64f);
        d.Rect(6f, 14f, 52f, 36f, new Color(0.96f, 0.93f, 0.86f), 8f);
        d.RectOutline(6f, 14f, 52f, 36f, 3f, new Color(0.16f, 0.13f, 0.11f), 8f);
        d.Polygon(new Color(0.26f, 0.45f, 0.70f), P(26f, 22f), P(42f, 32f), P(26f, 42f));
        return d;
    }
}
