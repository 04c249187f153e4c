using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Indicators;

/// <summary>
/// A circle outline of <see cref="radius"/> around its object, drawn by the line renderer on the same object with
/// <see cref="posCount"/> points (the last meets the first); the first drawing waits a frame for the object's place.
/// </summary>
public sealed class CircleAttackRange : Behaviour
{
    public float radius = 1f;
    public int posCount = 41;
    public Vector2 offset;
    public Vector2 center;
    public float angle;
    public Quaternion q = Quaternion.Identity;
    public LineRenderer2D? line;
    public bool draw;
    private int waitFrames;
    private Vector3[] points = [];

    protected override void Awake()
    {
        line = GetComponent<LineRenderer2D>();
        angle = 360f / Math.Max(1, posCount - 1);
    }

    protected override void OnEnable()
    {
        if (line is null) return;
        line.positionCount = posCount;
        points = new Vector3[posCount];
        line.SetPositions(points);
        waitFrames = 1;
        draw = false;
    }

    protected override void OnDisable()
    {
        if (line is not null) line.positionCount = 0;
        draw = false;
    }

    protected override void Update()
    {
        if (line is null) return;
        if (!draw)
        {
            if (waitFrames-- > 0) return;
            draw = true;
        }
        var p = transform.position;
        center = new Vector2(p.X, p.Y) + offset;
        var step = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        for (var i = 0; i < posCount; i++)
        {
            if (i > 0) q = Quaternion.Normalize(step * q);
            var r = Vector3.Transform(new Vector3(0f, -1f, 0f), q) * radius;
            points[i] = new Vector3(center.X + r.X, center.Y + r.Y, r.Z);
        }
        line.SetPositions(points);
    }
}
