namespace Lanternhold.DataGen.design;

public static partial class LobbyTranslations
{
    /// <summary>The talents and their pages.</summary>
    private const string Talents = """
        Might | Macht | Puissance | Poder | Potenza
        Toughness | Zähigkeit | Robustesse | Resistência | Tenacia
        Swiftness | Schnelligkeit | Célérité | Agilidade | Rapidità
        Raises move speed by #%. | Erhöht das Lauftempo um # %. | Augmente la vitesse de déplacement de # %. | Aumenta a velocidade de movimento em #%. | Aumenta la velocità di movimento del #%.
        Recovery | Erholung | Récupération | Recuperação | Recupero
        Restores # health every second. | Stellt jede Sekunde # Leben wieder her. | Rend # PV chaque seconde. | Restaura # de vida por segundo. | Ripristina # salute al secondo.
        Magnetism | Magnetismus | Magnétisme | Magnetismo | Magnetismo
        Wisdom | Weisheit | Sagesse | Sabedoria | Saggezza
        Fortune | Glück | Fortune | Fortuna | Fortuna
        Pick-ups are worth #% more. | Aufgesammeltes ist # % mehr wert. | Les objets ramassés valent # % de plus. | Itens coletados valem #% a mais. | Gli oggetti raccolti valgono il #% in più.
        Foundations | Grundlagen | Fondations | Fundamentos | Fondamenta
        The first talents. | Die ersten Talente. | Les premiers talents. | Os primeiros talentos. | I primi talenti.
        Guard | Schutz | Garde | Guarda | Guardia
        Precision | Präzision | Précision | Precisão | Precisione
        Ferocity | Wildheit | Férocité | Ferocidade | Ferocia
        Haste | Eile | Hâte | Pressa | Fretta
        Fire Mastery | Feuermeister | Maîtrise du feu | Domínio do fogo | Maestria del fuoco
        Ice Mastery | Eismeister | Maîtrise de la glace | Domínio do gelo | Maestria del ghiaccio
        Storm Mastery | Sturmmeister | Maîtrise de la tempête | Domínio da tempestade | Maestria della tempesta
        Weapon Mastery | Waffenmeister | Maîtrise des armes | Domínio das armas | Maestria delle armi
        Mastery | Meisterschaft | Maîtrise | Domínio | Maestria
        Talents that shape a style of play. | Talente, die einen Spielstil prägen. | Des talents qui façonnent un style de jeu. | Talentos que moldam um estilo de jogo. | Talenti che plasmano uno stile di gioco.
        Head Start | Vorsprung | Longueur d'avance | Largada | Partenza lanciata
        Start every battle # level(s) higher. | Beginne jeden Kampf # Stufe(n) höher. | Commencez chaque combat # niveau(x) plus haut. | Comece cada batalha # nível(is) acima. | Inizia ogni battaglia # livello/i più in alto.
        Second Wind | Zweiter Atem | Second souffle | Segundo fôlego | Secondo respiro
        Revive # time(s) in every battle. | Werde in jedem Kampf #-mal wiederbelebt. | Ressuscitez # fois à chaque combat. | Reviva # vez(es) em cada batalha. | Rinasci # volta/e in ogni battaglia.
        Executioner | Henker | Bourreau | Carrasco | Boia
        A #% chance to slay an enemy outright. | # % Chance, einen Gegner sofort zu erledigen. | # % de chances de tuer un ennemi sur le coup. | #% de chance de abater um inimigo na hora. | Il #% di probabilità di abbattere subito un nemico.
        Rising Vigour | Neue Kraft | Vigueur montante | Vigor crescente | Vigore crescente
        Heal #% of your health when you level up. | Heile bei jedem Stufenaufstieg # % deines Lebens. | Récupérez # % de votre vie à chaque niveau gagné. | Cure #% da sua vida ao subir de nível. | Recuperi il #% della salute a ogni livello.
        Standing Firm | Standhaft | Inébranlable | Firme | Saldo
        Heal # health every second while standing still. | Heile jede Sekunde # Leben, solange du stillstehst. | Récupérez # PV par seconde à l'arrêt. | Cure # de vida por segundo parado. | Recuperi # salute al secondo da fermo.
        Orb Feast | Kugelschmaus | Festin d'orbes | Banquete de orbes | Banchetto di sfere
        Each experience orb heals # health. | Jede Erfahrungskugel heilt # Leben. | Chaque orbe d'expérience rend # PV. | Cada orbe de experiência cura # de vida. | Ogni sfera esperienza cura # salute.
        Firestorm | Feuersturm | Tempête de feu | Tempestade de fogo | Tempesta di fuoco
        Fire Bolt deals #% more damage. | Feuerblitz verursacht # % mehr Schaden. | Trait de feu inflige # % de dégâts en plus. | Raio de fogo causa #% mais dano. | Dardo di fuoco infligge il #% di danni in più.
        Far Reach | Weite Reichweite | Longue portée | Longo alcance | Lunga gittata
        Chain Lightning reaches #% further. | Kettenblitz reicht # % weiter. | Chaîne d'éclairs porte # % plus loin. | Relâmpago em cadeia alcança #% mais longe. | Fulmine a catena arriva il #% più lontano.
        Legends | Legenden | Légendes | Lendas | Leggende
        Rare and costly talents. | Seltene und teure Talente. | Des talents rares et coûteux. | Talentos raros e caros. | Talenti rari e costosi.
        """;

