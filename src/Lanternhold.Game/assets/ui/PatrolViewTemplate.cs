/*
 * Builds the patrol screen as a node tree and registers it together with its reward cell. Tree
 * stacks bands down one panel, calling Scene for the fight and QuickPatrol for the hidden overlay,
 * and RewardGrid gives both the panel and the overlay the same scrolling grid. The fight figures
 * are driven by four Selector nodes, which Scene links to them by path from the view's root, so
 * those paths and the node names have to change together.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell.Selectors;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the patrol screen, "Prefab/UI/UIView/PatrolView": the fight scene, the time gathered, the reward
/// grid and the two buttons, with the quick-patrol panel over it (hidden until opened).
/// </summary>
public static class PatrolViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + PatrolView.ViewName;
    /// <summary>
    /// Path of the selectors' parent, starting below the view's root. Renaming or moving Content,
    /// GroupPatrol, Animation or Actor means changing this too, or the links in Scene no longer
    /// point at the selectors.
    /// </summary>
    private const string Actor = "Content/GroupPatrol/Animation/Actor/";
    public const int HeroCount = 5;

    /// <summary>The enemy figures of the fight scene, one per enemy selector value from 0.</summary>
    public static readonly IReadOnlyList<string> EnemyFigures = [ArtNames.EnemySlime, ArtNames.EnemyBat, ArtNames.EnemySkeleton];

    /// <summary>Registers the screen and its reward cell.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        PatrolRewardItemTemplate.Register(registry);
    }

    /// <summary>
    /// A band is given as height, distance from the top, then side insets. The timer title covers
    /// 590 to 646 and the timer 646 to 726, so a taller band has to push down those after it. The
    /// last text ends at 1392, and the buttons' tops are at 1640 - 60 - 130 = 1450.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(PatrolView.ViewName).Fill().With<PatrolView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupPatrol").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1640f).Image(LiveOpsColors.Panel).Add(
                    UiNode.Make("lblTitle").TopBand(100f, 20f, 140f, 140f).Text("", 54, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52),
                        24f, 24f, 100f, 100f),
                    Scene(),
                    UiNode.Make("lblTimerTitle").TopBand(56f, 590f, 40f, 40f).Text("", 36, LiveOpsColors.Soft),
                    UiNode.Make("lblTimer").TopBand(80f, 646f, 40f, 40f).Text("00:00:00", 60, LiveOpsColors.Title),
                    UiNode.Make("lblRewardTitle").TopBand(60f, 750f, 40f, 40f).Text("", 40, LiveOpsColors.Ink),
                    RewardGrid(UiNode.Make("ScrollView").TopBand(450f, 820f, 40f, 40f)),
                    UiNode.Make("lblRewardDes").TopBand(50f, 1288f, 40f, 40f).Text("", 32, LiveOpsColors.Soft),
                    UiNode.Make("lblRewardDes2").TopBand(50f, 1342f, 40f, 40f).Text("", 32, LiveOpsColors.Soft),
                    LiveOpsLayout.Button("btnQuick", "Quick", LiveOpsColors.Refresh, 40)
                        .Anchor(0f, 0f).At(60f, 60f, 400f, 130f),
                    LiveOpsLayout.Button("btnReceive", "Collect", LiveOpsColors.Claim, 40)
                        .Anchor(1f, 0f).At(-60f, 60f, 400f, 130f)),
                QuickPatrol()));

    /// <summary>A scrolling grid of reward cells, five to a row.</summary>
    internal static UiNode RewardGrid(UiNode node) =>
        node.Image(LiveOpsColors.Slot with { a = 0.5f }, raycastTarget: true).With<ScrollRect>(s =>
        {
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
            // Both lookups need the children that are added further down the chain, so this
            // callback has to run after they exist.
            s.viewport = s.transform.Find("Viewport") as RectTransform;
            // Grid starts at height 0 and the size fitter grows it to its rows. Two rows take 2 *
            // 200 + 16 = 416 and fit the main panel's viewport of 450 - 20 = 430; a third makes
            // 632, and the grid scrolls.
            s.content = s.transform.Find("Viewport/Grid") as RectTransform;
        }).Add(
            UiNode.Make("Viewport").Fill(10f, 10f, 10f, 10f).With<RectMask2D>().Add(
                UiNode.Make("Grid").TopBand(0f)
                    .With<GridLayoutGroup>(g =>
                    {
                        g.cellSize = new Vector2(PatrolRewardItemTemplate.Width, PatrolRewardItemTemplate.Height);
                        g.spacing = new Vector2(12f, 16f);
                        g.childAlignment = TextAnchor.UpperCenter;
                    })
                    .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)));

    /// <summary>
    /// The fight scene: the hero figure of the hero selector's value on the left, the enemy figure of the enemy
    /// selector's value on the right (none for −1); the enemy recoils while it is hit and the hero lunges while attacking.
    /// </summary>
    private static UiNode Scene()
    {
        var heroes = UiNode.Make("Heroes").Anchor(0.25f, 0.5f).At(0f, 0f, 260f, 260f)
            .With<SelectScale>(s =>
            {
                // Key and Value pair up by index: selector value 0 gives scale 1 and value 1 gives
                // 1.1, so the 260 figure lunges to 286.
                s.Key = [0, 1];
                s.Value = [1f, 1.1f];
            }).Link<SelectScale, Selector>(Actor + "HeroAnimSelector", (l, s) => l.selector = s);
        for (var id = 1; id <= HeroCount; id++)
        {
            // The callback captures this copy because the for loop has a single id for its whole
            // run: a callback run after the loop would read 6 for every hero.
            var value = id;
            heroes.Add(UiNode.Make("hero" + id).Fill().Image(Color.white, ArtNames.Hero1, raycastTarget: false)
                .With<SelectActive>(a => a.Value = value).Link<SelectActive, Selector>(Actor + "HeroSelector", (l, s) => l.selector = s));
        }
        var enemies = UiNode.Make("Enemys").Anchor(0.72f, 0.5f).At(0f, 0f, 240f, 240f)
            .With<SelectScale>(s =>
            {
                s.Key = [0, 1];
                s.Value = [1f, 0.85f];
            }).Link<SelectScale, Selector>(Actor + "EnemyAnimSelector", (l, s) => l.selector = s);
        for (var i = 0; i < EnemyFigures.Count; i++)
        {
            // Copied for the same reason as the hero id. The index is also the selector value, so
            // inserting a figure in the middle of EnemyFigures shifts the values of those after
            // it.
            var value = i;
            enemies.Add(UiNode.Make("enemy" + i).Fill().Image(Color.white, EnemyFigures[i], raycastTarget: false)
                .With<SelectActive>(a => a.Value = value).Link<SelectActive, Selector>(Actor + "EnemySelector", (l, s) => l.selector = s));
        }
        // EnemySelector starts at -1 because 0 is already the first enemy. Heroes and enemies come
        // after Ground so that they draw over it.
        return UiNode.Make("Animation").TopBand(440f, 130f, 30f, 30f).Image(LiveOpsColors.Scene, raycastTarget: false).Add(
            UiNode.Make("Actor").Fill().Add(
                UiNode.Make("HeroSelector").With<Selector>(),
                UiNode.Make("EnemySelector").With<Selector>(s => s.Value = -1),
                UiNode.Make("HeroAnimSelector").With<Selector>(),
                UiNode.Make("EnemyAnimSelector").With<Selector>(),
                UiNode.Make("Ground").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 90f).Image(LiveOpsColors.PanelEdge, raycastTarget: false),
                heroes,
                enemies));
    }

    /// <summary>
    /// The parts are siblings of Frame, placed from the screen's centre, so moving Frame alone
    /// leaves them behind. lblTitle, btnClose, lblRewardDes and ScrollView repeat names from the
    /// main panel and have to be looked up from this node. lblConsume sits 10 above btnBuy, whose
    /// top is at -340 + 65 = -275.
    /// </summary>
    private static UiNode QuickPatrol() =>
        UiNode.Make("QuickPatrolView").Fill().Image(LiveOpsColors.Dim).With<QuickPatrolView>().Active(false).Add(
            UiNode.Make("Frame").Anchor(0.5f, 0.5f).At(0f, 40f, 920f, 1020f).Image(LiveOpsColors.Panel, raycastTarget: false),
            UiNode.Make("lblTitle").Anchor(0.5f, 0.5f).At(0f, 470f, 640f, 100f).Text("", 50, LiveOpsColors.Title),
            LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52)
                .Anchor(0.5f, 0.5f).At(380f, 470f, 100f, 100f),
            UiNode.Make("lblRewardDes").Anchor(0.5f, 0.5f).At(0f, 360f, 820f, 90f).Text("", 34, LiveOpsColors.Soft,
                more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 26; t.resizeTextMaxSize = 34; }),
            RewardGrid(UiNode.Make("ScrollView").Anchor(0.5f, 0.5f).At(0f, 60f, 840f, 460f)),
            UiNode.Make("lblRemain").Anchor(0.5f, 0.5f).At(-210f, -230f, 360f, 56f).Text("1/1", 36, LiveOpsColors.Ink),
            LiveOpsLayout.Button("btnAds", "Video", LiveOpsColors.Claim, 38)
                .Anchor(0.5f, 0.5f).At(-210f, -340f, 360f, 130f),
            LiveOpsLayout.Button("btnBuy", "Energy", LiveOpsColors.Refresh, 38)
                .Anchor(0.5f, 0.5f).At(210f, -340f, 360f, 130f).Add(
                    UiNode.Make("lblConsume").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 0f).Pos(0f, 10f).Size(0f, 56f)
                        .Text("30", 36, LiveOpsColors.Title)));
}
