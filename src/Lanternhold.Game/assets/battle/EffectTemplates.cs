/*
 * Builds the battle's effect objects in code and files a build function for each under its path in
 * the template registry. Register draws on three sources: the fixed CodeEffects table, the looks
 * RowEffects derives from the skill rows, and the hand-built popups, arrow and health bar. Table
 * and row effects all go through Effect, which turns a Look into a picture, a motion and optional
 * particles. Names lists the same effect names that Register files, so the two must change
 * together. The skill data must be loaded before either is called, because both read it through
 * RowEffects.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Effects;
using Lanternhold.Game.Battle.Feedback;
using Lanternhold.Game.Battle.Indicators;

namespace Lanternhold.Game.Assets.Battle;

/// <summary>
/// The templates of the battle's pooled effects ("Prefab/Effect/" + name) and of the health bar
/// ("Prefab/HealthBar"): every effect the battle code asks for by name, and every hit and warning effect the
/// skill rows name. Each is a picture of the art library with a motion and, for bursts, particles.
/// </summary>
public static class EffectTemplates
{
    /// <summary>
    /// Each of these names does double duty: it ends the registry path and it names the built
    /// object. Register and Names both refer to the constant, so changing the text here keeps those
    /// two in step.
    /// </summary>
    public const string DamagePopup = "DamagePopup";
    public const string DamagePopupCrit = "DamagePopupCrit";
    public const string CoinPopup = "CoinPopup";

    /// <summary>How one effect looks: its picture, size, motion, particles, layer and height above its origin.</summary>
    public sealed record Look(string sprite, float size, EffectMotion.Kind motion, string? particles = null,
        string layer = BattleLayers.EffectsSorting, float height = 0f, float attachedLife = 0f);

    /// <summary>The effects the battle code requests by name, with their looks.</summary>
    public static readonly IReadOnlyDictionary<string, Look> CodeEffects = new Dictionary<string, Look>(StringComparer.Ordinal)
    {
        ["Death"] = new(EffectArt.DeathPuff, 1.1f, EffectMotion.Kind.Burst, BattleParticles.DefeatBurst),
        ["DelaySpawn"] = new(EffectArt.SpawnPortal, 1.6f, EffectMotion.Kind.Pulse, BattleParticles.SpawnMist, BattleLayers.GroundEffectsSorting),
        ["EnemyBorn"] = new(EffectArt.SpawnPortal, 1.1f, EffectMotion.Kind.Pulse, BattleParticles.SpawnMist, BattleLayers.GroundEffectsSorting),
        ["Revive"] = new(EffectArt.ReviveHalo, 2f, EffectMotion.Kind.Spin, BattleParticles.ReviveRise, attachedLife: 2f),
        ["BuffDizzy"] = new(EffectArt.DizzyStars, 0.9f, EffectMotion.Kind.Hover, height: 0.7f),
        ["Xskill_RingLow"] = new(EffectArt.EliteRing, 1.2f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting),
        ["Xskill_blowup2"] = new(EffectArt.Burst(ArtPalette.ElementFire), 1.4f, EffectMotion.Kind.Burst, BattleParticles.ElementBurst(ArtPalette.ElementFire)),
        ["Xskill_thorn_res"] = new(EffectArt.ThornRing, 2f, EffectMotion.Kind.Burst),
        ["hit_goldmine"] = new(EffectArt.Burst(ArtPalette.ElementSoil), 0.8f, EffectMotion.Kind.Burst, BattleParticles.CoinGlint),
        ["SkillDelay"] = new(EffectArt.WarningCircle, 1.6f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting),
        ["ShowWeakness"] = new(EffectArt.WeaknessMark, 0.5f, EffectMotion.Kind.Hover, height: 1.6f),
        ["Boss_CurseEffect"] = new(EffectArt.CurseAura, 3f, EffectMotion.Kind.Pulse),
        ["debuff_blood"] = new(EffectArt.BloodDrop, 0.35f, EffectMotion.Kind.Hover, height: 0.8f),
        ["fx_bossxcmy_1"] = new(EffectArt.MagnetAura, 2f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting),
        ["ShadowEffect"] = new(EffectArt.CurseAura, 1.4f, EffectMotion.Kind.Burst, BattleParticles.ElementBurst(ArtPalette.ElementWind)),
        ["Xskill_BossCurseRole"] = new(EffectArt.Burst(ArtPalette.ElementWind), 0.9f, EffectMotion.Kind.Burst, BattleParticles.ElementBurst(ArtPalette.ElementWind)),
        // Worn by the hero while a state of its equipment acts (the battle screen's state icons attach them): a ring
        // underfoot, or the state's badge floating overhead.
        ["EquipBuff_Speed"] = new(EffectArt.SpeedAura, 1.5f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting),
        ["EquipBuff_Crt"] = new(EffectArt.CritAura, 1.5f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting),
        ["EquipBuff_Attack"] = new(EffectArt.AttackAura, 1.5f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting),
        ["EquipBuff_Crt_icon"] = new(SkillIconArt.BuffIconName(2039), 0.45f, EffectMotion.Kind.Hover, height: 1.5f),
        ["EquipBuff_Attack_icon"] = new(SkillIconArt.BuffIconName(2042), 0.45f, EffectMotion.Kind.Hover, height: 1.5f),
        ["Bomb"] = new(EffectArt.Burst(ArtPalette.ElementFire), 1.5f, EffectMotion.Kind.Burst, BattleParticles.ElementBurst(ArtPalette.ElementFire)),
    };

    /// <summary>The pooled arrow of the off-screen indicators.</summary>
    public const string IndicatorArrowName = IndicatorTarget.DefaultArrow;

    /// <summary>Every effect name a template of this class serves: the code's, the popups and the skill rows' hit and warning effects.</summary>
    public static IEnumerable<string> Names()
    {
        // The health bar is left out on purpose, since it is registered under its own path and not
        // as an effect under the effect path. A popup or arrow added to Register needs its own
        // line here, while a new CodeEffects entry or skill row appears by itself.
        foreach (var name in CodeEffects.Keys) yield return name;
        yield return DamagePopup;
        yield return DamagePopupCrit;
        yield return CoinPopup;
        yield return IndicatorArrowName;
        foreach (var (name, _) in RowEffects()) yield return name;
    }

    /// <summary>
    /// Order decides who wins a shared path, because Add keeps the first registration. Code
    /// effects, popups and the arrow go in before the row effects, so a skill row that happens to
    /// name one of them cannot replace its template. Calling this again adds only names that are
    /// not there yet.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        Add(registry, BattleManager.HealthBarPath, HealthBarTemplate);
        // The loop variables are fresh on each pass, so each stored function keeps its own name
        // and look even when it runs long after the loop has ended.
        foreach (var (name, look) in CodeEffects) Add(registry, EffectManager.TemplatePath + name, () => Effect(name, look));
        Add(registry, EffectManager.TemplatePath + DamagePopup, () => Popup(DamagePopup, 0.3f));
        Add(registry, EffectManager.TemplatePath + DamagePopupCrit, () => Popup(DamagePopupCrit, 0.3f));
        Add(registry, EffectManager.TemplatePath + CoinPopup, Coin);
        Add(registry, EffectManager.TemplatePath + IndicatorArrowName, Arrow);
        foreach (var (name, look) in RowEffects()) Add(registry, EffectManager.TemplatePath + name, () => Effect(name, look));
    }

    /// <summary>The hit effect (a burst in the row's element) and the warning of every skill row that names them.</summary>
    public static IEnumerable<(string name, Look look)> RowEffects()
    {
        // One set covers both hit and warning names, so a name is yielded once however many rows
        // share it, and the first use fixes its look. The set is made anew for each enumeration,
        // so Names and Register each walk the whole table.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in DataManager.GetNewSkillData().itemModel.root)
        {
            // The test order matters: seen.Add comes last, so only a non-empty name that
            // CodeEffects lacks is recorded. The element colour comes from the first row with that
            // name; later rows of another type reuse that burst.
            if (row.hit.Length > 0 && !CodeEffects.ContainsKey(row.hit) && seen.Add(row.hit))
                yield return (row.hit, new Look(EffectArt.Burst(row.type), 0.9f, EffectMotion.Kind.Burst, BattleParticles.ElementBurst(row.type)));
            // Hit is tested before warning within a row. If one row has "x" as its hit and the
            // same or a later row has "x" as its warning, "x" stays a 0.9 burst and no 2.4 warning
            // circle is made for it.
            if (row.alertvfx.Length > 0 && !CodeEffects.ContainsKey(row.alertvfx) && seen.Add(row.alertvfx))
                yield return (row.alertvfx, new Look(EffectArt.WarningCircle, 2.4f, EffectMotion.Kind.Pulse, layer: BattleLayers.GroundEffectsSorting));
        }
    }

    private static void Add(TemplateRegistry registry, string path, Func<GameObject> build)
    {
        // Only the build function is handed over; nothing is built at this point.
        if (!registry.Contains(path)) registry.Register(path, build);
    }

    private static GameObject Effect(string name, Look look)
    {
        var go = new GameObject(name);
        // Zero for each look except Revive, which sets 2.
        go.AddComponent<AutoRecycleEffect>().attachedLifeTime = look.attachedLife;
        // The picture is a child, so it can be raised by the look's height while the root stays at
        // the effect's origin.
        var picture = GameObject.Create("Picture", go.transform);
        picture.transform.localPosition = new Vector3(0f, look.height, 0f);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.SetSprite(look.sprite);
        sprite.size = new Vector2(look.size, look.size);
        sprite.sortingLayerName = look.layer;
        var motion = go.AddComponent<EffectMotion>();
        motion.kind = look.motion;
        motion.picture = sprite;
        // The motion gets the same size and height the picture was built with, so both must come
        // from the look; setting one alone would leave the motion working from different numbers
        // than the picture.
        motion.size = sprite.size;
        motion.hoverHeight = look.height;
        if (look.particles is { } preset)
        {
            // The emitter sits on the root, so particles start from the origin and ignore the
            // look's height. Their layer is fixed too: DelaySpawn's portal lies on the ground
            // effects layer, yet its mist is drawn on the effects layer, in front of the actors.
            var emitter = go.AddComponent<ParticleEmitter>();
            emitter.presetName = preset;
            emitter.playOnEnable = true;
            emitter.sortingLayerName = BattleLayers.EffectsSorting;
        }
        return go;
    }

    private static GameObject Popup(string name, float fontSize)
    {
        var go = new GameObject(name);
        go.AddComponent<AutoRecycleEffect>();
        var text = go.AddComponent<WorldText>();
        text.fontSize = fontSize;
        text.outlineWidth = 0.04f;
        text.sortingLayerName = BattleLayers.OverheadSorting;
        var rise = go.AddComponent<FloatingText>();
        // The object is pooled, so the floating text must not destroy it when its time is up.
        rise.destroyAtEnd = false;
        rise.lifetime = 0.9f;
        rise.riseSpeed = 0.9f;
        var popup = go.AddComponent<Lanternhold.Game.Battle.Feedback.DamagePopup>();
        popup.label = text;
        return go;
    }

    private static GameObject Coin()
    {
        var go = new GameObject(CoinPopup);
        go.AddComponent<AutoRecycleEffect>();
        var icon = GameObject.Create("Icon", go.transform);
        // Icon and label are set either side of the origin so the pair reads as one: the 0.3 wide
        // icon at -0.22 spans -0.37 to -0.07.
        icon.transform.localPosition = new Vector3(-0.22f, 0f, 0f);
        var sprite = icon.AddComponent<SpriteRenderer>();
        sprite.SetSprite(ArtNames.PickupCoin);
        sprite.size = new Vector2(0.3f, 0.3f);
        sprite.sortingLayerName = BattleLayers.OverheadSorting;
        var label = GameObject.Create("Label", go.transform);
        label.transform.localPosition = new Vector3(0.14f, 0f, 0f);
        var text = label.AddComponent<WorldText>();
        text.fontSize = 0.3f;
        text.color = ArtPalette.Gold;
        text.outlineWidth = 0.04f;
        text.sortingLayerName = BattleLayers.OverheadSorting;
        var rise = go.AddComponent<FloatingText>();
        // Kept alive at the end for reuse, as with the damage popups.
        rise.destroyAtEnd = false;
        rise.lifetime = 0.9f;
        var popup = go.AddComponent<Lanternhold.Game.Battle.Feedback.CoinPopup>();
        popup.label = text;
        popup.icon = sprite;
        return go;
    }

    /// <summary>The off-screen arrow: a picture on "Anchor", which turns to point, and the distance beside it.</summary>
    private static GameObject Arrow()
    {
        var go = new GameObject(IndicatorArrowName);
        go.AddComponent<AutoRecycleEffect>();
        var anchor = GameObject.Create("Anchor", go.transform);
        var head = GameObject.Create("Head", anchor.transform);
        // The head is offset from the anchor, so turning the anchor swings it round the origin as
        // well as rotating it.
        head.transform.localPosition = new Vector3(0.12f, 0f, 0f);
        var sprite = head.AddComponent<SpriteRenderer>();
        sprite.SetSprite(EffectArt.Arrow);
        sprite.size = new Vector2(0.5f, 0.5f);
        sprite.sortingLayerName = BattleLayers.OverheadSorting;
        // Parented to the root and not to the anchor, so the number stays upright below the arrow
        // whichever way it points.
        var label = GameObject.Create("Distance", go.transform).AddComponent<WorldText>();
        label.transform.localPosition = new Vector3(0f, -0.32f, 0f);
        label.fontSize = 0.2f;
        label.outlineWidth = 0.03f;
        label.sortingLayerName = BattleLayers.OverheadSorting;
        var arrow = go.AddComponent<IndicatorArrow>();
        arrow.anchor = anchor.transform;
        arrow.distance = label;
        return go;
    }

    /// <summary>The bar's frame and fill, a little below its origin (which the driver puts under the actor).</summary>
    public static GameObject HealthBarTemplate() => HealthBarTemplate(width: 0.9f, below: 0.35f, hideWhenFull: false);

    /// <summary>
    /// All sizes follow from width, so the bar keeps its proportions; below is the distance down
    /// from the origin. For width 0.9 the frame is 0.9 by about 0.17 and the fill about 0.85 by
    /// 0.09, which leaves a rim of frame showing.
    /// </summary>
    public static GameObject HealthBarTemplate(float width, float below, bool hideWhenFull)
    {
        var go = new GameObject("HealthBar");
        var back = GameObject.Create("Back", go.transform);
        back.transform.localPosition = new Vector3(0f, -below, 0f);
        var backSprite = back.AddComponent<SpriteRenderer>();
        backSprite.SetSprite(EffectArt.BarBack);
        backSprite.size = new Vector2(width, width * 12f / 64f);
        backSprite.sortingLayerName = BattleLayers.OverheadSorting;
        // The fill is scaled along x about its left end, so its pivot sits at the bar's left.
        var pivot = GameObject.Create("Bar", go.transform);
        // The same 0.47 appears here and in the fill's offset with opposite signs, and the fill is
        // twice that, 0.94, wide. At width 0.9 the pivot is at -0.423 and the fill spans -0.423 to
        // 0.423; with the pivot's x scale at 0.5 it spans -0.423 to 0. Change the three factors
        // together or the left end drifts.
        pivot.transform.localPosition = new Vector3(-width * 0.47f, -below, 0f);
        var fill = GameObject.Create("Fill", pivot.transform);
        fill.transform.localPosition = new Vector3(width * 0.47f, 0f, 0f);
        var fillSprite = fill.AddComponent<SpriteRenderer>();
        fillSprite.SetSprite(EffectArt.BarFill);
        fillSprite.size = new Vector2(width * 0.94f, width * 8f / 64f * 0.8f);
        fillSprite.sortingLayerName = BattleLayers.OverheadSorting;
        // Frame and fill share a layer, so this order keeps the fill in front.
        fillSprite.sortingOrder = 1;
        var bar = go.AddComponent<HealthBar>();
        // The driver is given the pivot, not the fill; scaling the fill itself would shrink it
        // towards its middle.
        bar.bar = pivot.transform;
        bar.barSprite = fillSprite;
        bar.hideWhenFull = hideWhenFull;
        return go;
    }
}
