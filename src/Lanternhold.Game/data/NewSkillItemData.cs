using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ns.bytes".</summary>
public sealed class NewSkillItemData : ItemDataBase
{
    public NewSkill_Item Data { get; }

    public NewSkillItemData(NewSkill_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
