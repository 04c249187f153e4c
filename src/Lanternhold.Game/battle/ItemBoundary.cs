using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>
/// A box around the visible area (it follows its parent, the camera): a pickup that leaves it, or drops outside it,
/// is collected by the hero instead of lying out of sight for the rest of the battle.
/// The box is not a trigger in the physics world: one the size of the view touches every pickup lying in it, and the
/// physics step would track thousands of contacts that only ever end. A pickup lying still can leave the box only
/// when the box moves, so the lying ones are looked at in the frames in which it moved; one in flight looks for
/// itself as it moves (<see cref="Follow"/>), and one taken from its pool is placed inside or outside at once.
/// </summary>
public sealed class ItemBoundary : Behaviour
{
    /// <summary>The boundary of the running battle, while it is awake.</summary>
    public static ItemBoundary? Current { get; private set; }

    /// <summary>The box's width and height in world units, centred on the object; zero for no box (everything is inside).</summary>
    public Vector2 size;

    private Vector3 lastCentre;
    private Vector2 lastSize;
    private bool looked;
    private readonly List<NewSceneItem> leaving = new();

    protected override void OnEnable()
    {
        Current = this;
        looked = false;
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }

    /// <summary>Whether a point lies inside the box (true while it has no size).</summary>
    public bool Contains(Vector3 p) => Overlaps(p, 0f);

    /// <summary>Whether a pickup at <paramref name="p"/> reaching that far from it touches the box.</summary>
    public bool Overlaps(Vector3 p, float reach)
    {
        if (size == Vector2.Zero) return true;
        var c = transform.position;
        return MathF.Abs(p.X - c.X) <= size.X * 0.5f + reach && MathF.Abs(p.Y - c.Y) <= size.Y * 0.5f + reach;
    }

    /// <summary>A pickup in flight after its move: collected once it has left the box.</summary>
    public void Follow(NewSceneItem item)
    {
        if (Overlaps(item.transform.position, item.reach)) item.inView = true;
        else if (item.inView)
        {
            item.inView = false;
            item.BoundPick();
        }
    }

    protected override void Update()
    {
        var centre = transform.position;
        if (looked && centre == lastCentre && size == lastSize) return;
        looked = true;
        lastCentre = centre;
        lastSize = size;
        var live = NewSceneItem.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var item = live[i];
            if (item.IsDestroyed) continue;
            if (Overlaps(item.transform.position, item.reach)) item.inView = true;
            else if (item.inView)
            {
                item.inView = false;
                leaving.Add(item);
            }
        }
        if (leaving.Count == 0) return;
        // Collected after the walk: a pick can send other pickups back to their pools (a spawner's refresh), which
        // reorders the live list; one that went back meanwhile has not left the box.
        foreach (var item in leaving)
            if (!item.IsDestroyed && item.gameObject.activeSelf) item.BoundPick();
        leaving.Clear();
    }
}
