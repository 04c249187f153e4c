/*
 * Turns a sound name into a synthesised clip through a table from names to recipes. Build fills
 * that table once, when the type is first used, and notes the battle names as it goes; neither
 * collection is written afterwards. Render looks a name up and passes that same name to its
 * recipe, which labels the clip with it and seeds the noise from it through Seed. Effect recipes
 * layer tones, noise and bells in a SoundBuilder and finish with ToClip, while the two music
 * recipes go through Tune. Nothing is cached here: each Render call runs the recipe again, and
 * SoundLibrary keeps the results.
 */
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Sounds;

/// <summary>
/// Every sound name the game plays, each with the recipe that synthesises it: the config table's sound cues,
/// the names the game's code plays directly, and the names the design tables use. This is the one list of
/// known sound names, so a data check can hold table and config names against it.
/// </summary>
public static class SoundRecipes
{
    /// <summary>
    /// Must stay declared above the recipe table: static initialisers run in textual order, and
    /// Build adds to this list while the table is being made. Below it, the list would still be
    /// null and the type would fail to initialise.
    /// </summary>
    private static readonly List<string> battleNames = new();
    private static readonly Dictionary<string, Func<string, AudioClip>> recipes = Build();

    /// <summary>The sounds a battle plays as it goes (pickups, actors, skills): loaded while a battle is prepared.</summary>
    public static IReadOnlyList<string> BattleNames => battleNames;

    /// <summary>The music tracks (looped on the music source); every other name is an effect.</summary>
    public static readonly IReadOnlyList<string> MusicNames = new[] { "bgm_main", "bgm_battle" };

    /// <summary>
    /// SoundLibrary makes one lazy clip for each of these keys, so a name added in Build becomes
    /// loadable with no other registration.
    /// </summary>
    public static IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key. Matching is by
    /// exact case.
    /// </summary>
    public static bool Contains(string? name) => name is not null && recipes.ContainsKey(name);

    public static bool IsMusic(string name) => MusicNames.Contains(name);

    /// <summary>Synthesises the clip of <paramref name="name"/>, or answers null when no recipe has that name.</summary>
    public static AudioClip? Render(string name) => recipes.TryGetValue(name, out var recipe) ? recipe(name) : null;

