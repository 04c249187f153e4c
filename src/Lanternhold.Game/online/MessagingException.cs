namespace Lanternhold.Game.Online;

/// <summary>A failure the messaging service reports in its own terms, named by <see cref="errorName"/>.</summary>
public sealed class MessagingException(string errorName, string message) : Exception(message)
{
    public string errorName { get; } = errorName;
}
