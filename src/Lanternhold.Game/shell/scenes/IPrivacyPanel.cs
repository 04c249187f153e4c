using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The start scene's consent panel as the scene root uses it: once the player confirms, the panel stores 1 under
/// "IsConfirmPrivacy_", fades out, hides itself and then runs <see cref="onConfirm"/>.
/// </summary>
public interface IPrivacyPanel
{
    GameObject gameObject { get; }

    Action? onConfirm { get; set; }
}