    /// <summary>
    /// Stores delegates only, so no audio is rendered here. An exception in this method would
    /// surface as a type initialisation failure on first use of the class.
    /// </summary>
    private static Dictionary<string, Func<string, AudioClip>> Build()
    {
        var r = new Dictionary<string, Func<string, AudioClip>>(StringComparer.Ordinal);
        // Dictionary.Add throws on a repeated name, so a duplicate stops the whole table from
        // loading instead of quietly replacing the earlier recipe.
        void Add(string name, Func<string, AudioClip> recipe) => r.Add(name, recipe);
        void Battle(string name, Func<string, AudioClip> recipe)
        {
            // Added to the table first, so a duplicate name throws before it can reach the battle
            // list.
            r.Add(name, recipe);
            battleNames.Add(name);
        }

        // Music.
        Add("bgm_main", LobbyTune);
        Add("bgm_battle", BattleTune);

        // Screens: buttons, panels, outcomes.
        Add("click_btn", n => Click(n, 1400f));
        Add("close_btn", Close);
        // The two numbers are MIDI notes: 84 is about 1047 Hz and 91 about 1568 Hz, a fifth
        // higher. The money pickup uses the same recipe with a fourth, 83 to 88.
        Add("click_buy", n => Coin(n, 84, 91));
        Add("click_lock", Lock);
        Add("open_info", n => Rise(n, 600f, 1000f, 0.1f, Wave.Sine));
        Add("open_revive", n => Sparkle(n, 72, new[] { 0, 7, 12, 16, 19 }, 0.08f));
        Add("open_endfight", EndFight);
        Add("level_success", Win);
        Add("level_lose", Lose);
        Add("countdown_5432", n => Tick(n, 880f, 0.09f));
        Add("countdown_1", n => Tick(n, 1320f, 0.3f));
        Add("book", Page);
        Add("unlock_common", n => Sparkle(n, 76, new[] { 0, 4, 7, 12, 16 }, 0.06f));
        Add("danger_boss", n => Alarm(n, 740f, 520f, 3));
        Add("danger_special", n => Alarm(n, 880f, 660f, 2));

        // Hero, equipment and talent screens.
        Add("hero_update_ui", n => LevelUp(n, 72));
        Add("hero_view_max_hp", n => LevelUp(n, 69));
        Add("hero_view_max_speed", n => LevelUp(n, 74));
        Add("hero_view_max_atk", n => LevelUp(n, 67));
        Add("weapon_up_success", n => LevelUp(n, 65));
        Add("equip_up_success", n => LevelUp(n, 70));
        Add("stone_up_success", n => LevelUp(n, 77));
        Add("stone_insert_success", n => Gem(n, 1046.5f));
        Add("equip_common_wear", n => Clank(n, 1200f));
        Add("equip_common_takeoff", n => Clank(n, 760f));
        Add("equip_merge", Merge);
        Add("equip_reset", Reset);
        Add("talent_reset", Reset);
        Add("talent_updown", n => Rise(n, 700f, 950f, 0.06f, Wave.Triangle));

        // Chests and rewards.
        Add("open_chestbox_1", n => Chest(n, 1));
        Add("open_chestbox_2", n => Chest(n, 2));
        Add("open_chestbox_3", n => Chest(n, 3));
        Add("open_chestbox_4", n => Chest(n, 4));
        // Tier 0 selects the stone chest's own lower, two-note chime; tiers 1 to 4 are the
        // numbered chests.
        Add("open_chestbox_stone", n => Chest(n, 0));
        Add("jyboxopen", BoxOpen);
        Add("boxfairy_fly", FairyFly);
        Add("boxitem_born", n => Pop(n, 380f, 900f));
        Add("super_item", SuperItem);

        // Battle pickups.
        Battle("pickup_money", n => Coin(n, 83, 88));
        Battle("pickup_miyin", n => Gem(n, 523.25f));
        Battle("pickup_soulstone", Soul);
        for (var rarity = 1; rarity <= 3; rarity++)
        {
            // The recipes run long after the loop ends, and a for loop's variable is shared by the
            // lambdas that capture it. Without this copy each of them would see rarity 4, the
            // value that ended the loop.
            var k = rarity;
            Battle("pickup_hp_" + k, n => Heal(n, k));
            // Both ends of the glide rise by a fifth of the base per rarity: 600 to 1300 Hz, then
            // 720 to 1560, then 840 to 1820.
            Battle("pickup_mp_" + k, n => Pop(n, 600f * (1f + 0.2f * (k - 1)), 1300f * (1f + 0.2f * (k - 1))));
            Battle("pickup_point_" + k, n => Tick(n, 1200f + 200f * k, 0.05f));
        }

        // Battle actors and skills.
        Battle("tower_born", TowerBorn);
        Battle("tower_destroy", n => Explosion(n, 0.9f));
        Battle("tower_down", Sink);
        Battle("tower_attack", n => Shoot(n, 1500f, 320f));
        Battle("enemy_attack", Swipe);
        Battle("enemy_dead_1", n => Death(n, 300f, Wave.Square));
        Battle("enemy_dead_2", n => Death(n, 480f, Wave.Triangle));
        Battle("hero_hurt_1", n => Hurt(n, 420f));
        Battle("hero_hurt_2", n => Hurt(n, 340f));
        Battle("hero_dead", HeroDead);
        Battle("skill_1001", Fire);
        Battle("skill_1002", Frost);
        Battle("skill_1003", Lightning);
        // Same layers as enemy_attack, but the noise differs because the seed comes from the name.
        Battle("skill_1004", n => Swipe(n));
        Battle("skill_1005", n => Explosion(n, 1.2f));
        Battle("skill_1006", n => Rise(n, 300f, 900f, 0.25f, Wave.Triangle));
        Battle("enemy_flap", n => Pop(n, 220f, 320f));
        Battle("enemy_skill", n => Shoot(n, 900f, 240f));
        Battle("boss_attack", n => Explosion(n, 0.6f));
        Battle("boss_dead", n => Death(n, 160f, Wave.Saw));
        // The magic-sound component names skill 1001's sound until a template sets its own.
        Battle("1001", Fire);
        return r;
    }

    // ------------------------------------------------------------------ music

    private static AudioClip LobbyTune(string name) => new Tune(96f)
        .Track("C3 - - - G2 - - - | A2 - - - E2 - - - | F2 - - - C3 - - - | G2 - - - D3 - - -", Wave.Triangle, 0.5f, Envelope.Held(0.02f))
        .Track("C4 E4 G4 E4 C5 G4 E4 G4 | A3 C4 E4 C4 A4 E4 C4 E4 | F3 A3 C4 A3 F4 C4 A3 C4 | G3 B3 D4 B3 G4 D4 B3 D4",
            Wave.Triangle, 0.22f, new Envelope(0.005f, 0.25f, 0.3f, 0.05f, 1.5f))
        .Track("E5 - D5 C5 D5 - E5 - | C5 - - - . . . . | A4 - C5 - F5 - E5 D5 | D5 - - - B4 - . .",
            Wave.Square, 0.09f, new Envelope(0.01f, 0.2f, 0.6f, 0.06f))
        .Drums("h . h . h . h . | h . h . h . h . | h . h . h . h . | h . h . h . h .", 0.5f)
        .Render(name, Seed(name));

