using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>Mirrors its object along x by the way it moves: facing left when moving left, right when moving right.</summary>
public sealed class UpdateScaleXByPosChange : Behaviour
{
    public float posX;

    protected override void Start() => posX = transform.position.X;

    protected override void Update()
    {
        var x = transform.position.X;
        if (MathF.Abs(x - posX) < 0.01f) return;
        var s = transform.localScale;
        s.X = x < posX ? MathF.Abs(s.X) : -MathF.Abs(s.X);
        transform.localScale = s;
        posX = x;
    }
}
