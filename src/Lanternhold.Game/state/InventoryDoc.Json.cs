using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Game.State;

/// <summary>
/// The inventory's own JSON writer. With thousands of pieces the general serializer cost the save pass about 2 ms
/// of the main loop; this writes the same text (same members, order, left-out defaults and escaping) straight from
/// the record into one reused character buffer, and the general reader reads it as before.
/// </summary>
public sealed partial class InventoryDoc
{
    // The save pass runs on the main loop only, so one buffer serves every pass.
    private readonly JsonText json = new();

    protected override string SerializeData() => Write(json, Data);

    /// <summary>The text the general serializer of documents writes for <paramref name="data"/>.</summary>
    internal static string Write(DocData data) => Write(new JsonText(), data);

    private static string Write(JsonText w, DocData data)
    {
        w.Reset();
        w.Open("{");
        if (data.ItemUidGenerator != 0) w.Member("\"ItemUidGenerator\":", data.ItemUidGenerator);
        WriteCounts(w, "\"CommonItems\":{", data.CommonItems);
        WriteCounts(w, "\"GemItems\":{", data.GemItems);
        if (data.EquipmentList is { } pieces)
        {
            w.Open("\"EquipmentList\":{");
            foreach (var (uid, piece) in pieces)
            {
                w.Key(uid);
                if (piece is null) w.Value("null");
                else WritePiece(w, piece);
            }
            w.Raw("}");
        }
        if (data.EquipedItems is { } worn)
        {
            w.Open("\"EquipedItems\":[");
            foreach (var uid in worn) w.Value(uid);
            w.Raw("]");
        }
        if (data.equipSortIndex != 0) w.Member("\"equipSortIndex\":", data.equipSortIndex);
        if (data.account is not null) w.StringMember("\"account\":", data.account);
        w.Raw("}");
        return w.Text();
    }

    private static void WritePiece(JsonText w, EquipmentSaveItem piece)
    {
        w.Open("{");
        if (piece.Uid != 0) w.Member("\"Uid\":", piece.Uid);
        if (piece.FatherId != 0) w.Member("\"FatherId\":", piece.FatherId);
        if (piece.Level != 0) w.Member("\"Level\":", piece.Level);
        if (piece.Quality != 0) w.Member("\"Quality\":", piece.Quality);
        if (piece.Gems is { } gems)
        {
            w.Open("\"Gems\":[");
            foreach (var gem in gems) w.Value(gem);
            w.Raw("]");
        }
        if (piece.IsEquipped) w.Member("\"IsEquipped\":", "true");
        w.Raw("}");
    }

    private static void WriteCounts(JsonText w, string open, Dictionary<int, int>? counts)
    {
        if (counts is null) return;
        w.Open(open);
        foreach (var (id, count) in counts)
        {
            w.Key(id);
            w.Value(count);
        }
        w.Raw("}");
    }

    /// <summary>
    /// A growing character buffer that places the commas of objects and arrays: every member or value written after
    /// an <see cref="Open"/> is preceded by a comma unless it is the first.
    /// </summary>
    private sealed class JsonText
    {
        private char[] buffer = new char[4096];
        private int length;
        private bool first = true;
        private string? account;
        private string accountJson = "";

        public void Reset()
        {
            length = 0;
            first = true;
            // A pass over a huge inventory should not keep its buffer for ever.
            if (buffer.Length > 4 * 1024 * 1024) buffer = new char[4096];
        }

        public string Text() => new(buffer, 0, length);

        /// <summary>Text closing or opening a level without a comma before it; what follows is not first.</summary>
        public void Raw(string text)
        {
            Append(text);
            first = false;
        }

        /// <summary>A member or value that opens a level: the next thing written is its first.</summary>
        public void Open(string text)
        {
            Comma();
            Append(text);
            first = true;
        }

        public void Key(int value)
        {
            Comma();
            Append('"');
            AppendNumber(value);
            Append("\":");
            // The value that follows belongs to this key.
            first = true;
        }

        public void Value(int value)
        {
            Comma();
            AppendNumber(value);
        }

        public void Value(string literal)
        {
            Comma();
            Append(literal);
        }

        public void Member(string name, int value)
        {
            Comma();
            Append(name);
            AppendNumber(value);
        }

        /// <summary>A member whose value is the JSON <paramref name="literal"/> as it stands.</summary>
        public void Member(string name, string literal)
        {
            Comma();
            Append(name);
            Append(literal);
        }

        /// <summary>A member whose value is <paramref name="text"/> as an escaped JSON string.</summary>
        public void StringMember(string name, string text)
        {
            Comma();
            Append(name);
            if (!ReferenceEquals(text, account))
            {
                account = text;
                accountJson = JsonSerializer.Serialize(text, DocJson.Options);
            }
            Append(accountJson);
        }

        private void Comma()
        {
            if (!first) Append(',');
            first = false;
        }

        private void Append(char c)
        {
            if (length == buffer.Length) Grow(1);
            buffer[length++] = c;
        }

        private void Append(string text)
        {
            if (length + text.Length > buffer.Length) Grow(text.Length);
            text.CopyTo(0, buffer, length, text.Length);
            length += text.Length;
        }

        private void AppendNumber(int value)
        {
            if (length + 11 > buffer.Length) Grow(11);
            value.TryFormat(buffer.AsSpan(length), out var written, default, CultureInfo.InvariantCulture);
            length += written;
        }

        private void Grow(int more) => Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + more));
    }
}
