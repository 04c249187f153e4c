using Tinloom;

namespace Lanternhold.Game.Shell.Config;

/// <summary>The wrapper of one row of "config.bytes".</summary>
public sealed class ConfigItemData : ItemDataBase
{
    public Config_Item Data { get; }

    public ConfigItemData(Config_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