    /// <summary>
    /// Both tracks and the drum line are written as four groups of eight symbols, 32 in all. Keep
    /// the counts equal when editing one part, so that the parts stay the same length as each
    /// other.
    /// </summary>
    private static AudioClip BattleTune(string name) => new Tune(140f)
        .Track("A2 A2 A3 A2 A2 A2 G2 A2 | F2 F2 F3 F2 F2 F2 E2 F2 | C3 C3 C4 C3 C3 C3 B2 C3 | G2 G2 G3 G2 E2 E2 E3 E2",
            Wave.Saw, 0.22f, new Envelope(0.004f, 0.12f, 0.4f, 0.03f, 1.5f))
        .Track("A4 - C5 - E5 - D5 C5 | F4 - A4 - C5 - B4 A4 | G4 - C5 - E5 - G5 - | E5 - D5 - B4 - G#4 -",
            Wave.Square, 0.12f, new Envelope(0.006f, 0.15f, 0.5f, 0.04f))
        .Drums("k h s h k k s h | k h s h k k s h | k h s h k k s h | k h s h k s s s", 0.9f)
        .Render(name, Seed(name));

    // ------------------------------------------------------------------ effects

    private static AudioClip Click(string name, float hz) => new SoundBuilder(0.05f, Seed(name))
        .Tone(0f, 0.04f, Wave.Square, hz, hz * 0.7f, 0.35f, Envelope.Strike(0.04f))
        .Noise(0f, 0.012f, 0.25f, Envelope.Strike(0.012f), 9000f, 4000f)
        .ToClip(name, 0.5f);

    /// <summary>
    /// Volumes inside an effect recipe only set the balance between its layers: ToClip rescales the
    /// whole mix so that its loudest sample reaches the peak given last. To make a sound louder,
    /// change that peak, not the layer volumes.
    /// </summary>
    private static AudioClip Close(string name) => new SoundBuilder(0.08f, Seed(name))
        .Tone(0f, 0.07f, Wave.Square, 1100f, 450f, 0.35f, Envelope.Strike(0.07f))
        .Noise(0f, 0.012f, 0.2f, Envelope.Strike(0.012f), 8000f, 3000f)
        .ToClip(name, 0.5f);

    /// <summary>
    /// Two low knocks: the first ends at 0.07 s and the second starts at 0.09 s, and the short gap
    /// keeps them apart. The dull noise runs under both.
    /// </summary>
    private static AudioClip Lock(string name) => new SoundBuilder(0.2f, Seed(name))
        .Note(0f, 0.07f, Wave.Square, 150f, 0.35f, Envelope.Strike(0.07f))
        .Note(0.09f, 0.08f, Wave.Square, 120f, 0.35f, Envelope.Strike(0.08f))
        .Noise(0f, 0.16f, 0.2f, Envelope.Strike(0.16f), 700f, 300f)
        .ToClip(name, 0.55f);

    /// <summary>
    /// The decay starts after the 0.004 s attack yet lasts the full length, so it has not quite
    /// reached zero when the tone ends; the 0.01 s release takes it the rest of the way and avoids
    /// a click. The glide is exponential, so 600 to 1000 Hz passes about 775 Hz halfway.
    /// </summary>
    private static AudioClip Rise(string name, float fromHz, float toHz, float length, Wave wave) => new SoundBuilder(length + 0.01f, Seed(name))
        .Tone(0f, length, wave, fromHz, toHz, 0.4f, new Envelope(0.004f, length, 0f, 0.01f, 1.5f))
        .ToClip(name, 0.5f);

    /// <summary>
    /// The quieter square layer lasts half as long as the sine, which gives the start an edge and
    /// leaves a pure tone to ring out.
    /// </summary>
    private static AudioClip Tick(string name, float hz, float length) => new SoundBuilder(length + 0.01f, Seed(name))
        .Note(0f, length, Wave.Sine, hz, 0.5f, Envelope.Strike(length))
        .Note(0f, length * 0.5f, Wave.Square, hz, 0.12f, Envelope.Strike(length * 0.5f))
        .ToClip(name, 0.55f);

