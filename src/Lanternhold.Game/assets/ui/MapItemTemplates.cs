/*
 * Builds the node trees for the map page, the level card, the hard-mode debuff cell and the
 * boss-weakness icon. Register hands each builder to UiTemplates under a path taken from the
 * widget classes or MapView, and the builder fixes sizes, child names, draw order and starting
 * visibility. The Toggle callbacks look things up on the node itself, so they depend on running
 * once its components and children exist. Sizes are tied to MapViewTemplate: it supplies the page
 * size, and its rows must have room for the cards and cells.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Map;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the map screen's list widgets under "Prefab/UI/UIItem/": the map page, the level toggle and the
/// hard-mode debuff cell.
/// </summary>
public static class MapItemTemplates
{
    public const string IconsAtlas = MapArt.Atlas;
    /// <summary>A chapter's five level cards fill the level row between the lobby's columns.</summary>
    public const float LevelWidth = 132f, LevelHeight = 280f, LevelSpacing = 7f;
    /// <summary>
    /// The height equals the HardDebuff band in MapViewTemplate. With that row's spacing of 20,
    /// three cells take 3 × 300 + 2 × 20 = 940 of the 980 units available; a fourth would overrun.
    /// </summary>
    public const float DebuffWidth = 300f, DebuffHeight = 110f;

    public static readonly Color LevelBack = new(0.22f, 0.18f, 0.14f);
    public static readonly Color Selected = new(1f, 0.85f, 0.35f);

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, UIItemBase.ResPath + MapSelectItem.ItemName, MapPage);
        UiTemplates.Register(registry, UIItemBase.ResPath + MapLevelItem.ItemName, LevelToggle);
        UiTemplates.Register(registry, UIItemBase.ResPath + MapHardDebuffItem.ItemName, DebuffCell);
        UiTemplates.Register(registry, MapView.WeaknessIconPath, WeaknessIcon);
    }

    private static UiNode MapPage() =>
        UiNode.Make(MapSelectItem.ItemName).Size(MapViewTemplate.PageWidth, MapViewTemplate.PageHeight).With<MapSelectItem>().Add(
            UiNode.Make("Animation").Anchor(0.5f, 0.5f).At(0f, 0f, 880f, 520f).Add(
                UiNode.Make("picQuan").Fill().Image(Color.white, MapArt.Ring, MapArt.Atlas, false).Active(false),
                UiNode.Make("picIcon").Fill(20f, 20f, 20f, 20f).Image(Color.white, raycastTarget: false)));

    /// <summary>
    /// The root image is fully transparent and serves as the touch area, since the images inside
    /// turn raycasts off. The selection border comes from two nested fills: Reward is 132 - 2 × 6 =
    /// 120 wide, kuang_h reaches 6 past it on each side (132), and inner comes back to 120, leaving
    /// a 6-unit rim in the Selected colour. kuang_h, picDui and picSuo start hidden.
    /// </summary>
    private static UiNode LevelToggle() =>
        UiNode.Make(MapLevelItem.ItemName).Size(LevelWidth, LevelHeight).Image(new Color(0f, 0f, 0f, 0f)).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            // Sets the starting state without raising onValueChanged, so creating a card does not
            // count as a choice.
            t.SetIsOnWithoutNotify(false);
        }).With<MapLevelItem>().Add(
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("checkKuang").Fill().Image(LevelBack, raycastTarget: false),
                UiNode.Make("Reward").TopBand(176f, 8f, 6f, 6f).Add(
                    UiNode.Make("kuang_n").Fill().Image(LiveOpsColors.Slot, raycastTarget: false),
                    UiNode.Make("kuang_h").Fill(-6f, -6f, -6f, -6f).Image(Selected, raycastTarget: false).Active(false).Add(
                        UiNode.Make("inner").Fill(6f, 6f, 6f, 6f).Image(LiveOpsColors.Slot, raycastTarget: false)),
                    UiNode.Make("picIcon").Anchor(0.5f, 0.5f).At(0f, 0f, 100f, 100f).Image(Color.white, raycastTarget: false),
                    UiNode.Make("picDui").Anchor(1f, 0f).At(-24f, 24f, 48f, 48f).Image(Color.white, ItemArt.Tick, "Atlas/Items", false).Active(false),
                    UiNode.Make("picSuo").Anchor(0.5f, 0.5f).At(0f, 0f, 70f, 70f).Image(Color.white, MapArt.Lock, MapArt.Atlas, false).Active(false)),
                UiNode.Make("lblLevel").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 10f).Size(-8f, 80f)
                    // Set in the smallest readable size, at which the longest word of a name ("Etappe", "Étape") keeps to one line.
                    .Text("", 28, MapLevelItem.OpenColor, more: t => t.horizontalOverflow = HorizontalWrapMode.Wrap)));

    /// <summary>A boss-weakness icon of the level information, the size of the screen's hidden template icon.</summary>
    public static UiNode WeaknessIcon() => UiNode.Make("weakness").Size(80f, 80f).Image(Color.white, raycastTarget: false);

    /// <summary>
    /// Children draw in the order they are added: the "on" fill, the name over it, then lockKuang
    /// over both. lockKuang starts active, so a new cell looks locked until that node is switched
    /// off.
    /// </summary>
    private static UiNode DebuffCell() =>
        UiNode.Make(MapHardDebuffItem.ItemName).Size(DebuffWidth, DebuffHeight).Image(new Color(0.30f, 0.12f, 0.10f)).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            // Toggle shows this graphic while it is on and hides it while off. The path must match
            // the "parent" and "on" nodes below; a rename there makes Find return null and this
            // line throw.
            t.graphic = t.transform.Find("parent/on")!.gameObject.GetComponent<Image>();
            t.SetIsOnWithoutNotify(false);
        }).With<MapHardDebuffItem>().Add(
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("on").Fill().Image(new Color(0.62f, 0.22f, 0.14f), raycastTarget: false),
                UiNode.Make("lblName").Fill(10f, 6f, 10f, 6f).Text("", 32, LiveOpsColors.Ink, more: t =>
                {
                    // Long names first wrap inside the 280 by 98 label, then best fit shrinks them
                    // from 32 to no less than 24.
                    t.horizontalOverflow = HorizontalWrapMode.Wrap;
                    t.resizeTextForBestFit = true;
                    t.resizeTextMinSize = 24;
                    t.resizeTextMaxSize = 32;
                }),
                UiNode.Make("lockKuang").Fill().Image(new Color(0.14f, 0.12f, 0.11f), raycastTarget: false).Add(
                    UiNode.Make("picLock").Anchor(0.5f, 0.5f).At(0f, 0f, 60f, 60f).Image(Color.white, MapArt.Lock, MapArt.Atlas, false))));
}
