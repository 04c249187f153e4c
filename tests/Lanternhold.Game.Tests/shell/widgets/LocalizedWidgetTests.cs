/*
 * Checks widgets that write localized text into a Text component. The constructor fills an English
 * and a German table under the same two keys, sets the device language and only then starts the
 * text system, so each test begins in English. Two kinds of refresh are covered: a static label
 * reads its text when it is enabled, while SelectText rewrites its text at once on a language
 * change.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.shell.localization;

namespace Lanternhold.Game.Tests.Shell.Widgets;

public sealed class LocalizedWidgetTests : LocalizationTest
{
    public LocalizedWidgetTests()
    {
        Tables.SetRows("text_en.bytes", new List<Localization_Item>
        {
            new() { key = "optionview_title", content = "Options" },
            new() { key = "bagview_lbl_title", content = "Bag" },
        });
        Tables.SetRows("text_de.bytes", new List<Localization_Item>
        {
            new() { key = "optionview_title", content = "Optionen" },
            new() { key = "bagview_lbl_title", content = "Tasche" },
        });
        Device.systemLanguage = "en-US";
        StartTexts();
    }

    [Fact]
    public void A_static_label_shows_its_text_when_enabled_and_follows_a_language_change_only_when_enabled_again()
    {
        var go = GameObject.CreateUI("lblTitle");
        var text = go.AddComponent<Text>();
        // The object is inactive while the labels are added, so both have their ids before they
        // are first enabled.
        go.SetActive(false);
        var label = go.AddComponent<UIContent>();
        label.localizationId = LocalizationId.optionview_title;
        var rich = go.AddComponent<UIContentTMP>();
        rich.localizationId = LocalizationId.bagview_lbl_title;
        go.SetActive(true);
        Assert.Equal("Bag", text.text); // both write the one text; the later component wins

        // With rich disabled, only label writes when the object comes back, so the German text is
        // "Optionen" and not "Tasche".
        rich.enabled = false;
        GameTools.ChangeLanguage(LanguageType.German);
        Assert.Equal("Bag", text.text);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal("Optionen", text.text);
    }

    [Fact]
    public void A_label_without_a_text_does_nothing()
    {
        var go = GameObject.CreateUI("lblNone");
        var label = go.AddComponent<UIContent>();
        go.SetActive(false);
        go.SetActive(true);
        Assert.Null(label.content);
    }

    [Fact]
    public void Select_text_shows_the_state_text_and_shows_it_again_in_a_new_language()
    {
        var selector = GameObject.CreateUI("Selector").AddComponent<Selector>();
        var go = GameObject.CreateUI("lblState");
        var text = go.AddComponent<Text>();
        var look = go.AddComponent<SelectText>();
        look.selector = selector;
        // Key and Value pair up by index: state 1 takes "bagview_lbl_title", which reads "Bag" in
        // English and "Tasche" in German.
        look.Key = new() { 0, 1 };
        look.Value = new() { "optionview_title", "bagview_lbl_title" };
        Host.Step();
        Assert.Equal("Options", text.text);

        selector.Select(1);
        Assert.Equal("Bag", text.text);
        GameTools.ChangeLanguage(LanguageType.German);
        Assert.Equal("Tasche", text.text);

        EngineObject.Destroy(go);
        Host.Step();
        GameTools.ChangeLanguage(LanguageType.English); // a destroyed look no longer listens
        // The selector outlives the destroyed look, so a null OnChange shows that the look took
        // its handler off.
        Assert.Null(selector.OnChange);
    }
}
