/*
 * Forwards each call unchanged to PlayerPrefsTool or SecurePlayerPrefs and keeps no state of its
 * own. The method called picks the store, so a value written with SaveSecureData is read, tested
 * and deleted through the Secure methods, and a plain value through the others. Keys are not
 * checked against PreferenceKeys here, so the caller has to pair a key with the store and type its
 * PreferenceForm names.
 */
using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The game's preference facade: plain values through the toolkit's plain store, enciphered ones through its
/// secure store. Flags are stored as 1 or 0 and doubles narrowed to single precision. Keys are in <see cref="PreferenceKeys"/>.
/// </summary>
public static class PlayerSaver
{
    public static void SaveData(string Key, string Value) => PlayerPrefsTool.SaveData(Key, Value);
    public static void SaveData(string Key, int Value) => PlayerPrefsTool.SaveData(Key, Value);
    public static void SaveData(string Key, float Value) => PlayerPrefsTool.SaveData(Key, Value);
    public static void SaveData(string Key, bool Value) => PlayerPrefsTool.SaveData(Key, Value);
    /// <summary>
    /// Narrowing to single precision keeps about seven significant digits, so 16777217 comes back
    /// from GetDataForDouble as 16777216.
    /// </summary>
    public static void SaveData(string Key, double Value) => PlayerPrefsTool.SaveData(Key, Value);

    public static void SaveSecureData(string Key, string Value) => SecurePlayerPrefs.SetString(Key, Value);
    public static void SaveSecureData(string Key, int value) => SecurePlayerPrefs.SetInt(Key, value);

    public static string GetDataForString(string key, string defaultValue) => PlayerPrefsTool.GetDataForString(key, defaultValue);
    public static string GetDataForSecureString(string key, string defaultValue) => SecurePlayerPrefs.GetString(key, defaultValue);
    /// <summary>
    /// Takes no default, so a caller that must tell an absent key from a stored number, as with
    /// CurrentLanguage, asks HasKey first.
    /// </summary>
    public static int GetDataForInt(string key) => PlayerPrefsTool.GetDataForInt(key);
    public static int GetDataForSecureInt(string key) => SecurePlayerPrefs.GetInt(key);
    public static float GetDataForFloat(string key) => PlayerPrefsTool.GetDataForFloat(key);
    public static bool GetDataForBool(string key, bool defultValue) => PlayerPrefsTool.GetDataForBool(key, defultValue);
    public static double GetDataForDouble(string key) => PlayerPrefsTool.GetDataForDouble(key);

    public static bool HasKey(string key) => PlayerPrefsTool.HasKey(key);
    public static void DeleteKey(string key) => PlayerPrefsTool.DeleteKey(key);
    public static bool HasSecureKey(string key) => SecurePlayerPrefs.HasKey(key);
    public static void DeleteSecureKey(string key) => SecurePlayerPrefs.DeleteKey(key);
}
