/*
 * Parses table JSON and fills row objects through reflection, guided by the column list that
 * TableSchema derives from the row type. ReadRows and ReadModel differ only in how they learn the
 * row type and where the list ends up; both hand over to ReadInto. That method parses the bytes,
 * has CheckHeader compare the header with the schema, then calls ReadRow per row, which calls
 * ReadCell per cell. Cells carry no names, so the header check must come first: after it, position
 * alone ties a cell to its field.
 */
using System.Collections;
using System.Text.Json;

namespace Tinloom;

/// <summary>
/// Turns the text of a table file into row records. The file is one JSON object: "columns" names the record's
/// fields with their kinds, in declared order, and "root" holds one array of cells per row (see <see cref="TableWriter"/>
/// for the layout). Every fault is a <see cref="TableDataException"/> that names the file, row and column.
/// </summary>
public static class TableReader
{
    /// <summary>
    /// The text is encoded to UTF-8 because ReadInto parses bytes. A fault in any row throws, so
    /// the caller gets a complete list or none.
    /// </summary>
    public static List<T> ReadRows<T>(string fileName, string text) where T : LocalBean
    {
        var rows = new List<T>();
        ReadInto(TableSchema.Of<T>(), fileName, System.Text.Encoding.UTF8.GetBytes(text), rows);
        return rows;
    }

