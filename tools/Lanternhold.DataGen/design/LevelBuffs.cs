/*
 * Turns a fixed table of debuffs into LevelBuffs rows of a DesignSet, passing each title and
 * description through the set's Text method. The rows carry wording and an id but no strength or
 * duration, so a figure such as the 30% in Heavy Legs is plain text, and editing it here changes
 * only the description.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The names of the hard-mode debuffs (the ids of the battle's debuff catalogue that have an effect); the map and
/// battle screens show the rows a level's battle numbers list.
/// </summary>
public static class LevelBuffs
{
    /// <summary>
    /// Ids are written out because they have gaps (9, 12 and 22 to 26), so position is not id: id
    /// 10 sits at index 8. The text of 27 quotes the title of 19, so rename them together.
    /// </summary>
    public static readonly (int id, string title, string description)[] Catalogue =
    [
        (1, "Enraged Bosses", "Bosses grow stronger as they are hurt."),
        (2, "Heavy Legs", "You move 30% slower."),
        (3, "Darkness", "The edges of the field are shrouded."),
        (4, "Frenzy", "Enemies move 50% faster."),
        (5, "Unshakeable", "Enemies cannot be slowed, frozen or stunned."),
        (6, "Storm Sickness", "Lightning and wind skills daze you for a moment."),
        (7, "Numbing Cold", "Frost skills slow you for a while."),
        (8, "Sealed Choice", "One card of every level-up is locked."),
        (10, "Restless Ground", "Standing still for 5 seconds costs 20% of your health."),
        (11, "Warded Foes", "Every enemy shrugs off its first hit."),
        (13, "Weak Arms", "Your attack is 30% lower."),
        (14, "Frail", "Your maximum health is 30% lower."),
        (15, "Doused", "Your fire is weaker."),
        (16, "Thawed", "Your ice is weaker."),
        (17, "Grounded", "Your lightning is weaker."),
        (18, "Dull Mind", "You gain 30% less experience."),
        (19, "Volatile Foes", "Enemies explode when they fall."),
        (20, "Bleeding Steps", "Every 10 steps cost 7% of your health."),
        (21, "Volatile Core", "You carry a core that bursts when you fall."),
        (27, "Volatile Horde", "Enemies burst when they fall; beside Volatile Foes, twice over."),
        (28, "Giant", "You are half again as large."),
        (29, "Restless Dead", "A spirit rises wherever an enemy falls."),
        (30, "No Remedies", "No health potions drop."),
        (31, "Volatile Touch", "Enemies that touch you explode."),
    ];

    /// <summary>
    /// Appends in table order without clearing, so a second call on the same set adds the rows
    /// again.
    /// </summary>
    public static void Fill(DesignSet set)
    {
        foreach (var (id, title, description) in Catalogue)
        {
            // The id forms both text keys, such as levelbuff_10_title and levelbuff_10_des, so ids
            // must stay unique.
            set.LevelBuffs.Add(new LevelBuff_Item
            {
                id = id, title = set.Text($"levelbuff_{id}_title", title), des = set.Text($"levelbuff_{id}_des", description),
            });
        }
    }
}
