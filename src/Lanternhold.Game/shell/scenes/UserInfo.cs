using System.Globalization;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The game's small facade over the player's documents: the new-player set-up, the energy earned while the game
/// was closed, and the current hero and sign-in counters. It holds no state of its own, so after a return to the
/// login screen it reads the documents of the new account. Reached as <c>Singleton&lt;UserInfo&gt;.Instance</c>.
/// </summary>
public sealed class UserInfo
{
    public const int NewPlayerGold = 2000;
    public const int NewPlayerResearchPoint = 1;
    public const int NewPlayerEnergy = 100;

    public static UserInfo Instance => Singleton<UserInfo>.Instance;

    /// <summary>
    /// Runs once per game-scene start-up: gives a new player the starting values and, on the first start of the
    /// process (<paramref name="FirstTime"/>), the energy earned since the last pause or quit; then sets the no-ads
    /// state from what is left of it.
    /// </summary>
    public void Init(bool FirstTime)
    {
        var player = PlayerDoc.Doc;
        DebugTool.Log("nowTimes:" + DocClock.ServerNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        if (string.IsNullOrEmpty(player.Id))
        {
            player.Id = Tools.GetTimeStamp().ToString(CultureInfo.InvariantCulture);
            player.Gold = NewPlayerGold;
            player.ResearchPoint = NewPlayerResearchPoint;
            player.Energy = NewPlayerEnergy;
        }
        if (FirstTime && LastLeaveTime() is { } last)
            GameManager.RecoveryEnergy(Math.Max(0, Tools.GetTimeStampForSecond() - last));
        TaskUtils.InitNoAds();
    }

    /// <summary>
    /// Unix seconds of the last pause or quit: the stored preference when there is one (none when it is not a whole
    /// number, which is left for the next pause to overwrite), else the player document's quit time when it was ever set.
    /// </summary>
    private static long? LastLeaveTime()
    {
        if (PlayerSaver.HasKey(PreferenceKeys.ApplicationQuitTime))
        {
            var text = PlayerSaver.GetDataForString(PreferenceKeys.ApplicationQuitTime, "");
            if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stored)) return stored;
            DebugTool.LogError("the stored quit time is not a number: " + text);
            return null;
        }
        var quit = PlayerDoc.Doc.QuitTime;
        if (quit == default) return null;
        var seconds = Tools.GetTimeStampForSecond(quit);
        return seconds < 1 ? null : seconds;
    }

    /// <summary>The hero in use; hero 1 while none was chosen.</summary>
    public int CurHeroId
    {
        get => PlayerDoc.Doc.CurHeroId is var id && id != 0 ? id : 1;
        set => PlayerDoc.Doc.CurHeroId = value;
    }

    public int SignInDayNum
    {
        get => MissionDoc.Doc.SignInDayNum;
        set => MissionDoc.Doc.SignInDayNum = value;
    }

    public int SignInAllDay
    {
        get => MissionDoc.Doc.SignInAllDay;
        set => MissionDoc.Doc.SignInAllDay = value;
    }

    /// <summary>The last sign-in, stored as ticks; a stored count outside the calendar reads as never.</summary>
    public DateTime SignInLastDate
    {
        get => DocValues.Date(MissionDoc.Doc.SignInLastDate, "Mission.SignInLastDate");
        set => MissionDoc.Doc.SignInLastDate = value.Ticks;
    }
}
