/*
 * Drives the consent panel and the network-error panel with taps on a headless host and checks
 * what the player reads, what is stored and when the callbacks run. The constructor writes two
 * known addresses into the static GameConfig before a panel is placed, and Dispose puts the former
 * values back. Each test starts the texts, places a template that comes up inactive, activates or
 * opens it, then taps its buttons by name and counts the callback's calls.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.data;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Start;

/// <summary>The consent and network-error panels placed as the start scene places them, driven by taps.</summary>
public sealed class StartPanelTests : ScreenTest, IDisposable
{
    private const string PrivacyAddress = "https://example.test/privacy";
    private const string TermsAddress = "https://example.test/terms";
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the values from before the
    /// test addresses were written. Dispose needs them because GameConfig is static and outlives
    /// the test.
    /// </summary>
    private readonly string savedPrivacy = GameConfig.PrivacyURL, savedTerms = GameConfig.TermsURL;

    public StartPanelTests()
    {
        GameConfig.PrivacyURL = PrivacyAddress;
        GameConfig.TermsURL = TermsAddress;
    }

    private PrivacyView PlacePrivacy()
    {
        StartTexts();
        var go = Place(PrivacyViewTemplate.Path);
        Assert.False(go.activeSelf); // the start scene's root shows it on a first start
        go.SetActive(true);
        Host.Step();
        return go.GetComponent<PrivacyView>()!;
    }

    [Fact]
    public void The_consent_panel_shows_its_texts_with_the_two_addresses_and_fits_them()
    {
        var panel = PlacePrivacy().gameObject;
        Assert.Equal("Privacy", TextAt(panel, "lblTitle"));
        Assert.Equal("Privacy Policy: " + PrivacyAddress, TextAt(panel, "lblPrivacy"));
        Assert.Equal("Terms of Service: " + TermsAddress, TextAt(panel, "lblTerms"));
        Assert.Equal("Quit", LabelAt(panel, "btnQuit"));
        Assert.Equal("Accept", LabelAt(panel, "btnConfirm"));
        AssertLabelsReadable(panel);
    }

    [Fact]
    public void A_privacy_text_without_a_place_for_the_address_shows_without_it()
    {
        // The changed row must be in place before PlacePrivacy, so that the panel is filled from
        // it. Single throws if the key is missing or occurs twice, so the test cannot pass on an
        // unchanged table. The terms row is left alone and must still show its address.
        var rows = TableFixture.Rows<Localization_Item>("text_en.bytes");
        rows.Single(r => r.key == nameof(LocalizationId.privacy_lbl_privacy)).content = "Read our privacy policy";
        Tables.SetRows("text_en.bytes", rows);
        var panel = PlacePrivacy().gameObject;
        Assert.Equal("Read our privacy policy", TextAt(panel, "lblPrivacy"));
        Assert.Equal("Terms of Service: " + TermsAddress, TextAt(panel, "lblTerms"));
    }

    [Fact]
    public void Quitting_the_consent_panel_ends_the_application_and_stores_nothing()
    {
        var panel = PlacePrivacy();
        var confirmed = 0;
        panel.onConfirm = () => confirmed++;
        TapAt(panel.gameObject, "btnQuit");
        Assert.True(Host.Runtime.QuitRequested);
        Assert.False(Preferences.HasKey(PrefsName.IsConfirmPrivacy));
        Assert.Equal(0, confirmed);
    }

    [Fact]
    public void Accepting_stores_the_consent_at_once_and_hands_over_once_after_the_fade_to_black()
    {
        var panel = PlacePrivacy();
        // Each call adds the cover's alpha at that moment, so one list proves two things: its
        // length counts the hand-overs, and its value shows that the screen was fully black, 1,
        // when the hand-over came.
        var fadeWhenConfirmed = new List<float>();
        panel.onConfirm = () => fadeWhenConfirmed.Add(ScreenFade.coverAlpha);

        TapAt(panel.gameObject, "btnConfirm");
        Assert.Equal(1, Preferences.GetInt(PrefsName.IsConfirmPrivacy, 0));
        Assert.False(panel.btnConfirm!.interactable);
        // After 15 frames the fade is still running: nothing is handed over and the panel is still
        // active. The 20 further frames, 35 in all, take it past the end.
        Host.RunFrames(15);
        TapAt(panel.gameObject, "btnConfirm"); // a second press while fading does nothing
        Assert.Empty(fadeWhenConfirmed);
        Assert.True(panel.gameObject.activeSelf);

        Host.RunFrames(20);
        Assert.Equal(new[] { 1f }, fadeWhenConfirmed);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("btnOK")]
    [InlineData("btnClose")]
    public void Either_button_of_the_network_error_panel_hides_it_and_retries_once(string button)
    {
        StartTexts();
        var go = Place(NetErrorViewTemplate.Path);
        var panel = go.GetComponent<NetErrorView>()!;
        Assert.False(go.activeSelf); // hidden until the loader's check fails
        var retries = 0;
        panel.onOK = () => retries++;

        panel.OnOpen();
        Host.Step();
        Assert.True(go.activeSelf);
        Assert.Equal("No Connection", TextAt(go, "lblTitle"));
        Assert.Equal("Please check your network and try again.", TextAt(go, "lblDes"));
        Assert.Equal("OK", LabelAt(go, "btnOK"));
        AssertLabelsReadable(go);

        TapAt(go, button);
        Assert.False(go.activeSelf);
        Assert.Equal(1, retries);

        // Every failed check opens it again and waits for another press.
        panel.OnOpen();
        // The callback set above stays assigned after the first press, so the count goes from 1 to
        // 2 without setting it again.
        TapAt(go, button);
        Assert.Equal(2, retries);
    }

    /// <summary>
    /// This hides the base method instead of overriding it. Because the class names IDisposable
    /// again, a call through the interface lands here, and the base clean-up runs only through the
    /// explicit call at the end.
    /// </summary>
    public new void Dispose()
    {
        GameConfig.PrivacyURL = savedPrivacy;
        GameConfig.TermsURL = savedTerms;
        base.Dispose();
    }
}
