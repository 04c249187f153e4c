using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>
/// A line between two ends that follows them: a point, or a transform whose end stays where it was once the
/// transform is gone. The object itself sits on the far end. The line's texture scrolls with game time.
/// </summary>
public sealed class LineEffect : Behaviour
{
    public const float ScrollSpeed = -6f;

    public LineRenderer2D? r;
    public Transform? startt, endt;
    public Vector2 start, end;
    private bool followTransforms;
    /// <summary>The scroll of the line's texture, in texture widths.</summary>
    public float textureOffset;

    protected override void Awake() => r = GetComponent<LineRenderer2D>() ?? GetComponentInChildren<LineRenderer2D>(true);

    public void Link(Vector2 a, Vector2 b)
    {
        followTransforms = false;
        start = a;
        end = b;
        transform.position = new Vector3(b, 0f);
        Update();
    }

    public void Link(Vector2 a, Transform b)
    {
        followTransforms = true;
        SetPoint(0, new Vector3(a, 0f));
        startt = null;
        endt = b;
        Update();
    }

    public void Link(Transform a, Transform b)
    {
        followTransforms = true;
        startt = a;
        endt = b;
        Update();
    }

    protected override void Update()
    {
        if (followTransforms)
        {
            if (startt.IsAlive()) SetPoint(0, startt!.position);
            if (endt.IsAlive())
            {
                SetPoint(1, endt!.position);
                transform.position = endt.position;
            }
        }
        else
        {
            SetPoint(0, new Vector3(start, 0f));
            SetPoint(1, new Vector3(end, 0f));
        }
        textureOffset = Time.time * ScrollSpeed;
    }

    private void SetPoint(int i, Vector3 p)
    {
        if (r is null) return;
        if (r.positionCount < 2) r.positionCount = 2;
        r.SetPosition(i, p with { Z = 0f });
    }
}
