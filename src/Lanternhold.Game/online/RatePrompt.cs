using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Online;

/// <summary>
/// The desktop stand-in of the platform's rating-prompt service: it shows the rating popup when asked (unless the
/// player already rated), passes the stars on to the asker, remembers "never again" in the preferences, opens the
/// store page when one is set, and notes every call in the service record.
/// </summary>
public static class RatePrompt
{
    public const string Service = "rating_prompt";
    public const string NeverAgainKey = "RatePrompt_Never_";

    /// <summary>Ratings with at least this many stars open the store page.</summary>
    public static int MinStarsToSend = 4;
    /// <summary>The store page; a setting, empty on the desktop (nothing opens).</summary>
    public static string StoreURL = "";

    private static Action<int>? onSent;

    /// <summary>Builds the popup over the screens; set by the game scene's registration.</summary>
    public static Func<Transform?, GameObject?>? popupFactory;

    static RatePrompt() => Singletons.Track(() =>
    {
        onSent = null;
        popupFactory = null;
    });

    /// <summary>True once the player rated: the popup is never shown again.</summary>
    public static bool neverAgain => PlayerSaver.GetDataForInt(NeverAgainKey) == 1;

    /// <summary>Shows the popup over the screens; <paramref name="sent"/> receives the stars of a rating. Answers the popup, or none.</summary>
    public static GameObject? Ask(Action<int>? sent)
    {
        ServiceRecorder.Instance.Record(Service, "ask", ("never_again", neverAgain));
        if (neverAgain) return null;
        if (popupFactory is not { } make)
        {
            Log.Warning("the rating prompt has no popup to show");
            return null;
        }
        onSent = sent;
        return make(ViewManager.Instance.uiRoot);
    }

    public static void RatingSent(int stars)
    {
        ServiceRecorder.Instance.Record(Service, "rating_sent", ("stars", stars));
        onSent?.Invoke(stars);
        onSent = null;
    }

    public static void NeverShowAgain()
    {
        ServiceRecorder.Instance.Record(Service, "never_again");
        PlayerSaver.SaveData(NeverAgainKey, 1);
    }

    public static void OpenStorePage()
    {
        ServiceRecorder.Instance.Record(Service, "open_store", ("address", StoreURL));
        if (StoreURL.Length > 0) SystemBrowser.Open(StoreURL);
    }

    public static void PopupClosed() => ServiceRecorder.Instance.Record(Service, "closed");
}
