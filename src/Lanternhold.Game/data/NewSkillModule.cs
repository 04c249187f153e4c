namespace Lanternhold.Game.Data;

/// <summary>The table "ns.bytes", indexed by a list in file order (row id = skill x 10 + level).</summary>
public sealed class NewSkillModule : ListTableModule<NewSkill_Item, NewSkill_ItemModel, NewSkillItemData>
{
    // Skills are looked up at every launch, so the first row of each id is kept in a dictionary.
    private readonly Dictionary<int, NewSkillItemData> firstById = new();

    public NewSkillModule()
    {
        LoadFile();
        foreach (var skill in itemList) firstById.TryAdd(skill.Data.id, skill);
    }

    public override string GetName() => DataName.NewSkillData;

    protected override string FileName => "ns.bytes";

    protected override NewSkillItemData CreateData(NewSkill_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/>; none for an unknown id.</summary>
    public NewSkillItemData? GetDataById(int id) => firstById.GetValueOrDefault(id);

    /// <summary>A new list of the magic rows (group 1), in file order.</summary>
    public List<NewSkillItemData> MagicItems => Group(SkillGroup.Magic);

    /// <summary>A new list of the other skill rows (group 2), in file order.</summary>
    public List<NewSkillItemData> SkillItems => Group(SkillGroup.Skill);

    private List<NewSkillItemData> Group(SkillGroup group)
    {
        var list = new List<NewSkillItemData>();
        foreach (var skill in itemList)
            if (skill.Type == group) list.Add(skill);
        return list;
    }
}
