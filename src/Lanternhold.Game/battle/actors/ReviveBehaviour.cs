using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>The revival shock wave: for one second it hurts every actor it touches by five times the level's hp factor.</summary>
public sealed class ReviveBehaviour : Behaviour
{
    public int damage = 2000;
    private DelayedCall? removal;

    protected override void OnEnable()
    {
        removal = Invoke(Return, 1f);
        var id = BattleServices.LevelManager?.CurLevelData?.Data.id;
        var row = id is null ? null : Lanternhold.Game.Data.DataManager.GetLevelMathData().GetDataById(id);
        if (row is not null) damage = (int)row.Data.LevelHp * 5;
    }

    protected override void OnDisable()
    {
        removal?.Cancel();
        removal = null;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => other.GetComponent<NewActor>()?.TakeDamage(damage, 0, 0, 0, null);

    private void Return()
    {
        if (!PoolManager.Instance.EffectPool.RecycleObject(transform)) gameObject.SetActive(false);
    }
}
