using System.Globalization;

namespace Lanternhold.Game.State;

/// <summary>
/// The position on the world map ("Map"): the mode in use (0 easy, 1 hard) and the current level id of each mode.
/// A level id is two digits of map number and three of stage number ("01001" is map 1, stage 1).
/// </summary>
public sealed class MapDoc : SaveDoc<MapDoc.DocData>
{
    public const string FirstLevelId = "01001";

    public sealed class DocData : CommonDocData
    {
        public int CurMode;
        public string? CurEasyLevelId = FirstLevelId;
        public string? CurHardLevelId;
    }

    public static MapDoc Doc => SaveDocManager.Instance.Map;

    /// <summary>Hard mode (1) sticks only once a hard level id is stored; otherwise writing stores 0.</summary>
    public int CurMode
    {
        get => Data.CurMode;
        set
        {
            Data.CurMode = Data.CurHardLevelId is not null ? value : 0;
            Save();
        }
    }

    /// <summary>The easy level reached; a stored id that is not a level id reads as the first level.</summary>
    public string? CurEasyLevelId
    {
        get => DocValues.LevelId(Data.CurEasyLevelId, FirstLevelId, "Map.CurEasyLevelId");
        set { Data.CurEasyLevelId = value; Save(); }
    }

    /// <summary>The hard level reached, none before hard mode opened; a stored id that is not a level id reads as none.</summary>
    public string? CurHardLevelId
    {
        get => DocValues.LevelId(Data.CurHardLevelId, null, "Map.CurHardLevelId");
        set { Data.CurHardLevelId = value; Save(); }
    }

    public string? CurLevelId => UsesHard ? CurHardLevelId : CurEasyLevelId;

    public int CurEasyMapId => MapIdOf(CurEasyLevelId);

    public int CurHardMapId => MapIdOf(CurHardLevelId);

    public int CurMapId => UsesHard ? CurHardMapId : CurEasyMapId;

    private bool UsesHard => Data.CurMode == 1 && CurHardLevelId is not null;

    /// <summary>The absolute value of the signed number in the first two characters; an error for anything else.</summary>
    public static int MapIdOf(string? levelId)
    {
        if (levelId is null || levelId.Length < 2) throw new FormatException($"level id \"{levelId}\" has no map number");
        return Math.Abs(int.Parse(levelId.AsSpan(0, 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
    }
}
