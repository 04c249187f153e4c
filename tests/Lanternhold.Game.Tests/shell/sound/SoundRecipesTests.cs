/*
 * Checks the generated sounds from three sides: the finished recipes, the library that serves them
 * as clips, and the tune renderer beneath. Recipe tests render by name and examine the 16-bit
 * samples. Library tests install into the running engine's clip registry and look clips up by path
 * or name. Tune tests build small tracks directly, so a failure there points to the renderer and
 * not to a recipe.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Sounds;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell.Sound;

public sealed class SoundRecipesTests : GameTest
{
    /// <summary>
    /// Supplies one case per recipe, so a new recipe is checked without editing the tests. Ordinal
    /// sorting keeps the case order the same under any culture.
    /// </summary>
    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (var n in SoundRecipes.Names.OrderBy(n => n, StringComparer.Ordinal)) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_recipe_renders_audible_unclipped_samples_of_a_sane_length(string name)
    {
        var clip = SoundRecipes.Render(name)!;

        Assert.Equal(name, clip.name);
        Assert.Equal(SoundBuilder.DefaultSampleRate, clip.sampleRate);
        if (SoundRecipes.IsMusic(name)) Assert.InRange(clip.length, 4f, 30f);
        else Assert.InRange(clip.length, 0.03f, 2f);

        var peak = 0;
        var sumSquares = 0.0;
        foreach (var s in clip.samples)
        {
            // The cast matters: Math.Abs on a short throws for -32768, which has no positive
            // short. As an int it gives 32768, which the range check below reports as too loud.
            peak = Math.Max(peak, Math.Abs((int)s));
            sumSquares += (double)s * s;
        }
        // The peak alone would let a single spike in near silence pass, so the root mean square
        // must also exceed 2% of full scale, about 655.
        var rms = Math.Sqrt(sumSquares / clip.samples.Length);
        Assert.InRange(peak, short.MaxValue * 0.3, short.MaxValue);
        Assert.True(rms > short.MaxValue * 0.02, $"rms {rms:F0} is too quiet");
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_sound_starts_and_ends_near_silence_so_loops_and_cut_offs_do_not_click(string name)
    {
        var samples = SoundRecipes.Render(name)!.samples;

        // The limit is 32767 / 20 = 1638 in whole numbers, about 5% of full scale. A larger jump
        // at either end would be heard as a click.
        Assert.InRange(Math.Abs((int)samples[0]), 0, short.MaxValue / 20);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, short.MaxValue / 20);
    }

    [Fact]
    public void Every_sound_cue_of_the_config_table_has_a_recipe()
    {
        // Written out by hand rather than taken from the recipes, so removing or renaming a recipe
        // that a cue needs fails here with the cue's name.
        string[] cues =
        [
            "bgm_main", "click_btn", "close_btn", "click_buy", "click_lock", "open_info", "open_revive", "open_endfight",
            "level_lose", "level_success", "pickup_hp_1", "pickup_hp_2", "pickup_hp_3", "pickup_mp_1", "pickup_mp_2",
            "pickup_mp_3", "pickup_point_1", "pickup_point_2", "pickup_point_3", "open_chestbox_1", "open_chestbox_2",
            "open_chestbox_3", "open_chestbox_4", "hero_view_max_hp", "hero_view_max_speed", "hero_view_max_atk",
            "equip_common_wear", "equip_common_takeoff", "equip_merge", "weapon_up_success", "equip_up_success",
            "stone_up_success", "stone_insert_success", "equip_reset", "talent_updown", "talent_reset", "unlock_common",
            "book", "hero_update_ui", "countdown_5432", "countdown_1",
        ];

        Assert.All(cues, c => Assert.True(SoundRecipes.Contains(c), c));
    }

    [Fact]
    public void A_recipe_renders_the_same_samples_every_time()
    {
        // The arrays are compared sample by sample, so any noise in a recipe has to come out the
        // same on each render.
        Assert.Equal(SoundRecipes.Render("tower_destroy")!.samples, SoundRecipes.Render("tower_destroy")!.samples);
    }

    [Fact]
    public void Installed_clips_load_by_resource_path_and_by_sound_name_and_unknown_names_answer_none()
    {
        SoundLibrary.Install();
        // Installing again must do no harm, so the lookups below run after two installs.
        SoundLibrary.Install();

        var byPath = Tinloom.ResourceManager.Load<AudioClip>("Music/pickup_money");
        var byName = AudioClips.Get("pickup_money");

        Assert.Equal("pickup_money", byPath?.name);
        Assert.Equal("pickup_money", byName?.name);
        Assert.Null(Tinloom.ResourceManager.Load<AudioClip>("Music/no_such_sound"));
        // The name is a known one; only the folder is wrong, and that is enough for no clip.
        Assert.Null(SoundLibrary.Create("Other/pickup_money"));
    }

    [Fact]
    public void Installing_keeps_a_loader_that_was_there_for_the_names_it_serves()
    {
        var registry = Host.Runtime.Services.audio.clips;
        var own = new AudioClip("Music/voice_over", new short[] { 1, 2 }, 8000);
        // Set before installing, so the library has to chain to it: this loader answers for its
        // own name, and names it returns null for fall through to the recipes. The second install
        // must not lose it.
        registry.loader = name => name == "Music/voice_over" ? own : null;

        SoundLibrary.Install();
        SoundLibrary.Install();

        Assert.Same(own, registry.Get("Music/voice_over"));
        Assert.Equal("pickup_money", registry.Get("Music/pickup_money")?.name);
    }

    /// <summary>
    /// Steps count from 0, so the good C4 is step 0 and the bad token step 1. The last row is a
    /// note without its octave.
    /// </summary>
    [Theory]
    [InlineData("C4 X4", "step 1")]
    [InlineData("C4 H", "step 1")]
    [InlineData("C4 C#", "step 1")]
    public void A_tune_with_a_token_that_is_no_note_fails_naming_the_step(string notes, string where)
    {
        var tune = new Tune(120f).Track(notes, Wave.Sine, 0.5f, Envelope.Held());

        // Track accepts the text above without complaint; the tokens are checked only when the
        // tune is rendered.
        var e = Assert.Throws<FormatException>(() => tune.Render("bad"));
        Assert.Contains(where, e.Message);
    }

    [Fact]
    public void A_tune_whose_tracks_differ_in_length_fails()
    {
        // Three steps against two. As with bad tokens, the mismatch comes to light at rendering.
        var tune = new Tune(120f).Track("C4 D4 E4", Wave.Sine, 0.5f, Envelope.Held()).Drums("k .");

        Assert.Throws<FormatException>(() => tune.Render("uneven"));
    }

    [Fact]
    public void Notes_sound_at_their_pitch()
    {
        // A4 held for a whole second of a 120-bpm tune at 2 steps a beat (4 steps): count zero crossings.
        var clip = new Tune(120f).Track("A4 - - -", Wave.Sine, 0.5f, Envelope.Held()).Render("a4");
        var crossings = 0;
        for (var i = 1; i < clip.samples.Length; i++)
            if (clip.samples[i - 1] < 0 && clip.samples[i] >= 0) crossings++;

        // A4 is 440 Hz, and a rise from negative to non-negative happens once per cycle, so one
        // second gives about 440. The margin of 2 allows for the cycles at the ends.
        Assert.InRange(crossings, 438, 442);
    }
}
