namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The sprite and model names the art library draws, in one list. A name the game loads that is missing here
/// draws as the window host's named placeholder; a test walks every name the tables and templates use against it.
/// </summary>
public static class ArtNames
{
    public const string Hero1 = "hero_1";
    public const string EnemySlime = "enemy_slime";
    public const string EnemyBat = "enemy_bat";
    public const string EnemySkeleton = "enemy_skeleton";
    public const string Boss1 = "boss_1";
    public const string BulletBasic = "bullet_basic";
    public const string PickupExp = "pickup_exp";
    public const string PickupCoin = "pickup_coin";
    public const string TileGrass = "tile_grass";

    public static readonly IReadOnlyList<string> All = new[]
    {
        Hero1, EnemySlime, EnemyBat, EnemySkeleton, Boss1, BulletBasic, PickupExp, PickupCoin, TileGrass,
    }.Concat(ItemArt.Recipes.Keys).Concat(ForgeArt.Recipes.Keys).Concat(BagArt.Recipes().Select(r => r.name)).Concat(RewardIconArt.Recipes().Select(r => r.name)).Concat(ShopArt.Recipes().Select(r => r.name)).Concat(HeroPortraitArt.Recipes().Select(r => r.name)).Concat(PetArt.Recipes().Select(r => r.name))
        .Concat(SkillIconArt.Recipes().Select(r => r.name)).Concat(LobbyIconArt.Recipes.Keys)
        .Concat(MapArt.Recipes.Keys).Concat(ResultArt.Recipes.Keys).Concat(ProjectileArt.Bolts.Select(b => b.name)).Concat(ProjectileArt.Fields.Select(f => f.name)).Concat(OverlayArt.Recipes.Keys).Concat(GuideArt.Recipes.Keys).Concat(HudArt.Recipes.Keys)
        .Concat(MonsterArt.Recipes.Keys).Concat(EffectArt.Recipes().Select(r => r.name)).Concat(TileArt.GroundRecipes().Select(r => r.name))
        .Concat(RigArt.Recipes.Keys).ToArray();
}
