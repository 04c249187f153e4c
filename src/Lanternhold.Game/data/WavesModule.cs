/*
 * Keys the wave rows by id and wraps each in a WavesItemData; the overrides use only constants or
 * the given row, so they work during the constructor's load.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "wvs.bytes", indexed by <c>id</c>.</summary>
public sealed class WavesModule : MapTableModule<int, Waves_Item, Waves_ItemModel, WavesItemData>
{
    public WavesModule() => LoadFile();

    public override string GetName() => DataName.WavesData;

    protected override string FileName => "wvs.bytes";

    protected override WavesItemData CreateData(Waves_Item row) => new(row);

    protected override string KeyColumn => nameof(Waves_Item.id);

    protected override int KeyOf(Waves_Item row) => row.id;
}
