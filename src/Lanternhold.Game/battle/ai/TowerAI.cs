/*
 * Manages a tower's stay through callbacks it hangs on the actor in OnStart. Appear leaves Updater
 * empty for the first second and then sets it to LifeStep, which OnUpdate calls until the life
 * timer ends and the tower is told to disappear. The battle's tower count goes up in OnStart and
 * down in OnDead and OnDisappear.
 */
using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Battle.AI;

/// <summary>A tower: stands still, counts in the battle's tower count, shows its own bar and leaves after 90 s.</summary>
public sealed class TowerAI : BaseAI
{
    public const float LifeSeconds = 90f;

    public IntervalRunner lifeTime = new();
    public IHpBar? HPBar;
    public Action? Updater;

    public override void OnStart()
    {
        lifeTime.Run(LifeSeconds, 0f, false);
        // A tower without an "HpBar" child or a bar component on it leaves this null, and the
        // calls on the bar are then skipped.
        HPBar = actor.transform.Find("HpBar")?.GetComponent<IHpBar>();
        actor.onDead = OnDead;
        actor.onDisappear = OnDisappear;
        actor.onRefreshHp = RefreshHpBar;
        actor.animProxy.onAnimation = anim => { if (anim == "Attack") AudioManager.PlaySfx("tower_attack", false); };
        AIManager.Instance.StartRoutine(Appear());
        var battle = BattleManager.Instance;
        battle.towerCount++;
        BattleSystems.Current.Hud.RefreshTowerCount();
        BattleSystems.Current.Hud.StartTowerCountDown((int)LifeSeconds);
        actor.born.Run(1f, 0f, false);
    }

    private IEnumerator Appear()
    {
        AudioManager.PlaySfx("tower_born", false);
        Updater = null;
        yield return new WaitForSeconds(1f);
        Updater = LifeStep;
    }

    private void LifeStep()
    {
        if (!lifeTime.Update(1)) return;
        // Cleared first so that Disappear is asked for just once, not again on later updates.
        Updater = null;
        actor.Disappear();
    }

    public override void OnUpdate()
    {
        // A tower with no hit points left stops ageing, so its life timer cannot make it disappear
        // during its death.
        if (actor.hp > 0f) Updater?.Invoke();
    }

    public void RefreshHpBar() => HPBar?.SetProgress(actor.hp / actor.maxHp.Value);

    private bool OnDead()
    {
        BattleManager.Instance.towerCount--;
        AudioManager.PlaySfx("tower_destroy", false);
        actor.deadTime = 2f;
        actor.PlayAnim("Dead");
        HPBar?.Hide();
        BattleSystems.Current.Hud.RefreshTowerCount();
        return true;
    }

    private void OnDisappear()
    {
        BattleManager.Instance.towerCount--;
        AudioManager.PlaySfx("tower_down", false);
        actor.deadTime = 1f;
        actor.PlayAnim("Disappear");
        HPBar?.Hide();
    }
}
