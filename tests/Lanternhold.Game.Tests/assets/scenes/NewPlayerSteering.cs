using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Tests.Assets.Scenes;

/// <summary>How the battle tests steer a new player's hero through the "Move" stick.</summary>
internal static class NewPlayerSteering
{
    /// <summary>Away from the enemies near the hero, the nearest weighing most; toward the nearest gem when none is close.</summary>
    public static Vector2 Evade(BattleManager battle, NewActor hero)
    {
        var at = new Vector2(hero.transform.position.X, hero.transform.position.Y);
        var away = Vector2.Zero;
        foreach (var enemy in battle.enemyList.Values)
        {
            if (enemy.actor.isDead) continue;
            var d = at - new Vector2(enemy.actor.transform.position.X, enemy.actor.transform.position.Y);
            var length = d.Length();
            if (length < 3.5f && length > 0.0001f) away += d / (length * length * length);
        }
        if (away.LengthSquared() > 0.02f) return Vector2.Normalize(away);
        var gem = battle.exps.Where(e => e.IsAlive()).OrderBy(e => Vector3.DistanceSquared(e.transform.position, hero.transform.position)).FirstOrDefault();
        if (gem is null) return away.LengthSquared() > 0f ? Vector2.Normalize(away) : Vector2.Zero;
        var toGem = new Vector2(gem.transform.position.X, gem.transform.position.Y) - at;
        return toGem.LengthSquared() > 0.01f ? Vector2.Normalize(toGem + away) : Vector2.Zero;
    }

    /// <summary>
    /// As <see cref="Evade"/> until a boss comes; then round the boss at three and a half to five units, as a player
    /// runs rings round a slow boss behind the fence.
    /// </summary>
    public static Vector2 EvadeAndCircleTheBoss(BattleManager battle, NewActor hero)
    {
        if (battle.CurBoss is not { isDead: false } boss) return Evade(battle, hero);
        var fromBoss = new Vector2(hero.transform.position.X - boss.transform.position.X, hero.transform.position.Y - boss.transform.position.Y);
        var distance = fromBoss.Length();
        if (distance < 0.001f) return new Vector2(1f, 0f);
        var outward = fromBoss / distance;
        var radial = distance < 3.5f ? 0.8f : distance > 5f ? -0.5f : 0f;
        return Vector2.Normalize(new Vector2(-outward.Y, outward.X) + outward * radial);
    }
}
