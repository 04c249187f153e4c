using System.Reflection;

namespace Tinloom;

/// <summary>
/// The columns of a row record: its public instance fields in declared order, except those marked
/// <see cref="TableIgnoreAttribute"/>. Built once per record type by reflection and cached.
/// </summary>
public sealed class TableSchema
{
    private static readonly Dictionary<Type, TableSchema> cache = new();

    public Type RowType { get; }
    public IReadOnlyList<TableColumn> Columns { get; }

    private TableSchema(Type rowType, IReadOnlyList<TableColumn> columns)
    {
        RowType = rowType;
        Columns = columns;
    }

    public static TableSchema Of<T>() where T : LocalBean => Of(typeof(T));

    public static TableSchema Of(Type rowType)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(rowType, out var schema))
            {
                schema = Build(rowType);
                cache.Add(rowType, schema);
            }
            return schema;
        }
    }

    private static TableSchema Build(Type rowType)
    {
        if (!typeof(LocalBean).IsAssignableFrom(rowType))
            throw new ArgumentException($"{rowType.Name} is not a row record (a LocalBean).");
        if (rowType.GetConstructor(Type.EmptyTypes) is null)
            throw new ArgumentException($"Row record {rowType.Name} needs a public constructor without arguments.");

        // Metadata order is declaration order; the file's columns follow it.
        var fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.GetCustomAttribute<TableIgnoreAttribute>() is null)
            .OrderBy(f => f.MetadataToken);
        var columns = new List<TableColumn>();
        foreach (var field in fields)
        {
            if (field.IsInitOnly)
                throw new ArgumentException($"Column {rowType.Name}.{field.Name} must be a writable field.");
            var kind = TableColumn.KindOf(field.FieldType)
                ?? throw new ArgumentException(
                    $"Column {rowType.Name}.{field.Name} has type {field.FieldType.Name}, which no table column can hold; " +
                    "mark it [TableIgnore] when it is filled after loading.");
            columns.Add(new TableColumn(field, kind));
        }
        return new TableSchema(rowType, columns);
    }

    /// <summary>The header entries of this record's columns, in order.</summary>
    public IEnumerable<string> Headers => Columns.Select(c => c.Header);
}
