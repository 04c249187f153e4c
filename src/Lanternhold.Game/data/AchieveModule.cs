namespace Lanternhold.Game.Data;

/// <summary>The table "avt.bytes", indexed by <c>id</c>, with every achievement also listed in file order.</summary>
public sealed class AchieveModule : MapTableModule<int, Achieve_Item, Achieve_ItemModel, AchieveItemData>
{
    private readonly List<AchieveItemData> achieveList = new();

    public IReadOnlyList<AchieveItemData> achieves => achieveList;

    public AchieveModule() => LoadFile();

    public override string GetName() => DataName.AchieveData;

    protected override string FileName => "avt.bytes";

    protected override string KeyColumn => nameof(Achieve_Item.id);

    protected override int KeyOf(Achieve_Item row) => row.id;

    protected override AchieveItemData CreateData(Achieve_Item row) => new(row);

    protected override void ClearIndexes() => achieveList.Clear();

    protected override void Index(AchieveItemData data) => achieveList.Add(data);

    public AchieveItemData? GetDataById(AchieveID id) => GetDataById((int)id);

    /// <summary>Derives every flag and creates missing document entries, in file order, once the documents are loaded.</summary>
    public void InitPrefs()
    {
        foreach (var achieve in achieveList) achieve.InitPref();
    }
}
