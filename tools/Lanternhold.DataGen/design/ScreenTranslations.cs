/*
 * Builds, for one language code, a dictionary from text key to translated text, and joins two
 * sources in it. Most entries are fixed strings kept per language in one table; the wave bar
 * entries are composed on request from a sentence pattern and a list of ordinal words, so that no
 * sentence is written out once per wave. Of is the single entry point: it copies the fixed texts,
 * then adds wave entries up to the count that UiTexts gives. Both tables are shared static state
 * that the code only reads, so calls need no particular order and do not affect each other.
 */
using System.Globalization;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// German, French, Portuguese and Italian texts of the battle's wave bar, the result ribbons, the hero trial, the
/// talent screens' panels and the purchased mark of offers. <see cref="Translations"/> merges them with its own.
/// </summary>
public static class ScreenTranslations
{
    /// <summary>Ordinal words for the wave bar, feminine where the language's word for a wave is.</summary>
    private static readonly Dictionary<string, (string format, string[] ordinals)> waves = new()
    {
        ["de"] = ("Die {0} Welle naht: ", ["erste", "zweite", "dritte", "vierte", "fünfte", "sechste", "siebte", "achte", "neunte", "zehnte", "elfte", "zwölfte"]),
        ["fr"] = ("La {0} vague approche : ", ["première", "deuxième", "troisième", "quatrième", "cinquième", "sixième", "septième", "huitième", "neuvième", "dixième", "onzième", "douzième"]),
        ["pt"] = ("A {0} onda se aproxima: ", ["primeira", "segunda", "terceira", "quarta", "quinta", "sexta", "sétima", "oitava", "nona", "décima", "décima primeira", "décima segunda"]),
        ["it"] = ("La {0} ondata si avvicina: ", ["prima", "seconda", "terza", "quarta", "quinta", "sesta", "settima", "ottava", "nona", "decima", "undicesima", "dodicesima"]),
    };

