namespace Lanternhold.DataGen.design;

/// <summary>The English texts of the tutorials: the overlay's hint and the tips shown while a step is current.</summary>
public static class GuideTexts
{
    public static void Fill(DesignSet set)
    {
        set.Text("guide_continue", "Tap anywhere to continue");
        set.Text("guide_move", "Drag anywhere on the screen to move your hero");
        set.Text("guide_exp", "Walk over the experience gems to collect them");
        set.Text("guide_skill", "Fill the bar to level up, then choose a skill");
        set.Text("guide_tower1", "A tower! It keeps attacking until you destroy it");
        set.Text("guide_tower2", "Stand close to the tower to bring it down");
        set.Text("guide_press", "Tap here");
    }
}
