/*
 * Carries one text of a language table; LocalizationModule files it by key, and a repeated key
 * fails the load.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "text_{0}.bytes".</summary>
public sealed class Localization_Item : LocalBean
{
    public string key = "";
    /// <summary>
    /// A backslash followed by "n" stays as two characters here; GetContentById turns it into a
    /// line break.
    /// </summary>
    public string content = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} content:{1}", key, content);
}
