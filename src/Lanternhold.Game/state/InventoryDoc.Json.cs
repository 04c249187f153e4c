using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Game.State;

/// <summary>
/// The inventory's own JSON writer. With thousands of pieces the general serializer cost the save pass about 2 ms
/// of the main loop; this writes the same text (same members, order, left-out defaults and escaping) into one reused
/// character buffer, and the general reader reads it as before. The record is first copied into a flat run of
/// numbers, in the order the text lists them, and the text is written from the copy: in a save pass the main loop
/// takes the copy only (a few hundredths of the text's cost) and the document writer makes the text from it.
/// </summary>
public sealed partial class InventoryDoc
{
    // Serialize runs on the main loop only, so one copy serves every text made there.
    private readonly Copy mainCopy = new(null);
    // The copy the writer handed back after its last text; taken by the next pass, or a new one is made.
    private Copy? spareCopy;

    protected override string SerializeData()
    {
        mainCopy.Take(Data);
        return mainCopy.Write();
    }

    protected override DocCopy CopyData()
    {
        var copy = Interlocked.Exchange(ref spareCopy, null) ?? new Copy(this);
        copy.Take(Data);
        return copy;
    }

    /// <summary>The text the general serializer of documents writes for <paramref name="data"/>.</summary>
    internal static string Write(DocData data)
    {
        var copy = new Copy(null);
        copy.Take(data);
        return copy.Write();
    }

    /// <summary>
    /// The record as numbers: the two single members, then each map and list as its length (-1 for none) followed by
    /// its entries; a piece of equipment as its uid, a presence mark (0 for none), its five numbers and its sockets
    /// as a length and the gems. The account is kept by reference, texts being unchangeable.
    /// </summary>
    private sealed class Copy(InventoryDoc? owner) : DocCopy
    {
        private const int None = -1;

        private readonly JsonText json = new();
        private int[] numbers = new int[1024];
        private int length;
        private int read;
        private string? account;

        public void Take(DocData data)
        {
            length = 0;
            // A pass over a huge inventory should not keep its buffer for ever.
            if (numbers.Length > 4 * 1024 * 1024) numbers = new int[1024];
            Put(data.ItemUidGenerator);
            Put(data.equipSortIndex);
            account = data.account;
            PutCounts(data.CommonItems);
            PutCounts(data.GemItems);
            if (data.EquipmentList is { } pieces)
            {
                Put(pieces.Count);
                foreach (var (uid, piece) in pieces) PutPiece(uid, piece);
            }
            else Put(None);
            if (data.EquipedItems is { } worn)
            {
                Put(worn.Count);
                foreach (var uid in worn) Put(uid);
            }
            else Put(None);
        }

        /// <summary>Made on the writer's thread; the copy is handed back for the next pass once its text is made.</summary>
        public override string Text()
        {
            try { return Write(); }
            finally { if (owner is not null) Volatile.Write(ref owner.spareCopy, this); }
        }

        public string Write()
        {
            var w = json;
            read = 0;
            w.Reset();
            w.Open("{");
            var uidGenerator = Next();
            var sortIndex = Next();
            if (uidGenerator != 0) w.Member("\"ItemUidGenerator\":", uidGenerator);
            WriteCounts(w, "\"CommonItems\":{");
            WriteCounts(w, "\"GemItems\":{");
            var pieces = Next();
            if (pieces != None)
            {
                w.Open("\"EquipmentList\":{");
                for (var i = 0; i < pieces; i++)
                {
                    w.Key(Next());
                    if (Next() == 0) w.Value("null");
                    else WritePiece(w);
                }
                w.Raw("}");
            }
            var worn = Next();
            if (worn != None)
            {
                w.Open("\"EquipedItems\":[");
                for (var i = 0; i < worn; i++) w.Value(Next());
                w.Raw("]");
            }
            if (sortIndex != 0) w.Member("\"equipSortIndex\":", sortIndex);
            if (account is not null) w.StringMember("\"account\":", account);
            w.Raw("}");
            return w.Text();
        }

        private void PutCounts(Dictionary<int, int>? counts)
        {
            if (counts is null)
            {
                Put(None);
                return;
            }
            Reserve(1 + 2 * counts.Count);
            numbers[length++] = counts.Count;
            foreach (var (id, count) in counts)
            {
                numbers[length++] = id;
                numbers[length++] = count;
            }
        }

        private void PutPiece(int uid, EquipmentSaveItem? piece)
        {
            if (piece is null)
            {
                Reserve(2);
                numbers[length++] = uid;
                numbers[length++] = 0;
                return;
            }
            var gems = piece.Gems;
            Reserve(8 + (gems?.Length ?? 0));
            numbers[length++] = uid;
            numbers[length++] = 1;
            numbers[length++] = piece.Uid;
            numbers[length++] = piece.FatherId;
            numbers[length++] = piece.Level;
            numbers[length++] = piece.Quality;
            numbers[length++] = piece.IsEquipped ? 1 : 0;
            if (gems is null) numbers[length++] = None;
            else
            {
                numbers[length++] = gems.Length;
                gems.CopyTo(numbers, length);
                length += gems.Length;
            }
        }

        private void WritePiece(JsonText w)
        {
            var uid = Next();
            var fatherId = Next();
            var level = Next();
            var quality = Next();
            var equipped = Next() != 0;
            w.Open("{");
            if (uid != 0) w.Member("\"Uid\":", uid);
            if (fatherId != 0) w.Member("\"FatherId\":", fatherId);
            if (level != 0) w.Member("\"Level\":", level);
            if (quality != 0) w.Member("\"Quality\":", quality);
            var gems = Next();
            if (gems != None)
            {
                w.Open("\"Gems\":[");
                for (var i = 0; i < gems; i++) w.Value(Next());
                w.Raw("]");
            }
            if (equipped) w.Member("\"IsEquipped\":", "true");
            w.Raw("}");
        }

        private void WriteCounts(JsonText w, string open)
        {
            var counts = Next();
            if (counts == None) return;
            w.Open(open);
            for (var i = 0; i < counts; i++)
            {
                w.Key(Next());
                w.Value(Next());
            }
            w.Raw("}");
        }

        private int Next() => numbers[read++];

        private void Put(int value)
        {
            Reserve(1);
            numbers[length++] = value;
        }

        private void Reserve(int more)
        {
            if (length + more > numbers.Length) Array.Resize(ref numbers, Math.Max(numbers.Length * 2, length + more));
        }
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