    /// <summary>
    /// The second note starts exactly where the first ends, at 0.07 s, and finishes at 0.35 s,
    /// inside the 0.36 s buffer. SoundBuilder cuts off whatever runs past the buffer without an
    /// error, so lengthen both together.
    /// </summary>
    private static AudioClip Coin(string name, int low, int high) => new SoundBuilder(0.36f, Seed(name))
        .Note(0f, 0.07f, Wave.Square, SoundBuilder.MidiToHz(low), 0.3f, Envelope.Held(0.003f))
        .Note(0.07f, 0.28f, Wave.Square, SoundBuilder.MidiToHz(high), 0.3f, Envelope.Strike(0.28f))
        .ToClip(name, 0.5f);

    /// <summary>
    /// The second bell is a fifth above the first, and the faint sine climbs from three to four
    /// times the base pitch. All layers follow hz, so one argument transposes the whole sound.
    /// </summary>
    private static AudioClip Gem(string name, float hz) => new SoundBuilder(0.75f, Seed(name))
        .Bell(0f, 0.6f, hz, 0.5f)
        .Bell(0.08f, 0.6f, hz * 1.5f, 0.35f)
        .Tone(0.05f, 0.3f, Wave.Sine, hz * 3f, hz * 4f, 0.08f, Envelope.Strike(0.3f))
        .ToClip(name, 0.55f);

    /// <summary>
    /// Root is a MIDI note; the sound climbs a major chord from it. Root 72 plays 72, 76, 79 and
    /// 84, then a bell at 96.
    /// </summary>
    private static AudioClip LevelUp(string name, int root)
    {
        var b = new SoundBuilder(0.8f, Seed(name));
        b.Arpeggio(0f, 0.07f, 0.12f, Wave.Square, 0.22f, Envelope.Strike(0.12f),
            SoundBuilder.MidiToHz(root), SoundBuilder.MidiToHz(root + 4), SoundBuilder.MidiToHz(root + 7), SoundBuilder.MidiToHz(root + 12));
        // 0.28 s is four arpeggio steps of 0.07 s, so the long top note lands on the beat after
        // the fourth short one. Change the step and this start, and the bell's, must move too.
        b.Note(0.28f, 0.45f, Wave.Triangle, SoundBuilder.MidiToHz(root + 12), 0.35f, new Envelope(0.005f, 0.45f, 0f, 0.05f, 1.5f));
        b.Bell(0.28f, 0.5f, SoundBuilder.MidiToHz(root + 24), 0.15f);
        return b.ToClip(name, 0.6f);
    }

    private static AudioClip Sparkle(string name, int root, int[] intervals, float step)
    {
        // The last bell starts one step before step times count and lasts 0.45 s, so the buffer
        // outlives it by a step plus 0.05 s. Five intervals at 0.08 s give 0.9 s, with the last
        // bell ending at 0.77 s.
        var length = step * intervals.Length + 0.5f;
        var b = new SoundBuilder(length, Seed(name));
        for (var i = 0; i < intervals.Length; i++)
            b.Bell(i * step, 0.45f, SoundBuilder.MidiToHz(root + intervals[i]), 0.3f);
        // The swell is given the noise's own length so that it peaks halfway and reaches silence
        // exactly as the noise stops.
        b.Noise(0f, length - 0.1f, 0.05f, Envelope.Swell(length - 0.1f), 9000f, 6000f);
        return b.ToClip(name, 0.55f);
    }

    /// <summary>
    /// The noise burst is the same for each pitch; hz moves the bell and a short thud two octaves
    /// below it, 300 Hz for a 1200 Hz clank.
    /// </summary>
    private static AudioClip Clank(string name, float hz) => new SoundBuilder(0.35f, Seed(name))
        .Noise(0f, 0.08f, 0.45f, Envelope.Strike(0.08f), 6000f, 2500f)
        .Bell(0f, 0.3f, hz, 0.3f)
        .Note(0f, 0.05f, Wave.Square, hz * 0.25f, 0.2f, Envelope.Strike(0.05f))
        .ToClip(name, 0.55f);

    /// <summary>
    /// The noise brightens as it swells, and the three bells of a major chord enter at 0.3 s, just
    /// before it fades out at 0.35 s.
    /// </summary>
    private static AudioClip Merge(string name) => new SoundBuilder(0.9f, Seed(name))
        .Noise(0f, 0.35f, 0.4f, Envelope.Swell(0.35f), 800f, 6000f)
        .Bell(0.3f, 0.55f, SoundBuilder.MidiToHz(72), 0.35f)
        .Bell(0.3f, 0.55f, SoundBuilder.MidiToHz(76), 0.25f)
        .Bell(0.3f, 0.55f, SoundBuilder.MidiToHz(79), 0.25f)
        .ToClip(name, 0.6f);

