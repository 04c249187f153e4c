namespace Lanternhold.Game.Data;

/// <summary>The table "ns.bytes", indexed by a list in file order.</summary>
public sealed class NewSkillModule : ListTableModule<NewSkill_Item, NewSkill_ItemModel, NewSkillItemData>
{
    public NewSkillModule() => LoadFile();

    public override string GetName() => DataName.NewSkillData;

    protected override string FileName => "ns.bytes";

    protected override NewSkillItemData CreateData(NewSkill_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/>.</summary>
    public NewSkillItemData? GetDataById(int id)
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == id) return list[i];
        return null;
    }
}
