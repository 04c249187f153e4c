namespace Lanternhold.Game.Shell;

/// <summary>How a preference value is kept in the store.</summary>
public enum PreferenceForm
{
    Int,
    Text,
    /// <summary>A flag kept as the whole number 1 or 0.</summary>
    Bool,
    /// <summary>Text kept enciphered by the secure store.</summary>
    EncipheredText,
}