    /// <summary>
    /// Serves both equip_reset and talent_reset; the falling tone is identical and only the seeded
    /// noise differs.
    /// </summary>
    private static AudioClip Reset(string name) => new SoundBuilder(0.45f, Seed(name))
        .Tone(0f, 0.35f, Wave.Sine, 1200f, 300f, 0.4f, new Envelope(0.005f, 0.35f, 0f, 0.03f, 1.3f))
        .Noise(0f, 0.4f, 0.25f, Envelope.Swell(0.4f), 5000f, 600f)
        .ToClip(name, 0.55f);

    /// <summary>
    /// The first sweep brightens to a 5000 Hz cut-off and the second darkens from there. They
    /// overlap by 0.02 s, so the two read as one movement.
    /// </summary>
    private static AudioClip Page(string name) => new SoundBuilder(0.3f, Seed(name))
        .Noise(0f, 0.12f, 0.5f, Envelope.Swell(0.12f), 2000f, 5000f)
        .Noise(0.1f, 0.16f, 0.4f, Envelope.Swell(0.16f), 5000f, 1500f)
        .ToClip(name, 0.5f);

    private static AudioClip Alarm(string name, float high, float low, int cycles)
    {
        // A cycle is two 0.12 s notes, each followed by a 0.01 s gap, hence 0.26 s. Three cycles
        // need 0.8 s. With zero cycles nothing is mixed and ToClip throws for silence.
        var b = new SoundBuilder(cycles * 0.26f + 0.02f, Seed(name));
        for (var i = 0; i < cycles; i++)
        {
            b.Note(i * 0.26f, 0.12f, Wave.Square, high, 0.3f, Envelope.Held(0.005f));
            b.Note(i * 0.26f + 0.13f, 0.12f, Wave.Square, low, 0.3f, Envelope.Held(0.005f));
        }
        return b.ToClip(name, 0.5f);
    }

    /// <summary>
    /// The two notes, a fourth apart, enter at 0.25 s under the tail of the noise swell and end at
    /// 0.85 s, inside the buffer.
    /// </summary>
    private static AudioClip EndFight(string name) => new SoundBuilder(0.9f, Seed(name))
        .Noise(0f, 0.3f, 0.35f, Envelope.Swell(0.3f), 1000f, 7000f)
        .Note(0.25f, 0.6f, Wave.Triangle, SoundBuilder.MidiToHz(67), 0.3f, new Envelope(0.01f, 0.6f, 0f, 0.05f, 1.5f))
        .Note(0.25f, 0.6f, Wave.Triangle, SoundBuilder.MidiToHz(72), 0.25f, new Envelope(0.01f, 0.6f, 0f, 0.05f, 1.5f))
        .ToClip(name, 0.6f);

    private static AudioClip Win(string name)
    {
        var b = new SoundBuilder(1.4f, Seed(name));
        b.Arpeggio(0f, 0.1f, 0.14f, Wave.Square, 0.2f, Envelope.Strike(0.14f),
            SoundBuilder.MidiToHz(72), SoundBuilder.MidiToHz(76), SoundBuilder.MidiToHz(79));
        // Each chord note settles to 0.7 of its level by 0.21 s and fades over its last 0.4 s,
        // that is from 0.65 s of its 1.05 s.
        var chord = new Envelope(0.01f, 0.2f, 0.7f, 0.4f);
        // Four triangles at 0.25 and four squares at 0.05 can sum to 1.2. That is harmless, as the
        // mix is held in floats and scaled to the peak only in ToClip.
        foreach (var n in new[] { 72, 76, 79, 84 })
        {
            b.Note(0.3f, 1.05f, Wave.Triangle, SoundBuilder.MidiToHz(n), 0.25f, chord);
            b.Note(0.3f, 1.05f, Wave.Square, SoundBuilder.MidiToHz(n), 0.05f, chord);
        }
        return b.ToClip(name, 0.65f);
    }

