/*
 * Registers its texts through DesignSet.Text, which throws if a key comes again with different
 * words. Design.Build runs this before Translations.Fill, so the other languages can follow these
 * keys. None of the key prefixes here is in LobbyTexts, so LobbyTexts.Shows returns false for
 * them.
 */
namespace Lanternhold.DataGen.design;

/// <summary>The English texts of the battle's heads-up screen: the hard-mode panel, the warning banners and the skill chest.</summary>
public static class BattleScreenTexts
{
    public static void Fill(DesignSet set)
    {
        set.Text("battleview_debuff_title", "Hard mode");
        set.Text("battleview_debuff_tap", "Tap to start");
        set.Text("battleview_boss", "BOSS");
        set.Text("battletips_boss1", "Warning: the boss approaches");
        set.Text("battletips_elite", "An elite enemy appears");
        set.Text("battletips_special", "Something strange is coming");
        set.Text("battletips_tower", "Destroy the towers");
        set.Text("battletips_bossshield", "The boss is shielded");
        set.Text("battletips_bosskilled", "Boss defeated!");
        set.Text("battlechestview_title", "Skill Chest");
        set.Text("battlechestview_tap", "Tap each card to turn it over");
        set.Text("battlechestview_done", "All yours!");
        set.Text("battlechestview_receive", "Collect");
        // {0} is a format slot for a value, so rewording must keep it.
        set.Text("battlechestview_gold", "x {0}");
    }
}
