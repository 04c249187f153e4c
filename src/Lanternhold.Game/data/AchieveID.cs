/*
 * Names achievement ids for AchieveModule.GetDataById, which casts a member to int to look up the
 * table row, so renumbering one selects a different row.
 */
namespace Lanternhold.Game.Data;

/// <summary>The achievements the trackers count, 1 to 24.</summary>
public enum AchieveID
{
    /// <summary>
    /// Numbering starts at 1, so default(AchieveID), 0, matches no member.
    /// </summary>
    Achieve_1 = 1,
    Achieve_2 = 2,
    Achieve_3 = 3,
    Achieve_4 = 4,
    Achieve_5 = 5,
    Achieve_6 = 6,
    Achieve_7 = 7,
    Achieve_8 = 8,
    Achieve_9 = 9,
    Achieve_10 = 10,
    Achieve_11 = 11,
    Achieve_12 = 12,
    Achieve_13 = 13,
    Achieve_14 = 14,
    Achieve_15 = 15,
    Achieve_16 = 16,
    Achieve_17 = 17,
    Achieve_18 = 18,
    Achieve_19 = 19,
    Achieve_20 = 20,
    Achieve_21 = 21,
    Achieve_22 = 22,
    Achieve_23 = 23,
    Achieve_24 = 24,
}
