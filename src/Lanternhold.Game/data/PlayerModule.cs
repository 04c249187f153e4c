/*
 * Loads its file on construction and files each row under its level as text, so callers look a
 * level up with a string and get null when no row has it.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "plr.bytes", indexed by <c>level</c> written as decimal text.</summary>
public sealed class PlayerModule : MapTableModule<string, Player_Item, Player_ItemModel, PlayerItemData>
{
    public PlayerModule() => LoadFile();

    public override string GetName() => DataName.PlayerData;

    protected override string FileName => "plr.bytes";

    protected override PlayerItemData CreateData(Player_Item row) => new(row);

    protected override string KeyColumn => nameof(Player_Item.level);

    /// <summary>
    /// The int column becomes a text key, so level 12 is found under "12".
    /// </summary>
    protected override string KeyOf(Player_Item row) => DecimalKey.Of(row.level);
}
