namespace Lanternhold.Engine;

/// <summary>
/// The device id: a random GUID made once and kept in the preferences. When a data folder is given, a copy is also
/// kept in the file "device-id" beside the save documents, so a lost or damaged preference file does not turn the
/// device into a new guest (whose login would find another account's documents).
/// </summary>
internal static class DeviceIdentity
{
    public const string PreferenceKey = "DeviceUniqueId";
    public const string FileName = "device-id";

    public static string GetOrCreate(IPreferences preferences, string? dataFolder = null)
    {
        var file = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        var id = preferences.GetString(PreferenceKey);
        if (Guid.TryParseExact(id, "N", out _))
        {
            if (file is not null && ReadCopy(file) != id) WriteCopy(file, id);
            return id;
        }
        if (file is not null && ReadCopy(file) is { } kept)
        {
            Log.Warning($"the device id was missing from the preferences and is taken from '{file}'");
            preferences.SetString(PreferenceKey, kept);
            preferences.Save();
            return kept;
        }
        if (id.Length > 0) Log.Warning("the stored device id is not a GUID; a new one is made");
        id = Guid.NewGuid().ToString("N");
        preferences.SetString(PreferenceKey, id);
        preferences.Save();
        if (file is not null) WriteCopy(file, id);
        return id;
    }

    private static string? ReadCopy(string file)
    {
        try
        {
            if (!File.Exists(file)) return null;
            var text = File.ReadAllText(file).Trim();
            return Guid.TryParseExact(text, "N", out _) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void WriteCopy(string file, string id)
    {
        try { PrivateFiles.ReplaceAtomically(file, System.Text.Encoding.ASCII.GetBytes(id + "\n")); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the device id could not be copied to '{file}': {e.Message}");
        }
    }
}
