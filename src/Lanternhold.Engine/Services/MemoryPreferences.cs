namespace Lanternhold.Engine;

/// <summary>Preferences that live only as long as the object: the double used by tests and headless runs.</summary>
public sealed class MemoryPreferences : PreferenceStore
{
    /// <summary>Nothing to write: the values are already where they live.</summary>
    public override void Save() { }
}
