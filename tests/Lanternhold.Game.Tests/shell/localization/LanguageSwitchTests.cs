/*
 * Covers changing the language after the text module has started. GameTools.ChangeLanguage loads
 * the new table, stores the choice and raises RefreshLanguage, which open views and bound texts
 * answer by reading their text again. A choice that is current already, or is no language, returns
 * false and raises nothing, while a broken table throws and leaves the old language in place.
 * Tests begin with StartIn, which also records the events that follow.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Tests.shell.localization;

public sealed class LanguageSwitchTests : LocalizationTest
{
    /// <summary>A screen as localisation expects it: it listens to the language event while open and re-reads its title.</summary>
    private sealed class TitleView : Behaviour, ILocalizedView
    {
        public string lblTitle = "";
        /// <summary>
        /// Keeps the event data of every call, so a second refresh for one switch would show up as
        /// an extra entry.
        /// </summary>
        public readonly List<object?> refreshes = new();

        protected override void OnEnable()
        {
            lblTitle = GameTools.GetLocalString(LocalizationId.neterrorview_lbl_title);
            EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshLanguage, OnLocalized);
        }

        protected override void OnDisable() => EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshLanguage, OnLocalized);

        public void OnLocalized(object? data)
        {
            refreshes.Add(data);
            lblTitle = GameTools.GetLocalString(LocalizationId.neterrorview_lbl_title);
        }
    }

    private sealed class Label : Behaviour, ILocalizedTextTarget
    {
        /// <summary>
        /// Records each write rather than just the last one, so a needless second write of the same
        /// text fails the test.
        /// </summary>
        public readonly List<string> shown = new();

        public string text
        {
            get => shown.LastOrDefault() ?? "";
            set => shown.Add(value);
        }
    }

    private readonly List<object?> events = new();

    /// <summary>
    /// The listener is added only after the start, so events holds nothing but what the test itself
    /// causes.
    /// </summary>
    private LocalizationModule StartIn(string device)
    {
        Device.systemLanguage = device;
        var texts = StartTexts();
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshLanguage, events.Add);
        return texts;
    }

    [Fact]
    public void A_switch_reloads_stores_and_re_texts_an_open_view_once()
    {
        var texts = StartIn("en-US");
        var view = new GameObject("NetErrorView").AddComponent<TitleView>();
        var closed = new GameObject("ClosedView").AddComponent<TitleView>();
        // An inactive view must hold no listener; its refreshes list has to stay empty through the
        // switch below.
        closed.gameObject.SetActive(false);
        Host.Step();
        Assert.Equal("No Connection", view.lblTitle);

        Assert.True(GameTools.ChangeLanguage(LanguageType.German));

        Assert.Equal(LanguageType.German, texts.CurrentLanguage);
        Assert.Equal("de", texts.IsoName);
        Assert.Equal((int)LanguageType.German, StoredLanguage);
        // One event, carrying the LanguageType itself as its data and not its number.
        Assert.Equal([LanguageType.German], events);
        Assert.Equal([LanguageType.German], view.refreshes);
        Assert.Equal("Keine Verbindung", view.lblTitle);
        Assert.Empty(closed.refreshes);
    }

    [Fact]
    public void Choosing_the_current_language_changes_nothing_and_raises_no_event()
    {
        StartIn("fr-FR");
        // With the key removed, any write during the refused change would make StoredLanguage
        // non-null.
        Preferences.DeleteKey(PrefsName.CurrentLanguage);
        // A table load logs a line starting with "language:", so an unchanged count means that
        // nothing was reloaded.
        var loads = Tables.LogLines.Lines.Count(l => l.message.StartsWith("language:", StringComparison.Ordinal));

        Assert.False(GameTools.ChangeLanguage(LanguageType.French));

        Assert.Empty(events);
        Assert.Null(StoredLanguage);
        Assert.Equal(loads, Tables.LogLines.Lines.Count(l => l.message.StartsWith("language:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The setter does not compare with the current value: it loads and stores even for the same
    /// language. It raises no event, so open views follow only a change made through
    /// GameTools.ChangeLanguage.
    /// </summary>
    [Fact]
    public void Setting_the_language_always_reloads_and_stores_it()
    {
        var texts = StartIn("it-IT");
        Preferences.DeleteKey(PrefsName.CurrentLanguage);

        texts.CurrentLanguage = LanguageType.Italian;

        Assert.Equal((int)LanguageType.Italian, StoredLanguage);
        // One line comes from the start and one from the setter.
        Assert.Equal(2, Tables.LogLines.Lines.Count(l => l.message == "language:it"));
        Assert.Empty(events);
    }

    [Fact]
    public void A_value_that_is_no_language_keeps_the_current_one()
    {
        var texts = StartIn("pt-BR");

        Assert.False(GameTools.ChangeLanguage((LanguageType)12));

        Assert.Equal(LanguageType.Portuguese, texts.CurrentLanguage);
        Assert.Equal("pt", texts.IsoName);
        Assert.Equal((int)LanguageType.Portuguese, StoredLanguage);
        Assert.Empty(events);
    }

    [Fact]
    public void A_bound_text_shows_its_key_from_its_first_frame_and_follows_each_switch_until_destroyed()
    {
        StartIn("en-US");
        var go = new GameObject("lblTitle");
        var label = go.AddComponent<Label>();
        var binding = go.AddComponent<LocalizationBehaviour>();
        binding.key = nameof(LocalizationId.neterrorview_lbl_title);
        Host.Step();
        Assert.Equal(["No Connection"], label.shown);

        // The switch happens while the object is inactive, so the text must catch up on
        // activation. Exactly two writes are expected: one for the first frame and one for the
        // return in French.
        go.SetActive(false);
        GameTools.ChangeLanguage(LanguageType.French);
        go.SetActive(true);
        Assert.Equal(["No Connection", "Pas de connexion"], label.shown);

        EngineObject.Destroy(go);
        // Runs a frame so that the destruction has taken effect before the next switch.
        Host.Step();
        GameTools.ChangeLanguage(LanguageType.Italian);
        Assert.Equal(2, label.shown.Count);
    }

    [Fact]
    public void A_broken_table_is_refused_and_the_shown_language_stays_whole()
    {
        var texts = StartIn("en-US");
        // Two rows with the same key make the table invalid. The load has to fail before the
        // module replaces any of its state, otherwise the language, ISO name and texts could
        // disagree.
        Tables.SetRows("text_de.bytes", new List<Localization_Item>
        {
            new() { key = nameof(LocalizationId.neterrorview_lbl_title), content = "Keine Verbindung" },
            new() { key = nameof(LocalizationId.neterrorview_lbl_title), content = "doppelt" },
        });

        var error = Assert.Throws<Tinloom.TableDataException>(() => GameTools.ChangeLanguage(LanguageType.German));

        Assert.Contains("text_de.bytes", error.Message);
        Assert.Equal(LanguageType.English, texts.CurrentLanguage);
        Assert.Equal("en", texts.IsoName);
        Assert.Equal("No Connection", texts.GetContentById(LocalizationId.neterrorview_lbl_title));
        Assert.Empty(events);
    }
}
