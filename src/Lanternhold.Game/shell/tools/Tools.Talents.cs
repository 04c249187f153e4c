using System.Text;
using Lanternhold.Engine;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    private const string LearnedTalentColor = "<color=#D09A38>";
    private const string UnlearnedTalentColor = "<color=#BDB5A5>";

    /// <summary>The talent of that id (its <c>FatherID</c>); none when the talent table has no such talent.</summary>
    public static TalentItemData? GetTalentItem(int id) => DataManager.GetTalentData().GetDataById(id);

    /// <summary>The talent of that id when the player has learned at least one of its levels; none otherwise.</summary>
    public static TalentItemData? GetLearnedTalentItem(int id) => GetTalentItem(id) is { LevelCount: > 0 } talent ? talent : null;

    public static bool IsLearnedTalent(int id) => GetLearnedTalentItem(id) is not null;

    /// <summary>The description of the talent's current level.</summary>
    public static string FormatTalentDes(TalentItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var row = data.Data;
        Log.Info("talent data id:" + DecimalKey.Of(row.id));
        return GetLocalString(row.description);
    }

    /// <summary>
    /// Every level's description, one a line in level order: the levels learned in gold, the others in grey.
    /// Empty for a talent without levels.
    /// </summary>
    public static string FormatTalentAllDes(TalentItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var learned = data.LevelCount;
        var text = new StringBuilder();
        for (var i = 0; i < data.items.Count; i++)
        {
            if (i > 0) text.Append('\n');
            text.Append(i < learned ? LearnedTalentColor : UnlearnedTalentColor)
                .Append(GetLocalString(data.items[i].description))
                .Append("</color>");
        }
        return text.ToString();
    }

    /// <summary>The description of the talent's current level read as a format without values, so "{{" shows as "{".</summary>
    public static string FormatTalentDes1(TalentItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return SafeFormat(GetLocalString(data.Data.description));
    }
}
