namespace Lanternhold.Game.State;

/// <summary>The collection book ("Book"): a mark per skill and per item id; any mark but 0 means met.</summary>
public sealed class BookDoc : SaveDoc<BookDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public Dictionary<int, int> skill = new();
        public Dictionary<int, int> item = new();
    }

    public static BookDoc Doc => SaveDocManager.Instance.Book;

    public int GetSkill(int id) => Data.skill.GetValueOrDefault(id);

    public void SetSkill(int id, int book)
    {
        Data.skill[id] = book;
        Save();
    }

    public int GetItem(int id) => Data.item.GetValueOrDefault(id);

    public void SetItem(int id, int book)
    {
        Data.item[id] = book;
        Save();
    }
}