    /// <summary>
    /// Outer key is the language code, inner key the text key. The four languages hold the same
    /// keys in the same order, and nothing here checks that, so add, rename or remove a key in all
    /// four blocks together. The entries use the indexer form of initializer, so a key written
    /// twice in one block raises no error: the later text silently replaces the earlier one. Keys
    /// of the form game_origin_des1 do not belong here, because Of writes those itself and would
    /// overwrite them.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> texts = new()
    {
        ["de"] = new()
        {
            ["winview_lbl_title"] = "Sieg",
            ["loseview_lbl_title"] = "Niederlage",
            ["billingpoint_already_buy"] = "Gekauft",
            ["herotrailview_btn_ads"] = "Einen Kampf testen",
            ["herotrailview_btn_buy"] = "Kaufen",
            ["herotrailview_lbl_adstips"] = "Sieh ein kurzes Video, und deinen nächsten Kampf spielst du mit diesem Helden.",
            ["herotrailview_lbl_buytips"] = "Kaufe den Helden, um ihn für immer zu behalten.",
            ["talentview_attriconinfo_bing"] = "Eiszeichen",
            ["talentview_attriconinfo_bingdes"] = "Die Talente der ersten Seite tragen das Eiszeichen: die Grundlagen von Angriff, Leben, Tempo und Aufsammeln.",
            ["talentview_attriconinfo_huo"] = "Feuerzeichen",
            ["talentview_attriconinfo_huodes"] = "Die Talente der zweiten Seite tragen das Feuerzeichen: Sie schärfen einen Spielstil, etwa kritische Treffer, Elemente oder Abklingzeiten.",
            ["talentview_attriconinfo_lei"] = "Donnerzeichen",
            ["talentview_attriconinfo_leides"] = "Die Talente der dritten Seite tragen das Donnerzeichen: seltene und teure Wirkungen wie Wiederbelebung, eine höhere Startstufe und Gegner, die sofort fallen.",
            ["talentview_buypage_buy"] = "Freischalten",
            ["talentview_buypage_des"] = "Schalte diese Talentseite jetzt frei, statt zu warten, bis ihre Stufe geschafft ist.",
            ["talentview_buypage_title"] = "Seite freischalten",
            ["talentview_buypoint_title"] = "Forschungspunkt",
            ["talentview_page_1"] = "Seite 1",
            ["talentview_page_2"] = "Seite 2",
            ["talentview_page_3"] = "Seite 3",
            ["talentview_page_lock"] = "Gesperrt",
            ["talentview_talenticoninfo_point"] = "Forschungspunkte",
            ["talentview_talenticoninfo_des"] = "Mit Forschungspunkten lernst du Talente und steigerst ihre Stufen. Ein Zurücksetzen gibt alle Punkte zurück.",
            ["talentview_talenticoninfo_src"] = "Jede Heldenstufe gibt einen Forschungspunkt; Belohnungen und Angebote geben mehr.",
            ["rewarditemtype_talentpoint"] = "Forschungspunkt",
        },
        ["fr"] = new()
        {
            ["winview_lbl_title"] = "Victoire",
            ["loseview_lbl_title"] = "Défaite",
            ["billingpoint_already_buy"] = "Acheté",
            ["herotrailview_btn_ads"] = "Essayer un combat",
            ["herotrailview_btn_buy"] = "Acheter",
            ["herotrailview_lbl_adstips"] = "Regarde une courte vidéo et ton prochain combat se joue avec ce héros.",
            ["herotrailview_lbl_buytips"] = "Achète le héros pour le garder pour toujours.",
            ["talentview_attriconinfo_bing"] = "Marque de glace",
            ["talentview_attriconinfo_bingdes"] = "Les talents de la première page portent la marque de glace : les bases de l'attaque, de la vie, de la vitesse et du ramassage.",
            ["talentview_attriconinfo_huo"] = "Marque de feu",
            ["talentview_attriconinfo_huodes"] = "Les talents de la deuxième page portent la marque de feu : ils affinent un style de jeu, comme les coups critiques, les éléments ou les temps de recharge.",
            ["talentview_attriconinfo_lei"] = "Marque de foudre",
            ["talentview_attriconinfo_leides"] = "Les talents de la troisième page portent la marque de foudre : des effets rares et coûteux comme la résurrection, un niveau de départ plus haut et les morts instantanées.",
            ["talentview_buypage_buy"] = "Débloquer",
            ["talentview_buypage_des"] = "Débloque cette page de talents maintenant au lieu d'attendre d'avoir fini son niveau.",
            ["talentview_buypage_title"] = "Débloquer la page",
            ["talentview_buypoint_title"] = "Point de recherche",
            ["talentview_page_1"] = "Page 1",
            ["talentview_page_2"] = "Page 2",
            ["talentview_page_3"] = "Page 3",
            ["talentview_page_lock"] = "Verrouillée",
            ["talentview_talenticoninfo_point"] = "Points de recherche",
            ["talentview_talenticoninfo_des"] = "Dépense des points de recherche pour apprendre des talents et monter leurs niveaux. Une réinitialisation rend tous les points.",
            ["talentview_talenticoninfo_src"] = "Chaque niveau de héros donne un point de recherche ; les récompenses et les offres en donnent plus.",
            ["rewarditemtype_talentpoint"] = "Point de recherche",
        },
        ["pt"] = new()
        {
            ["winview_lbl_title"] = "Vitória",
            ["loseview_lbl_title"] = "Derrota",
            ["billingpoint_already_buy"] = "Comprado",
            ["herotrailview_btn_ads"] = "Testar numa batalha",
            ["herotrailview_btn_buy"] = "Comprar",
            ["herotrailview_lbl_adstips"] = "Assista a um vídeo curto e a sua próxima batalha será jogada com este herói.",
            ["herotrailview_lbl_buytips"] = "Compre o herói para ficar com ele para sempre.",
            ["talentview_attriconinfo_bing"] = "Marca do gelo",
            ["talentview_attriconinfo_bingdes"] = "Os talentos da primeira página têm a marca do gelo: a base de ataque, vida, velocidade e coleta.",
            ["talentview_attriconinfo_huo"] = "Marca do fogo",
            ["talentview_attriconinfo_huodes"] = "Os talentos da segunda página têm a marca do fogo: aprimoram um estilo de jogo, como acertos críticos, elementos ou recargas.",
            ["talentview_attriconinfo_lei"] = "Marca do trovão",
            ["talentview_attriconinfo_leides"] = "Os talentos da terceira página têm a marca do trovão: efeitos raros e caros como reviver, um nível inicial maior e mortes instantâneas.",
            ["talentview_buypage_buy"] = "Desbloquear",
            ["talentview_buypage_des"] = "Desbloqueie esta página de talentos agora em vez de esperar até vencer a sua fase.",
            ["talentview_buypage_title"] = "Desbloquear página",
            ["talentview_buypoint_title"] = "Ponto de pesquisa",
            ["talentview_page_1"] = "Página 1",
            ["talentview_page_2"] = "Página 2",
            ["talentview_page_3"] = "Página 3",
            ["talentview_page_lock"] = "Bloqueada",
            ["talentview_talenticoninfo_point"] = "Pontos de pesquisa",
            ["talentview_talenticoninfo_des"] = "Gaste pontos de pesquisa para aprender talentos e subir seus níveis. Redefinir devolve todos os pontos.",
            ["talentview_talenticoninfo_src"] = "Cada nível de herói dá um ponto de pesquisa; recompensas e ofertas dão mais.",
            ["rewarditemtype_talentpoint"] = "Ponto de pesquisa",
        },
        ["it"] = new()
        {
            ["winview_lbl_title"] = "Vittoria",
            ["loseview_lbl_title"] = "Sconfitta",
            ["billingpoint_already_buy"] = "Acquistato",
            ["herotrailview_btn_ads"] = "Prova una battaglia",
            ["herotrailview_btn_buy"] = "Compra",
            ["herotrailview_lbl_adstips"] = "Guarda un breve video e la tua prossima battaglia si gioca con questo eroe.",
            ["herotrailview_lbl_buytips"] = "Compra l'eroe per tenerlo per sempre.",
            ["talentview_attriconinfo_bing"] = "Segno del ghiaccio",
            ["talentview_attriconinfo_bingdes"] = "I talenti della prima pagina portano il segno del ghiaccio: le basi di attacco, salute, velocità e raccolta.",
            ["talentview_attriconinfo_huo"] = "Segno del fuoco",
            ["talentview_attriconinfo_huodes"] = "I talenti della seconda pagina portano il segno del fuoco: affinano uno stile di gioco, come i colpi critici, gli elementi o le ricariche.",
            ["talentview_attriconinfo_lei"] = "Segno del tuono",
            ["talentview_attriconinfo_leides"] = "I talenti della terza pagina portano il segno del tuono: effetti rari e costosi come la rinascita, un livello iniziale più alto e le uccisioni istantanee.",
            ["talentview_buypage_buy"] = "Sblocca",
            ["talentview_buypage_des"] = "Sblocca subito questa pagina di talenti invece di aspettare di superare il suo livello.",
            ["talentview_buypage_title"] = "Sblocca pagina",
            ["talentview_buypoint_title"] = "Punto ricerca",
            ["talentview_page_1"] = "Pagina 1",
            ["talentview_page_2"] = "Pagina 2",
            ["talentview_page_3"] = "Pagina 3",
            ["talentview_page_lock"] = "Bloccata",
            ["talentview_talenticoninfo_point"] = "Punti ricerca",
            ["talentview_talenticoninfo_des"] = "Spendi punti ricerca per imparare talenti e alzarne il livello. Un azzeramento restituisce tutti i punti.",
            ["talentview_talenticoninfo_src"] = "Ogni livello dell'eroe dà un punto ricerca; premi e offerte ne danno altri.",
            ["rewarditemtype_talentpoint"] = "Punto ricerca",
        },
    };

