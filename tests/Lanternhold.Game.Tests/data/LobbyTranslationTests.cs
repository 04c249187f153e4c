/*
 * Checks that texts shown in the lobby are translated, at two levels. The first theory asks
 * LobbyTranslations.Of directly for single phrases. The other tests build a complete DesignSet,
 * change a text or two in it and run DataValidator over the result. Each case builds its own set,
 * so its edits do not reach other cases.
 */
using Lanternhold.DataGen;
using Lanternhold.DataGen.design;
using Lanternhold.DataGen.validation;

namespace Lanternhold.Game.Tests.data;

public sealed class LobbyTranslationTests
{
    /// <summary>
    /// A case holds language, key, English text and expected translation, where null means no line
    /// was found. Numbers are rewritten for the language: "1,200" becomes "1.200" in Italian and
    /// takes a no-break space in French, while the id 01001 keeps its leading zero.
    /// </summary>
    public static TheoryData<string, string, string, string?> Phrases => new()
    {
        // Numbers go into the translation in order, written the language's way.
        { "de", "task_7052_des", "Merge 3 gems of level 2 this week.", "Verschmilz diese Woche 3 Edelsteine der Stufe 2." },
        { "de", "talent_21_des_1", "Each experience orb heals 0.5 health.", "Jede Erfahrungskugel heilt 0,5 Leben." },
        { "fr", "shop_7_des", "1,200 gems.", "1\u00A0200 gemmes." },
        { "it", "shop_7_des", "1,200 gems.", "1.200 gemme." },
        { "pt", "quest_501_des", "Clear level 01001.", "Conclua o nível 01001." },
        // Placeholders are no numbers; surrounding spaces of joined texts stay.
        { "fr", "dailybonusview_btn_day", "Day {0}", "Jour {0}" },
        { "it", "taskcondition_3_des", "Wear no weapon. ", "Non indossare armi. " },
        // A key with its own line wins over the English word's line.
        { "de", "mergeview_btn_equip", "Equip", "Rüstzeug" },
        { "de", "equipview_btn_equip", "Equip", "Anlegen" },
        // A hero's shard is named for its hero; an ascension step names its bonuses.
        { "de", "item_20081_name", "Warden Shard", "Wächter-Splitter" },
        { "fr", "itemupdate_weapon_both", "Its skill deals more damage;Attack +5%", "Sa compétence inflige plus de dégâts;Attaque +5%" },
        // An English text that changed finds no line, and English has none.
        { "de", "hero_1_des", "A steady fighter who trusts in ice.", null },
        { "en", "heroview_title", "Heroes", null },
    };

    [Theory]
    [MemberData(nameof(Phrases))]
    public void The_phrasebook_translates_by_the_English_text(string iso, string key, string english, string? expected) =>
        Assert.Equal(expected, LobbyTranslations.Of(iso, key, english));

    public static TheoryData<string, Action<DesignSet>, string> Untranslated => new()
    {
        { "lobby text left in English", s => Row(s, "fr", "heroview_title").content = "Heroes", "text_fr.bytes, row" },
        { "new lobby key with only an English text", s =>
            {
                // Fill runs after the new key is added so that it can take the key in; with no
                // phrasebook line for it, the validator has to name the key.
                s.Texts.Add(new() { key = "petview_lbl_bond", content = "Bond with your pet" });
                Translations.Fill(s);
            }, "\"petview_lbl_bond\" is shown in the lobby but has no translation" },
    };

    [Theory]
    [MemberData(nameof(Untranslated))]
    public void The_validator_fails_a_lobby_text_without_translation(string fault, Action<DesignSet> breakIt, string expected)
    {
        var set = Design.Build();
        breakIt(set);

        var problems = DataValidator.Validate(set);

        // Both fragments must occur in the same problem, so an unrelated complaint cannot satisfy
        // the case.
        Assert.True(problems.Any(p => p.Contains(expected) && p.Contains("is shown in the lobby")),
            $"{fault}: expected a problem at {expected}, got:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Battle_texts_and_words_the_languages_share_may_stay_English()
    {
        var set = Design.Build();
        Row(set, "de", "pauseview_title").content = "Paused";
        Row(set, "it", "loseview_lbl_title").content = "Defeat";

        Assert.Empty(DataValidator.Validate(set));
        // These translations equal the English word, yet the set above validates without problems,
        // so equality alone is no fault.
        Assert.Equal("Normal", Row(set, "fr", "mapview_btn_easy").content);
        Assert.Equal("Talent", Row(set, "de", "mainview_btn_talent").content);
    }

    /// <summary>
    /// Returns the row held by the set, so assigning its content changes what is validated. Single
    /// throws if the key is missing or doubled.
    /// </summary>
    private static Game.Data.Localization_Item Row(DesignSet set, string iso, string key) =>
        set.TranslatedTexts[iso].Single(t => t.key == key);
}
