namespace Lanternhold.Game.Online;

/// <summary>The base of every backend reply: <see cref="error"/> is absent when the request succeeded.</summary>
public class KSResBase
{
    public ErrorInfo? error;

    public sealed class ErrorInfo
    {
        /// <summary>A dotted error code such as "account.invalid_session".</summary>
        public string? error_type;
        /// <summary>A text for people; the game never shows it.</summary>
        public string? message;
    }
}
