using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Draws a named sprite at its object's position, centred, <see cref="size"/> world units large (times the
/// object's scale; a negative scale mirrors like a flip). Pure data: the window host draws it, looking the name up
/// in its art library; headless runs only keep the numbers. See <see cref="RenderWorld.CollectDrawList"/> for the
/// drawing order.
/// <para>Three looks sit on top of <see cref="color"/> without replacing it, so game code that colours a sprite and
/// effects that mark it never undo each other: a short <see cref="Flash(Color, float)"/> that paints the sprite's
/// shape in a colour (a hit), a lasting <see cref="tint"/> (half see-through while invincible) and <see cref="grey"/>.</para>
/// <para>An <see cref="Animator"/> or <see cref="SkeletonAnimation"/> on the sprite's object or the nearest object
/// above it (a model's root over its "Body") poses the sprite: <see cref="pose"/> is where the window draws it.</para>
/// </summary>
public sealed class SpriteRenderer : Renderer2D
{
    /// <summary>How long <see cref="Flash()"/> shows, in seconds of game time.</summary>
    public const float DefaultFlashSeconds = 0.1f;

    /// <summary>The sprite's name; an empty name draws nothing.</summary>
    public string spriteName = "";
    /// <summary>The atlas the sprite is looked up in ("Atlas/Items"...), or null for a loose sprite.</summary>
    public string? atlasName;
    /// <summary>Multiplies the sprite's colours (alpha included).</summary>
    public Color color = Color.white;
    /// <summary>A lasting colour multiplied on top of <see cref="color"/> (alpha 0.4 for the invincible look).</summary>
    public Color tint = Color.white;
    /// <summary>Draws the sprite in shades of grey (its brightness kept), before the colours multiply.</summary>
    public bool grey;
    public bool flipX;
    public bool flipY;
    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 size = Vector2.One;
    /// <summary>Draws through this material instead of the default one (null); a greyscale one draws as <see cref="grey"/>.</summary>
    public Material? material;

    private IPoseSource? poser;
    private Color flashPaint;
    private double flashUntil = double.NegativeInfinity;

    /// <summary>Sets the sprite by name (and atlas) in one call.</summary>
    public void SetSprite(string name, string? atlas = null)
    {
        spriteName = name ?? "";
        atlasName = atlas;
    }

    /// <summary>Whether the window draws it in grey: <see cref="grey"/> set, or a greyscale <see cref="material"/>.</summary>
    public bool drawsGrey => grey || material?.shader.greyscale == true;

    /// <summary>The colour the sprite is drawn with: <see cref="color"/> times <see cref="tint"/>.</summary>
    public Color drawColor => color * tint;

    /// <summary>A white hit flash for <see cref="DefaultFlashSeconds"/>.</summary>
    public void Flash() => Flash(Color.white, DefaultFlashSeconds);

    /// <summary>
    /// Paints the sprite's shape in <paramref name="paint"/> for <paramref name="seconds"/> of game time; the paint's
    /// alpha is its strength (0.8 shows a little of the sprite through). A new flash replaces a running one; an
    /// infinite time holds the paint until <see cref="StopFlash"/>. Zero, negative or NaN times are ignored.
    /// </summary>
    public void Flash(Color paint, float seconds = DefaultFlashSeconds)
    {
        if (!(seconds > 0f))
        {
            Log.WarningOnce("sprite-flash-time:" + seconds, $"sprite '{name}': flash time {seconds} ignored (needs a positive number)");
            return;
        }
        flashPaint = paint;
        flashUntil = Now() + seconds;
    }

    public void StopFlash() => flashUntil = double.NegativeInfinity;

    public bool isFlashing => flashPaint.a > 0f && Now() < flashUntil;

    /// <summary>The paint a running flash lays over the sprite, or clear when none runs.</summary>
    public Color flashColor => isFlashing ? flashPaint : Color.clear;

    /// <summary>The animation that poses this sprite, or null.</summary>
    public IPoseSource? poseSource => poser;

    /// <summary>How the playing animation moves the sprite now; at rest when nothing animates it.</summary>
    public PoseSample pose
    {
        get
        {
            var source = poser;
            if (source is null || !source.isActiveAndEnabled) return PoseSample.Rest;
            return AnimationPoses.Sample(source.pose, source.poseTime);
        }
    }

    private protected override void OnRendererActivated() => FindPoseSource();

    private void FindPoseSource() => poser = gameObject.GetComponentInParent<IPoseSource>(includeInactive: true);

    /// <summary>Points the sprites at and below <paramref name="root"/> at their nearest animation (one just switched on there).</summary>
    internal static void ClaimPoses(GameObject root)
    {
        // Called as animators wake (a pooled enemy every time it comes back), so the walk reuses one list; a pose
        // source found may wake nothing, so nothing re-enters while the list is in use.
        var sprites = claimList;
        root.GetComponentsInChildren(true, sprites);
        for (var i = 0; i < sprites.Count; i++) sprites[i].FindPoseSource();
        sprites.Clear();
    }

    [ThreadStatic] private static List<SpriteRenderer>? claimListValue;
    private static List<SpriteRenderer> claimList => claimListValue ??= new List<SpriteRenderer>();

    private static double Now() => EngineRuntime.HasCurrent ? EngineRuntime.Current.TimeState.time : 0.0;
}
