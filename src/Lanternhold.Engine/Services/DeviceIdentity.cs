namespace Lanternhold.Engine;

/// <summary>The device id: a random GUID made once and kept in the preferences.</summary>
internal static class DeviceIdentity
{
    public const string PreferenceKey = "DeviceUniqueId";

    public static string GetOrCreate(IPreferences preferences)
    {
        var id = preferences.GetString(PreferenceKey);
        if (Guid.TryParseExact(id, "N", out _)) return id;
        if (id.Length > 0) Log.Warning("the stored device id is not a GUID; a new one is made");
        id = Guid.NewGuid().ToString("N");
        preferences.SetString(PreferenceKey, id);
        preferences.Save();
        return id;
    }
}
