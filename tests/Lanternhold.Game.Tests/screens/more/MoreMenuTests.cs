/*
 * Exercises the more menu and what it leads to: coupon, account linking, options and the rating
 * popup. The screens are opened through the view manager and operated by simulated taps, with
 * frames stepped in between so that they can react. Besides what is drawn, the tests check what is
 * kept in the save document, the player document and the stored preferences, since language, sound
 * and rating choices must outlast the screen that made them.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.More;
using Lanternhold.Game.Screens.Rate;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.More;

/// <summary>The more menu, the options (language and sound switches) and the rating popup, on the committed tables and texts.</summary>
public sealed class MoreMenuTests : LobbyScreenTest
{
    public MoreMenuTests() => MoreScreenTemplates.Register(Host.Runtime.Templates);

    private static MoreView More() => ViewManager.Instance.OpenView<MoreView>(ViewName.MoreView);

    /// <summary>
    /// Goes through the menu's own button instead of opening the options directly, so the menu lies
    /// beneath them as it does in play. The step gives the tap a frame to take effect before the
    /// view is looked up.
    /// </summary>
    private OptionView Options()
    {
        Pointer.TapWhenClear(Host, More().btnOption!.gameObject);
        Host.Step();
        return ViewManager.Instance.GetView<OptionView>(ViewName.OptionView)!;
    }

    [Fact]
    public void The_more_menu_leads_to_its_screens_and_hides_the_ones_this_build_lacks()
    {
        // Set before the menu opens, because the label is expected to show the id after the first
        // frame.
        SaveDocManager.Instance.player_uid = "p-42";
        var more = More();
        Host.Step();

        Assert.Equal("ID: p-42", more.lblUID!.text);
        Assert.False(more.btnDungeon!.gameObject.activeSelf, "no dungeon screen is built");
        Assert.False(more.btnDiscord!.gameObject.activeSelf, "no group page address is set");
        Pointer.TapWhenClear(Host, more.btnCoupon!.gameObject);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.CouponView));
        Assert.False(ViewManager.Instance.IsOpen(ViewName.MoreView));
        // Opening the coupon screen closed the menu, so it has to be opened again for the next
        // button. The account screen writes the id without the space the menu puts after the
        // colon.
        Pointer.TapWhenClear(Host, More().btnAccount!.gameObject);
        Assert.Equal("ID:p-42", ViewManager.Instance.GetView<AccountView>(ViewName.AccountView)!.lblUID!.text);
    }

    [Fact]
    public void A_link_shows_why_it_was_refused_or_stores_the_linked_session_and_swaps_link_for_unlink()
    {
        var notices = new RecordingTips();
        Tools.TipsView = notices;
        // Fixed settings and a fixed device id put the proxy in a known state, with no session
        // token until a link succeeds.
        KestruneProxy.Configure(new BackendSettings(), Host.Runtime.Services.preferences, () => "device-1");
        SaveDocManager.Instance.player_uid = "p-1";
        Pointer.TapWhenClear(Host, More().btnAccount!.gameObject);
        var account = ViewManager.Instance.GetView<AccountView>(ViewName.AccountView)!;
        Assert.True(account.btnLink!.gameObject.activeSelf);
        Assert.False(account.btnUnlink!.gameObject.activeSelf);

        // Results are handed to the view directly, with no server involved. Each of the three
        // known refusals gives its own text id; the fourth, unknown error adds none to the list.
        foreach (var refusal in new[] { KestruneErrors.SpAuthFailed, KestruneErrors.SpLinkedPlatform, KestruneErrors.SpLinkedAnother, "server.internal" })
            account.KSBindResult(new LoginRes { error = new KSResBase.ErrorInfo { error_type = refusal } });
        Assert.Equal([LocalizationId.account_error_des1, LocalizationId.account_error_des2, LocalizationId.account_error_des3], notices.ids);
        Assert.False(KestruneProxy.HasToken());

        // A result without an error carries both halves that have to be stored: the session, which
        // gives the proxy its token, and the social account, whose platform decides which button
        // is shown.
        account.KSBindResult(new LoginRes
        {
            user = new KsUserInfo { uid = "p-1", session = new SessionInfo { session_token = "s" } },
            social_account = new SocialAccountInfo { platform = "google", id = "g-7" },
        });
        Assert.Equal("google", SaveDocManager.Instance.platform);
        Assert.True(KestruneProxy.HasToken());
        Assert.False(account.btnLink.gameObject.activeSelf);
        Assert.True(account.btnUnlink.gameObject.activeSelf);

        // The desktop has no sign-in of its own: a link asked for says so.
        SaveDocManager.Instance.platform = null;
        Pointer.TapWhenClear(Host, More().btnAccount!.gameObject); // opened again, it offers the link
        // This is the reference from the first opening, so the test relies on the view manager
        // showing the same instance again.
        Pointer.TapWhenClear(Host, account.btnLink.gameObject);
        Assert.Contains(notices.shown, n => n.Contains("not available", StringComparison.Ordinal));
    }

    [Fact]
    public void The_options_opened_from_the_more_menu_cover_its_frame_whole()
    {
        // The menu of a build that shows all seven buttons is taller than the options' own layout.
        var more = More();
        Host.Step();
        var menu = (RectTransform)more.transform.Find("Content")!;
        // Only the height changes: the frame plus seven button rows. It is set before the options
        // open, so they come up over the enlarged menu.
        menu.sizeDelta = new System.Numerics.Vector2(menu.sizeDelta.X, MoreView.PanelFrame + 7 * MoreView.RowStep);
        Pointer.TapWhenClear(Host, more.btnOption!.gameObject);
        // Sixty frames let the opening come to rest before the rectangles are measured.
        for (var i = 0; i < 60; i++) Host.Step();
        var options = ViewManager.Instance.GetView<OptionView>(ViewName.OptionView)!;
        Assert.True(ViewManager.Instance.IsOpen(ViewName.MoreView), "the menu stays open beneath");

        var under = ((RectTransform)more.transform.Find("Content")!).GetCanvasRect();
        var over = ((RectTransform)options.transform.Find("Content")!).GetCanvasRect();

        // Both rectangles are in canvas space, so their edges compare directly. Equal edges pass,
        // since nothing of the menu shows then.
        Assert.True(over.xMin <= under.xMin && over.xMax >= under.xMax && over.yMin <= under.yMin && over.yMax >= under.yMax,
            $"the options' frame {over} leaves the menu's frame {under} showing");
    }

    [Fact]
    public void Choosing_a_language_redraws_the_open_screens_at_once_and_holds_after_a_restart()
    {
        var more = More();
        var options = Options();
        Assert.Equal("Options", options.lblTitle!.text);

        TapAt(options.btnLang!.gameObject);
        Assert.True(options.langView!.activeSelf);
        Assert.Equal(OptionView.Languages.Length, options.langItems.Count);
        Assert.True(options.langItems.Single(i => i.language == LanguageType.English).toggle!.isOn);
        // One tap has to reach further than the options themselves: the menu beneath must change
        // its title too, without being opened again.
        TapAt(options.langItems.Single(i => i.language == LanguageType.German).gameObject);

        Assert.Equal("Optionen", options.lblTitle.text);
        Assert.Equal("Musik", options.lblMusic!.text);
        Assert.Equal("Mehr", more.lblTitle!.text);
        Assert.Equal((int)LanguageType.German, PlayerSaver.GetDataForInt(PrefsName.CurrentLanguage));
        // Opening the panel again and choosing the same language changes nothing; a restart reads the stored choice.
        Pointer.TapWhenClear(Host, options.btnLang.gameObject);
        // The false result tells the caller that the language was already in use.
        Assert.False(Tools.ChangeLanguage(LanguageType.German));
        Assert.Equal(LanguageType.German, new LocalizationModule().CurrentLanguage);
    }

    [Fact]
    public void The_music_switch_silences_the_music_at_once_and_is_kept()
    {
        // The audio manager needs its music source before a track can play and its volume can be
        // read.
        AudioManager.Instance.Initialize();
        AudioManager.PlayMusic("bgm_main");
        var options = Options();
        Assert.True(options.btnMusic!.isOn);
        Assert.True(options.objMusicOn!.activeSelf);

        TapAt(options.btnMusic.gameObject);

        Assert.False(options.objMusicOn.activeSelf);
        Assert.True(options.objMusicOff!.activeSelf);
        Assert.Equal(0f, AudioManager.Instance.musicSource!.volume);
        // The default passed is true, so false can only come from a value the switch has stored.
        // The other sound switch must stay on.
        Assert.False(PlayerSaver.GetDataForBool(PrefsName.Option_Music, true));
        Assert.True(PlayerSaver.GetDataForBool(PrefsName.Option_Audio, true));
        // A later opening (and the next start) shows the stored switch.
        Pointer.TapWhenClear(Host, options.btnClose!.gameObject);
        Assert.False(Options().btnMusic!.isOn);
    }

    [Fact]
    public void The_rating_popup_rates_once_gives_the_thanks_once_and_never_shows_again()
    {
        var stars = new List<int>();
        // The callback collects each rating given, so the list shows both the number of stars and
        // how often it was called.
        var popup = RatePrompt.Ask(stars.Add)!;
        Host.Step();
        var rate = popup.GetComponentInChildren<RateView>()!;
        Assert.False(rate.btnRate!.interactable);

        // Children count from 0, so index 2 is the third star and the rating is 3. Before a star
        // is chosen the rate button is off.
        Pointer.TapWhenClear(Host, rate.starsHolder!.GetChild(2).gameObject);
        Assert.True(rate.btnRate.interactable);
        Assert.False(rate.openUrl, "three stars stay below the store's minimum");
        // Read before rating and claiming, so that the final balance shows exactly what the popup
        // paid.
        var gems = PlayerDoc.Doc.Diamonds;
        Pointer.Tap(Host, rate.btnRate.gameObject);
        Assert.Equal([3], stars);
        // The thanks panel does not have to appear in the frame of the tap; the frame limit keeps
        // the wait from running on forever.
        Host.RunUntil(() => rate.rewardPanel!.activeSelf, maxFrames: 200);
        Pointer.TapWhenClear(Host, rate.btnClaim!.gameObject);
        // The second tap follows at once, before the popup is gone, and must not pay the reward
        // again.
        Pointer.Tap(Host, rate.btnClaim.gameObject);
        Host.Step();

        Assert.Equal(gems + RateView.RewardDiamonds, PlayerDoc.Doc.Diamonds);
        Assert.True(popup.IsDestroyed);
        // A rating already given makes the prompt return null instead of a popup, so callers have
        // to expect null.
        Assert.Null(RatePrompt.Ask(stars.Add));
    }
}