    private static AudioClip Lose(string name)
    {
        var b = new SoundBuilder(1.7f, Seed(name));
        var notes = new[] { 67, 66, 65 };
        for (var i = 0; i < notes.Length; i++)
        {
            // Notes start every 0.3 s but last 0.28 s, which leaves a small break between them.
            // The saw doubles each an octave lower.
            b.Note(i * 0.3f, 0.28f, Wave.Triangle, SoundBuilder.MidiToHz(notes[i]), 0.35f, new Envelope(0.01f, 0.1f, 0.7f, 0.05f));
            b.Note(i * 0.3f, 0.28f, Wave.Saw, SoundBuilder.MidiToHz(notes[i] - 12), 0.08f, new Envelope(0.01f, 0.1f, 0.7f, 0.05f));
        }
        // Starts at 0.9 s, right after three 0.3 s steps, so adding a note above means moving this
        // start and lengthening the buffer. It sags a semitone with a slow 5 Hz wobble of one
        // percent.
        b.Tone(0.9f, 0.75f, Wave.Triangle, SoundBuilder.MidiToHz(64), SoundBuilder.MidiToHz(63), 0.35f, new Envelope(0.01f, 0.2f, 0.6f, 0.3f), 5f, 0.01f);
        return b.ToClip(name, 0.6f);
    }

    private static AudioClip Chest(string name, int tier)
    {
        // Leaves room for the last bell in each tier in use. Tier 4 gets 1.32 s while its fifth
        // bell ends at 1.17 s; the Max gives tier 0 the same 1.08 s as tier 1.
        var b = new SoundBuilder(0.55f + 0.08f * Math.Max(tier, 1) + 0.45f, Seed(name));
        b.Tone(0f, 0.25f, Wave.Saw, 90f, 140f, 0.12f, Envelope.Held(0.03f), 18f, 0.05f);
        // The noise burst starts before the wobbling saw ends at 0.25 s, and the bells begin at
        // 0.4 s, as it dies away.
        b.Noise(0.22f, 0.2f, 0.45f, Envelope.Strike(0.2f), 1200f, 300f);
        // Tiers 1 to 4 start at notes 69, 71, 73 and 75, a whole tone apart. Tiers 3 and 4 share
        // the same five intervals below, so this root is what sets their chimes apart.
        var root = tier == 0 ? 60 : 67 + tier * 2;
        var intervals = tier == 0 ? new[] { 0, 7 } : tier switch { 1 => new[] { 0, 4, 7 }, 2 => new[] { 0, 4, 7, 12 }, _ => new[] { 0, 4, 7, 12, 16 } };
        for (var i = 0; i < intervals.Length; i++) b.Bell(0.4f + i * 0.08f, 0.45f, SoundBuilder.MidiToHz(root + intervals[i]), 0.3f);
        return b.ToClip(name, 0.6f);
    }

    /// <summary>
    /// The second bell starts later but is shorter, so both die away at almost the same moment,
    /// 0.56 s and 0.57 s.
    /// </summary>
    private static AudioClip BoxOpen(string name) => new SoundBuilder(0.6f, Seed(name))
        .Tone(0f, 0.08f, Wave.Sine, 300f, 900f, 0.45f, Envelope.Strike(0.08f))
        .Bell(0.06f, 0.5f, 1568f, 0.25f)
        .Bell(0.12f, 0.45f, 2093f, 0.2f)
        .ToClip(name, 0.55f);

    /// <summary>
    /// The wobble is a fraction of the gliding pitch, so it widens as the tone climbs: about 75 Hz
    /// either way at 1500 Hz, 115 Hz at 2300 Hz.
    /// </summary>
    private static AudioClip FairyFly(string name) => new SoundBuilder(1.1f, Seed(name))
        .Tone(0f, 1f, Wave.Sine, 1500f, 2300f, 0.25f, Envelope.Swell(1f), 12f, 0.05f)
        .Noise(0f, 1f, 0.2f, Envelope.Swell(1f), 4000f, 8000f)
        .ToClip(name, 0.5f);

    /// <summary>
    /// A glide is stretched over its own tone's length, so the octave layer reaches its top pitch
    /// at 0.05 s, ahead of the main one at 0.08 s.
    /// </summary>
    private static AudioClip Pop(string name, float fromHz, float toHz) => new SoundBuilder(0.1f, Seed(name))
        .Tone(0f, 0.08f, Wave.Sine, fromHz, toHz, 0.5f, new Envelope(0.003f, 0.08f, 0f, 0.01f, 1.5f))
        .Tone(0f, 0.05f, Wave.Triangle, fromHz * 2f, toHz * 2f, 0.12f, Envelope.Strike(0.05f))
        .ToClip(name, 0.5f);

