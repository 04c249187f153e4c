/*
 * Describes the console's object tree and registers it, along with a separate level button, under
 * the paths both are looked up by. Register hands the registry builder functions rather than
 * finished nodes. Tree assembles the window from ConsoleParts pieces, and LevelButton supplies
 * both the node inside page 2 and the separate layout, so the two stay alike. No click handlers
 * are attached here: fields and buttons are told apart by their node names alone.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Dev;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the game console, "Prefab/UI/UIView/GameConsole": page 1 with the resource and item fields and the
/// preset actions, page 2 with a start button per first-chapter level (copies of its hidden "Template").
/// </summary>
public static class GameConsoleTemplate
{
    public const string Path = ViewManager.DefaultResPath + GameConsole.Name;

    /// <summary>The level button the console copies for each level: the layout of its "Content/Page2/Template".</summary>
    public const string LevelButtonPath = UIItemBase.ResPath + GameConsole.Name + "Level";

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        // The lambda is needed because LevelButton takes a name while the registry wants a builder
        // without arguments; Tree already has that shape and is passed directly.
        UiTemplates.Register(registry, LevelButtonPath, () => LevelButton("Level"));
    }

    /// <summary>
    /// The width of 180 matches the cell width of the grid in page 2, so a copy keeps its shape
    /// there. The position of 0, 0 doesn't matter once a layout group places the button.
    /// </summary>
    private static UiNode LevelButton(string name) => ConsoleParts.Button(name, 0f, 0f, 180f, "level");

    /// <summary>
    /// Positions count from the parent's centre, y upwards, so nested groups add up: "GetAllRes"
    /// sits at 250 - 200 + 90 + 45 = 185 above the content's centre. Page1 covers y 600 to -100 and
    /// Page2 -100 to -700, so the pages meet without overlapping; making one taller means moving
    /// the other.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(GameConsole.Name).Fill().With<GameConsole>().Add(
            ConsoleParts.Content(1000f, 1500f).Add(
                ConsoleParts.Label("Title", -60f, 690f, 700f, 80f, "Game console"),
                DialogParts.CloseButton("Close", 430f, 690f),
                ConsoleParts.Label("Message", 0f, 610f, 960f, 60f, ""),
                UiNode.Make("Page1").At(0f, 250f, 960f, 700f).Add(
                    ConsoleParts.Group("Res", 0f, 220f, 960f, 260f).Add(
                        ConsoleParts.Input("GoldCount", -320f, 80f, 300f, "gold"),
                        ConsoleParts.Input("DiamondCount", 0f, 80f, 300f, "diamonds"),
                        ConsoleParts.Input("TalentCount", 320f, 80f, 300f, "research"),
                        ConsoleParts.Input("SpiritCount", -320f, 0f, 300f, "souls"),
                        ConsoleParts.Input("MatCount", 0f, 0f, 300f, "material"),
                        ConsoleParts.Button("GetRes", 320f, 0f, 300f, "Add resources")),
                    ConsoleParts.Group("Item", 0f, 40f, 960f, 90f).Add(
                        ConsoleParts.Input("ItemID", -320f, 0f, 300f, "item id"),
                        ConsoleParts.Input("ItemCount", 0f, 0f, 300f, "count"),
                        ConsoleParts.Button("GetItem", 320f, 0f, 300f, "Add item")),
                    ConsoleParts.Group("Preset", 0f, -200f, 960f, 300f).Add(
                        ConsoleParts.Group("Node", 0f, 90f, 960f, 170f).Add(
                            ConsoleParts.Button("GetAllRes", -320f, 45f, 300f, "All resources"),
                            ConsoleParts.Button("GetAllItem", 0f, 45f, 300f, "All items"),
                            ConsoleParts.Button("GetAllTalent", 320f, 45f, 300f, "Research +200"),
                            ConsoleParts.Button("UpgradeHeroLevel", -320f, -45f, 300f, "Heroes level 20"),
                            ConsoleParts.Button("UnlockLevel", 0f, -45f, 300f, "Unlock levels")),
                        ConsoleParts.Group("Node (1)", -320f, -80f, 300f, 70f).Add(
                            ConsoleParts.Button("CleanAllItem", 0f, 0f, 300f, "Clear items")),
                        ConsoleParts.Group("Node (2)", 0f, -80f, 300f, 70f).Add(
                            ConsoleParts.Button("DowngradeHeroLevel", 0f, 0f, 300f, "Heroes level 1")),
                        ConsoleParts.Group("Node (3)", 320f, -80f, 300f, 70f).Add(
                            ConsoleParts.Button("CleanAllRes", 0f, 0f, 300f, "Clear resources")))),
                UiNode.Make("Page2").At(0f, -400f, 960f, 600f).Add(
                    ConsoleParts.Label("LevelsTitle", 0f, 270f, 960f, 60f, "Start a level of chapter 1"),
                    UiNode.Make("LevelGroup").At(0f, -30f, 960f, 520f).With<GridLayoutGroup>(grid =>
                    {
                        // Five columns fit the group's 960 width (5 * 180 + 4 * 12 = 948) and six
                        // rows its 520 height (6 * 70 + 5 * 12 = 480), which leaves room for 30
                        // level buttons.
                        grid.cellSize = new System.Numerics.Vector2(180f, 70f);
                        grid.spacing = new System.Numerics.Vector2(12f, 12f);
                    }),
                    LevelButton("Template"))));
}
