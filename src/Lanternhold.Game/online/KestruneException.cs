namespace Lanternhold.Game.Online;

/// <summary>
/// An operation of the backend client that ended without a reply record: no session loaded, a reply that is not
/// JSON of the expected shape, a refusal without a body, or the resend bound spent.
/// </summary>
public sealed class KestruneException : Exception
{
    public KestruneException(string errorType, string message, RequestFailure? failure = null) : base(message)
    {
        ErrorType = errorType;
        Failure = failure;
    }

    /// <summary>One of the client-side codes of <see cref="KestruneErrors"/>.</summary>
    public string ErrorType { get; }

    /// <summary>The last attempt, when one was sent.</summary>
    public RequestFailure? Failure { get; }
}
