/*
 * Lays out a console for drawing chests in batches and registers it under its view path. The tree
 * is fixed except for the pool tallies, which a loop generates as numbered label pairs. Positions
 * are offsets from the middle of the enclosing box, with y growing upwards.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Dev;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the treasure console, "Prefab/UI/UIView/TreasureTestConsole": the chest id and its counters, the
/// opening buttons, and the tallies of the five pools.
/// </summary>
public static class TreasureTestConsoleTemplate
{
    public const string Path = ViewManager.DefaultResPath + TreasureTestConsole.Name;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The buttons stand 172 apart and are 160 wide, leaving gaps of 12; the outer edges reach 344
    /// + 80 = 424, just inside the group's half width of 430.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(TreasureTestConsole.Name).Fill().With<TreasureTestConsole>().Add(
            ConsoleParts.Content(900f, 760f).Add(
                ConsoleParts.Label("Title", -60f, 320f, 600f, 80f, "Chest draws"),
                DialogParts.CloseButton("Close", 385f, 320f),
                ConsoleParts.Group("Input", 0f, 200f, 860f, 80f).Add(
                    ConsoleParts.Input("id", -280f, 0f, 280f, "chest id"),
                    ConsoleParts.Label("Pool", 150f, 0f, 520f, 70f, "", TextAnchor.MiddleLeft)),
                ConsoleParts.Group("Btn", 0f, 80f, 860f, 80f).Add(
                    ConsoleParts.Button("one", -344f, 0f, 160f, "1"),
                    ConsoleParts.Button("ten", -172f, 0f, 160f, "10"),
                    ConsoleParts.Button("fifty", 0f, 0f, 160f, "50"),
                    ConsoleParts.Button("thousand", 172f, 0f, 160f, "1000"),
                    ConsoleParts.Button("clear", 344f, 0f, 160f, "Clear")),
                ConsoleParts.Group("Result", 0f, -150f, 860f, 300f).Add(Tallies())));

    /// <summary>Pool 1 to 5 over their counts "R1" to "R5", then the total.</summary>
    private static UiNode[] Tallies()
    {
        var nodes = new List<UiNode>();
        // Counting starts at 1 because the number goes into both the node names and the visible
        // captions.
        for (var pool = 1; pool <= 5; pool++)
        {
            // Centres the columns on pool 3: pool 1 gives -344, pool 3 gives 0 and pool 5 gives
            // 344, in line with the buttons above.
            var x = (pool - 3) * 172f;
            nodes.Add(ConsoleParts.Label("Title" + pool, x, 70f, 160f, 70f, "pool " + pool));
            nodes.Add(ConsoleParts.Label("R" + pool, x, 0f, 160f, 70f, "0"));
        }
        nodes.Add(ConsoleParts.Label("TotalTitle", -100f, -90f, 200f, 70f, "total"));
        nodes.Add(ConsoleParts.Label("Total", 100f, -90f, 200f, 70f, "0"));
        return nodes.ToArray();
    }
}
