/*
 * Ties input, battle bookkeeping and death handling to one actor. Init has to run first: Update
 * does nothing until the actor is set, and Init also hands OnDead to the actor as its death
 * callback. Each frame Update writes the move direction, then, while the battle runs, shows at
 * most one queued popup, calls the OnUpdate hook and checks for self-revival. A death goes one of
 * two ways: a revival share above 0 lets Update bring the hero back, while a share of 0 is
 * reported to the host, after which Revive can be called from outside.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Feedback;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// Makes the hero's actor player-steered: the "Move" joystick becomes its direction at full speed. Owns the
/// run-wide hero attributes the battle reads (pickup radius, experience and gold factors, enemy strength
/// factors, healing shares), queues the coin popups and decides what the hero's death leads to.
/// </summary>
public sealed class PlayerController : Behaviour, IPlayerController
{
    public const string JoystickName = "Move";
    /// <summary>The revive's invincibility, for <see cref="GameConfig.Rebirth_time"/> seconds.</summary>
    public const int ReviveBuff = 9999999;
    public static readonly IReadOnlyList<Lanternhold.Game.Data.AddCharacterStat> Invincible =
        [new Lanternhold.Game.Data.AddCharacterStat { HeroId = 0, PropId = (int)ActorProp.Invincible, PropType = 1, Value = 1 }];

    public NewActor? actor;
    public Animator? bodyAnimator;
    public Animator? footAnimator;
    public CircleCollider2D? itemPicker;
    /// <summary>
    /// A change here reaches the pickup collider only through RefreshProperty, which copies the
    /// value into its radius.
    /// </summary>
    public NewAttribute itemPickRange = new(0.5f);
    public NewAttribute expIncrease = new(1f);
    public NewAttribute enemyHpIncrease = new(1f);
    public NewAttribute enemyMoveSpeed = new(1f);
    public NewAttribute itemHPValue = new(1f);
    public NewAttribute itemPointsValue = new(1f);
    public NewAttribute recoverHpWhenUpgrade = new(0f);
    public NewAttribute recoverHpWhenExpBall = new(0f);
    public NewAttribute cdInterval = new(1f);
    public InventoryManager? inventoryManager;
    public Action? OnUpdate;
    public readonly CoinPopupQueue showGold = new();
    public IntervalRunner showGoldInterval = new(0.5f, float.MaxValue, false);

    public void Init(NewActor a)
    {
        actor = a;
        // A model that lacks one of these children leaves the field null, and the code below
        // tolerates that.
        bodyAnimator = a.transform.Find("Model/Body")?.GetComponent<Animator>();
        footAnimator = a.transform.Find("Model/Foot")?.GetComponent<Animator>();
        itemPicker = a.transform.Find("Model")?.GetComponent<CircleCollider2D>();
        inventoryManager = a.gameObject.AddComponent<InventoryManager>();
        inventoryManager.QuickStart(a);
        RefreshProperty();
        a.onDead = OnDead;
        // Picks the clip from the direction at the moment of the attack; a squared length under
        // 1e-10 counts as standing still.
        a.onPlayAttackAnim = _ => a.moveDir.LengthSquared() < 1e-10f ? "IdleAttack" : "MoveAttack";
    }

    public void RefreshProperty()
    {
        if (itemPicker is not null) itemPicker.radius = itemPickRange.Value;
    }

    public void ShowPopup(int t, int num) => showGold.Enqueue((t, num));

    public void PlayDeadAnim(bool b)
    {
        bodyAnimator?.SetBool("IsDead", b);
        footAnimator?.SetBool("IsDead", b);
    }

    protected override void Update()
    {
        if (actor is null) return;
        var axes = Input.GetAxes(JoystickName);
        var direction = Vector2.Zero;
        if (axes.LengthSquared() >= 1e-10f)
        {
            // Normalising drops how far the stick is pushed: axes (0.3, 0.4) have length 0.5 and
            // give (0.6, 0.8), the same as a full push.
            var length = axes.Length();
            direction = length <= 0.00001f ? Vector2.Zero : axes / length;
        }
        // The direction is written even when it is zero, so that an actor out of control stops
        // instead of keeping its last heading.
        if (actor.IsOutOfControll) direction = Vector2.Zero;
        actor.moveDir = direction;

        // Steering above works without a running battle; popups, hooks and self-revival below wait
        // for one.
        if (!BattleManager.HasInstance || !BattleManager.Instance.running) return;
        if (showGoldInterval.UpdateManually(showGold.Count > 0, int.MaxValue))
        {
            var (type, amount) = showGold.Dequeue();
            BattleManager.ShowCoinPopup(actor.transform.position, amount, type);
        }
        OnUpdate?.Invoke();

        var revival = actor.attributes.revivalHp;
        // Waits for NeedRecycle as well as zero hit points, so the revival comes after the death
        // has played out rather than at the killing hit.
        if (actor.hp == 0f && revival.Value > 0f && actor.NeedRecycle())
        {
            // The share is a fraction of the maximum: 200 hit points with a share of 0.3 come back
            // as 60.
            actor.RecoverHp(actor.maxHp.Value * revival.Value, true);
            // Spends the revival by clearing the base and taking back the accumulated add and mul.
            // This must follow the healing, which reads the value, and it makes the next death
            // take the final branch in OnDead.
            revival.BaseValue = 0f;
            revival.Add(-revival.add);
            revival.Mul(-revival.mul);
            actor.EnableCollider(true);
            PlayRevive();
        }
    }

    private bool OnDead()
    {
        PlayDeadAnim(true);
        if (actor!.deadSfx.Length > 0) SoundManager.Instance.PlayAudio(actor.deadSfx, AudioGroup.Player, 1f);
        // A share above 0 skips the death count and the host, because Update will revive the hero
        // itself.
        if (actor.attributes.revivalHp.Value == 0f && BattleManager.HasInstance)
        {
            BattleManager.Instance.DeadCount++;
            BattleSystems.Current.Host.PlayerOnDead();
        }
        actor.deadTime = 2f;
        return true;
    }

    /// <summary>Revival ordered by the revive screen: alive again with full hit points.</summary>
    public void Revive()
    {
        PlayDeadAnim(false);
        actor!.OnRevive();
        actor.RecoverHp(actor.maxHp.Value, true);
        PlayRevive();
    }

    public void PlayRevive()
    {
        bodyAnimator?.Play("Idle");
        footAnimator?.Play("Idle");
        if (actor is not null)
        {
            BattleSystems.Current.Effects.AttachEffect("Revive", actor);
            BattleSystems.Current.HitObjects.AddBuff(actor, ReviveBuff, 0, 1, GameConfig.Rebirth_time, Invincible, null, null, null);
        }
        // Without a battle the event still goes out, with time 0.
        var seconds = BattleManager.HasInstance ? BattleManager.Instance.battleTime.iElapsed : 0;
        TidewellProxy.SendEvent(TidewellEventAction.revive_at, new TidewellBattleEvent { time = seconds });
    }
}
