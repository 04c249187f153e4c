/*
 * Drives the static sign-in entry and checks which callback answers and with what. StartSdk stands
 * up the SDK manager and its Google wrapper, so the test that skips it covers the entry without a
 * wrapper. Replacing the wrapper's signIn delegate plays the platform's answer, and an Answers
 * object collects what comes back through either callback.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.Tests.Online;

/// <summary>Google and Apple sign-in through the sign-in entry: every call answers once, through one of its callbacks.</summary>
public sealed class SignInTests : OnlineServicesTest
{
    private sealed class Answers
    {
        public readonly List<SignInResult> successes = new(), failures = new();
        public void Success(SignInResult r) => successes.Add(r);
        public void Failure(SignInResult r) => failures.Add(r);
    }

    /// <summary>
    /// Columns are the platform's answer, the successes expected and the error code expected. The 0
    /// in the signed_in row is not compared, as the code is read only when no success is due.
    /// </summary>
    public static TheoryData<string, int, int> Outcomes() => new()
    {
        { "desktop", 0, GoogleSignInException.DeveloperError },
        { "canceled", 0, GoogleSignInException.Canceled },
        { "unexpected", 0, GoogleSignInException.DeveloperError },
        { "signed_in", 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Google_sign_in_answers_exactly_once(string platformAnswer, int successes, int errorCode)
    {
        var google = StartSdk().googleSignIn!;
        // The desktop row keeps the delegate StartSdk left in place, which has to end in
        // DeveloperError, the same code that an unexpected InvalidOperationException must be
        // turned into.
        if (platformAnswer != "desktop")
            google.signIn = (config, silent) => platformAnswer switch
            {
                "canceled" => Task.FromCanceled<GoogleSignInUser>(new CancellationToken(canceled: true)),
                "unexpected" => Task.FromException<GoogleSignInUser>(new InvalidOperationException("broken")),
                _ => Task.FromResult(new GoogleSignInUser("u-7", "Ava", config.RequestIdToken ? "id-token-7" : null)),
            };
        var answers = new Answers();

        NewSDKManager.GoogleSignIn(answers.Success, answers.Failure);
        // Runs a frame before counting, so that a second answer arriving with the frame would be
        // counted too.
        Host.Step();

        Assert.Equal(1, answers.successes.Count + answers.failures.Count);
        Assert.Equal(successes, answers.successes.Count);
        if (successes == 1) Assert.Equal("id-token-7", answers.successes[0].IdToken);
        else
        {
            Assert.Equal(errorCode, answers.failures[0].error);
            Assert.False(string.IsNullOrEmpty(answers.failures[0].errorMsg));
        }
        Assert.Equal("lanternhold-desktop.apps.example", google.configuration!.WebClientId);
    }

    [Fact]
    public void Apple_sign_in_and_a_missing_google_wrapper_fail_at_once_as_unavailable()
    {
        var apple = new Answers();
        var google = new Answers();

        NewSDKManager.AppleSignIn(apple.Success, apple.Failure);
        NewSDKManager.GoogleSignIn(google.Success, google.Failure);   // no SDK manager stands

        // Comparing whole lists also proves the count, one failure each; as no frame is run, the
        // answers must come inside the calls.
        Assert.Equal([DesktopSignInProvider.NotAvailable], apple.failures.Select(f => f.error));
        Assert.Equal([DesktopSignInProvider.NotAvailable], google.failures.Select(f => f.error));
        Assert.Empty(apple.successes.Concat(google.successes));
    }

    [Fact]
    public void Games_and_silent_sign_in_ask_with_their_own_configuration()
    {
        var google = StartSdk().googleSignIn!;
        var asked = new List<(GoogleSignInConfiguration, bool)>();
        google.signIn = (config, silent) =>
        {
            asked.Add((config, silent));
            return Task.FromResult(new GoogleSignInUser("u", "U", "t"));
        };
        var logins = 0;

        google.OnSignInSilently(_ => logins++, null);
        google.OnGamesSignIn();   // keeps the stored callbacks

        // Each tuple is UseGameSignIn, RequestIdToken and silent, in the order of the two calls
        // above.
        Assert.Equal([(false, true, true), (true, false, false)], asked.Select(a => (a.Item1.UseGameSignIn, a.Item1.RequestIdToken, a.Item2)));
        Assert.Equal(2, logins);
        Assert.Contains("Calling SignIn Silently", Lines(LogLevel.Info));
        Assert.Contains("Calling Games SignIn", Lines(LogLevel.Info));
    }
}
