using System.Diagnostics.CodeAnalysis;
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The game's pictures, one recipe per name of <see cref="ArtNames"/>, handed to the window host as its art
/// library. Names are unique across atlases, so the atlas a renderer names does not change the picture. The host
/// asks once per name and caches the texture; headless runs never ask.
/// </summary>
public sealed class GameArtLibrary : IArtLibrary
{
    private readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [ArtNames.Hero1] = HeroArt.LanternBearer,
        [ArtNames.EnemySlime] = EnemyArt.Slime,
        [ArtNames.EnemyBat] = EnemyArt.Bat,
        [ArtNames.EnemySkeleton] = EnemyArt.Skeleton,
        [ArtNames.Boss1] = BossArt.HornedOgre,
        [ArtNames.BulletBasic] = () => ProjectileArt.Bolt(ArtPalette.ElementNone),
        [ArtNames.PickupExp] = PickupArt.ExperienceGem,
        [ArtNames.PickupCoin] = PickupArt.Coin,
        [ArtNames.TileGrass] = TileArt.Grass,
    };

    public GameArtLibrary()
    {
        foreach (var (name, recipe) in ItemArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in ForgeArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in BagArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in RewardIconArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in ShopArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in HeroPortraitArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in PetArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in SkillIconArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in LobbyIconArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in MapArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in ResultArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in ProjectileArt.BoltRecipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in OverlayArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in GuideArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in HudArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in MonsterArt.Recipes) recipes.Add(name, recipe);
        foreach (var (name, recipe) in EffectArt.Recipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in TileArt.GroundRecipes()) recipes.Add(name, recipe);
        foreach (var (name, recipe) in RigArt.Recipes) recipes.Add(name, recipe);
    }

    /// <summary>
    /// What the lobby and the first battle draw, lobby first: the loading screen has these made ready ahead of their
    /// first draw. The bag's, shop's and other screens' art is left to be made when first shown.
    /// </summary>
    public static IEnumerable<string> NextScreens =>
        LobbyIconArt.Recipes.Keys
            .Concat([LobbyIconArt.Coin, LobbyIconArt.Gem, LobbyIconArt.Energy, ItemArt.Dot])
            .Concat(MapArt.Recipes.Keys)
            // The map's boss weakness marks, and the first hero's own skill on the first battle's cooldown button.
            .Concat(["icon_atk_huo", "icon_atk_bing", "icon_atk_lei", "icon_atk_wuli", SkillIconArt.SkillIconName(FirstHeroSkill)])
            .Concat([ArtNames.Hero1, ArtNames.TileGrass, ArtNames.PickupExp, ArtNames.PickupCoin, ArtNames.BulletBasic])
            .Concat(HudArt.Recipes.Keys)
            .Concat(EffectArt.Recipes().Select(r => r.name))
            .Concat(MonsterArt.Recipes.Keys)
            .Concat(TileArt.GroundRecipes().Select(r => r.name))
            .Concat(ProjectileArt.BoltRecipes().Select(r => r.name))
            .Concat(OverlayArt.Recipes.Keys)
            .Concat(GuideArt.Recipes.Keys);

    /// <summary>The skill a new player's hero starts every battle with.</summary>
    private const int FirstHeroSkill = 1001;

    /// <summary>The names that have a recipe.</summary>
    public IEnumerable<string> Names => recipes.Keys;

    public bool NamesUniqueAcrossAtlases => true;

    public bool Has(string spriteName) => recipes.ContainsKey(spriteName);

    public bool TryGetDrawing(string? atlas, string spriteName, [NotNullWhen(true)] out Drawing? drawing)
    {
        if (spriteName is not null && recipes.TryGetValue(spriteName, out var recipe))
        {
            drawing = recipe();
            return true;
        }
        return SkillIconArt.TryDraw(spriteName ?? "", out drawing);
    }
}
