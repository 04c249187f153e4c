/*
 * Checks the static front classes for preferences, logging, asset loading and pools against the
 * layers beneath them. A test usually writes or asks through the front class, then reads back
 * either through it or straight from the layer below, such as Preferences or the Tinloom pools.
 * Log tests compare the captured lines, so the wording of a message is part of what they hold
 * fixed.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell;

public sealed class FacadeTests : GameTest
{
    [Fact]
    public void A_music_switch_saved_off_reads_off_whatever_the_default()
    {
        PlayerSaver.SaveData(PreferenceKeys.OptionMusic, false);

        // The default passed is the opposite of the stored value, so a read that ignored the saved
        // false would return true and fail.
        Assert.False(PlayerSaver.GetDataForBool(PreferenceKeys.OptionMusic, true));
    }

    [Fact]
    public void Absent_preferences_read_as_the_key_table_says()
    {
        foreach (var key in PreferenceKeys.All)
        {
            // A key whose default does not match its form drops to the last case, which accepts
            // only a null default and no stored value. A Bool key with an int default therefore
            // fails here instead of being skipped.
            switch (key.Form)
            {
                case PreferenceForm.Int when key.DefaultValue is int d:
                    // No default is passed, so the saver has to find the table's value itself. The
                    // bool read below hands the default in.
                    Assert.Equal(d, PlayerSaver.GetDataForInt(key.Key));
                    break;
                case PreferenceForm.Bool when key.DefaultValue is bool d:
                    Assert.Equal(d, PlayerSaver.GetDataForBool(key.Key, d));
                    break;
                default:
                    Assert.Null(key.DefaultValue);
                    Assert.False(PlayerSaver.HasKey(key.Key));
                    break;
            }
        }
        // Two entries with the same key string would share one stored value, so the distinct count
        // must equal the full count.
        Assert.Equal(PreferenceKeys.All.Count, PreferenceKeys.All.Select(k => k.Key).Distinct().Count());
    }

    [Fact]
    public void A_double_reads_back_as_the_nearest_single_precision_value()
    {
        PlayerSaver.SaveData("d", 0.1d);

        // 0.1f widened to double is about 0.10000000149, not 0.1, so equality holds only if the
        // value went through a float.
        Assert.Equal((double)0.1f, PlayerSaver.GetDataForDouble("d"));
    }

    [Fact]
    public void Enciphered_preferences_round_trip_through_the_secure_store()
    {
        var key = PreferenceKeys.LevelPrefs("01001");
        PlayerSaver.SaveSecureData(key, "1,2,3");

        Assert.Equal("Level_Prefs_01001", key);
        // Reads the raw store under the same key, since the secure read below would return the
        // plain text either way.
        Assert.DoesNotContain("1,2,3", Preferences.GetString(key));
        Assert.Equal("1,2,3", PlayerSaver.GetDataForSecureString(key, ""));
        Assert.True(PlayerSaver.HasSecureKey(key));
        PlayerSaver.DeleteSecureKey(key);
        Assert.False(PlayerSaver.HasSecureKey(key));
        Assert.Equal("none", PlayerSaver.GetDataForSecureString(key, "none"));
    }

    [Fact]
    public void The_debug_log_writes_nothing_while_switched_off()
    {
        DebugTool.useLog = false;
        DebugTool.Log("quiet");
        DebugTool.LogError("quiet error");

        DebugTool.useLog = true;
        DebugTool.Log("spoken");
        DebugTool.LogError("spoken error");

        // Compares the whole sequence, so a quiet line that slipped through would show up as an
        // extra entry.
        Assert.Equal(new[] { "spoken", "spoken error" }, LogLines.Lines.Select(l => l.message));
    }

    [Fact]
    public void Registered_credentials_are_masked_in_every_line()
    {
        DebugTool.AddSecret("tok-9f8e7d6c");

        DebugTool.Log("login reply {\"session_token\":\"tok-9f8e7d6c\"}");
        DebugTool.LogError("rejected tok-9f8e7d6c");

        Assert.DoesNotContain(LogLines.Lines, l => l.message.Contains("tok-9f8e7d6c"));
        // Matching the whole message shows that only the credential is replaced and the text
        // around it stays.
        Assert.Contains(LogLines.Lines, l => l.message == "rejected ***");
    }

    [Fact]
    public void A_missing_asset_answers_null_with_an_error_line()
    {
        Assert.Null(AssetManager.LoadAsset<Template>("Prefab/Actor/None"));

        Assert.Contains("找不到资源：Prefab/Actor/None", Lines(LogLevel.Error));
    }

    [Fact]
    public void Resource_loads_are_logged_through_the_debug_log()
    {
        var template = Host.Runtime.Templates.Register("Prefab/Map/Map01", () => new GameObject("Map01"));

        Assert.Same(template, Lanternhold.Game.Shell.ResourceManager.Load("Prefab/Map/Map01"));
        Assert.Contains("load path:Prefab/Map/Map01", Lines(LogLevel.Info));
    }

    [Fact]
    public void The_five_pools_are_the_toolkit_pools_of_their_names()
    {
        // Written with its namespace because Tinloom, also imported here, has a PoolManager too,
        // and the short name would be ambiguous.
        var pools = Lanternhold.Game.Shell.PoolManager.Instance;

        Assert.Same(Tinloom.PoolManager.Instance.GetPool("Trap"), pools.TrapPool);
        Assert.Same(Tinloom.PoolManager.Instance.GetPool("Effect"), pools.EffectPool);
        Assert.Same(Tinloom.PoolManager.Instance.GetPool("ItemWorld"), pools.ItemWorldPool);
        Assert.Same(Tinloom.PoolManager.Instance.GetPool("Enemy"), pools.EnemyPool);
        Assert.Same(Tinloom.PoolManager.Instance.GetPool("Special"), pools.SpecialPool);
    }
}