    private static AudioClip SuperItem(string name)
    {
        var b = new SoundBuilder(1.5f, Seed(name));
        var steps = new[] { 72, 76, 79, 84, 88, 91 };
        // Bells start 0.06 s apart and ring for 0.7 s, so all six sound together from 0.3 s, just
        // before the held chord enters at 0.35 s.
        for (var i = 0; i < steps.Length; i++) b.Bell(i * 0.06f, 0.7f, SoundBuilder.MidiToHz(steps[i]), 0.25f);
        var chord = new Envelope(0.02f, 0.3f, 0.6f, 0.4f);
        foreach (var n in new[] { 72, 79, 84 }) b.Note(0.35f, 1.1f, Wave.Triangle, SoundBuilder.MidiToHz(n), 0.2f, chord);
        b.Noise(0f, 1.3f, 0.06f, Envelope.Swell(1.3f), 9000f, 7000f);
        return b.ToClip(name, 0.65f);
    }

    private static AudioClip Heal(string name, int rarity)
    {
        // Rarities 1, 2 and 3 give 400, 460 and 520 Hz; the tone then rises an octave and the bell
        // rings at three times the base.
        var hz = 400f * (1f + 0.15f * (rarity - 1));
        return new SoundBuilder(0.5f, Seed(name))
            .Tone(0f, 0.2f, Wave.Sine, hz, hz * 2f, 0.4f, new Envelope(0.01f, 0.2f, 0f, 0.02f, 1.2f), 14f, 0.04f)
            .Bell(0.12f, 0.35f, hz * 3f, 0.2f)
            .ToClip(name, 0.5f);
    }

    /// <summary>
    /// The release begins at 0.4 s while the decay still runs until 0.45 s. The envelope multiplies
    /// the two, so the fade is smooth and never holds at the sustain level.
    /// </summary>
    private static AudioClip Soul(string name) => new SoundBuilder(0.6f, Seed(name))
        .Tone(0f, 0.5f, Wave.Sine, 600f, 900f, 0.35f, new Envelope(0.05f, 0.4f, 0.3f, 0.1f), 6f, 0.03f)
        .Noise(0f, 0.5f, 0.08f, Envelope.Swell(0.5f), 8000f, 9500f)
        .ToClip(name, 0.5f);

    /// <summary>
    /// The noise rises for 0.6 s and falls for 0.2 s, filling its 0.8 s with no level stretch. The
    /// tone peaks earlier, at 0.5 s, and holds until the same fall.
    /// </summary>
    private static AudioClip TowerBorn(string name) => new SoundBuilder(0.85f, Seed(name))
        .Noise(0f, 0.8f, 0.45f, new Envelope(0.6f, 0f, 1f, 0.2f), 150f, 1500f)
        .Tone(0f, 0.8f, Wave.Triangle, 60f, 140f, 0.4f, new Envelope(0.5f, 0f, 1f, 0.2f))
        .ToClip(name, 0.6f);

    private static AudioClip Sink(string name) => new SoundBuilder(0.65f, Seed(name))
        .Tone(0f, 0.6f, Wave.Triangle, 500f, 70f, 0.4f, new Envelope(0.01f, 0.6f, 0f, 0.05f, 1.2f))
        .Noise(0f, 0.6f, 0.25f, Envelope.Strike(0.6f), 1200f, 200f)
        .ToClip(name, 0.55f);

    /// <summary>
    /// Length scales the decay, the sweeps and the buffer together, so a longer blast also falls in
    /// pitch more slowly. The low sine stops at four fifths of it, leaving the noise as the tail.
    /// </summary>
    private static AudioClip Explosion(string name, float length) => new SoundBuilder(length + 0.02f, Seed(name))
        .Noise(0f, length, 0.8f, new Envelope(0.004f, length, 0f, 0.02f, 2f), 3000f, 120f)
        .Tone(0f, length * 0.8f, Wave.Sine, 110f, 35f, 0.6f, Envelope.Strike(length * 0.8f))
        .ToClip(name, 0.7f);

    private static AudioClip Shoot(string name, float fromHz, float toHz) => new SoundBuilder(0.18f, Seed(name))
        .Tone(0f, 0.16f, Wave.Square, fromHz, toHz, 0.3f, Envelope.Strike(0.16f))
        .Noise(0f, 0.05f, 0.2f, Envelope.Strike(0.05f), 6000f, 2000f)
        .ToClip(name, 0.5f);

    /// <summary>
    /// The noise peaks at 0.06 s and the low square hits at 0.08 s, so the whoosh comes before the
    /// blow.
    /// </summary>
    private static AudioClip Swipe(string name) => new SoundBuilder(0.16f, Seed(name))
        .Noise(0f, 0.12f, 0.5f, Envelope.Swell(0.12f), 1500f, 5000f)
        .Tone(0.08f, 0.06f, Wave.Square, 200f, 90f, 0.25f, Envelope.Strike(0.06f))
        .ToClip(name, 0.5f);

