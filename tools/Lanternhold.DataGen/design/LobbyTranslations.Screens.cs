namespace Lanternhold.DataGen.design;

public static partial class LobbyTranslations
{
    /// <summary>The labels, buttons and messages of the lobby's screens.</summary>
    private const string Screens = """
        That sign-in could not be confirmed. Please try again. | Diese Anmeldung konnte nicht bestätigt werden. Bitte versuche es erneut. | Cette connexion n'a pas pu être confirmée. Veuillez réessayer. | Não foi possível confirmar esse login. Tente novamente. | Impossibile confermare questo accesso. Riprova.
        This account already has an account of that kind linked. | Mit diesem Konto ist bereits ein Konto dieser Art verknüpft. | Un compte de ce type est déjà lié à ce compte. | Esta conta já tem uma conta desse tipo vinculada. | A questo account è già collegato un account di quel tipo.
        Link Apple account | Apple-Konto verknüpfen | Lier un compte Apple | Vincular conta Apple | Collega account Apple
        Link Google account | Google-Konto verknüpfen | Lier un compte Google | Vincular conta Google | Collega account Google
        Sign out | Abmelden | Se déconnecter | Sair | Esci
        Unlink sign-in | Anmeldung trennen | Dissocier la connexion | Desvincular login | Scollega accesso
        The sign-in could not be unlinked. Please try again later. | Die Anmeldung konnte nicht getrennt werden. Bitte versuche es später erneut. | La connexion n'a pas pu être dissociée. Réessayez plus tard. | Não foi possível desvincular o login. Tente novamente mais tarde. | Impossibile scollegare l'accesso. Riprova più tardi.
        That sign-in is already linked to another game account. | Diese Anmeldung ist bereits mit einem anderen Spielkonto verknüpft. | Cette connexion est déjà liée à un autre compte de jeu. | Esse login já está vinculado a outra conta de jogo. | Questo accesso è già collegato a un altro account di gioco.
        Achievement reached! | Erfolg errungen! | Succès débloqué ! | Conquista alcançada! | Obiettivo raggiunto!
        Achievements | Erfolge | Succès | Conquistas | Obiettivi
        Item | Gegenstand | Objet | Item | Oggetto
        Your bag is empty. | Deine Tasche ist leer. | Votre sac est vide. | Sua bolsa está vazia. | La tua borsa è vuota.
        Bag | Tasche | Sac | Bolsa | Borsa
        Unlock the paid rewards | Bezahlte Belohnungen freischalten | Débloquer les récompenses payantes | Liberar recompensas pagas | Sblocca i premi a pagamento
        Defeat enemies in battle to earn pass points. Each level reached unlocks a free reward, and a paid reward once the paid rewards are unlocked. Unclaimed rewards of the levels reached are sent to you when the season ends. | Besiege Gegner im Kampf, um Passpunkte zu verdienen. Jede erreichte Stufe schaltet eine kostenlose Belohnung frei und, sobald die bezahlten Belohnungen freigeschaltet sind, auch eine bezahlte. Nicht abgeholte Belohnungen erreichter Stufen erhältst du am Ende der Saison. | Battez des ennemis pour gagner des points de passe. Chaque niveau atteint débloque une récompense gratuite, et une récompense payante une fois celles-ci débloquées. Les récompenses non récupérées des niveaux atteints vous sont envoyées à la fin de la saison. | Derrote inimigos em batalha para ganhar pontos de passe. Cada nível alcançado libera uma recompensa grátis e, depois de liberar as pagas, uma recompensa paga. As recompensas não resgatadas dos níveis alcançados são enviadas a você no fim da temporada. | Sconfiggi i nemici in battaglia per ottenere punti pass. Ogni livello raggiunto sblocca un premio gratuito e, dopo aver sbloccato i premi a pagamento, anche uno a pagamento. I premi non riscossi dei livelli raggiunti ti vengono inviati alla fine della stagione.
        Battle Pass | Kampfpass | Passe de combat | Passe de batalha | Pass battaglia
        Free | Gratis | Gratuit | Grátis | Gratis
        Level | Stufe | Niveau | Nível | Livello
        Paid | Bezahlt | Payant | Pago | A pagamento
        Season rewards | Saisonbelohnungen | Récompenses de saison | Recompensas da temporada | Premi stagionali
        Points to the next level | Punkte bis zur nächsten Stufe | Points jusqu'au niveau suivant | Pontos até o próximo nível | Punti al livello successivo
        Reach this level first | Erreiche zuerst diese Stufe | Atteignez d'abord ce niveau | Alcance este nível primeiro | Raggiungi prima questo livello
        Unlock the paid rewards first | Schalte zuerst die bezahlten Belohnungen frei | Débloquez d'abord les récompenses payantes | Libere primeiro as recompensas pagas | Sblocca prima i premi a pagamento
        Abilities | Fähigkeiten | Aptitudes | Habilidades | Abilità
        Artifacts | Artefakte | Artefacts | Artefatos | Artefatti
        Items | Gegenstände | Objets | Itens | Oggetti
        Skills | Fertigkeiten | Compétences | Perícias | Tecniche
        Forever | Für immer | Pour toujours | Para sempre | Per sempre
        No ads, for ever | Für immer werbefrei | Sans pub, pour toujours | Sem anúncios, para sempre | Niente pubblicità, per sempre
        Never see an advertisement again | Nie wieder Werbung sehen | Ne plus jamais voir de publicité | Nunca mais veja anúncios | Mai più pubblicità
        # Days | # Tage | # jours | # dias | # giorni
        No advertisements for # days | # Tage lang keine Werbung | Aucune publicité pendant # jours | Sem anúncios por # dias | Niente pubblicità per # giorni
        Video rewards without the video\nNo banner at the bottom\nNo advertisements between battles\nDays add up when you take more | Videobelohnungen ohne Video\nKein Banner am unteren Rand\nKeine Werbung zwischen Kämpfen\nWeitere Käufe addieren die Tage | Récompenses vidéo sans vidéo\nPas de bannière en bas\nPas de publicité entre les combats\nLes jours s'additionnent | Recompensas de vídeo sem vídeo\nSem banner na parte de baixo\nSem anúncios entre batalhas\nOs dias se somam a cada compra | Premi video senza video\nNessun banner in basso\nNessuna pubblicità tra le battaglie\nI giorni si sommano
        What you get | Das erhältst du | Ce que vous obtenez | O que você ganha | Cosa ottieni
        Remove Ads | Werbung entfernen | Supprimer les pubs | Remover anúncios | Rimuovi pubblicità
        Watch | Ansehen | Regarder | Assistir | Guarda
        Left today: {0}/{1} | Heute übrig: {0}/{1} | Aujourd'hui : {0}/{1} | Restam hoje: {0}/{1} | Rimasti oggi: {0}/{1}
        Energy | Energie | Énergie | Energia | Energia
        Max | Max. | Max | Máx. | Max
        Day {0} | Tag {0} | Jour {0} | Dia {0} | Giorno {0}
        Confirm | Bestätigen | Confirmer | Confirmar | Conferma
        Pick one piece of equipment | Wähle ein Ausrüstungsteil | Choisissez un équipement | Escolha um equipamento | Scegli un equipaggiamento
        Mystery Chest | Geheimnistruhe | Coffre mystère | Baú misterioso | Forziere misterioso
        Claim | Abholen | Récupérer | Resgatar | Riscuoti
        Daily Bonus | Tagesbonus | Bonus du jour | Bônus diário | Bonus giornaliero
        Attack | Angriff | Attaque | Ataque | Attacco
        HP | LP | PV | PV | PS
        Equip | Anlegen | Équiper | Equipar | Equipaggia
        Inlay | Einsetzen | Sertir | Engastar | Incastona
        Reset | Zurücksetzen | Réinitialiser | Redefinir | Azzera
        Unequip | Ablegen | Retirer | Remover | Rimuovi
        Upgrade | Verbessern | Améliorer | Melhorar | Potenzia
        Not active | Nicht aktiv | Inactif | Inativo | Non attivo
        Unlocks skill | Schaltet Fertigkeit frei | Débloque une compétence | Libera perícia | Sblocca tecnica
        Raise the quality to level up further | Erhöhe die Qualität, um weiter aufzusteigen | Augmentez la qualité pour monter plus haut | Aumente a qualidade para subir mais | Aumenta la qualità per salire ancora
        Lv.{0}/{1} | St. {0}/{1} | Niv. {0}/{1} | Nv. {0}/{1} | Liv. {0}/{1}
        Ascension | Aufstieg | Ascension | Ascensão | Ascensione
        Basic | Basis | Base | Base | Base
        Gems | Edelsteine | Gemmes | Gemas | Gemme
        Equipment | Ausrüstung | Équipement | Equipamento | Equipaggiamento
        Gem | Edelstein | Gemme | Gema | Gemma
        Merge | Verschmelzen | Fusionner | Fundir | Fondi
        Replace | Ersetzen | Remplacer | Trocar | Sostituisci
        Sort level | Nach Stufe | Trier par niveau | Por nível | Per livello
        Sort quality | Nach Qualität | Trier par qualité | Por qualidade | Per qualità
        Lv.{0} | St. {0} | Niv. {0} | Nv. {0} | Liv. {0}
        Level cap | Höchststufe | Niveau max | Nível máximo | Livello massimo
        Start | Start | Lancer | Iniciar | Inizia
        Level {0} | Stufe {0} | Niveau {0} | Nível {0} | Livello {0}
        Gold Mine | Goldmine | Mine d'or | Mina de ouro | Miniera d'oro
        Soul Tower | Seelenturm | Tour des âmes | Torre das almas | Torre delle anime
        Mithril Tower | Mithrilturm | Tour de mithril | Torre de mithril | Torre di mithril
        Challenges | Prüfungen | Défis | Desafios | Sfide
        Receive | Erhalten | Recevoir | Receber | Ricevi
        Received | Erhalten | Reçu | Recebido | Ricevuto
        Pick one piece of equipment, then claim the whole gift. | Wähle ein Ausrüstungsteil und hol dir dann das ganze Geschenk. | Choisissez un équipement, puis récupérez tout le cadeau. | Escolha um equipamento e resgate o presente inteiro. | Scegli un equipaggiamento, poi riscuoti tutto il regalo.
        First Purchase Gift | Erstkaufgeschenk | Cadeau 1er achat | Presente 1ª compra | Regalo 1° acquisto
        New feature unlocked | Neue Funktion freigeschaltet | Nouvelle fonction débloquée | Nova função liberada | Nuova funzione sbloccata
        Go to shop | Zum Laden | Aller à la boutique | Ir à loja | Vai al negozio
        You do not have enough gems. Get more in the shop? | Du hast nicht genug Edelsteine. Im Laden mehr holen? | Vous n'avez pas assez de gemmes. En obtenir à la boutique ? | Você não tem gemas suficientes. Conseguir mais na loja? | Non hai abbastanza gemme. Ne vuoi altre dal negozio?
        Not enough gems | Nicht genug Edelsteine | Pas assez de gemmes | Gemas insuficientes | Gemme insufficienti
        Tap anywhere to collect | Tippe irgendwo zum Einsammeln | Touchez n'importe où pour récupérer | Toque em qualquer lugar para coletar | Tocca ovunque per raccogliere
        Rewards | Belohnungen | Récompenses | Recompensas | Premi
        Reward weapons | Belohnungswaffen | Armes en récompense | Armas de recompensa | Armi in premio
        Choose your reward first | Wähle zuerst deine Belohnung | Choisissez d'abord votre récompense | Escolha primeiro sua recompensa | Scegli prima il tuo premio
        One time only | Nur einmal | Une seule fois | Só uma vez | Una sola volta
        Gift Packs | Geschenkpakete | Packs cadeaux | Pacotes de presente | Pacchetti regalo
        You do not have enough gold. Get more in the shop? | Du hast nicht genug Gold. Im Laden mehr holen? | Vous n'avez pas assez d'or. En obtenir à la boutique ? | Você não tem ouro suficiente. Conseguir mais na loja? | Non hai abbastanza oro. Ne vuoi altro dal negozio?
        Not enough gold | Nicht genug Gold | Pas assez d'or | Ouro insuficiente | Oro insufficiente
        Physical damage | Physischer Schaden | Dégâts physiques | Dano físico | Danno fisico
        Attack bonus | Angriffsbonus | Bonus d'attaque | Bônus de ataque | Bonus attacco
        Attack bonus % | Angriffsbonus % | Bonus d'attaque % | Bônus de ataque % | Bonus attacco %
        Crit chance | Kritische Chance | Chance critique | Chance crítica | Prob. critico
        Crit chance bonus | Bonus kritische Chance | Bonus de chance critique | Bônus de chance crítica | Bonus prob. critico
        Crit damage | Kritischer Schaden | Dégâts critiques | Dano crítico | Danno critico
        Damage reduction | Schadensminderung | Réduction des dégâts | Redução de dano | Riduzione danni
        Crit damage bonus | Bonus kritischer Schaden | Bonus de dégâts critiques | Bônus de dano crítico | Bonus danno critico
        Damage reduction bonus | Bonus Schadensminderung | Bonus réduc. dégâts | Bônus de redução de dano | Bonus riduzione danni
        Fire damage | Feuerschaden | Dégâts de feu | Dano de fogo | Danno da fuoco
        HP bonus | LP-Bonus | Bonus de PV | Bônus de PV | Bonus PS
        HP bonus % | LP-Bonus % | Bonus de PV % | Bônus de PV % | Bonus PS %
        Ice damage | Eisschaden | Dégâts de glace | Dano de gelo | Danno da ghiaccio
        Speed | Tempo | Vitesse | Velocidade | Velocità
        Thunder damage | Donnerschaden | Dégâts de foudre | Dano de trovão | Danno da tuono
        Team attack bonus +{0}% | Team-Angriffsbonus +{0} % | Bonus d'attaque d'équipe +{0} % | Bônus de ataque da equipe +{0}% | Bonus attacco squadra +{0}%
        Team critical chance +{0}% | Team-Kritchance +{0} % | Chance critique d'équipe +{0} % | Chance crítica da equipe +{0}% | Prob. critico squadra +{0}%
        Team critical damage +{0}% | Team-Kritschaden +{0} % | Dégâts critiques d'équipe +{0} % | Dano crítico da equipe +{0}% | Danno critico squadra +{0}%
        Team damage reduction +{0}% | Team-Schadensminderung +{0} % | Réduction des dégâts d'équipe +{0} % | Redução de dano da equipe +{0}% | Riduz. danni squadra +{0}%
        Team HP bonus +{0}% | Team-LP-Bonus +{0} % | Bonus de PV d'équipe +{0} % | Bônus de PV da equipe +{0}% | Bonus PS squadra +{0}%
        Select | Wählen | Choisir | Escolher | Scegli
        Try | Testen | Essayer | Testar | Prova
        Unlock | Freischalten | Débloquer | Liberar | Sblocca
        Attribute | Eigenschaft | Attribut | Atributo | Attributo
        Selected | Gewählt | Choisi | Escolhido | Scelto
        Heroes | Helden | Héros | Heróis | Eroi
        Buy | Kaufen | Acheter | Comprar | Compra
        Play | Spielen | Jouer | Jogar | Gioca
        Attack {0} | Angriff {0} | Attaque {0} | Ataque {0} | Attacco {0}
        HP {0} | LP {0} | PV {0} | PV {0} | PS {0}
        Speed {0} | Tempo {0} | Vitesse {0} | Velocidade {0} | Velocità {0}
        Forge | Schmieden | Forger | Forjar | Forgia
        Remove | Entfernen | Retirer | Remover | Rimuovi
        By level | Nach Stufe | Par niveau | Por nível | Per livello
        By kind | Nach Art | Par type | Por tipo | Per tipo
        Every socket holds a gem. | Jede Fassung nimmt einen Edelstein auf. | Chaque emplacement accueille une gemme. | Cada encaixe recebe uma gema. | Ogni castone accoglie una gemma.
        Tap a gem to mark it for an open socket. These gems fit: | Tippe einen Edelstein an, um ihn für eine freie Fassung zu wählen. Diese passen: | Touchez une gemme pour la placer dans un emplacement libre. Ces gemmes conviennent : | Toque numa gema para marcá-la para um encaixe livre. Estas gemas servem: | Tocca una gemma per destinarla a un castone libero. Queste gemme vanno bene:
        Equipped | Angelegt | Équipé | Equipado | Equipaggiato
        First | Erstes Mal | Première | Primeira | Prima
        Stage {0}-{1} | Etappe {0}-{1} | Étape {0}-{1} | Fase {0}-{1} | Fase {0}-{1}
        Delete account | Konto löschen | Supprimer le compte | Excluir conta | Elimina account
        All progress of this account will be removed from this device and from the cloud. This cannot be undone. | Der gesamte Fortschritt dieses Kontos wird von diesem Gerät und aus der Cloud entfernt. Das lässt sich nicht rückgängig machen. | Toute la progression de ce compte sera effacée de cet appareil et du cloud. Cette action est irréversible. | Todo o progresso desta conta será removido deste aparelho e da nuvem. Isso não pode ser desfeito. | Tutti i progressi di questo account verranno rimossi da questo dispositivo e dal cloud. L'operazione è irreversibile.
        Cancel | Abbrechen | Annuler | Cancelar | Annulla
        Delete | Löschen | Supprimer | Excluir | Elimina
        Deleting the account... | Konto wird gelöscht … | Suppression du compte… | Excluindo a conta... | Eliminazione dell'account...
        The account was deleted. Tap to return to the start. | Das Konto wurde gelöscht. Tippe, um zum Start zurückzukehren. | Le compte a été supprimé. Touchez pour revenir au début. | A conta foi excluída. Toque para voltar ao início. | L'account è stato eliminato. Tocca per tornare all'inizio.
        The account could not be deleted. Nothing was changed; please try again later. | Das Konto konnte nicht gelöscht werden. Nichts wurde geändert; bitte versuche es später erneut. | Le compte n'a pas pu être supprimé. Rien n'a changé ; réessayez plus tard. | Não foi possível excluir a conta. Nada foi alterado; tente novamente mais tarde. | Impossibile eliminare l'account. Nulla è cambiato; riprova più tardi.
        Connecting... | Verbinde … | Connexion… | Conectando... | Connessione...
        Sign-in failed | Anmeldung fehlgeschlagen | Échec de la connexion | Falha no login | Accesso non riuscito
        Guest | Gast | Invité | Convidado | Ospite
        Hold the light | Halte das Licht | Garde la lumière | Guarde a luz | Custodisci la luce
        Signing in... | Anmeldung … | Connexion en cours… | Entrando... | Accesso in corso...
        Trying again... | Neuer Versuch … | Nouvelle tentative… | Tentando de novo... | Nuovo tentativo...
        Starting... | Wird gestartet … | Démarrage… | Iniciando... | Avvio...
        Signed in elsewhere | Anderswo angemeldet | Connecté ailleurs | Conectado em outro lugar | Accesso altrove
        The account {0} has signed in on another device. | Das Konto {0} hat sich auf einem anderen Gerät angemeldet. | Le compte {0} s'est connecté sur un autre appareil. | A conta {0} entrou em outro aparelho. | L'account {0} ha effettuato l'accesso su un altro dispositivo.
        Bank | Sparschwein | Tirelire | Cofrinho | Salvadanaio
        First Purchase | Erstkauf | 1er achat | 1ª compra | 1° acquisto
        Gift | Geschenk | Cadeau | Presente | Regalo
        Talent | Talent | Talent | Talento | Talento
        {0}d {1}h | {0} T. {1} Std. | {0} j {1} h | {0}d {1}h | {0}g {1}h
        Clear stage {0}-{1} to unlock | Schaffe Etappe {0}-{1} zum Freischalten | Terminez l'étape {0}-{1} pour débloquer | Conclua a fase {0}-{1} para liberar | Supera la fase {0}-{1} per sbloccare
        Clear hard stage {0}-{1} to unlock | Schaffe die schwere Etappe {0}-{1} zum Freischalten | Terminez l'étape difficile {0}-{1} pour débloquer | Conclua a fase difícil {0}-{1} para liberar | Supera la fase difficile {0}-{1} per sbloccare
        Survive {0} minutes in {1} to unlock | Überlebe {0} Minuten in {1} zum Freischalten | Survivez {0} minutes dans {1} pour débloquer | Sobreviva {0} minutos em {1} para liberar | Sopravvivi {0} minuti in {1} per sbloccare
        Merge all | Alle verschmelzen | Tout fusionner | Fundir tudo | Fondi tutto
        Tap anywhere to continue | Tippe irgendwo, um fortzufahren | Touchez n'importe où pour continuer | Toque em qualquer lugar para continuar | Tocca ovunque per continuare
        Merge complete | Verschmolzen | Fusion terminée | Fusão concluída | Fusione completata
        Continue | Weiter | Continuer | Continuar | Continua
        Only the main piece keeps its level. The level of this material will be lost. | Nur das Hauptteil behält seine Stufe. Die Stufe dieses Materials geht verloren. | Seule la pièce principale garde son niveau. Le niveau de ce matériau sera perdu. | Só a peça principal mantém o nível. O nível deste material será perdido. | Solo il pezzo principale mantiene il livello. Il livello di questo materiale andrà perso.
        Choose a piece to merge from your equipment below. | Wähle unten ein Ausrüstungsteil zum Verschmelzen. | Choisissez ci-dessous un équipement à fusionner. | Escolha abaixo um equipamento para fundir. | Scegli qui sotto un equipaggiamento da fondere.
        Choose a gem to merge. Three gems of one kind and level make one of the next level. | Wähle einen Edelstein zum Verschmelzen. Drei gleiche Edelsteine einer Stufe ergeben einen der nächsten Stufe. | Choisissez une gemme à fusionner. Trois gemmes du même type et niveau en donnent une du niveau suivant. | Escolha uma gema para fundir. Três gemas do mesmo tipo e nível formam uma do nível seguinte. | Scegli una gemma da fondere. Tre gemme dello stesso tipo e livello ne formano una del livello successivo.
        A merge into a new rarity needs a piece of the same kind. | Für eine neue Seltenheit braucht es ein Teil derselben Art. | Une fusion vers une nouvelle rareté demande une pièce du même type. | Fundir para uma nova raridade exige uma peça do mesmo tipo. | Per una nuova rarità serve un pezzo dello stesso tipo.
        Level will be lost | Stufe geht verloren | Le niveau sera perdu | O nível será perdido | Il livello andrà perso
        Community | Community | Communauté | Comunidade | Comunità
        This code has already been used on this account. | Dieser Code wurde mit diesem Konto bereits eingelöst. | Ce code a déjà été utilisé sur ce compte. | Este código já foi usado nesta conta. | Questo codice è già stato usato su questo account.
        This code is not valid or has expired. | Dieser Code ist ungültig oder abgelaufen. | Ce code n'est pas valide ou a expiré. | Este código é inválido ou expirou. | Questo codice non è valido o è scaduto.
        Watch video | Video ansehen | Voir la vidéo | Ver vídeo | Guarda video
        Use energy | Energie nutzen | Utiliser l'énergie | Usar energia | Usa energia
        Collect {0} minutes of patrol rewards at once | Hol dir sofort {0} Minuten Patrouillenbelohnungen | Récupérez tout de suite {0} minutes de récompenses de patrouille | Colete {0} minutos de recompensas de patrulha agora | Riscuoti subito {0} minuti di premi di pattuglia
        Quick Patrol | Schnellpatrouille | Patrouille rapide | Patrulha rápida | Pattuglia rapida
        Collect | Einsammeln | Récupérer | Coletar | Raccogli
        Your hero patrols while you are away. | Dein Held patrouilliert, während du weg bist. | Votre héros patrouille pendant votre absence. | Seu herói patrulha enquanto você está fora. | Il tuo eroe pattuglia mentre sei via.
        Rewards pile up for at most {0} hours | Belohnungen sammeln sich höchstens {0} Stunden an | Les récompenses s'accumulent {0} heures au plus | As recompensas se acumulam por até {0} horas | I premi si accumulano per al massimo {0} ore
        Full | Voll | Plein | Cheio | Pieno
        Time on patrol | Zeit auf Patrouille | Temps de patrouille | Tempo de patrulha | Tempo di pattuglia
        Rewards gathered | Gesammelte Belohnungen | Récompenses amassées | Recompensas acumuladas | Premi raccolti
        Patrol | Patrouille | Patrouille | Patrulha | Pattuglia
        Summon | Beschwören | Invoquer | Invocar | Evoca
        Free Summon | Gratis beschwören | Invocation gratuite | Invocação grátis | Evocazione gratis
        Each egg hatches {0} pet shards. | Jedes Ei bringt {0} Haustiersplitter hervor. | Chaque œuf donne {0} fragments de familier. | Cada ovo choca {0} fragmentos de mascote. | Ogni uovo schiude {0} frammenti di compagno.
        Pet Summon | Haustier beschwören | Invocation de familier | Invocar mascote | Evoca compagno
        Not enough pet essence | Nicht genug Haustieressenz | Pas assez d'essence de familier | Essência de mascote insuficiente | Essenza di compagno insufficiente
        Pet Level Up | Haustier-Aufstieg | Niveau du familier | Nível do mascote | Livello compagno
        Base attack | Grundangriff | Attaque de base | Ataque base | Attacco base
        Base attribute | Grundwert | Attribut de base | Atributo base | Attributo base
        Base HP | Grund-LP | PV de base | PV base | PS base
        Skill attribute | Fertigkeitswert | Attribut de compétence | Atributo de perícia | Attributo tecnica
        Pets | Haustiere | Familiers | Mascotes | Compagni
        Get | Holen | Obtenir | Pegar | Prendi
        Achieve | Erfolge | Succès | Conquistas | Obiettivi
        Daily | Täglich | Quotidien | Diário | Giornaliero
        Quests | Quests | Quêtes | Missões | Missioni
        Later | Später | Plus tard | Depois | Più tardi
        Rate | Bewerten | Noter | Avaliar | Valuta
        Enjoying Lanternhold? Tell us how many stars it deserves. | Gefällt dir Lanternhold? Sag uns, wie viele Sterne es verdient. | Vous aimez Lanternhold ? Dites-nous combien d'étoiles il mérite. | Está gostando de Lanternhold? Diga quantas estrelas ele merece. | Ti piace Lanternhold? Dicci quante stelle merita.
        Rate now and get # gems | Jetzt bewerten und # Edelsteine erhalten | Notez maintenant et gagnez # gemmes | Avalie agora e ganhe # gemas | Valuta ora e ricevi # gemme
        Rate Us | Bewerte uns | Notez-nous | Avalie-nos | Valutaci
        Thank you for your rating! Here are # gems. | Danke für deine Bewertung! Hier sind # Edelsteine. | Merci pour votre note ! Voici # gemmes. | Obrigado pela avaliação! Aqui estão # gemas. | Grazie per la valutazione! Ecco # gemme.
        Thank you | Danke | Merci | Obrigado | Grazie
        Reset this piece to level #? | Dieses Teil auf Stufe # zurücksetzen? | Ramener cette pièce au niveau # ? | Voltar esta peça ao nível #? | Riportare questo pezzo al livello #?
        You get back: | Du erhältst zurück: | Vous récupérez : | Você recebe de volta: | Ti vengono restituiti:
        The piece is back at level #. Returned: | Das Teil ist wieder auf Stufe #. Zurückerhalten: | La pièce est revenue au niveau #. Rendu : | A peça voltou ao nível #. Devolvido: | Il pezzo è tornato al livello #. Restituiti:
        Reset complete | Zurückgesetzt | Réinitialisation terminée | Redefinição concluída | Azzeramento completato
        Gold | Gold | Or | Ouro | Oro
        Hero | Held | Héros | Herói | Eroe
        Progress is not being saved: the disk is full or cannot be written. | Der Fortschritt wird nicht gespeichert: Der Datenträger ist voll oder nicht beschreibbar. | La progression n'est pas sauvegardée : le disque est plein ou protégé en écriture. | O progresso não está sendo salvo: o disco está cheio ou não pode ser gravado. | I progressi non vengono salvati: il disco è pieno o non scrivibile.
        Pick one item to keep | Wähle einen Gegenstand zum Behalten | Choisissez un objet à garder | Escolha um item para ficar | Scegli un oggetto da tenere
        Choose one | Wähle eins | Choisissez-en un | Escolha um | Scegline uno
        Chapter | Kapitel | Chapitre | Capítulo | Capitolo
        What the chest can give | Was die Truhe enthalten kann | Ce que le coffre peut donner | O que o baú pode dar | Cosa può dare il forziere
        New deals | Neue Angebote | Nouvelles offres | Novas ofertas | Nuove offerte
        New deals every day | Jeden Tag neue Angebote | De nouvelles offres chaque jour | Novas ofertas todo dia | Nuove offerte ogni giorno
        {0}% | {0} % | {0} % | {0}% | {0}%
        Sold out | Ausverkauft | Épuisé | Esgotado | Esaurito
        The purchase did not go through; nothing was charged. | Der Kauf ist nicht durchgegangen; es wurde nichts berechnet. | L'achat n'a pas abouti ; rien n'a été facturé. | A compra não foi concluída; nada foi cobrado. | L'acquisto non è andato a buon fine; non è stato addebitato nulla.
        Mystery piece | Geheimes Teil | Pièce mystère | Peça misteriosa | Pezzo misterioso
        One of three | Eins von dreien | Une sur trois | Uma de três | Uno su tre
        Daily Sign-in | Tägliche Anmeldung | Connexion quotidienne | Login diário | Accesso giornaliero
        Days Signed In | Angemeldete Tage | Jours de connexion | Dias de login | Giorni di accesso
        Mastered | Gemeistert | Maîtrisé | Dominado | Padroneggiato
        Learn | Lernen | Apprendre | Aprender | Impara
        Pages | Seiten | Pages | Páginas | Pagine
        Points | Punkte | Points | Pontos | Punti
        Owned | Besitz | Possédés | Possuídos | Posseduti
        Left | Übrig | Restants | Restantes | Rimasti
        Tap anywhere to go on | Tippe irgendwo, um weiterzumachen | Touchez n'importe où pour poursuivre | Toque em qualquer lugar para seguir | Tocca ovunque per proseguire
        Page mastered! | Seite gemeistert! | Page maîtrisée ! | Página dominada! | Pagina padroneggiata!
        Not enough gold or souls | Nicht genug Gold oder Seelen | Pas assez d'or ou d'âmes | Ouro ou almas insuficientes | Oro o anime insufficienti
        Refresh | Erneuern | Actualiser | Atualizar | Aggiorna
        Weekly | Wöchentlich | Hebdo | Semanal | Settimanale
        Tasks | Aufgaben | Tâches | Tarefas | Compiti
        Energy is full | Energie ist voll | L'énergie est au max | A energia está cheia | L'energia è piena
        Not enough energy | Nicht genug Energie | Pas assez d'énergie | Energia insuficiente | Energia insufficiente
        Not enough {0} | Nicht genug {0} | Pas assez de {0} | {0} insuficiente | {0} insufficiente
        No video is available right now | Gerade ist kein Video verfügbar | Aucune vidéo disponible pour le moment | Nenhum vídeo disponível agora | Nessun video disponibile al momento
        A rare weapon within {0} openings | Seltene Waffe: max. {0} Öffnungen | Arme rare en {0} ouvertures max. | Arma rara em até {0} aberturas | Arma rara entro {0} aperture
        A purple weapon within {0} openings | Lila Waffe: max. {0} Öffnungen | Arme violette en {0} ouvertures max. | Arma roxa em até {0} aberturas | Arma viola entro {0} aperture
        A level-# gem within {0} openings | Edelstein St. #: max. {0} Öffnungen | Gemme niv. # en {0} ouvertures max. | Gema nv. # em até {0} aberturas | Gemma liv. # entro {0} aperture
        A rare piece within {0} openings | Seltenes Teil: max. {0} Öffnungen | Pièce rare en {0} ouvertures max. | Peça rara em até {0} aberturas | Pezzo raro entro {0} aperture
        A purple piece within {0} openings | Lila Teil: max. {0} Öffnungen | Pièce violette en {0} ouvertures max. | Peça roxa em até {0} aberturas | Pezzo viola entro {0} aperture
        Best pool | Bester Pool | Meilleur lot | Melhor grupo | Gruppo migliore
        Rare pool | Seltener Pool | Lot rare | Grupo raro | Gruppo raro
        Good pool | Guter Pool | Bon lot | Grupo bom | Gruppo buono
        Fair pool | Solider Pool | Lot correct | Grupo razoável | Gruppo discreto
        Common pool | Gewöhnlicher Pool | Lot commun | Grupo comum | Gruppo comune
        s | s | s | s | s
        Critical chance | Kritische Chance | Chance critique | Chance crítica | Prob. critico
        Critical damage | Kritischer Schaden | Dégâts critiques | Dano crítico | Danno critico
        The team bonus stays the same at the next level | Der Teambonus bleibt auf der nächsten Stufe gleich | Le bonus d'équipe reste le même au niveau suivant | O bônus da equipe fica igual no próximo nível | Il bonus di squadra resta uguale al livello successivo
        The team bonus grows at the next level | Der Teambonus wächst auf der nächsten Stufe | Le bonus d'équipe augmente au niveau suivant | O bônus da equipe cresce no próximo nível | Il bonus di squadra cresce al livello successivo
        {0} +{1}% | {0} +{1} % | {0} +{1} % | {0} +{1}% | {0} +{1}%
        Level Up | Aufstieg | Niveau supérieur | Subir de nível | Aumenta livello
        Book | Buch | Livre | Livro | Libro
        LOCKED | GESPERRT | BLOQUÉ | BLOQUEADO | BLOCCATO
        IN BATTLE | IM KAMPF | AU COMBAT | EM BATALHA | IN BATTAGLIA
        IN USE | AKTIV | ACTIF | EM USO | IN USO
        Piggy Bank | Sparschwein | Tirelire | Cofrinho | Salvadanaio
        Full! | Voll! | Pleine ! | Cheio! | Pieno!
        Not full yet | Noch nicht voll | Pas encore pleine | Ainda não está cheio | Non ancora pieno
        Win {0} more battles to fill the bank | Noch {0} Siege, dann ist das Sparschwein voll | Gagnez encore {0} combats pour remplir la tirelire | Vença mais {0} batalhas para encher o cofrinho | Vinci altre {0} battaglie per riempire il salvadanaio
        """;

    /// <summary>Words two screens use in different senses, or that a narrow widget needs shorter, given per key.</summary>
    private const string Offers = """
        @mergeview_btn_equip | Rüstzeug | Équip. | Equip. | Equip.
        @mergeview_info_level | Stufe | Niveau | Nível | Livello
        @dailybonusview_item_get | Abholen | Obtenir | Pegar | Prendi
        @petview_lbl_base_attack | Grundangriff | Att. de base | Ataque base | Attacco base
        """;
}
