/*
 * Holds typed preferences in memory and leaves storage to the subclasses. Setters go through Put
 * and getters through TryGet, which keeps the no-change and kind rules in one place each. Put and
 * the deletes call Changed only when the dictionary really altered; FilePreferences marks itself
 * dirty there and so skips needless writes. Its loading fills the dictionary directly and raises
 * no change.
 */
namespace Lanternhold.Engine;

/// <summary>
/// The key-value store shared by the preference implementations: every value keeps its kind, and a read with
/// another kind answers the default (as <see cref="IPreferences"/> says).
/// </summary>
public abstract class PreferenceStore : IPreferences
{
    internal enum Kind { String, Int, Float, Double, Bool }

    /// <summary>
    /// A double holds every int and float exactly, so one field serves the numeric kinds and bool
    /// (1 or 0); text is set only for String.
    /// </summary>
    internal readonly record struct Value(Kind kind, string? text, double number);

    internal readonly Dictionary<string, Value> values = new(StringComparer.Ordinal);

    private protected PreferenceStore() { }

    public int Count => values.Count;

    public void SetString(string key, string value) => Put(key, new Value(Kind.String, value ?? "", 0));
    public void SetInt(string key, int value) => Put(key, new Value(Kind.Int, null, value));
    public void SetFloat(string key, float value) => Put(key, new Value(Kind.Float, null, value));
    public void SetDouble(string key, double value) => Put(key, new Value(Kind.Double, null, value));
    public void SetBool(string key, bool value) => Put(key, new Value(Kind.Bool, null, value ? 1 : 0));

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, Kind.String, out var v) ? v.text! : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => TryGet(key, Kind.Int, out var v) ? (int)v.number : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => TryGet(key, Kind.Float, out var v) ? (float)v.number : defaultValue;
    public double GetDouble(string key, double defaultValue = 0d) => TryGet(key, Kind.Double, out var v) ? v.number : defaultValue;
    public bool GetBool(string key, bool defaultValue = false) => TryGet(key, Kind.Bool, out var v) ? v.number != 0 : defaultValue;

    public bool HasKey(string key) => key is not null && values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (key is not null && values.Remove(key)) Changed();
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        Changed();
    }

    public abstract void Save();

    /// <summary>Called after every change of the stored values.</summary>
    private protected virtual void Changed() { }

    private bool TryGet(string key, Kind kind, out Value value)
    {
        value = default;
        // A kind mismatch returns false with the found entry still in value, so callers must test
        // the result first.
        return key is not null && values.TryGetValue(key, out value) && value.kind == kind;
    }

    private void Put(string key, Value value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Equality covers the kind too: SetFloat of 1 over a stored int 1 replaces the entry,
        // while repeating SetInt of 1 changes nothing.
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        Changed();
    }
}
