/*
 * Builds the developer console shown over a battle and registers it under its resource path. Tree
 * puts the printed text outside the "Content" panel and sorts the panel's controls into named
 * groups, most of them made by ConsoleParts helpers. Buttons and inputs are given just their own
 * name, while toggles are given their whole path from the root, so group names and toggle paths
 * have to change together.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Dev;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the battle console, "Prefab/UI/UIView/BattleConsole": the printed numbers down the left edge, and
/// the panel with the skill and enemy fields, the rule toggles and the preset actions.
/// </summary>
public static class BattleConsoleTemplate
{
    /// <summary>
    /// The same constant names the resource and the root node, so the two cannot drift apart.
    /// </summary>
    public const string Path = ViewManager.DefaultResPath + BattleConsole.Name;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// Start of the paths handed to the toggles under "PresetToggle". It has to match the nesting
    /// in Tree: the group "Node (5)" with the toggle "DropItem" gives "Content/PresetToggle/Node
    /// (5)/DropItem".
    /// </summary>
    private const string Toggles = "Content/PresetToggle";

    /// <summary>
    /// Positions inside a group count from that group. "Node" and "Node (1)" share y = 110 and
    /// together form one row of three toggles at x = -320, 0 and 320. Two groups are called "Node",
    /// one under "PresetToggle" and one under "Preset", so the name alone does not identify a
    /// group. PrintBattleAttributes sits under "Preset" and therefore spells out its path instead
    /// of using the Toggles prefix. The four preset buttons are 225 wide at steps of 240, which
    /// leaves 15 between them.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(BattleConsole.Name).Fill().With<BattleConsole>().Add(
            UiNode.Make("Print").Anchors(0f, 0f, 0.5f, 1f).Fill(24f, 24f, 0f, 200f)
                .Text("", ConsoleParts.TextSize, ConsoleParts.Ink, TextAnchor.UpperLeft),
            ConsoleParts.Content(1000f, 1320f).Add(
                ConsoleParts.Label("Title", -60f, 600f, 700f, 80f, "Battle console"),
                DialogParts.CloseButton("Close", 430f, 600f),
                ConsoleParts.Group("Left", -250f, 440f, 460f, 180f).Add(
                    ConsoleParts.Input("SkillID", 0f, 45f, 440f, "skill id"),
                    ConsoleParts.Button("GetSkill", 0f, -45f, 440f, "Get skill")),
                ConsoleParts.Group("Right", 250f, 440f, 460f, 180f).Add(
                    ConsoleParts.Input("MonsterID", -112f, 45f, 215f, "enemy id"),
                    ConsoleParts.Input("MonsterCount", 112f, 45f, 215f, "count"),
                    ConsoleParts.Button("SpawnMonster", 0f, -45f, 440f, "Spawn enemies")),
                ConsoleParts.Group("PresetToggle", 0f, 110f, 960f, 320f).Add(
                    ConsoleParts.Group("Node", 0f, 110f, 960f, 70f).Add(
                        ConsoleParts.Toggle(Toggles + "/Node/EnemySpawning", -320f, 0f, 300f, "Stop spawning"),
                        ConsoleParts.Toggle(Toggles + "/Node/DisableUpgradeUI", 0f, 0f, 300f, "No level-ups")),
                    ConsoleParts.Group("Node (1)", 320f, 110f, 300f, 70f).Add(
                        ConsoleParts.Toggle(Toggles + "/Node (1)/HeroImmortal", 0f, 0f, 300f, "Immortal")),
                    ConsoleParts.Group("Node (5)", -320f, 10f, 300f, 70f).Add(
                        ConsoleParts.Toggle(Toggles + "/Node (5)/DropItem", 0f, 0f, 300f, "Drop items")),
                    ConsoleParts.Group("Node (6)", 0f, 10f, 300f, 70f).Add(
                        ConsoleParts.Toggle(Toggles + "/Node (6)/DropExp", 0f, 0f, 300f, "Drop exp")),
                    ConsoleParts.Group("Node (7)", 320f, 10f, 300f, 70f).Add(
                        ConsoleParts.Toggle(Toggles + "/Node (7)/ShowPet", 0f, 0f, 300f, "Show pet")),
                    ConsoleParts.Group("Node (8)", -320f, -90f, 300f, 70f).Add(
                        ConsoleParts.Toggle(Toggles + "/Node (8)/EnemyHpBar", 0f, 0f, 300f, "Enemy HP bars"))),
                ConsoleParts.Group("Preset", 0f, -330f, 960f, 300f).Add(
                    ConsoleParts.Group("Node", 0f, 90f, 960f, 70f).Add(
                        ConsoleParts.Button("GameSpeed", -360f, 0f, 225f, "speed x1").With<Lanternhold.Game.Shell.Selectors.Selector>(),
                        ConsoleParts.Button("FillSkill", -120f, 0f, 225f, "Fill skills"),
                        ConsoleParts.Button("CleanSkill", 120f, 0f, 225f, "Clear skills"),
                        ConsoleParts.Button("GoTo430", 360f, 0f, 225f, "To the boss")),
                    ConsoleParts.Group("Node (2)", -320f, -10f, 300f, 70f).Add(
                        ConsoleParts.Button("HeroDamageReduce", 0f, 0f, 300f, "Damage -99%")),
                    ConsoleParts.Group("Node (3)", 0f, -10f, 300f, 70f).Add(
                        ConsoleParts.Toggle("Content/Preset/Node (3)/PrintBattleAttributes", 0f, 0f, 300f, "Print numbers")),
                    ConsoleParts.Group("Node (4)", 320f, -10f, 300f, 70f).Add(
                        ConsoleParts.Button("Win", 0f, 0f, 300f, "Win now")))));
}
