/*
 * Keeps preferences in one dictionary of boxed values, so nothing outlives the instance. Setters
 * overwrite what a key held, whatever its kind, and a typed getter hands a value back only if it
 * was stored as exactly that type.
 */
using Lanternhold.Engine;

namespace Lanternhold.Backend.Tests.Support;

/// <summary>Preferences in a dictionary, values kept with their kind.</summary>
internal sealed class MemoryPrefs : IPreferences
{
    private readonly Dictionary<string, object> values = new();

    /// <summary>
    /// Counts calls to Save, which is all that Save does; the values are readable as soon as they
    /// are set.
    /// </summary>
    public int SaveCount { get; private set; }

    public void SetString(string key, string value) => values[key] = value;
    public void SetInt(string key, int value) => values[key] = value;
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetDouble(string key, double value) => values[key] = value;
    public void SetBool(string key, bool value) => values[key] = value;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    /// <summary>
    /// No conversion between kinds: after SetInt("a", 3), GetInt gives 3 but GetFloat gives its
    /// default, while HasKey is still true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public double GetDouble(string key, double defaultValue = 0d) => values.TryGetValue(key, out var v) && v is double d ? d : defaultValue;
    public bool GetBool(string key, bool defaultValue = false) => values.TryGetValue(key, out var v) && v is bool b ? b : defaultValue;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void Save() => SaveCount++;
}
