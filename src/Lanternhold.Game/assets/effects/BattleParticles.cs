/*
 * Builds particle presets and hands them to a registry under string names, the keys by which an
 * effect is asked for later. Register first adds the presets with fixed names, then runs a loop
 * that adds one burst for each element number from 0 to 4, named by ElementBurst. Code that plays
 * an effect should take its key from the constants or from ElementBurst, so that it matches what
 * Register stored. The class keeps no state of its own; the registry passed in holds the result.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;

namespace Lanternhold.Game.Assets.Effects;

/// <summary>
/// The particle effects of the battle and the sandbox, by name: hit sparks, the burst where an enemy falls, the
/// lantern's drifting sparks, and the bursts of spawns, revivals and element hits. Registered with the world each
/// time a scene that plays them is built.
/// </summary>
public static class BattleParticles
{
    /// <summary>
    /// Each constant names one preset in Register; a constant added here without a preset there
    /// would be a key with nothing behind it.
    /// </summary>
    public const string HitSparks = "fx_hit_sparks";
    public const string DefeatBurst = "fx_defeat_burst";
    public const string LanternSparks = "fx_lantern_sparks";
    public const string SpawnMist = "fx_spawn_mist";
    public const string ReviveRise = "fx_revive_rise";
    public const string CoinGlint = "fx_coin_glint";

    /// <summary>The burst of an element's hit (0 none … 4 soil), in the element's colour.</summary>
    public static string ElementBurst(int element) => "fx_element_" + Math.Clamp(element, 0, 4).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Every preset ends on a colour with alpha 0 and a size smaller than its start, so particles
    /// fade and shrink away instead of vanishing at full strength.
    /// </summary>
    public static void Register(ParticlePresetRegistry presets)
    {
        presets.Register(new ParticlePreset
        {
            name = HitSparks, burst = 7, lifetimeMin = 0.15f, lifetimeMax = 0.3f, speedMin = 1.5f, speedMax = 3f,
            startColor = Color.white, endColor = ArtPalette.Gold.WithAlpha(0f), startSize = 0.12f, endSize = 0.02f, drag = 2.5f,
        });
        presets.Register(new ParticlePreset
        {
            name = DefeatBurst, burst = 14, lifetimeMin = 0.25f, lifetimeMax = 0.5f, speedMin = 1f, speedMax = 2.6f,
            startColor = ArtPalette.LanternGlow, endColor = ArtPalette.Demon.WithAlpha(0f), startSize = 0.18f, endSize = 0.03f, drag = 3f,
        });
        // The looping effect: 5 particles a second, each living 0.9 to 1.5 seconds, keep about 6
        // in the air (5 × 1.2).
        presets.Register(new ParticlePreset
        {
            name = LanternSparks, rate = 5f, loop = true, lifetimeMin = 0.9f, lifetimeMax = 1.5f, speedMin = 0.1f, speedMax = 0.35f,
            direction = 90f, spread = 80f, spawnRadius = 0.08f, startColor = ArtPalette.LanternGlow.WithAlpha(0.9f),
            endColor = ArtPalette.LanternGlow.WithAlpha(0f), startSize = 0.08f, endSize = 0.02f, gravity = -0.15f,
        });
        presets.Register(new ParticlePreset
        {
            name = SpawnMist, burst = 12, lifetimeMin = 0.4f, lifetimeMax = 0.8f, speedMin = 0.2f, speedMax = 0.8f, direction = 90f,
            spread = 140f, spawnRadius = 0.35f, startColor = new Color(0.75f, 0.6f, 1f, 0.7f), endColor = new Color(0.3f, 0.2f, 0.5f, 0f),
            startSize = 0.22f, endSize = 0.05f, gravity = -0.4f,
        });
        // Combines a burst with a rate: 24 at once, then 12 a second for 1 second, about 36 in
        // all.
        presets.Register(new ParticlePreset
        {
            name = ReviveRise, burst = 24, rate = 12f, duration = 1f, lifetimeMin = 0.6f, lifetimeMax = 1.1f, speedMin = 0.5f,
            speedMax = 1.4f, direction = 90f, spread = 50f, spawnRadius = 0.45f, startColor = ArtPalette.LanternGlow,
            endColor = Color.white.WithAlpha(0f), startSize = 0.16f, endSize = 0.03f, gravity = -0.8f,
        });
        presets.Register(new ParticlePreset
        {
            name = CoinGlint, burst = 6, lifetimeMin = 0.2f, lifetimeMax = 0.4f, speedMin = 0.6f, speedMax = 1.4f, direction = 90f,
            spread = 120f, startColor = ArtPalette.Gold, endColor = ArtPalette.Gold.WithAlpha(0f), startSize = 0.1f, endSize = 0.02f,
        });
        // The bounds match the clamp in ElementBurst, so any number given there yields a
        // registered name: -1 gives "fx_element_0" and 7 gives "fx_element_4". Widening one range
        // means widening the other.
        for (var element = 0; element <= 4; element++)
        {
            // Element 0 has no colour of its own here and borrows the lantern's; the palette is
            // asked only for 1 to 4.
            var tone = element == 0 ? ArtPalette.LanternGlow : ArtPalette.Element(element);
            presets.Register(new ParticlePreset
            {
                name = ElementBurst(element), burst = 10, lifetimeMin = 0.2f, lifetimeMax = 0.45f, speedMin = 1.2f, speedMax = 2.8f,
                startColor = ArtPalette.Lighter(tone, 0.4f), endColor = tone.WithAlpha(0f), startSize = 0.16f, endSize = 0.03f, drag = 3f,
            });
        }
    }
}
