namespace Lanternhold.Engine;

/// <summary>
/// A key-value preferences store (the phone's preferences). Values keep their kind; reading a key with another
/// kind answers the default. <see cref="Save"/> writes to storage; stores may also write on their own.
/// </summary>
public interface IPreferences
{
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetDouble(string key, double value);
    void SetBool(string key, bool value);
    string GetString(string key, string defaultValue = "");
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    double GetDouble(string key, double defaultValue = 0d);
    bool GetBool(string key, bool defaultValue = false);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();
}
