using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// The wrapper of one row of "iu.bytes": per equipment quality (index quality - 1) the bonus a piece of the family
/// gains and its description. Only the first qualities of green, blue, purple, yellow and red (2, 3, 4, 6, 9)
/// carry one; the other entries are empty.
/// </summary>
public sealed class ItemUpdateItemData : ItemDataBase
{
    /// <summary>The number of equipment qualities.</summary>
    public const int FATHER_COUNT = 12;

    public ItemUpdate_Item Data { get; }
    public readonly FatherUpdate[] fatherUpdates = new FatherUpdate[FATHER_COUNT];
    public readonly FatherDes[] fatherDes = new FatherDes[FATHER_COUNT];

    public ItemUpdateItemData(ItemUpdate_Item data)
    {
        Data = data;
        for (var i = 0; i < FATHER_COUNT; i++)
        {
            fatherUpdates[i] = new FatherUpdate();
            fatherDes[i] = new FatherDes();
        }
        Fill(2, data.FatherUpdate2, data.des2, nameof(ItemUpdate_Item.FatherUpdate2));
        Fill(3, data.FatherUpdate3, data.des3, nameof(ItemUpdate_Item.FatherUpdate3));
        Fill(4, data.FatherUpdate4, data.des4, nameof(ItemUpdate_Item.FatherUpdate4));
        Fill(6, data.FatherUpdate6, data.des6, nameof(ItemUpdate_Item.FatherUpdate6));
        Fill(9, data.FatherUpdate9, data.des9, nameof(ItemUpdate_Item.FatherUpdate9));
    }

    private void Fill(int quality, string update, string des, string column)
    {
        try { ParseUpdate(fatherUpdates[quality - 1], update); }
        catch (FormatException e) { throw new RowDataException(column, e.Message); }
        ParseDes(fatherDes[quality - 1], des);
    }

    /// <summary>One quality's bonus: skill stats, character stats and added skill ids.</summary>
    public sealed class FatherUpdate
    {
        public readonly List<AddSkillStat> skillStats = new();
        public readonly List<AddCharacterStat> characterStats = new();
        public readonly List<int> addSkill = new();
    }

    /// <summary>One quality's description, a text key.</summary>
    public sealed class FatherDes
    {
        public string? des;
    }

    /// <summary>
    /// Fills <paramref name="fu"/> from an upgrade text: entries joined by ";", fields by ",", the first field the
    /// kind: 0 a skill stat of decimal values, 1 a character stat (hero, property, property type, value), 2 an added
    /// skill id. Other kinds are ignored; an empty text adds nothing.
    /// </summary>
    public static void ParseUpdate(FatherUpdate fu, string text)
    {
        ArgumentNullException.ThrowIfNull(fu);
        if (string.IsNullOrEmpty(text)) return;
        foreach (var entry in text.Split(';'))
        {
            var f = entry.Split(',');
            switch (Int(f[0], entry))
            {
                case 0:
                    var values = new float[f.Length - 1];
                    for (var i = 1; i < f.Length; i++) values[i - 1] = Float(f[i], entry);
                    fu.skillStats.Add(new AddSkillStat { values = values });
                    break;
                case 1:
                    if (f.Length < 5) throw new FormatException($"upgrade entry \"{entry}\" must be \"1,HeroId,PropId,PropType,Value\"");
                    fu.characterStats.Add(new AddCharacterStat
                    {
                        HeroId = Int(f[1], entry), PropId = Int(f[2], entry), PropType = Int(f[3], entry), Value = Float(f[4], entry),
                    });
                    break;
                case 2:
                    if (f.Length < 2) throw new FormatException($"upgrade entry \"{entry}\" must be \"2,SkillId\"");
                    fu.addSkill.Add(Int(f[1], entry));
                    break;
            }
        }
    }

    public static void ParseDes(FatherDes fd, string text)
    {
        ArgumentNullException.ThrowIfNull(fd);
        fd.des = text;
    }

    private static int Int(string field, string entry) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"upgrade entry \"{entry}\": \"{field}\" is not a whole number");

    private static float Float(string field, string entry) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new FormatException($"upgrade entry \"{entry}\": \"{field}\" is not a number");

    public override string ToString() => Data.ToString();
}
