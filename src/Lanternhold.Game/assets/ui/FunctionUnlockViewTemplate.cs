using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the unlock presentation, "Prefab/UI/UIView/FunctionUnlockView": a dimmed background that takes the tap,
/// the burst, and the panel of the feature's icon above a framed window with the title and the feature's name.
/// The icon sits at the panel's centre, where it returns after each flight, so the panel is raised to put it above
/// the window.
/// </summary>
public static class FunctionUnlockViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.FunctionUnlockView;
    /// <summary>How far the icon's home (the panel's centre) is above the content's centre.</summary>
    public const float IconRaise = 120f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(ViewName.FunctionUnlockView).Fill().With<FunctionUnlockView>().Add(
            UiNode.Make("picBg").Fill().Image(DialogColors.Dim).Button(),
            UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 80f, 900f, 900f).Add(
                UiNode.Make("tx_jiesuo_1").At(0f, IconRaise, 460f, 460f).Image(DialogColors.Gold.WithAlpha(0.85f), ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("Panel").Fill(0f, 2f * IconRaise, 0f, 0f).With<CanvasGroup>(g => g.blocksRaycasts = false).Add(
                    UiNode.Make("window").At(0f, -170f - IconRaise, 760f, 300f).With<CanvasGroup>(g => g.blocksRaycasts = false).Add(
                        DialogParts.Panel("Frame", 0f, 748f, 288f),
                        DialogParts.Label("lblTitle", 70f, 700f, 80f, "", DialogParts.TitleSize, DialogColors.Gold),
                        DialogParts.Label("lblName", -50f, 700f, 90f, "", DialogParts.TitleSize, DialogColors.Ink)),
                    UiNode.Make("picIcon").At(0f, 0f, 220f, 220f).Image(Color.white, LobbyIconArt.Lock, LobbyIconArt.Atlas, raycastTarget: false))));
}
