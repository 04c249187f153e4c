using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Selectors;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the login screen, "Prefab/UI/Start/LoginView", placed hidden by the start scene, whose loader shows it
/// once the tables and the save manager are up (showing it starts the login): the game's name, the state
/// line (one text per login state, with the failure code under it while retrying), the three choices and the
/// account id. The Apple choice is hidden: the desktop has no Apple sign-in. A bare debug hot spot sits in the
/// top left corner.
/// </summary>
public static class LoginViewTemplate
{
    public const string Path = StartScreenTemplates.Folder + nameof(LoginView);
    private const string StatePath = "Content/LoginState";

    /// <summary>The text key each login state shows; state 0 (the choices) shows none.</summary>
    public static readonly IReadOnlyDictionary<int, LocalizationId> StateTexts = new Dictionary<int, LocalizationId>
    {
        [LoginView.StateSigningIn] = LocalizationId.loginview_btn_connecting,
        [LoginView.StateSignInFailed] = LocalizationId.loginview_btn_failed,
        [LoginView.StateLoggingIn] = LocalizationId.loginview_btn_logging,
        [LoginView.StateRetrying] = LocalizationId.loginview_btn_reconnecting,
    };

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(nameof(LoginView)).Fill().With<LoginView>().Active(false).Add(
            UiNode.Make("Background").Fill().Image(DialogColors.Backdrop),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("lblGameName").At(0f, 520f, 1000f, 180f).Text("Lanternhold", 120, DialogColors.Gold),
                UiNode.Make("lblSubtitle").At(0f, 400f, 1000f, 80f).Text("", DialogParts.BodySize, DialogColors.Soft),
                State(),
                UiNode.Make("Buttons").At(0f, -420f, 700f, 480f).Add(
                    DialogParts.Button("btnGuest", 0f, 165f, 660f, 130f, "", DialogColors.Guest),
                    DialogParts.Button("btnGoogle", 0f, 0f, 660f, 130f, "", DialogColors.Google, ink: DialogColors.DarkInk),
                    DialogParts.Button("btnApple", 0f, -165f, 660f, 130f, "", DialogColors.Apple).Active(false)),
                UiNode.Make("lblInfo").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 40f).Size(-80f, 60f)
                    .Text("", DialogParts.SmallSize, DialogColors.Soft),
                UiNode.Make("Debug").Anchor(0f, 1f).At(0f, 0f, 140f, 140f).Add(
                    UiNode.Make("Enter").Fill().Image(DialogColors.Clear).Button())));

    /// <summary>The state line: its text follows the state through the selector, and the failure code shows only while retrying.</summary>
    private static UiNode State()
    {
        var keys = new List<int>();
        var texts = new List<string>();
        foreach (var (state, id) in StateTexts)
        {
            keys.Add(state);
            texts.Add(id.ToString());
        }
        return UiNode.Make("LoginState").At(0f, -60f, 960f, 220f).With<Selector>().Add(
            UiNode.Make("Text").At(0f, 40f, 960f, 100f).Text("", DialogParts.TitleSize, DialogColors.Ink)
                .With<SelectText>(t =>
                {
                    t.Key = keys;
                    t.Value = texts;
                })
                .Link<SelectText, Selector>(StatePath, (t, s) => t.selector = s)
                .With<SelectActive>(a =>
                {
                    a.Value = LoginView.StateChoose;
                    a.Inverse = true;
                })
                .Link<SelectActive, Selector>(StatePath, (a, s) => a.selector = s)
                .Add(UiNode.Make("lblErrorCode").At(0f, -90f, 600f, 70f).Text("", DialogParts.SmallSize, DialogColors.Soft)
                    .With<SelectActive>(a => a.Value = LoginView.StateRetrying)
                    .Link<SelectActive, Selector>(StatePath, (a, s) => a.selector = s)));
    }
}