    /// <summary>Shop offers, gift packs, quests, tasks, their conditions and the daily bonus goals.</summary>
    private const string Tasks = """
        No Ads | Keine Werbung | Sans pub | Sem anúncios | Niente pubblicità
        Removes every advertisement for good. | Entfernt alle Werbung für immer. | Supprime toute publicité pour de bon. | Remove todos os anúncios para sempre. | Elimina ogni pubblicità per sempre.
        Handful of Gems | Handvoll Edelsteine | Poignée de gemmes | Punhado de gemas | Manciata di gemme
        # gems. | # Edelsteine. | # gemmes. | # gemas. | # gemme.
        Pouch of Gems | Beutel Edelsteine | Bourse de gemmes | Bolsinha de gemas | Sacchetto di gemme
        Free Gold | Gratis-Gold | Or gratuit | Ouro grátis | Oro gratis
        Watch a video for a pile of gold. | Sieh ein Video für einen Haufen Gold. | Regardez une vidéo pour un tas d'or. | Assista a um vídeo por uma pilha de ouro. | Guarda un video per un mucchio d'oro.
        Sack of Gold | Sack Gold | Sac d'or | Saco de ouro | Sacco d'oro
        A sack of gold. | Ein Sack voll Gold. | Un sac d'or. | Um saco de ouro. | Un sacco d'oro.
        Chest of Gold | Truhe voll Gold | Coffre d'or | Baú de ouro | Forziere d'oro
        A chest full of gold. | Eine Truhe voller Gold. | Un coffre rempli d'or. | Um baú cheio de ouro. | Un forziere pieno d'oro.
        Chest of Gems | Truhe voll Edelsteine | Coffre de gemmes | Baú de gemas | Forziere di gemme
        Daily Weapon | Tageswaffe | Arme du jour | Arma do dia | Arma del giorno
        A weapon at a fair price. | Eine Waffe zum fairen Preis. | Une arme à prix honnête. | Uma arma a preço justo. | Un'arma a un prezzo onesto.
        Daily Armour | Tagesrüstung | Armure du jour | Armadura do dia | Armatura del giorno
        A piece of armour at a fair price. | Ein Rüstungsteil zum fairen Preis. | Une pièce d'armure à prix honnête. | Uma peça de armadura a preço justo. | Un pezzo d'armatura a un prezzo onesto.
        Daily Gem | Tagesedelstein | Gemme du jour | Gema do dia | Gemma del giorno
        A polished gem. | Ein geschliffener Edelstein. | Une gemme polie. | Uma gema lapidada. | Una gemma levigata.
        Daily Shards | Tagessplitter | Fragments du jour | Fragmentos do dia | Frammenti del giorno
        Shards of a hero. | Splitter eines Helden. | Des fragments d'un héros. | Fragmentos de um herói. | Frammenti di un eroe.
        Daily Mithril | Tagesmithril | Mithril du jour | Mithril do dia | Mithril del giorno
        Mithril stones for upgrades. | Mithrilsteine für Verbesserungen. | Des pierres de mithril pour les améliorations. | Pedras de mithril para melhorias. | Pietre di mithril per i potenziamenti.
        Daily Souls | Tagesseelen | Âmes du jour | Almas do dia | Anime del giorno
        Souls for talents. | Seelen für Talente. | Des âmes pour les talents. | Almas para talentos. | Anime per i talenti.
        Daily Gift | Tagesgeschenk | Cadeau du jour | Presente diário | Regalo del giorno
        {0} souls, {1} mithril and {2} gems, free every day. | {0} Seelen, {1} Mithril und {2} Edelsteine, jeden Tag gratis. | {0} âmes, {1} mithril et {2} gemmes, gratuits chaque jour. | {0} almas, {1} mithril e {2} gemas, grátis todo dia. | {0} anime, {1} mithril e {2} gemme, gratis ogni giorno.
        Starter Pack | Startpaket | Pack de départ | Pacote inicial | Pacchetto iniziale
        {0} mithril, {1} gems and a blue weapon of your choice. | {0} Mithril, {1} Edelsteine und eine blaue Waffe deiner Wahl. | {0} mithril, {1} gemmes et une arme bleue au choix. | {0} mithril, {1} gemas e uma arma azul à sua escolha. | {0} mithril, {1} gemme e un'arma blu a scelta.
        Armour Pack | Rüstungspaket | Pack d'armure | Pacote de armadura | Pacchetto armatura
        {0} mithril, {1} gold and a purple armour piece. | {0} Mithril, {1} Gold und ein lila Rüstungsteil. | {0} mithril, {1} or et une pièce d'armure violette. | {0} mithril, {1} de ouro e uma peça de armadura roxa. | {0} mithril, {1} oro e un pezzo d'armatura viola.
        Hero Pack | Heldenpaket | Pack de héros | Pacote de herói | Pacchetto eroe
        {0} shards of the Frostweaver, {1} scrolls and {2} gems. | {0} Splitter der Frostweberin, {1} Schriftrollen und {2} Edelsteine. | {0} fragments de Tisse-Givre, {1} parchemins et {2} gemmes. | {0} fragmentos da Tecelã do Gelo, {1} pergaminhos e {2} gemas. | {0} frammenti di Tessigelo, {1} pergamene e {2} gemme.
        Soul Pack | Seelenpaket | Pack d'âmes | Pacote de almas | Pacchetto anime
        {0} souls and {1} gems. | {0} Seelen und {1} Edelsteine. | {0} âmes et {1} gemmes. | {0} almas e {1} gemas. | {0} anime e {1} gemme.
        Daily Battles | Tägliche Kämpfe | Combats du jour | Batalhas do dia | Battaglie del giorno
        Win battles today. | Gewinne heute Kämpfe. | Gagnez des combats aujourd'hui. | Vença batalhas hoje. | Vinci battaglie oggi.
        Daily Hunter | Tagesjäger | Chasseur du jour | Caçador do dia | Cacciatore del giorno
        Defeat enemies today. | Besiege heute Gegner. | Battez des ennemis aujourd'hui. | Derrote inimigos hoje. | Sconfiggi nemici oggi.
        Daily Chests | Tägliche Truhen | Coffres du jour | Baús do dia | Forzieri del giorno
        Open shop chests today. | Öffne heute Ladentruhen. | Ouvrez des coffres de la boutique aujourd'hui. | Abra baús da loja hoje. | Apri forzieri del negozio oggi.
        Daily Smith | Tagesschmied | Forgeron du jour | Ferreiro do dia | Fabbro del giorno
        Merge equipment today. | Verschmilz heute Ausrüstung. | Fusionnez de l'équipement aujourd'hui. | Funda equipamentos hoje. | Fondi equipaggiamento oggi.
        Conqueror # | Eroberer # | Conquérant # | Conquistador # | Conquistatore #
        Clear level #. | Schaffe Level #. | Terminez le niveau #. | Conclua o nível #. | Supera il livello #.
        Master of Meteors | Meister der Meteore | Maître des météores | Mestre dos meteoros | Maestro delle meteore
        Raise Meteor to its top level in a battle. | Bring Meteor in einem Kampf auf die Höchststufe. | Montez Météore au niveau max en un combat. | Leve Meteoro ao nível máximo numa batalha. | Porta Meteora al livello massimo in una battaglia.
        Master of Blades | Meister der Klingen | Maître des lames | Mestre das lâminas | Maestro delle lame
        Raise the blade skill to its top level in a battle. | Bring die Klingenfertigkeit in einem Kampf auf die Höchststufe. | Montez la compétence de lames au niveau max en un combat. | Leve a perícia de lâminas ao nível máximo numa batalha. | Porta la tecnica delle lame al livello massimo in una battaglia.
        Veteran Hunter | Erfahrener Jäger | Chasseur vétéran | Caçador veterano | Cacciatore veterano
        Defeat enemies over all battles. | Besiege Gegner über alle Kämpfe hinweg. | Battez des ennemis sur l'ensemble des combats. | Derrote inimigos ao longo de todas as batalhas. | Sconfiggi nemici in tutte le battaglie.
        Treasure Seeker | Schatzsucher | Chercheur de trésors | Caçador de tesouros | Cercatore di tesori
        Gather gold in battles. | Sammle Gold in Kämpfen. | Amassez de l'or en combat. | Junte ouro em batalhas. | Raccogli oro in battaglia.
        Scholar | Gelehrter | Érudit | Erudito | Studioso
        Spend talent points. | Gib Talentpunkte aus. | Dépensez des points de talent. | Gaste pontos de talento. | Spendi punti talento.
        Hunter | Jäger | Chasseur | Caçador | Cacciatore
        Defeat # enemies. | Besiege # Gegner. | Battez # ennemis. | Derrote # inimigos. | Sconfiggi # nemici.
        Great Hunter | Großer Jäger | Grand chasseur | Grande caçador | Grande cacciatore
        Fighter | Kämpfer | Combattant | Lutador | Combattente
        Win # battles. | Gewinne # Kämpfe. | Gagnez # combats. | Vença # batalhas. | Vinci # battaglie.
        Hard Fighter | Harter Kämpfer | Combattant aguerri | Lutador duro | Combattente tenace
        Win a battle on the hard line. | Gewinne einen Kampf auf dem schweren Pfad. | Gagnez un combat en mode difficile. | Vença uma batalha no modo difícil. | Vinci una battaglia in modalità difficile.
        Bladesmith | Klingenschmied | Forgeur de lames | Forjador de lâminas | Forgialame
        Upgrade your weapon twice. | Verbessere zweimal deine Waffe. | Améliorez deux fois votre arme. | Melhore sua arma duas vezes. | Potenzia due volte la tua arma.
        Armourer | Rüstungsschmied | Armurier | Armeiro | Armaiolo
        Upgrade your chest armour twice. | Verbessere zweimal deinen Brustpanzer. | Améliorez deux fois votre plastron. | Melhore seu peitoral duas vezes. | Potenzia due volte la tua corazza.
        Ringsmith | Ringschmied | Joaillier d'anneaux | Ourives de anéis | Orafo di anelli
        Upgrade your ring twice. | Verbessere zweimal deinen Ring. | Améliorez deux fois votre anneau. | Melhore seu anel duas vezes. | Potenzia due volte il tuo anello.
        Viewer | Zuschauer | Spectateur | Espectador | Spettatore
        Watch a video. | Sieh ein Video. | Regardez une vidéo. | Assista a um vídeo. | Guarda un video.
        Keen Viewer | Eifriger Zuschauer | Spectateur assidu | Espectador assíduo | Spettatore assiduo
        Watch # videos. | Sieh # Videos. | Regardez # vidéos. | Assista a # vídeos. | Guarda # video.
        Week of the Hunt | Woche der Jagd | Semaine de la chasse | Semana da caça | Settimana della caccia
        Defeat # enemies this week. | Besiege diese Woche # Gegner. | Battez # ennemis cette semaine. | Derrote # inimigos nesta semana. | Sconfiggi # nemici questa settimana.
        Week of Battles | Woche der Kämpfe | Semaine des combats | Semana das batalhas | Settimana delle battaglie
        Win # battles this week. | Gewinne diese Woche # Kämpfe. | Gagnez # combats cette semaine. | Vença # batalhas nesta semana. | Vinci # battaglie questa settimana.
        Week on the Hard Line | Woche auf dem schweren Pfad | Semaine en mode difficile | Semana no modo difícil | Settimana in modalità difficile
        Win # hard battles this week. | Gewinne diese Woche # schwere Kämpfe. | Gagnez # combats difficiles cette semaine. | Vença # batalhas difíceis nesta semana. | Vinci # battaglie difficili questa settimana.
        Week at the Forge | Woche an der Schmiede | Semaine à la forge | Semana na forja | Settimana alla forgia
        Upgrade your weapon # times this week. | Verbessere diese Woche #-mal deine Waffe. | Améliorez votre arme # fois cette semaine. | Melhore sua arma # vezes nesta semana. | Potenzia la tua arma # volte questa settimana.
        Bone Breaker | Knochenbrecher | Briseur d'os | Quebra-ossos | Spaccaossa
        Defeat # skeletons this week. | Besiege diese Woche # Skelette. | Battez # squelettes cette semaine. | Derrote # esqueletos nesta semana. | Sconfiggi # scheletri questa settimana.
        Chest Opener | Truhenöffner | Ouvreur de coffres | Abridor de baús | Apriforzieri
        Open a weapon chest this week. | Öffne diese Woche eine Waffentruhe. | Ouvrez un coffre d'arme cette semaine. | Abra um baú de armas nesta semana. | Apri un forziere armi questa settimana.
        Merger | Verschmelzer | Fusionneur | Fundidor | Fonditore
        Merge # blue weapons this week. | Verschmilz diese Woche # blaue Waffen. | Fusionnez # armes bleues cette semaine. | Funda # armas azuis nesta semana. | Fondi # armi blu questa settimana.
        Gem Cutter | Edelsteinschleifer | Tailleur de gemmes | Lapidador | Tagliagemme
        Merge # gems of level # this week. | Verschmilz diese Woche # Edelsteine der Stufe #. | Fusionnez # gemmes de niveau # cette semaine. | Funda # gemas de nível # nesta semana. | Fondi # gemme di livello # questa settimana.
        Challenger | Herausforderer | Challenger | Desafiante | Sfidante
        Defeat # enemies in battles that meet the conditions. | Besiege # Gegner in Kämpfen, die die Bedingungen erfüllen. | Battez # ennemis dans des combats qui remplissent les conditions. | Derrote # inimigos em batalhas que cumpram as condições. | Sconfiggi # nemici in battaglie che rispettano le condizioni.
        Rampage | Amoklauf | Carnage | Fúria | Furia
        Defeat # enemies in one battle that meets the conditions. | Besiege # Gegner in einem Kampf, der die Bedingungen erfüllt. | Battez # ennemis en un combat qui remplit les conditions. | Derrote # inimigos numa batalha que cumpra as condições. | Sconfiggi # nemici in una battaglia che rispetta le condizioni.
        Trial | Probe | Épreuve | Prova | Prova
        Win a battle that meets the conditions. | Gewinne einen Kampf unter diesen Bedingungen. | Gagnez un combat qui remplit les conditions. | Vença uma batalha que cumpra as condições. | Vinci una battaglia che rispetta le condizioni.
        Ascent | Aufstieg | Ascension | Ascensão | Ascesa
        Reach level # in a battle that meets the conditions. | Erreiche Stufe # in einem Kampf, der die Bedingungen erfüllt. | Atteignez le niveau # dans un combat qui remplit les conditions. | Alcance o nível # numa batalha que cumpra as condições. | Raggiungi il livello # in una battaglia che rispetta le condizioni.
        Week of Trials | Woche der Proben | Semaine des épreuves | Semana das provas | Settimana delle prove
        Week of Rampage | Woche des Amoklaufs | Semaine du carnage | Semana da fúria | Settimana della furia
        Warden Only | Nur der Wächter | Gardien seul | Só o Guardião | Solo il Guardiano
        Fight as the Warden. | Kämpfe als Wächter. | Combattez avec le Gardien. | Lute como o Guardião. | Combatti come Guardiano.
        Blade Alone | Nur die Klinge | Lame seule | Só a lâmina | Solo la lama
        Wear only your weapon. | Trage nur deine Waffe. | Ne portez que votre arme. | Use só sua arma. | Indossa solo la tua arma.
        Bare Hands | Bloße Hände | Mains nues | Mãos nuas | A mani nude
        Wear no weapon. | Trage keine Waffe. | Ne portez aucune arme. | Não use arma. | Non indossare armi.
        By Fire | Durch Feuer | Par le feu | Pelo fogo | Col fuoco
        Defeat enemies with fire skills. | Besiege Gegner mit Feuerfertigkeiten. | Battez des ennemis avec des compétences de feu. | Derrote inimigos com perícias de fogo. | Sconfiggi nemici con tecniche di fuoco.
        Perfected | Vollendet | Perfectionné | Aperfeiçoado | Perfezionato
        End with every base skill at its top level. | Am Ende alle Grundfertigkeiten auf Max. | Finissez avec chaque compétence de base au max. | Termine com toda perícia base no máximo. | Finisci con ogni tecnica base al massimo.
        By Lightning | Durch Blitze | Par la foudre | Pelo raio | Col fulmine
        Defeat enemies with Chain Lightning. | Besiege Gegner mit Kettenblitz. | Battez des ennemis avec Chaîne d'éclairs. | Derrote inimigos com Relâmpago em cadeia. | Sconfiggi nemici con Fulmine a catena.
        No Condition | Keine Bedingung | Sans condition | Sem condição | Nessuna condizione
        No condition. | Keine Bedingung. | Aucune condition. | Nenhuma condição. | Nessuna condizione.
        No Revive | Keine Wiederbelebung | Sans résurrection | Sem reviver | Senza rinascita
        Do not revive. | Lass dich nicht wiederbeleben. | Ne ressuscitez pas. | Não reviva. | Non rinascere.
        No Potions | Keine Tränke | Sans potion | Sem poções | Senza pozioni
        Pick up no health potion. | Sammle keinen Heiltrank auf. | Ne ramassez aucune potion de soin. | Não pegue poção de vida. | Non raccogliere pozioni di cura.
        Untouched by Bats | Unberührt von Fledermäusen | Intouché par les chauves-souris | Intocado por morcegos | Illeso dai pipistrelli
        Let no bat hit you. | Lass dich von keiner Fledermaus treffen. | Ne vous faites toucher par aucune chauve-souris. | Não deixe nenhum morcego acertar você. | Non farti colpire da nessun pipistrello.
        Clear stage #-# | Schaffe Etappe #-# | Terminez l'étape #-# | Conclua a fase #-# | Supera la fase #-#
        Defeat # enemies | Besiege # Gegner | Battez # ennemis | Derrote # inimigos | Sconfiggi # nemici
        Upgrade a weapon to level # | Verbessere eine Waffe auf Stufe # | Montez une arme au niveau # | Melhore uma arma ao nível # | Potenzia un'arma al livello #
        Raise a hero to level # | Bring einen Helden auf Stufe # | Montez un héros au niveau # | Leve um herói ao nível # | Porta un eroe al livello #
        Open a shop chest | Öffne eine Ladentruhe | Ouvrez un coffre de la boutique | Abra um baú da loja | Apri un forziere del negozio
        Spend # gems | Gib # Edelsteine aus | Dépensez # gemmes | Gaste # gemas | Spendi # gemme
        Upgrade an armour piece to level # | Verbessere ein Rüstungsteil auf Stufe # | Montez une pièce d'armure au niveau # | Melhore uma peça de armadura ao nível # | Potenzia un pezzo d'armatura al livello #
        Master a talent of the first page | Meistere ein Talent der ersten Seite | Maîtrisez un talent de la première page | Domine um talento da primeira página | Padroneggia un talento della prima pagina
        Open # shop chests | Öffne # Ladentruhen | Ouvrez # coffres de la boutique | Abra # baús da loja | Apri # forzieri del negozio
        Upgrade equipment to level # | Verbessere Ausrüstung auf Stufe # | Montez un équipement au niveau # | Melhore um equipamento ao nível # | Potenzia l'equipaggiamento al livello #
        Master # talents of the first page | Meistere # Talente der ersten Seite | Maîtrisez # talents de la première page | Domine # talentos da primeira página | Padroneggia # talenti della prima pagina
        Gain a gem of level # | Erhalte einen Edelstein der Stufe # | Obtenez une gemme de niveau # | Obtenha uma gema de nível # | Ottieni una gemma di livello #
        Watch # videos | Sieh # Videos | Regardez # vidéos | Assista a # vídeos | Guarda # video
        Master a talent of the second page | Meistere ein Talent der zweiten Seite | Maîtrisez un talent de la deuxième page | Domine um talento da segunda página | Padroneggia un talento della seconda pagina
        Master # talents of the second page | Meistere # Talente der zweiten Seite | Maîtrisez # talents de la deuxième page | Domine # talentos da segunda página | Padroneggia # talenti della seconda pagina
        Clear hard stage #-# | Schaffe die schwere Etappe #-# | Terminez l'étape difficile #-# | Conclua a fase difícil #-# | Supera la fase difficile #-#
        Merge equipment # times | Verschmilz #-mal Ausrüstung | Fusionnez de l'équipement # fois | Funda equipamentos # vezes | Fondi equipaggiamento # volte
        Gain # yellow pieces of equipment | Gelbe Ausrüstungsteile erhalten: # | Pièces d'équipement jaunes obtenues : # | Peças de equipamento amarelas obtidas: # | Pezzi di equipaggiamento gialli ottenuti: #
        """;

