using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>Turns a model (the pet) toward the way it moves; standing still keeps its facing.</summary>
public sealed class UpdateSpineDirByPosChange : Behaviour
{
    public Vector3 pos;
    public AnimationEffectProxy animProxy = new();

    protected override void Start()
    {
        animProxy.OnCreate(transform);
        pos = transform.position;
    }

    protected override void Update()
    {
        var p = transform.position;
        if (Vector3.Distance(p, pos) < 0.01f) return;
        animProxy.SetDirection(new Vector2(p.X - pos.X, p.Y - pos.Y));
        pos = p;
    }
}