    /// <summary>The texts of <paramref name="iso"/>, with a wave bar text for every wave key the English table has.</summary>
    public static IReadOnlyDictionary<string, string> Of(string iso)
    {
        // The copy matters: the wave entries below are added to this dictionary, and without it
        // they would be written into the shared static table. A language without fixed texts
        // starts from an empty dictionary, since the copy constructor throws on null. The lookup
        // uses the default string comparison, which is case-sensitive, so "de" finds its texts
        // while "DE" finds none and raises no error.
        var all = new Dictionary<string, string>(texts.GetValueOrDefault(iso) ?? new Dictionary<string, string>());
        // The two tables are looked up separately, so a language may stand in one and not in the
        // other. With fixed texts but no wave entry, it would get its fixed texts and no wave bar
        // texts, without an exception. A new language therefore needs an entry in both tables to
        // be complete.
        if (waves.TryGetValue(iso, out var wave))
        {
            // The number of waves comes from the English side, not from the length of the word
            // lists, so the translated keys follow the English ones when that number changes.
            // Spare ordinals are simply left unused, and a count of zero adds no wave entries.
            var keys = UiTexts.OriginWaveKeys;
            // Checked before the loop so that a short word list stops the run with the language
            // and both counts in the message, instead of a bare index error from the loop. Each
            // list now has 12 words: a count of 12 passes and 13 throws for the first language
            // asked for. To support more waves, append the next ordinal to all four lists, in
            // order, because a word's position decides its wave.
            if (keys > wave.ordinals.Length)
                throw new InvalidOperationException($"The \"{iso}\" wave bar has words for {wave.ordinals.Length} waves, the trials need {keys}.");
            // Wave numbers in the keys start at 1 and array positions at 0, hence n - 1. For "de"
            // and n = 3 the key is game_origin_des3 and the word is ordinals[2], "dritte", which
            // gives "Die dritte Welle naht: ". The space after the colon is part of the pattern
            // and stays in the result, so don't trim it. Invariant formatting keeps the key
            // independent of the culture of the machine that runs the tool.
            for (var n = 1; n <= keys; n++) all[Invariant($"game_origin_des{n}")] = string.Format(CultureInfo.InvariantCulture, wave.format, wave.ordinals[n - 1]);
        }
        // Each call returns a newly built dictionary, never null: a language found in neither
        // table yields an empty one. Keys missing from the fixed texts are not reported here, as
        // only the length of the ordinal list is checked.
        return all;
    }
}
