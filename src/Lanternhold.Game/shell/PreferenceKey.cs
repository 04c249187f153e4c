namespace Lanternhold.Game.Shell;

/// <summary>
/// One preference of the program: its key (a prefix when <see cref="IsPrefix"/>, completed by an id), how its
/// value is kept, and what a read answers while it is absent (null: absent stays absent, the reader decides).
/// </summary>
public sealed record PreferenceKey(string Key, PreferenceForm Form, object? DefaultValue, string Meaning, bool IsPrefix = false);
