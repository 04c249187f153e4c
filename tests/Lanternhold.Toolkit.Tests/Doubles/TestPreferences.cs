/*
 * Keeps preferences in one dictionary shared by all kinds of value. A setter replaces whatever the
 * key held, kind included, and a getter returns the value only if its kind matches.
 */
using Lanternhold.Engine;

namespace Lanternhold.Toolkit.Tests.Doubles;

/// <summary>An in-memory preference store that keeps each value's kind, as the real stores do.</summary>
public sealed class TestPreferences : IPreferences
{
    /// <summary>
    /// Public, so a test can look at the stored values directly. Keys are case-sensitive.
    /// </summary>
    public readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public void SetString(string key, string value) => values[key] = value;
    public void SetInt(string key, int value) => values[key] = value;
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetDouble(string key, double value) => values[key] = value;
    public void SetBool(string key, bool value) => values[key] = value;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    /// <summary>
    /// There is no conversion between kinds: after SetFloat("x", 5f), GetInt("x") gives the default
    /// 0.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public double GetDouble(string key, double defaultValue = 0d) => values.TryGetValue(key, out var v) && v is double d ? d : defaultValue;
    public bool GetBool(string key, bool defaultValue = false) => values.TryGetValue(key, out var v) && v is bool b ? b : defaultValue;
    /// <summary>
    /// True for a value of another kind too, so a getter may still return its default.
    /// </summary>
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    /// <summary>
    /// Nothing to do, because each setter has already changed the dictionary.
    /// </summary>
    public void Save() { }
}
