/*
 * Carries one setting as text; ConfigModule finds it by key, checks numeric values at load and
 * parses them on each read.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Shell.Config;

/// <summary>A row of "config.bytes".</summary>
public sealed class Config_Item : LocalBean
{
    public string key = "";
    public string value = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "key:{0} value:{1}", key, value);
}
