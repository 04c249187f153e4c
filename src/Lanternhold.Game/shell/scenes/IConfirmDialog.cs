namespace Lanternhold.Game.Shell.Scenes;

/// <summary>The common confirm dialog as the game-scene root uses it for the re-login notice.</summary>
public interface IConfirmDialog
{
    /// <summary>Run after the dialog has closed by its OK button.</summary>
    Action? onOK { get; set; }

    /// <summary>Sets title and text; the button labels are replaced only by texts that are not empty.</summary>
    void ShowText(string title, string des, string okText, string cancelText);

    /// <summary>Shows or hides the OK, cancel and close buttons.</summary>
    void ShowButtons(bool ok, bool cancel, bool close);
}
