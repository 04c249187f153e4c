using System.Reflection;

namespace Tinloom;

/// <summary>One column of a row record: the public field it fills and the kind of value it holds.</summary>
public sealed class TableColumn
{
    public string Name { get; }
    public ColumnKind Kind { get; }
    public FieldInfo Field { get; }

    internal TableColumn(FieldInfo field, ColumnKind kind)
    {
        Field = field;
        Name = field.Name;
        Kind = kind;
    }

    /// <summary>The column's entry in a file header, such as "id:int" or "model:text[]".</summary>
    public string Header => Name + ":" + KindName(Kind);

    public static string KindName(ColumnKind kind) => kind switch
    {
        ColumnKind.Int => "int",
        ColumnKind.Float => "float",
        ColumnKind.Bool => "bool",
        ColumnKind.Text => "text",
        ColumnKind.IntArray => "int[]",
        ColumnKind.FloatArray => "float[]",
        ColumnKind.TextArray => "text[]",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    internal static ColumnKind? KindOf(Type type)
    {
        if (type == typeof(int)) return ColumnKind.Int;
        if (type == typeof(float)) return ColumnKind.Float;
        if (type == typeof(bool)) return ColumnKind.Bool;
        if (type == typeof(string)) return ColumnKind.Text;
        if (type == typeof(int[])) return ColumnKind.IntArray;
        if (type == typeof(float[])) return ColumnKind.FloatArray;
        if (type == typeof(string[])) return ColumnKind.TextArray;
        return null;
    }
}
