/*
 * Steers a gold carrier afresh on each update while state is 0: Orbit turns the offset to the hero
 * into a heading, and the changeDir timer now and then picks the circling side again. When
 * lifeTime runs out, the direction away from the hero is stored once, and state 1 keeps to it
 * wherever the hero goes.
 */
using System.Numerics;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Battle.AI;

/// <summary>A gold carrier: keeps about 2 units from the hero while circling it, and after 30 s runs away.</summary>
public sealed class GoldAI : BaseAI
{
    public float maxSpeed = 1.2f;
    public float acceleration = 2f;
    public Vector3 speed;
    public bool inverse;
    public int state;
    public IntervalRunner lifeTime = new();
    public IntervalRunner changeDir = new();
    public Vector2 escapeDir;

    public override void OnStart()
    {
        lifeTime.Run(30f, 0f, false);
        changeDir.Run(GameRandom.Shared.Range(1f, 5f), 0f, false);
        actor.attributes.speed.BaseValue = maxSpeed;
    }

    public override void OnUpdate()
    {
        if (actor.isDead || BattleManager.player is not { } hero || actor.IsOutOfControll) return;
        if (state == 1)
        {
            actor.moveDir = escapeDir;
            return;
        }
        var d = hero.transform.position - actor.transform.position;
        Orbit(d);
        if (lifeTime.Update(1))
        {
            var flat = new Vector2(d.X, d.Y);
            var length = flat.Length();
            escapeDir = length <= 0.00001f ? Vector2.Zero : -flat / length;
            state = 1;
        }
    }

    private void Orbit(Vector3 d)
    {
        var dist = d.Length();
        var n = dist <= 0.00001f ? Vector3.Zero : d / dist;
        var c = inverse ? -1f : 1f;
        var radial = dist > 2f ? n : -n;
        // The pull towards the 2-unit ring grows with the distance from it, against a sideways
        // part of length 1: with the hero 3 units to the right, (1, 0) plus (0, -1) gives a
        // diagonal, and at exactly 2 units just the sideways part is left.
        var v = MathF.Abs(dist - 2f) * radial + c * new Vector3(n.Y, -n.X, 0f);
        var length = v.Length();
        speed = length <= 0.00001f ? Vector3.Zero : v / length;
        if (changeDir.Update(int.MaxValue))
        {
            changeDir.Run(GameRandom.Shared.Range(1f, 5f), 0f, false);
            inverse = Tools.RandomRange(0, 10) % 2 == 0;
        }
        actor.moveDir = new Vector2(speed.X, speed.Y);
    }
}
