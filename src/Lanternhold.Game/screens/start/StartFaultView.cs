using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Game.Screens.Start;

/// <summary>
/// The panel that says why the game cannot start: the problem, the file it concerns, and a button that quits. Its
/// texts are fixed English, since the text table may be the very file that failed.
/// </summary>
public sealed class StartFaultView : ListeningPanel
{
    public const string TitleText = "The game cannot start";
    public const string HintText = "Repair or move the file named here, then start the game again. The log file in the data folder holds the details.";
    public const string QuitText = "Quit";

    public Text? lblTitle;
    public Text? lblProblem;
    public Text? lblFile;
    public Text? lblHint;
    public Button? btnQuit;

    /// <summary>The fault on show; none while hidden.</summary>
    public StartFault? fault { get; private set; }

    public override void Init()
    {
        base.Init();
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblProblem = gameObject.Need<Text>("lblProblem");
        lblFile = gameObject.Need<Text>("lblFile");
        lblHint = gameObject.Need<Text>("lblHint");
        btnQuit = gameObject.Need<Button>("btnQuit");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnQuit!.onClick, OnBtnQuitClick, on);

    /// <summary>Shows the panel over everything with the fault's texts.</summary>
    public void Show(StartFault shown)
    {
        fault = shown;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        lblTitle!.text = TitleText;
        lblProblem!.text = shown.Problem.Length > 0 ? char.ToUpperInvariant(shown.Problem[0]) + shown.Problem[1..] : "";
        lblFile!.text = shown.File is null ? "" : "File: " + shown.File;
        lblHint!.text = HintText;
        if (ScreenParts.Label(btnQuit!) is { } label) label.text = QuitText;
    }

    public void OnBtnQuitClick() => Application.Quit();
}
