using System.Text;

namespace Tinloom;

/// <summary>The model of one table file: its rows, in file order.</summary>
public class LocalModel<T> where T : LocalBean
{
    public List<T> root = new();

    /// <summary>A debug text of the whole model: its kind, the row count and one line per row.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(GetType().Name).Append(" (").Append(root.Count).Append(" rows)");
        foreach (var row in root) text.Append('\n').Append(row);
        return text.ToString();
    }
}
