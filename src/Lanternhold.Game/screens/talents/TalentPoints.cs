using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// Talent points on the talent page in use: the points owned (<see cref="PlayerDoc.ResearchPoint"/>, earned by hero
/// level-ups) are never spent away; what is left is the points owned minus what the levels taken with points cost, so
/// lowering a level or resetting gives its points back at once. Levels paid with gold and souls on the talent screen
/// cost no points and are never taken back here.
/// </summary>
public static class TalentPoints
{
    private static IReadOnlyList<TalentItemData> Talents => DataManager.GetTalentData().itemList;

    /// <summary>Points owned minus the points the page's levels taken with points cost.</summary>
    public static int Left
    {
        get
        {
            var spent = 0;
            foreach (var talent in Talents) spent += talent.PointsSpent;
            return PlayerDoc.Doc.ResearchPoint - spent;
        }
    }

    /// <summary>A level can be taken while the talent has one left and the points left cover its cost.</summary>
    public static bool CanRaise(TalentItemData talent) => talent.CanLevel && Left >= talent.NextPointCost;

    /// <summary>A level can be given back while the talent holds a level taken with points.</summary>
    public static bool CanLower(TalentItemData talent) => talent.PointLevels > 0;

    /// <summary>Takes one level with points; false, changing nothing, when it cannot.</summary>
    public static bool Raise(TalentItemData talent)
    {
        if (!CanRaise(talent)) return false;
        var points = talent.PointLevels;
        talent.LevelCount += 1;
        talent.PointLevels = points + 1;
        return true;
    }

    /// <summary>Gives back the last level taken with points; false, changing nothing, when there is none.</summary>
    public static bool Lower(TalentItemData talent)
    {
        if (!CanLower(talent)) return false;
        var points = talent.PointLevels;
        talent.LevelCount -= 1;
        talent.PointLevels = points - 1;
        return true;
    }

    /// <summary>Gives back every level taken with points on the page in use; answers the points freed.</summary>
    public static int Reset()
    {
        var freed = 0;
        foreach (var talent in Talents)
        {
            var points = talent.PointLevels;
            if (points == 0) continue;
            freed += talent.PointsSpent;
            talent.LevelCount -= points;
            talent.PointLevels = 0;
        }
        return freed;
    }
}
