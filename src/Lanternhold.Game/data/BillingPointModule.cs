/*
 * Loads the billing rows as soon as the module is constructed and wraps a row in a
 * BillingPointItemData. The index is keyed by text, so a lookup needs the id in the form
 * DecimalKey.Of gives it.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "bp.bytes", indexed by <c>id</c> written as decimal text.</summary>
public sealed class BillingPointModule : MapTableModule<string, BillingPoint_Item, BillingPoint_ItemModel, BillingPointItemData>
{
    public BillingPointModule() => LoadFile();

    public override string GetName() => DataName.BillingPointData;

    protected override string FileName => "bp.bytes";

    protected override BillingPointItemData CreateData(BillingPoint_Item row) => new(row);

    protected override string KeyColumn => nameof(BillingPoint_Item.id);

    protected override string KeyOf(BillingPoint_Item row) => DecimalKey.Of(row.id);
}
