using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>
/// Contact between an enemy and the hero: the two push each other apart by their masses, and the hero takes the
/// enemy's damage at the first frame of a touch and then once a second while it lasts.
/// Away from the hero, once its damage timer is past the interval (so a touch that begins hurts at once), its update
/// has nothing left to do: it rests from the Update step until a touch with the hero begins.
/// </summary>
public sealed class EnemyCrowd : Behaviour
{
    public const float PushStrength = 5f;

    public bool isDamage = true;
    public IntervalRunner interval = new();
    public bool canPush;
    public NewActor? self;
    public NewActor? player;

    protected override void Start()
    {
        self = GetComponent<NewActor>();
        canPush = GetComponent<Rigidbody2D>() is { bodyType: RigidbodyType2D.Dynamic };
        interval.Run(1f, float.MaxValue, false);
    }

    // An enemy back from the pool touches no one yet, and its damage timer starts again.
    protected override void OnEnable()
    {
        player = null;
        interval.Run(1f, float.MaxValue, false);
    }

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        if (!contact.collider.gameObject.CompareTag("Player")) return;
        player = contact.collider.gameObject.GetComponent<NewActor>();
        if (player is null || self is null) return;
        WakeUpdate();
        if (BattleManager.HasInstance && BattleManager.Instance.setting.enemyExplodeOnCollision)
        {
            if (!player.ignoreCollisionDmg) player.TakeDamage(self.dmg.Value * 2f, 0, 0, 0, null);
            BattleSystems.Current.Effects.PlayEffect("Xskill_blowup2", transform.position, 1f);
            self.Dead();
        }
        else if (canPush) Push(self, player);
    }

    // Enemies end touches with one another all the time; only the end of a touch with the hero matters, and only
    // while one lasts.
    protected override void OnCollisionExit2D(Collision2D contact)
    {
        if (player is not null && contact.collider.gameObject.CompareTag("Player")) player = null;
    }

    private static void Push(NewActor enemy, NewActor hero)
    {
        var delta = enemy.transform.position - hero.transform.position;
        var flat = new Vector2(delta.X, delta.Y);
        var length = flat.Length();
        var n = length <= 0.00001f ? Vector2.Zero : flat / length;
        var heroMass = hero.rb?.mass ?? 1f;
        var enemyMass = enemy.rb?.mass ?? 1f;
        var m = heroMass / (heroMass + enemyMass);
        AddForce(enemy, PushStrength * n * m);
        AddForce(hero, -PushStrength * n * (1f - m));
    }

    // A push replaces the current one only when it is stronger; control-immune actors are not pushed.
    private static void AddForce(NewActor a, Vector2 force)
    {
        if (a.ignoreControll) return;
        if (force.LengthSquared() > a.addForce.LengthSquared()) a.addForce = force;
    }

    protected override void Update()
    {
        if (self is null)
        {
            RestUpdate();
            return;
        }
        var touching = player is not null && !player.isDead && isDamage;
        if (!interval.UpdateManually(touching, int.MaxValue))
        {
            // Elapsed only grows while no touch is checked, and past the interval its value changes nothing.
            if (player is null && interval.elapsed > interval.interval.Value) RestUpdate();
            return;
        }
        if (BattleManager.HasInstance) BattleManager.Instance.battleDetail.CollisionCount++;
        if (!player!.ignoreCollisionDmg) player.TakeDamage(self.dmg.Value, 0, 0, 0, null);
    }
}
