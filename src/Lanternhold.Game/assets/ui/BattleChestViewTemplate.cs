/*
 * Builds the chest screen as a tree of UI nodes and registers it under the view's resource path.
 * Register passes Tree on as a delegate, and Tree calls Card once for each of the three cards.
 * Labels start empty and icons plain white, so this code sets only places, colours and components.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the battle chest, "Prefab/UI/UIView/BattleChestView": a dimmed battle, the title, three cards in a row
/// (two skills and the gold), the hint under them and the collect button. A card is one big tap area; its back
/// covers the face until it is turned.
/// </summary>
public static class BattleChestViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.BattleChestView;
    /// <summary>
    /// CardGap is the step from one card's centre to the next, not the space between them: 330 -
    /// 300 leaves 30 units free.
    /// </summary>
    public const float CardWidth = 300f, CardHeight = 420f, CardGap = 330f;

    public static readonly Color Back = new(0.36f, 0.22f, 0.12f);
    public static readonly Color BackMax = new(0.86f, 0.66f, 0.22f);

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The row is 3 * 330 = 990 wide. The outer cards stand at -330 and 330 and reach 480 to either
    /// side, inside the row's 495.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.BattleChestView).Fill().With<BattleChestView>().Add(
            DialogParts.Dim(),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("lblTitle").At(0f, 520f, 800f, 120f).Text("", 72, DialogColors.Gold),
                UiNode.Make("itemAnchor").At(0f, 80f, 3f * CardGap, CardHeight).Add(
                    Card("Skill1", -CardGap), Card("Skill2", 0f), Card("Gold", CardGap)),
                UiNode.Make("BG").At(0f, -260f, 900f, 100f).Add(
                    UiNode.Make("lblStatic").Fill().Text("", 44, DialogColors.Soft)),
                UiNode.Make("btnReceive").At(0f, -440f, 420f, 130f).Image(DialogColors.Ok).Button().Add(
                    UiNode.Make("Text").Fill().Text("", 52, DialogColors.Ink))));

    /// <summary>
    /// Child order matters, since later children are drawn over earlier ones: Cover must follow
    /// Content to hide it, and the clear btnCard comes last. The other images take no raycasts, so
    /// a tap anywhere on the card lands on btnCard.
    /// </summary>
    private static UiNode Card(string name, float x) =>
        UiNode.Make(name).At(x, 0f, CardWidth, CardHeight).Image(LevelUpViewTemplate.CardEdge, raycastTarget: false).With<BattleChestViewItem>().Add(
            UiNode.Make("Inner").Fill(5f, 5f, 5f, 5f).Image(LevelUpViewTemplate.Card, raycastTarget: false),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("Icon").At(0f, 60f, 180f, 180f).Image(Color.white, raycastTarget: false),
                UiNode.Make("lblName").At(0f, -80f, CardWidth - 20f, 70f).Text("", 40, DialogColors.Gold),
                UiNode.Make("lblLevel").At(0f, -150f, CardWidth - 20f, 60f).Text("", 36, DialogColors.Ink)),
            UiNode.Make("Cover").Fill(5f, 5f, 5f, 5f).Image(Back, raycastTarget: false).Add(
                UiNode.Make("Max").Fill(16f, 16f, 16f, 16f).Image(BackMax, raycastTarget: false),
                UiNode.Make("Mark").Fill().Text("?", 140, DialogColors.Gold)),
            UiNode.Make("btnCard").Fill().Image(DialogColors.Clear).Button());
}