    /// <summary>
    /// Pitch drops to 0.55 of its start, 420 to 231 Hz, with a fast 25 Hz wobble that roughens the
    /// tone.
    /// </summary>
    private static AudioClip Hurt(string name, float hz) => new SoundBuilder(0.25f, Seed(name))
        .Tone(0f, 0.22f, Wave.Square, hz, hz * 0.55f, 0.35f, new Envelope(0.003f, 0.22f, 0f, 0.02f, 1.5f), 25f, 0.08f)
        .Noise(0f, 0.06f, 0.3f, Envelope.Strike(0.06f), 2500f, 800f)
        .ToClip(name, 0.55f);

    /// <summary>
    /// The pitch falls to a fifth of its start, 300 to 60 Hz. The wave shape and start pitch tell
    /// the victims apart; the noise settings are the same for all.
    /// </summary>
    private static AudioClip Death(string name, float hz, Wave wave) => new SoundBuilder(0.3f, Seed(name))
        .Tone(0f, 0.25f, wave, hz, hz * 0.2f, 0.35f, new Envelope(0.003f, 0.25f, 0f, 0.02f, 1.3f))
        .Noise(0f, 0.18f, 0.35f, Envelope.Strike(0.18f), 3000f, 400f)
        .ToClip(name, 0.55f);

    /// <summary>
    /// Both tones fall by the same ratio, 7.5, over the same second, so the saw stays an octave
    /// above the triangle apart from its own wobble. Change one sweep and the interval drifts.
    /// </summary>
    private static AudioClip HeroDead(string name) => new SoundBuilder(1.1f, Seed(name))
        .Tone(0f, 1f, Wave.Saw, 600f, 80f, 0.2f, new Envelope(0.01f, 1f, 0f, 0.05f, 1.2f), 7f, 0.03f)
        .Tone(0f, 1f, Wave.Triangle, 300f, 40f, 0.35f, new Envelope(0.01f, 1f, 0f, 0.05f, 1.2f))
        .Noise(0f, 0.3f, 0.3f, Envelope.Strike(0.3f), 2500f, 400f)
        .ToClip(name, 0.6f);

    /// <summary>
    /// Attack and decay add up to the noise's 0.45 s, so it fades over its whole length while the
    /// rising cut-off makes it hiss more.
    /// </summary>
    private static AudioClip Fire(string name) => new SoundBuilder(0.5f, Seed(name))
        .Noise(0f, 0.45f, 0.6f, new Envelope(0.03f, 0.42f, 0f, 0.03f, 1.5f), 1500f, 4500f)
        .Tone(0f, 0.4f, Wave.Saw, 200f, 90f, 0.15f, Envelope.Strike(0.4f))
        .ToClip(name, 0.6f);

    /// <summary>
    /// Each bell starts 0.05 s after the last and is 0.05 s shorter, so all three end together at
    /// 0.6 s.
    /// </summary>
    private static AudioClip Frost(string name) => new SoundBuilder(0.7f, Seed(name))
        .Noise(0f, 0.5f, 0.25f, Envelope.Swell(0.5f), 8000f, 5000f)
        .Bell(0f, 0.6f, 1760f, 0.3f)
        .Bell(0.05f, 0.55f, 2349f, 0.25f)
        .Bell(0.1f, 0.5f, 2637f, 0.2f)
        .ToClip(name, 0.55f);

    private static AudioClip Lightning(string name)
    {
        var b = new SoundBuilder(0.35f, Seed(name));
        b.Tone(0f, 0.25f, Wave.Saw, 1800f, 220f, 0.3f, Envelope.Strike(0.25f), 40f, 0.15f);
        // The last burst ends at 0.25 s, together with the tone. The generator's state carries on
        // between calls, so the four bursts are not copies of one another.
        for (var i = 0; i < 4; i++) b.Noise(i * 0.07f, 0.04f, 0.5f, Envelope.Strike(0.04f), 9000f, 3000f);
        return b.ToClip(name, 0.6f);
    }

    /// <summary>A seed from the name (FNV-1a), so each sound's noise is its own and the same on every run.</summary>
    private static uint Seed(string name)
    {
        // Renaming a sound therefore changes its noise. The multiplication below relies on 32-bit
        // wraparound and must not run in a checked context.
        var h = 2166136261u;
        foreach (var c in name) h = (h ^ c) * 16777619u;
        // A hash of zero needs no special case here, as SoundBuilder replaces a zero seed, on
        // which its generator would stay stuck.
        return h;
    }
}
