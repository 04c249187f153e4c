/*
 * Draws one challenge card and turns its start button into a battle. The selector on the card
 * gives the mode, and mode plus level give the id that Row looks up in the level table, so Show,
 * Refresh and StartChallenge judge the lock from the same source. The owning screen assigns
 * onButtonClick and calls Show at each opening; Show picks a level and leaves the drawing to
 * Refresh, as the page arrows do. A tap goes up to the screen, which checks the energy and calls
 * StartChallenge back; its result decides whether energy is spent.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Challenge;

/// <summary>
/// One challenge card: a mode (1 gold mine, 2 soul tower, 3 mithril tower), the level shown (paged 1 to 10), its
/// first-clear reward, its lock, and the entries left today out of two. Starting hands the level to the battle and
/// counts the entry.
/// </summary>
public sealed class ChallengeViewItem : ListeningPanel
{
    public const int MaxLevel = 10, DailyEntries = 2;

    public Selector? challengeType, challengeRemain, challengeLock;
    public Text? lblLevel, lblRemain, lblCount, lblLock, lblcosume, lblName;
    public GameObject? btnLeft, btnRight, mask;

    /// <summary>The screen's start handler.</summary>
    public Action<ChallengeViewItem>? onButtonClick;

    public string id { get; private set; } = "001";
    public int level { get; private set; } = 1;
    /// <summary>
    /// Without a selector the mode is 0, which falls through to the defaults below: level id "001",
    /// both entries left, no counter raised and no analytics event.
    /// </summary>
    public int Mode => challengeType?.Value ?? 0;

    private Button? btnStart;

    public override void Init()
    {
        base.Init();
        challengeType = gameObject.GetComponent<Selector>();
        // The object lblRemain is looked up twice, here for its selector and below for its text;
        // Refresh drives both from the same remaining count.
        challengeRemain = gameObject.Find<Selector>("Content/lblRemain");
        challengeLock = gameObject.Find<Selector>("Content/Mask");
        lblName = gameObject.Find<Text>("Content/lblName");
        lblLevel = gameObject.Find<Text>("Content/lblLevel");
        lblRemain = gameObject.Find<Text>("Content/lblRemain");
        lblCount = gameObject.Find<Text>("Content/Item/lblCount");
        lblLock = gameObject.Find<Text>("Content/Mask/Image/LockText");
        lblcosume = gameObject.Find<Text>("Content/btnStart/lblCosume");
        btnLeft = gameObject.Find("Content/PageButton/btnLeft");
        btnRight = gameObject.Find("Content/PageButton/btnRight");
        mask = gameObject.Find("Content/Mask");
        btnStart = gameObject.Find<Button>("Content/btnStart");
    }

    protected override void Listen(bool on)
    {
        if (btnLeft?.GetComponent<Button>() is { } left) ScreenParts.Hook(left.onClick, OnLeftClick, on);
        if (btnRight?.GetComponent<Button>() is { } right) ScreenParts.Hook(right.onClick, OnRightClick, on);
        if (btnStart is not null) ScreenParts.Hook(btnStart.onClick, OnButtonClick, on);
    }

    /// <summary>Opens on the highest level of the unbroken run of open levels from level 1.</summary>
    public void Show()
    {
        EnsureInit();
        var n = 1;
        // Stops at the first missing or locked row, so an open level beyond a gap is not reached:
        // with 1 to 3 open, 4 locked and 5 open, n ends at 3. With level 1 locked, n stays 1 and
        // the card opens showing its lock.
        for (var i = 1; i <= MaxLevel; i++)
        {
            if (Row(i) is not { IsLocked: false }) break;
            n = i;
        }
        ScreenParts.SetText(lblName, Tools.GetLocalString("challengeview_mode_" + Mode.ToString(CultureInfo.InvariantCulture)));
        ScreenParts.SetText(gameObject.Find<Text>("Content/btnStart/lblName"), Tools.GetLocalString(LocalizationId.challengeview_btn_start));
        Refresh(n);
    }

    public void Refresh(int n)
    {
        EnsureInit();
        level = Math.Clamp(n, 1, MaxLevel);
        id = LevelId(Mode, level);
        var row = Row(level);
        if (Mode is 2 or 3 && row?.firstRewards.FirstOrDefault() is { } reward)
        {
            // An item reward carries its amount after the first '&', so a param of "12&5" shows
            // "x5". Without an '&', or for another reward type, the whole param is the amount.
            var amount = reward.type == RewardItemType.Item && reward.param.IndexOf('&') is var amp and >= 0 ? reward.param[(amp + 1)..] : reward.param;
            ScreenParts.SetText(lblCount, "x" + amount);
        }
        gameObject.Find("Content/Item")?.SetActive(Mode is 2 or 3);
        // A missing row counts as locked, in step with StartChallenge, which refuses it too.
        var locked = row is null || row.IsLocked;
        challengeLock?.Select(locked ? 1 : 0);
        mask?.SetActive(locked);
        ScreenParts.SetText(lblLevel, Tools.GetLocalString(LocalizationId.challengeview_level, level));
        var remain = GetRemain();
        ScreenParts.SetText(lblRemain, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", remain, DailyEntries));
        ScreenParts.SetText(lblcosume, ChallengeView.EnergyCost.ToString(CultureInfo.InvariantCulture));
        ScreenParts.SetText(lblLock, row?.lockList.FirstOrDefault()?.Description() ?? "");
        // The remaining count doubles as the selector's index: 2 on an unused day, 0 once both
        // entries are spent.
        challengeRemain?.Select(remain);
        btnLeft?.SetActive(level > 1);
        btnRight?.SetActive(level < MaxLevel);
    }

    /// <summary>Entries left today: two less the mode's count.</summary>
    public int GetRemain() => Mode switch
    {
        1 => DailyEntries - ChallengeDoc.Doc.GoldMineJoinCount,
        2 => DailyEntries - ChallengeDoc.Doc.SoleJoinCount,
        3 => DailyEntries - ChallengeDoc.Doc.MithrilJoinCount,
        _ => DailyEntries,
    };

    public void OnLeftClick()
    {
        if (level > 1) Refresh(level - 1);
    }

    public void OnRightClick()
    {
        if (level < MaxLevel) Refresh(level + 1);
    }

    public void OnButtonClick() => onButtonClick?.Invoke(this);

    /// <summary>Starts the shown level as a battle; false (nothing changed) while it is locked or no entry is left.</summary>
    public bool StartChallenge()
    {
        if (Row(level) is not { IsLocked: false } row) return false;
        if (GetRemain() <= 0)
        {
            Tip(LocalizationId.battle_activity_time);
            return false;
        }
        // Checked before anything is changed, so a false return costs no entry here and no energy
        // in the screen.
        if (BattleServices.LevelManager is not { } levels)
        {
            DebugTool.LogError("no level manager: the challenge is not started");
            return false;
        }
        // The row is handed over before StartGame is called, so this level is already the current
        // one when the battle starts.
        levels.CurLevelData = row;
        MapView.Lobby.StartGame();
        // Reached only past the refusals above. The labels are not redrawn here; the next Refresh
        // reads the new count through GetRemain.
        switch (Mode)
        {
            case 1: ChallengeDoc.Doc.GoldMineJoinCount += 1; break;
            case 2: ChallengeDoc.Doc.SoleJoinCount += 1; break;
            case 3: ChallengeDoc.Doc.MithrilJoinCount += 1; break;
        }
        var analytics = Mode switch
        {
            1 => AnalyticsPointName.Gold_Start,
            2 => AnalyticsPointName.Origin_Start,
            3 => AnalyticsPointName.Mithril_Start,
            _ => null,
        };
        if (analytics is not null) AnalyticsEvent.SendPairedEvent(analytics);
        return true;
    }

    /// <summary>Level n of a mode: the gold mine's one level "001", the towers' "1nn" and "2nn".</summary>
    public static string LevelId(int mode, int n) => mode switch
    {
        2 => "1" + n.ToString("00", CultureInfo.InvariantCulture),
        3 => "2" + n.ToString("00", CultureInfo.InvariantCulture),
        _ => "001",
    };

    /// <summary>A tip through the game's tip service, or the log when there is none.</summary>
    internal static void Tip(LocalizationId id)
    {
        if (Tools.TipsView is { } tips) tips.ShowTips(id, 1f);
        else Lanternhold.Engine.Log.Warning($"tip not shown, no tip screen: {id}");
    }

    /// <summary>
    /// Mode 2 with n 7 reads row "107" and mode 3 with n 10 reads "210"; other modes read "001"
    /// whatever n is. Callers must allow for null, an id without a row.
    /// </summary>
    private LevelItemData? Row(int n) => DataManager.GetLevelData().GetDataById(LevelId(Mode, n));
}