    /// <summary>The achievements, one line for all stages of each.</summary>
    private const string Achievements = """
        Pathfinder | Pfadfinder | Éclaireur | Desbravador | Esploratore
        Clear # of the chapters' first levels. | Erste Level von Kapiteln geschafft: # | Premiers niveaux de chapitre terminés : # | Primeiros níveis de capítulo concluídos: # | Primi livelli di capitolo superati: #
        Chapter Master | Kapitelmeister | Maître des chapitres | Mestre dos capítulos | Maestro dei capitoli
        Clear # chapters. | Geschaffte Kapitel: # | Chapitres terminés : # | Capítulos concluídos: # | Capitoli superati: #
        Slayer | Bezwinger | Tueur | Matador | Sterminatore
        Defeat # enemies in won battles. | Besiege # Gegner in gewonnenen Kämpfen. | Battez # ennemis lors de combats gagnés. | Derrote # inimigos em batalhas vencidas. | Sconfiggi # nemici in battaglie vinte.
        Loyal | Treu | Loyal | Leal | Leale
        Stay with the Warden for # days. | Tage mit dem Wächter: # | Jours passés avec le Gardien : # | Dias com o Guardião: # | Giorni col Guardiano: #
        Mine Breaker | Minenbrecher | Briseur de mines | Quebra-minas | Spaccaminiere
        Break # gold mines. | Zerstörte Goldminen: # | Mines d'or brisées : # | Minas de ouro quebradas: # | Miniere d'oro distrutte: #
        Hoarder | Hamsterer | Thésauriseur | Acumulador | Accumulatore
        Gather # gold. | Sammle # Gold. | Amassez # or. | Junte # de ouro. | Raccogli # oro.
        Stone Collector | Steinsammler | Collectionneur de pierres | Colecionador de pedras | Collezionista di pietre
        Gather # mithril. | Sammle # Mithril. | Amassez # mithril. | Junte # de mithril. | Raccogli # mithril.
        Soul Collector | Seelensammler | Collectionneur d'âmes | Colecionador de almas | Collezionista di anime
        Gather # souls. | Sammle # Seelen. | Amassez # âmes. | Junte # almas. | Raccogli # anime.
        Armour Hunter | Rüstungsjäger | Chasseur d'armures | Caçador de armaduras | Cacciatore di armature
        Open # armour chests. | Geöffnete Rüstungstruhen: # | Coffres d'armure ouverts : # | Baús de armadura abertos: # | Forzieri armature aperti: #
        Weapon Hunter | Waffenjäger | Chasseur d'armes | Caçador de armas | Cacciatore di armi
        Open # weapon chests. | Geöffnete Waffentruhen: # | Coffres d'arme ouverts : # | Baús de armas abertos: # | Forzieri armi aperti: #
        Gem Hunter | Edelsteinjäger | Chasseur de gemmes | Caçador de gemas | Cacciatore di gemme
        Open # gem chests. | Geöffnete Edelsteintruhen: # | Coffres de gemmes ouverts : # | Baús de gemas abertos: # | Forzieri gemme aperti: #
        Warden's Trainer | Ausbilder des Wächters | Mentor du Gardien | Mentor do Guardião | Mentore del Guardiano
        Raise the Warden to level #. | Bring den Wächter auf Stufe #. | Montez le Gardien au niveau #. | Leve o Guardião ao nível #. | Porta il Guardiano al livello #.
        Frostweaver's Trainer | Ausbilder der Frostweberin | Mentor de Tisse-Givre | Mentor da Tecelã do Gelo | Mentore di Tessigelo
        Raise the Frostweaver to level #. | Bring die Frostweberin auf Stufe #. | Montez Tisse-Givre au niveau #. | Leve a Tecelã do Gelo ao nível #. | Porta Tessigelo al livello #.
        Stormcaller's Trainer | Ausbilder des Sturmrufers | Mentor de Mande-Tempête | Mentor do Arauto da Tormenta | Mentore di Richiamatempeste
        Raise the Stormcaller to level #. | Bring den Sturmrufer auf Stufe #. | Montez Mande-Tempête au niveau #. | Leve o Arauto da Tormenta ao nível #. | Porta Richiamatempeste al livello #.
        Ironheart's Trainer | Ausbilder von Eisenherz | Mentor de Cœur-de-Fer | Mentor do Coração de Ferro | Mentore di Cuordiferro
        Raise the Ironheart to level #. | Bring Eisenherz auf Stufe #. | Montez Cœur-de-Fer au niveau #. | Leve o Coração de Ferro ao nível #. | Porta Cuordiferro al livello #.
        Windrunner's Trainer | Ausbilder der Windläuferin | Mentor de Court-Vent | Mentor do Corre-Vento | Mentore di Corrivento
        Raise the Windrunner to level #. | Bring die Windläuferin auf Stufe #. | Montez Court-Vent au niveau #. | Leve o Corre-Vento ao nível #. | Porta Corrivento al livello #.
        Weaponsmith | Waffenschmied | Armurier d'armes | Forjador de armas | Fabbro d'armi
        Merge weapons up to quality #. | Verschmilz Waffen bis Qualität #. | Fusionnez des armes jusqu'à la qualité #. | Funda armas até a qualidade #. | Fondi armi fino alla qualità #.
        Merge armour up to quality #. | Verschmilz Rüstung bis Qualität #. | Fusionnez des armures jusqu'à la qualité #. | Funda armaduras até a qualidade #. | Fondi armature fino alla qualità #.
        Blade Polisher | Klingenpolierer | Polisseur de lames | Polidor de lâminas | Lucidalame
        Upgrade a special weapon to level #. | Verbessere eine besondere Waffe auf Stufe #. | Montez une arme spéciale au niveau #. | Melhore uma arma especial ao nível #. | Potenzia un'arma speciale al livello #.
        Armour Polisher | Rüstungspolierer | Polisseur d'armures | Polidor de armaduras | Lucidarmature
        Upgrade a special armour piece to level #. | Verbessere ein besonderes Rüstungsteil auf Stufe #. | Montez une pièce d'armure spéciale au niveau #. | Melhore uma peça de armadura especial ao nível #. | Potenzia un pezzo d'armatura speciale al livello #.
        Jeweller | Juwelier | Joaillier | Joalheiro | Gioielliere
        Merge gems up to level #. | Verschmilz Edelsteine bis Stufe #. | Fusionnez des gemmes jusqu'au niveau #. | Funda gemas até o nível #. | Fondi gemme fino al livello #.
        Big Spender | Großzügig | Dépensier | Gastador | Spendaccione
        Spend # gems. | Gib # Edelsteine aus. | Dépensez # gemmes. | Gaste # gemas. | Spendi # gemme.
        Matched Set | Passendes Set | Ensemble assorti | Conjunto combinado | Set abbinato
        Wear six pieces of one quality (stage #). | Trage sechs Teile einer Qualität (Stufe #). | Portez six pièces d'une même qualité (palier #). | Use seis peças de uma qualidade (etapa #). | Indossa sei pezzi di una qualità (grado #).
        Faithful | Getreu | Fidèle | Fiel | Fedele
        Sign in on # days. | Angemeldete Tage: # | Jours de connexion : # | Dias de login: # | Giorni di accesso: #
        """;
}
