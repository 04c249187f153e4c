using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The texts of the languages beside English. Translated so far, in German, French, Portuguese and Italian: the
/// start scene's panels (network error and privacy consent), which a first start shows in the device's language
/// before anyone can pick one, and the options screen, where the language is picked.
///
/// Chinese, Japanese and Korean have no translations: the one font the game ships (DejaVu Sans) has no glyphs for
/// their scripts, so their texts would show as empty boxes. Their tables hold the English texts until a font that
/// draws them ships with the game.
///
/// ENGLISH FALLBACK: every key without a translation below is written into that language's table with its English
/// text, so each of the nine files holds every key and no screen ever shows a bare key. Such rows are placeholders
/// for a translation, not translations.
/// </summary>
public static class Translations
{
    public static void Fill(DesignSet set)
    {
        var englishKeys = set.Texts.Select(t => t.key).ToHashSet();
        foreach (var (iso, rows) in set.TranslatedTexts)
        {
            var translated = ByLanguage.GetValueOrDefault(iso) ?? new Dictionary<string, string>();
            foreach (var key in translated.Keys)
                if (!englishKeys.Contains(key))
                    throw new InvalidOperationException($"The \"{iso}\" translation of \"{key}\" has no English text.");
            rows.Clear();
            foreach (var english in set.Texts)
            {
                var content = translated.TryGetValue(english.key, out var text)
                    ? text
                    : english.content; // English fallback: no translation yet.
                rows.Add(new Localization_Item { key = english.key, content = content });
            }
        }
    }

    private static readonly Dictionary<string, Dictionary<string, string>> ByLanguage = new()
    {
        ["de"] = new()
        {
            ["moreview_btn_account"] = "Konto",
            ["moreview_btn_code"] = "Geschenkcode",
            ["moreview_btn_option"] = "Optionen",
            ["moreview_lbl_title"] = "Mehr",
            ["neterrorview_btn_ok"] = "OK",
            ["neterrorview_lbl_des"] = "Bitte prüfe deine Netzwerkverbindung und versuche es erneut.",
            ["neterrorview_lbl_title"] = "Keine Verbindung",
            ["optionview_btn_language"] = "Sprache",
            ["optionview_language"] = "Sprache",
            ["optionview_music"] = "Musik",
            ["optionview_off"] = "Aus",
            ["optionview_on"] = "An",
            ["optionview_privacy"] = "Datenschutz",
            ["optionview_sound"] = "Soundeffekte",
            ["optionview_terms"] = "Nutzungsbedingungen",
            ["optionview_title"] = "Optionen",
            ["privacy_btn_confirm"] = "Akzeptieren",
            ["privacy_btn_quit"] = "Beenden",
            ["privacy_lbl_des"] = "Bitte lies unsere Datenschutzerklärung und Nutzungsbedingungen und stimme ihnen zu.",
            ["privacy_lbl_privacy"] = "Datenschutzerklärung: {0}",
            ["privacy_lbl_terms"] = "Nutzungsbedingungen: {0}",
            ["privacy_lbl_title"] = "Datenschutz",
        },
        ["fr"] = new()
        {
            ["moreview_btn_account"] = "Compte",
            ["moreview_btn_code"] = "Code cadeau",
            ["moreview_btn_option"] = "Options",
            ["moreview_lbl_title"] = "Plus",
            ["neterrorview_btn_ok"] = "OK",
            ["neterrorview_lbl_des"] = "Vérifiez votre connexion réseau et réessayez.",
            ["neterrorview_lbl_title"] = "Pas de connexion",
            ["optionview_btn_language"] = "Langue",
            ["optionview_language"] = "Langue",
            ["optionview_music"] = "Musique",
            ["optionview_off"] = "Désactivé",
            ["optionview_on"] = "Activé",
            ["optionview_privacy"] = "Confidentialité",
            ["optionview_sound"] = "Effets sonores",
            ["optionview_terms"] = "Conditions",
            ["optionview_title"] = "Options",
            ["privacy_btn_confirm"] = "Accepter",
            ["privacy_btn_quit"] = "Quitter",
            ["privacy_lbl_des"] = "Veuillez lire et accepter notre politique de confidentialité et nos conditions d'utilisation.",
            ["privacy_lbl_privacy"] = "Politique de confidentialité : {0}",
            ["privacy_lbl_terms"] = "Conditions d'utilisation : {0}",
            ["privacy_lbl_title"] = "Confidentialité",
        },
        ["pt"] = new()
        {
            ["neterrorview_btn_ok"] = "OK",
            ["neterrorview_lbl_des"] = "Verifique sua conexão de rede e tente novamente.",
            ["neterrorview_lbl_title"] = "Sem conexão",
            ["optionview_btn_language"] = "Idioma",
            ["optionview_language"] = "Idioma",
            ["optionview_music"] = "Música",
            ["optionview_off"] = "Desligado",
            ["optionview_on"] = "Ligado",
            ["optionview_privacy"] = "Privacidade",
            ["optionview_sound"] = "Efeitos sonoros",
            ["optionview_terms"] = "Termos",
            ["optionview_title"] = "Opções",
            ["privacy_btn_confirm"] = "Aceitar",
            ["privacy_btn_quit"] = "Sair",
            ["privacy_lbl_des"] = "Leia e aceite nossa política de privacidade e nossos termos de serviço.",
            ["privacy_lbl_privacy"] = "Política de privacidade: {0}",
            ["privacy_lbl_terms"] = "Termos de serviço: {0}",
            ["privacy_lbl_title"] = "Privacidade",
        },
        ["it"] = new()
        {
            ["neterrorview_btn_ok"] = "OK",
            ["neterrorview_lbl_des"] = "Controlla la connessione di rete e riprova.",
            ["neterrorview_lbl_title"] = "Nessuna connessione",
            ["optionview_btn_language"] = "Lingua",
            ["optionview_language"] = "Lingua",
            ["optionview_music"] = "Musica",
            ["optionview_off"] = "Off",
            ["optionview_on"] = "On",
            ["optionview_privacy"] = "Privacy",
            ["optionview_sound"] = "Effetti sonori",
            ["optionview_terms"] = "Termini",
            ["optionview_title"] = "Opzioni",
            ["privacy_btn_confirm"] = "Accetta",
            ["privacy_btn_quit"] = "Esci",
            ["privacy_lbl_des"] = "Leggi e accetta la nostra informativa sulla privacy e i termini di servizio.",
            ["privacy_lbl_privacy"] = "Informativa sulla privacy: {0}",
            ["privacy_lbl_terms"] = "Termini di servizio: {0}",
            ["privacy_lbl_title"] = "Privacy",
        },
    };
}
