/*
 * Each time the clock set up in Start fires, Update switches the collider off and on, so actors
 * still inside enter again and OnTriggerEnter2D pushes them once more.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>Pulls the actors inside its area toward its centre (pushes them out with a negative force) every <see cref="interval"/> seconds.</summary>
public sealed class AttractEffect : Behaviour
{
    public float force;
    public float interval;
    public IntervalRunner intervalRunner = new();
    public Collider2D? c;

    protected override void Start()
    {
        c = GetComponent<Collider2D>();
        // Reads interval once, so changing that field later does not alter this clock.
        intervalRunner = new IntervalRunner(interval, float.MaxValue, false);
    }

    protected override void Update()
    {
        if (c is null || !intervalRunner.Update(int.MaxValue)) return;
        c.enabled = false;
        c.enabled = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return;
        var p = transform.position;
        var q = a.transform.position;
        var d = new Vector2(p.X - q.X, p.Y - q.Y);
        var length = d.Length();
        // With force 10, an actor 3 right of and 4 above the centre gets (-6, -8); one on the
        // centre gets zero.
        BattleTools.AddForce(a, (length < 1e-5f ? Vector2.Zero : d / length) * force);
    }
}
