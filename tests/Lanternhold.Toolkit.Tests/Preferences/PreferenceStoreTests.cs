/*
 * Checks what the two preference classes write to the store and how they read it back.
 * PlayerPrefsTool keeps plain values, with flags as ints and doubles as floats, while
 * SecurePlayerPrefs keeps text that hides the value and answers the default when it can't be read
 * back. The tests write through one of them and often look at the raw entry in Preferences, the
 * in-memory store that the base class installs beneath both.
 */
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Preferences;

public sealed class PreferenceStoreTests : ToolkitTest
{
    [Fact]
    public void Flags_are_kept_as_one_or_zero_and_read_back()
    {
        PlayerPrefsTool.SaveData("Option_Music_", false);
        PlayerPrefsTool.SaveData("Option_Audio_", true);

        // The fallback of -1 is neither flag value, so an absent key can't pass for a stored 0.
        Assert.Equal(0, Preferences.GetInt("Option_Music_", -1));
        Assert.Equal(1, Preferences.GetInt("Option_Audio_", -1));
        // Each default is the opposite of the stored flag, so only a real read gives the expected
        // answer.
        Assert.False(PlayerPrefsTool.GetDataForBool("Option_Music_", true));
        Assert.True(PlayerPrefsTool.GetDataForBool("Option_Audio_", false));
    }

    [Fact]
    public void Absent_keys_answer_their_defaults()
    {
        Assert.Equal(0, PlayerPrefsTool.GetDataForInt("never"));
        Assert.Equal(0f, PlayerPrefsTool.GetDataForFloat("never"));
        Assert.Equal(0d, PlayerPrefsTool.GetDataForDouble("never"));
        Assert.Equal("dflt", PlayerPrefsTool.GetDataForString("never", "dflt"));
        Assert.True(PlayerPrefsTool.GetDataForBool("never", true));
        Assert.False(PlayerPrefsTool.GetDataForBool("never", false));
        Assert.False(PlayerPrefsTool.HasKey("never"));
    }

    [Fact]
    public void A_double_is_kept_at_single_precision()
    {
        PlayerPrefsTool.SaveData("d", 0.1d);

        // 0.1f widened to double is about 0.1000000015, which equals the widened float but not
        // 0.1d.
        Assert.Equal((double)0.1f, PlayerPrefsTool.GetDataForDouble("d"));
        Assert.NotEqual(0.1d, PlayerPrefsTool.GetDataForDouble("d"));
    }

    [Fact]
    public void Secure_values_round_trip_and_are_unreadable_in_the_store()
    {
        SecurePlayerPrefs.SetString("Level_Prefs_01001", "12,7,3");
        SecurePlayerPrefs.SetInt("Level_Prefs_01002", 424242);

        // Read from the store beneath the secure layer, to see the text as it is kept.
        var stored = Preferences.GetString("Level_Prefs_01001");
        Assert.DoesNotContain("12,7,3", stored);
        Assert.DoesNotContain("424242", Preferences.GetString("Level_Prefs_01002"));
        Assert.Equal("12,7,3", SecurePlayerPrefs.GetString("Level_Prefs_01001", ""));
        Assert.Equal(424242, SecurePlayerPrefs.GetInt("Level_Prefs_01002"));
        Assert.True(SecurePlayerPrefs.HasKey("Level_Prefs_01001"));
    }

    [Fact]
    public void The_same_value_is_stored_differently_each_time()
    {
        SecurePlayerPrefs.SetString("a", "same");
        var first = Preferences.GetString("a");
        SecurePlayerPrefs.SetString("a", "same");

        // Stored texts can't be compared to find out whether a value changed; the values have to
        // be read back first.
        Assert.NotEqual(first, Preferences.GetString("a"));
    }

    [Fact]
    public void A_changed_or_foreign_value_reads_as_absent_and_is_logged_without_its_content()
    {
        SecurePlayerPrefs.SetString("tampered", "secret-value");
        var bytes = Convert.FromBase64String(Preferences.GetString("tampered"));
        // Flipping the lowest bit is sure to change the byte, and encoding the bytes again keeps
        // the text well-formed Base64, so its form doesn't give the change away.
        bytes[20] ^= 1;
        Preferences.SetString("tampered", Convert.ToBase64String(bytes));
        // Written past the secure layer, so it never had the secure form.
        Preferences.SetString("plain", "not enciphered");
        SecurePlayerPrefs.SetString("other-secret", "x");
        // From here on reads use another secret, so "other-secret" can't be read although its
        // stored text is untouched.
        SecurePlayerPrefs.SetSecret("another secret");

        Assert.Equal("dflt", SecurePlayerPrefs.GetString("tampered", "dflt"));
        Assert.Equal("dflt", SecurePlayerPrefs.GetString("plain", "dflt"));
        Assert.Equal("dflt", SecurePlayerPrefs.GetString("other-secret", "dflt"));
        Assert.Equal(0, SecurePlayerPrefs.GetInt("tampered"));
        Assert.Contains(Warnings, w => w.Contains("tampered"));
        // A warning may name the key, but neither the value nor the secret may reach the log at
        // any level.
        Assert.DoesNotContain(LogLines.Lines, l => l.message.Contains("secret-value") || l.message.Contains("another secret"));
    }

    [Fact]
    public void Deleting_a_secure_key_removes_it()
    {
        SecurePlayerPrefs.SetInt("k", 3);
        SecurePlayerPrefs.DeleteKey("k");

        Assert.False(SecurePlayerPrefs.HasKey("k"));
        Assert.Equal(0, SecurePlayerPrefs.GetInt("k"));
    }
}
