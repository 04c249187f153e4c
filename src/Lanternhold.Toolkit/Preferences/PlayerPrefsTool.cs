using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// The plain preference store over <see cref="ToolkitServices.Preferences"/>. Flags are kept as the whole number
/// 1 or 0 and doubles as single-precision fractions, the forms the phone's store offers; writes take effect at once.
/// </summary>
public static class PlayerPrefsTool
{
    private static IPreferences Store => ToolkitServices.Preferences;

    public static void SaveData(string key, string value) => Store.SetString(key, value ?? "");
    public static void SaveData(string key, int value) => Store.SetInt(key, value);
    public static void SaveData(string key, float value) => Store.SetFloat(key, value);
    public static void SaveData(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
    public static void SaveData(string key, double value) => Store.SetFloat(key, (float)value);

    public static string GetDataForString(string key, string defaultValue) => Store.GetString(key, defaultValue);
    public static int GetDataForInt(string key) => Store.GetInt(key, 0);
    public static float GetDataForFloat(string key) => Store.GetFloat(key, 0f);
    public static double GetDataForDouble(string key) => Store.GetFloat(key, 0f);

    /// <summary>The flag written by <see cref="SaveData(string, bool)"/>; <paramref name="defaultValue"/> when absent.</summary>
    public static bool GetDataForBool(string key, bool defaultValue) =>
        Store.HasKey(key) ? Store.GetInt(key, defaultValue ? 1 : 0) == 1 : defaultValue;

    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
}
