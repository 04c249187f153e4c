using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tinloom;

/// <summary>
/// Writes row records as a table file that <see cref="TableReader"/> reads back field for field:
/// <code>
/// {"columns":["id:int","name:text",...],
/// "root":[
/// [1,"hero_1_name",...],
/// [2,"hero_2_name",...]
/// ]}
/// </code>
/// Row n stands on line n + 2. Texts are JSON strings, so separators and line breaks inside them need no care of
/// their own; numbers are JSON numbers, which no locale changes.
/// </summary>
public static class TableWriter
{
    private static readonly JsonWriterOptions options = new()
    {
        // Keeps "&", "<" and non-ASCII letters readable in the committed files; quotes, backslashes and
        // control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    public static string Write<T>(IEnumerable<T> rows) where T : LocalBean
    {
        var schema = TableSchema.Of<T>();
        var text = new StringBuilder();
        text.Append("{\"columns\":").Append(Json(w =>
        {
            w.WriteStartArray();
            foreach (var column in schema.Columns) w.WriteStringValue(column.Header);
            w.WriteEndArray();
        })).Append(",\n\"root\":[");

        var rowNumber = 0;
        foreach (var row in rows)
        {
            rowNumber++;
            text.Append(rowNumber == 1 ? "\n" : ",\n");
            text.Append(Json(w => WriteRow(w, schema, row, rowNumber)));
        }
        text.Append("\n]}\n");
        return text.ToString();
    }

    private static void WriteRow(Utf8JsonWriter w, TableSchema schema, object row, int rowNumber)
    {
        w.WriteStartArray();
        foreach (var column in schema.Columns)
        {
            var value = column.Field.GetValue(row)
                ?? throw new ArgumentException($"Row {rowNumber} of {schema.RowType.Name}: column {column.Name} is null.");
            switch (column.Kind)
            {
                case ColumnKind.Int: w.WriteNumberValue((int)value); break;
                case ColumnKind.Float: WriteFloat(w, (float)value, schema, column, rowNumber); break;
                case ColumnKind.Bool: w.WriteBooleanValue((bool)value); break;
                case ColumnKind.Text: w.WriteStringValue((string)value); break;
                case ColumnKind.IntArray:
                    w.WriteStartArray();
                    foreach (var v in (int[])value) w.WriteNumberValue(v);
                    w.WriteEndArray();
                    break;
                case ColumnKind.FloatArray:
                    w.WriteStartArray();
                    foreach (var v in (float[])value) WriteFloat(w, v, schema, column, rowNumber);
                    w.WriteEndArray();
                    break;
                case ColumnKind.TextArray:
                    w.WriteStartArray();
                    foreach (var v in (string[])value)
                        w.WriteStringValue(v ?? throw new ArgumentException(
                            $"Row {rowNumber} of {schema.RowType.Name}: column {column.Name} holds a null text."));
                    w.WriteEndArray();
                    break;
            }
        }
        w.WriteEndArray();
    }

    private static void WriteFloat(Utf8JsonWriter w, float value, TableSchema schema, TableColumn column, int rowNumber)
    {
        if (!float.IsFinite(value))
            throw new ArgumentException($"Row {rowNumber} of {schema.RowType.Name}: column {column.Name} is not finite.");
        // The shortest text that reads back as the same float.
        w.WriteRawValue(value.ToString("R", CultureInfo.InvariantCulture));
    }

    private static string Json(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, options)) write(writer);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
