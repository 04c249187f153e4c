using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.Battle;
using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The boss fence: a ring of lantern posts and rails just inside the view around the place it is built, with four
/// static walls outside the rails that keep the hero, the boss and its summons in. It measures the view when it
/// wakes, so it fits the window it is built in.
/// </summary>
public sealed class BossArena : Behaviour
{
    /// <summary>How far inside the view's edge the rails run.</summary>
    public const float Inset = 0.35f;
    public const float PostSpacing = 0.9f;
    public const float WallThickness = 2f;
    /// <summary>The inner half extents used when no camera view is known.</summary>
    public static readonly Vector2 FallbackHalfSize = new(2.7f, 5f);

    /// <summary>Half the width and height of the ground inside the rails.</summary>
    public Vector2 halfSize { get; private set; }

    private bool built;

    protected override void Awake() => Build();

    /// <summary>Lays out the posts, rails and walls; the second call does nothing.</summary>
    public void Build()
    {
        if (built) return;
        built = true;
        var view = Utils.MainCameraView is null ? FallbackHalfSize + new Vector2(Inset) : Utils.QuarterMainCameraScreenSize();
        halfSize = new Vector2(MathF.Max(1f, view.X - Inset), MathF.Max(1f, view.Y - Inset));
        var (w, h) = (halfSize.X, halfSize.Y);

        // Walls: each is a box laid just outside one side, long enough to close the corners.
        Wall("WallTop", new Vector2(0f, h + WallThickness / 2f), new Vector2(2f * (w + WallThickness), WallThickness));
        Wall("WallBottom", new Vector2(0f, -h - WallThickness / 2f), new Vector2(2f * (w + WallThickness), WallThickness));
        Wall("WallLeft", new Vector2(-w - WallThickness / 2f, 0f), new Vector2(WallThickness, 2f * (h + WallThickness)));
        Wall("WallRight", new Vector2(w + WallThickness / 2f, 0f), new Vector2(WallThickness, 2f * (h + WallThickness)));

        Side(new Vector2(-w, h), new Vector2(w, h));
        Side(new Vector2(w, h), new Vector2(w, -h));
        Side(new Vector2(w, -h), new Vector2(-w, -h));
        Side(new Vector2(-w, -h), new Vector2(-w, h));
    }

    /// <summary>Whether a world point lies on the ground inside the rails.</summary>
    public bool Contains(Vector3 p)
    {
        var c = transform.position;
        return MathF.Abs(p.X - c.X) <= halfSize.X && MathF.Abs(p.Y - c.Y) <= halfSize.Y;
    }

    private void Wall(string name, Vector2 at, Vector2 size)
    {
        var go = GameObject.Create(name, transform);
        go.transform.localPosition = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>().size = size;
    }

    // Posts from a to b (the corner at b is the next side's first), with a rail between each two.
    private void Side(Vector2 a, Vector2 b)
    {
        var length = Vector2.Distance(a, b);
        var n = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        var step = (b - a) / n;
        var angle = MathF.Atan2(step.Y, step.X);
        for (var i = 0; i < n; i++)
        {
            var p = a + step * i;
            var rail = Picture("Rail", p + step / 2f, EffectArt.FenceRail, new Vector2(step.Length(), 0.22f), -1);
            rail.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            Picture("Post", p + new Vector2(0f, 0.18f), EffectArt.FencePost, new Vector2(0.55f, 0.55f), 0);
        }
    }

    private GameObject Picture(string name, Vector2 at, string sprite, Vector2 size, int order)
    {
        var go = GameObject.Create(name, transform);
        go.transform.localPosition = new Vector3(at, 0f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.size = size;
        renderer.sortingOrder = order;
        return go;
    }
}
