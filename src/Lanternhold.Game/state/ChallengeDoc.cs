/*
 * Keeps one saved counter per challenge mode; each property setter writes through to Data and
 * saves at once, and OnNewDay sets them all back to zero.
 */
namespace Lanternhold.Game.State;

/// <summary>Entries into the three challenge modes today ("Challenge"); the challenge screen sets the limits.</summary>
public sealed class ChallengeDoc : SaveDoc<ChallengeDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public int GoldMineJoinCount;
        public int SoleJoinCount;
        public int MithrilJoinCount;
    }

    public static ChallengeDoc Doc => SaveDocManager.Instance.Challenge;

    public int GoldMineJoinCount { get => Data.GoldMineJoinCount; set { Data.GoldMineJoinCount = value; Save(); } }
    public int SoleJoinCount { get => Data.SoleJoinCount; set { Data.SoleJoinCount = value; Save(); } }
    public int MithrilJoinCount { get => Data.MithrilJoinCount; set { Data.MithrilJoinCount = value; Save(); } }

    /// <summary>
    /// Writes to Data directly rather than through the setters, so the whole reset takes one Save
    /// instead of three.
    /// </summary>
    public void OnNewDay()
    {
        Data.GoldMineJoinCount = 0;
        Data.SoleJoinCount = 0;
        Data.MithrilJoinCount = 0;
        Save();
    }
}