    /// <summary>Reads a file into a new model whose base is <c>LocalModel&lt;X&gt;</c>, filling its "root" list.</summary>
    public static TModel ReadModel<TModel>(string fileName, ReadOnlyMemory<byte> bytes) where TModel : class, new()
    {
        var model = new TModel();
        var (rootField, rowType) = ModelShape(typeof(TModel));
        // The row type is known only at run time, so the list is created by reflection and filled
        // through the non-generic IList. It must be a List of exactly that row type to fit the
        // model's field.
        var rows = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(rowType))!;
        ReadInto(TableSchema.Of(rowType), fileName, bytes, rows);
        // Assigned after reading succeeds; a fault leaves by exception and the model is never
        // returned.
        rootField.SetValue(model, rows);
        return model;
    }

    private static (System.Reflection.FieldInfo root, Type rowType) ModelShape(Type modelType)
    {
        // Climbs from the model type through its bases until it meets a closed LocalModel. For a
        // class M derived from LocalModel<Hero>, the first step fails, the second matches and
        // yields Hero.
        for (var t = modelType; t is not null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(LocalModel<>))
                return (t.GetField(nameof(LocalModel<LocalBean>.root))!, t.GetGenericArguments()[0]);
        }
        throw new ArgumentException($"{modelType.Name} is not a table model (a LocalModel<row>).");
    }

    private static void ReadInto(TableSchema schema, string file, ReadOnlyMemory<byte> bytes, IList rows)
    {
        var span = bytes.Span;
        // Drops a leading UTF-8 byte order mark, which the parser would reject as an invalid first
        // character. The length test comes first so that shorter input is not indexed past its
        // end.
        if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) bytes = bytes[3..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            var line = (e.LineNumber ?? 0) + 1;
            // The writer puts row n on line n + 2.
            throw new TableDataException(file, line > 2 ? (int)line - 2 : 0, null,
                $"the file is not well-formed (line {line}, byte {(e.BytePositionInLine ?? 0) + 1})", e);
        }

        // The elements are views into the document, so rows must be fully converted before it is
        // disposed.
        using (document)
        {
            var top = document.RootElement;
            if (top.ValueKind != JsonValueKind.Object)
                throw new TableDataException(file, 0, null, "the file must hold one object with \"columns\" and \"root\"");
            // Null marks a member not seen yet. Checking after the loop lets the two members come
            // in either order; if one is repeated, the last wins.
            JsonElement? columns = null, root = null;
            foreach (var property in top.EnumerateObject())
            {
                switch (property.Name)
                {
                    case "columns": columns = property.Value; break;
                    case "root": root = property.Value; break;
                    default: throw new TableDataException(file, 0, null, $"unknown member \"{property.Name}\"");
                }
            }
            if (columns is null) throw new TableDataException(file, 0, null, "the header \"columns\" is missing");
            if (root is null) throw new TableDataException(file, 0, null, "the row list \"root\" is missing");
            CheckHeader(schema, file, columns.Value);
            if (root.Value.ValueKind != JsonValueKind.Array)
                throw new TableDataException(file, 0, null, "\"root\" must be an array of rows");

            var rowNumber = 0;
            foreach (var rowElement in root.Value.EnumerateArray())
            {
                rowNumber++;
                rows.Add(ReadRow(schema, file, rowNumber, rowElement));
            }
        }
    }

    private static void CheckHeader(TableSchema schema, string file, JsonElement columns)
    {
        if (columns.ValueKind != JsonValueKind.Array)
            throw new TableDataException(file, 0, null, "\"columns\" must be an array of \"name:kind\" texts");
        var expected = schema.Columns;
        var index = 0;
        foreach (var entry in columns.EnumerateArray())
        {
            var text = entry.ValueKind == JsonValueKind.String ? entry.GetString()! : entry.GetRawText();
            // Tested before the schema is indexed, so a surplus entry gets its own message.
            if (index >= expected.Count)
                throw new TableDataException(file, 0, null,
                    $"header column {index + 1} is \"{text}\" but {schema.RowType.Name} has only {expected.Count} columns");
            if (text != expected[index].Header)
                throw new TableDataException(file, 0, expected[index].Name,
                    $"header column {index + 1} is \"{text}\" but {schema.RowType.Name} declares \"{expected[index].Header}\"");
            index++;
        }
        // Here index equals the number of matched entries, so it also points at the first column
        // the header lacks.
        if (index < expected.Count)
            throw new TableDataException(file, 0, expected[index].Name,
                $"the header ends after {index} columns; {schema.RowType.Name} declares {expected.Count}");
    }

    private static object ReadRow(TableSchema schema, string file, int rowNumber, JsonElement rowElement)
    {
        var columns = schema.Columns;
        if (rowElement.ValueKind != JsonValueKind.Array)
            throw new TableDataException(file, rowNumber, null, "a row must be an array of cells");
        var cellCount = rowElement.GetArrayLength();
        // With 3 cells for 5 columns, columns[3] names the fourth column, the first one without a
        // cell.
        if (cellCount < columns.Count)
            throw new TableDataException(file, rowNumber, columns[cellCount].Name,
                $"the row has {cellCount} cells; the field is missing");
        if (cellCount > columns.Count)
            throw new TableDataException(file, rowNumber, null,
                $"the row has {cellCount} cells but the table has {columns.Count} columns");

        // TableSchema has already checked for a public parameterless constructor. Fields marked
        // TableIgnore are not columns and keep what that constructor gave them.
        var row = Activator.CreateInstance(schema.RowType)!;
        var i = 0;
        foreach (var cell in rowElement.EnumerateArray())
        {
            // Indexing stays in range because the cell count was proved equal to the column count
            // above.
            var column = columns[i++];
            column.Field.SetValue(row, ReadCell(column, cell, file, rowNumber));
        }
        return row;
    }

    private static object ReadCell(TableColumn column, JsonElement cell, string file, int row)
    {
        switch (column.Kind)
        {
            case ColumnKind.Int: return ReadInt(cell, file, row, column.Name);
            case ColumnKind.Float: return ReadFloat(cell, file, row, column.Name);
            case ColumnKind.Bool: return ReadBool(cell, file, row, column.Name);
            case ColumnKind.Text: return ReadText(cell, file, row, column.Name);
            case ColumnKind.IntArray: return ReadArray(cell, file, row, column.Name, ReadInt);
            case ColumnKind.FloatArray: return ReadArray(cell, file, row, column.Name, ReadFloat);
            case ColumnKind.TextArray: return ReadArray(cell, file, row, column.Name, ReadText);
            // A kind added to ColumnKind needs a case here before a table can use it.
            default: throw new ArgumentOutOfRangeException(nameof(column));
        }
    }

    private static int ReadInt(JsonElement cell, string file, int row, string column)
    {
        // The kind is tested first because TryGetInt32 throws on a non-number. It returns false
        // for 2.5 or 3000000000, which leads to the exception below.
        if (cell.ValueKind == JsonValueKind.Number && cell.TryGetInt32(out var value)) return value;
        throw new TableDataException(file, row, column, $"expected a 32-bit integer, found {Show(cell)}");
    }

    private static float ReadFloat(JsonElement cell, string file, int row, string column)
    {
        // A number too large for a float, such as 1e39, can parse as infinity, hence the finite
        // test.
        if (cell.ValueKind == JsonValueKind.Number && cell.TryGetSingle(out var value) && float.IsFinite(value)) return value;
        throw new TableDataException(file, row, column, $"expected a finite 32-bit number, found {Show(cell)}");
    }

    private static bool ReadBool(JsonElement cell, string file, int row, string column) => cell.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new TableDataException(file, row, column, $"expected true or false, found {Show(cell)}"),
    };

    private static string ReadText(JsonElement cell, string file, int row, string column)
    {
        // JSON null has its own kind and is refused, so GetString cannot return null here; an
        // empty text is accepted.
        if (cell.ValueKind == JsonValueKind.String) return cell.GetString()!;
        throw new TableDataException(file, row, column, $"expected a text in quotes, found {Show(cell)}");
    }

    /// <summary>
    /// Takes the scalar readers as readElement, so elements obey the same rules as single cells,
    /// and a bad one is reported under the column's name. An empty array gives a zero-length array,
    /// not null.
    /// </summary>
    private static T[] ReadArray<T>(JsonElement cell, string file, int row, string column,
        Func<JsonElement, string, int, string, T> readElement)
    {
        if (cell.ValueKind != JsonValueKind.Array)
            throw new TableDataException(file, row, column, $"expected an array, found {Show(cell)}");
        var values = new T[cell.GetArrayLength()];
        var i = 0;
        foreach (var element in cell.EnumerateArray()) values[i++] = readElement(element, file, row, column);
        return values;
    }

    private static string Show(JsonElement cell)
    {
        var raw = cell.GetRawText();
        // Keeps messages short: 40 characters are shown whole, while 41 are cut to 40 plus three
        // dots.
        return raw.Length <= 40 ? raw : raw[..40] + "...";
    }
}
