using System.Globalization;
using System.Text;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One talent: its level rows of "tlt.bytes" in file order (position k holds level k + 1).</summary>
public sealed class TalentItemData : ItemDataBase
{
    /// <summary>The level from which a talent counts as learned.</summary>
    public const int UNLOCKED_LEVEL = 1;

    public int FatherID { get; set; }

    public List<Talent_Item> items { get; } = new();

    public int MaxLevel => items.Count;

    public void AddItems(List<Talent_Item> item) => items.AddRange(item);

    /// <summary>The first row whose <c>level</c> column equals <paramref name="level"/>.</summary>
    public Talent_Item? GetItem(int level)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].level == level) return items[i];
        return null;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var item in items) text.Append(item.id.ToString(CultureInfo.InvariantCulture)).Append(',');
        return text.ToString();
    }
}
