using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Battle;

/// <summary>
/// The battle's physics layers and which meet: hits of the hero's side meet enemies only, hits of the enemies'
/// side the hero only, and pickups only the hero (its body and its pickup circle).
/// </summary>
public static class BattleLayers
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string HitEnemy = "HitEnemy";
    public const string HitPlayer = "HitPlayer";
    public const string ItemWorld = "ItemWorld";

    public const int PlayerLayer = 8, EnemyLayer = 9, HitEnemyLayer = 10, HitPlayerLayer = 11, ItemWorldLayer = 12;

    /// <summary>Drawing layers, back to front: the ground, marks on the ground, pickups, the actors, effects, bars and numbers.</summary>
    public const string GroundSorting = "Ground", GroundEffectsSorting = "GroundEffects", PickupsSorting = "Pickups",
        EffectsSorting = "Effects", OverheadSorting = "Overhead";

    public static void DefineSorting(SortingLayerList layers) =>
        layers.SetOrder(GroundSorting, GroundEffectsSorting, PickupsSorting, SortingLayerList.Default, EffectsSorting, OverheadSorting);

    public static void Define()
    {
        LayerMask.SetLayerName(PlayerLayer, Player);
        LayerMask.SetLayerName(EnemyLayer, Enemy);
        LayerMask.SetLayerName(HitEnemyLayer, HitEnemy);
        LayerMask.SetLayerName(HitPlayerLayer, HitPlayer);
        LayerMask.SetLayerName(ItemWorldLayer, ItemWorld);
        for (var layer = 0; layer < 32; layer++)
        {
            Physics2D.IgnoreLayerCollision(HitEnemyLayer, layer, layer != EnemyLayer);
            Physics2D.IgnoreLayerCollision(HitPlayerLayer, layer, layer != PlayerLayer);
            Physics2D.IgnoreLayerCollision(ItemWorldLayer, layer, layer != PlayerLayer);
        }
    }
}
