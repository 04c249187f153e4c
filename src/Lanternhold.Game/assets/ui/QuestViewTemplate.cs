/*
 * Builds the quest screen and its two kinds of row, and registers all three. Tree lays two tabs
 * over two list panels that share one rectangle, so only one panel should be shown at a time. Both
 * row kinds come from the generic Row, which differs by component type and by whether there is an
 * icon.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the quests "Prefab/UI/UIView/QuestView" (two tabs over two scrolling lists) and of its rows "Prefab/UI/UIItem/QuestItemDaily" and "…/QuestItemAchieve".</summary>
public static class QuestViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + QuestView.ViewName;
    public const float RowHeight = 220f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(QuestItemDaily), () => Row<QuestItemDaily>(icon: false));
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(QuestItemAchieve), () => Row<QuestItemAchieve>(icon: true));
    }

    /// <summary>
    /// The tabs end at 150 + 120 = 270 and the panels start 290 from the top, so a taller tab band
    /// needs a larger top inset. The daily panel starts shown and the achievement panel hidden.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(QuestView.ViewName).Fill().With<QuestView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupWindows").Fill().Add(UiNode.Make("Windows").Fill()),
                UiNode.Make("QuestPanel").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1560f).Image(LiveOpsColors.Panel).With<CanvasGroup>().Add(
                    UiNode.Make("lblTitle").TopBand(110f, 20f, 140f, 140f).Text("", 56, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 24f, 24f, 100f, 100f),
                    UiNode.Make("Titles").TopBand(120f, 150f, 30f, 30f).With<HorizontalLayoutGroup>(h =>
                    {
                        h.spacing = 20f;
                        // The two tabs share the band's width equally: 980 - 60 = 920, less the
                        // spacing of 20, gives 450 each.
                        h.childControlWidth = h.childForceExpandWidth = true;
                        h.childControlHeight = h.childForceExpandHeight = true;
                    }).With<ToggleGroup>().Add(Tab("btnDaily"), Tab("btnAchieve")),
                    UiNode.Make("Panels").Fill(30f, 40f, 30f, 290f).Add(
                        LiveOpsLayout.ScrollList(UiNode.Make("panelDaily").Fill().With<CanvasGroup>(), 16f),
                        LiveOpsLayout.ScrollList(UiNode.Make("panelAchieve").Fill().With<CanvasGroup>(), 16f).Active(false)))));

    /// <summary>A tab that starts off; the screen turns the daily one on at its first opening.</summary>
    private static UiNode Tab(string name) => TaskViewTemplate.Tab(name, false);

    private static UiNode Row<T>(bool icon) where T : QuestItem, new()
    {
        // The icon covers 20 to 130, so the texts and bar start at 150 beside it, or at 24 without
        // it.
        var left = icon ? 150f : 24f;
        // The 330 right inset keeps the texts clear of the reward, which reaches 200 + 116 = 316
        // from the right edge. btnGet and picGou share a centre 105 from that edge, so the mark,
        // hidden at first, takes the button's place.
        var animation = UiNode.Make("Animation").Fill().Image(LiveOpsColors.Row, raycastTarget: false).Add(
            UiNode.Make("lblName").TopBand(50f, 14f, left, 330f).Text("", 38, LiveOpsColors.Title, TextAnchor.MiddleLeft),
            UiNode.Make("lblDes").TopBand(70f, 66f, left, 330f).Text("", 30, LiveOpsColors.Soft, TextAnchor.UpperLeft),
            LiveOpsLayout.Bar(UiNode.Make("Bar").TopBand(46f, 150f, left, 330f), 30),
            UiNode.Make("Reward").Anchor(1f, 0.5f).At(-200f, 0f, 116f, 170f).Add([
                .. LiveOpsLayout.RewardSlot(4f, 100f),
                UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(40f, 52f).Text("", 34, LiveOpsColors.Ink)]),
            LiveOpsLayout.Button("btnGet", "Get", LiveOpsColors.Claim, 38).Anchor(1f, 0.5f).At(-20f, 0f, 170f, 86f),
            UiNode.Make("picGou").Anchor(1f, 0.5f).At(-55f, 0f, 100f, 100f).Image(LiveOpsColors.Done, raycastTarget: false).Active(false)
                .Add(UiNode.Make("lblMark").Fill().Text("\u2605", 60, LiveOpsColors.Title)));
        // Daily rows have no picIcon node at all, so code shared by both kinds cannot count on
        // finding one.
        if (icon) animation.Add(UiNode.Make("picIcon").Anchor(0f, 0.5f).At(20f, 0f, 110f, 110f).Image(LiveOpsColors.Ink, raycastTarget: false));
        // The root's name matches the last part of the path the row is registered under, because
        // both come from the type's name.
        return UiNode.Make(typeof(T).Name).Size(0f, RowHeight).With<T>().Add(animation);
    }
}
