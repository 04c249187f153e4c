namespace Lanternhold.DataGen.design;

public static partial class LobbyTranslations
{
    /// <summary>Items, equipment, gems and pets: what the bag, the equipment screens, the forge and the pet screen list.</summary>
    private const string Equipment = """
        Spent on upgrades and in the shop. | Für Verbesserungen und im Laden. | Sert aux améliorations et à la boutique. | Usado em melhorias e na loja. | Si spende per potenziamenti e nel negozio.
        A precious currency. | Eine wertvolle Währung. | Une monnaie précieuse. | Uma moeda preciosa. | Una valuta preziosa.
        Each battle costs energy. | Jeder Kampf kostet Energie. | Chaque combat coûte de l'énergie. | Cada batalha custa energia. | Ogni battaglia costa energia.
        Equipment Key | Rüstschlüssel | Clé d'équipement | Chave de equip. | Chiave equip.
        Opens the equipment chest. | Öffnet die Ausrüstungstruhe. | Ouvre le coffre d'équipement. | Abre o baú de equipamento. | Apre il forziere equipaggiamento.
        Weapon Key | Waffenschlüssel | Clé d'arme | Chave de arma | Chiave arma
        Opens the weapon chest. | Öffnet die Waffentruhe. | Ouvre le coffre d'arme. | Abre o baú de armas. | Apre il forziere armi.
        Gem Key | Edelsteinschlüssel | Clé de gemme | Chave de gema | Chiave gemme
        Opens the gem chest. | Öffnet die Edelsteintruhe. | Ouvre le coffre de gemmes. | Abre o baú de gemas. | Apre il forziere gemme.
        Warden Shard | Wächter-Splitter | Fragment de Gardien | Fragmento de Guardião | Frammento di Guardiano
        Frostweaver Shard | Frostweberin-Splitter | Fragment de Tisse-Givre | Fragmento de Tecelã do Gelo | Frammento di Tessigelo
        Stormcaller Shard | Sturmrufer-Splitter | Fragment de Mande-Tempête | Fragmento de Arauto da Tormenta | Frammento di Richiamatempeste
        Ironheart Shard | Eisenherz-Splitter | Fragment de Cœur-de-Fer | Fragmento de Coração de Ferro | Frammento di Cuordiferro
        Windrunner Shard | Windläuferin-Splitter | Fragment de Court-Vent | Fragmento de Corre-Vento | Frammento di Corrivento
        Collect shards to upgrade the hero. | Sammle Splitter, um den Helden zu verbessern. | Réunissez des fragments pour améliorer le héros. | Junte fragmentos para melhorar o herói. | Raccogli frammenti per potenziare l'eroe.
        Pet Essence | Haustieressenz | Essence de familier | Essência de mascote | Essenza di compagno
        Feeds pets. | Nährt Haustiere. | Nourrit les familiers. | Alimenta mascotes. | Nutre i compagni.
        Sprite Shard | Irrlicht-Splitter | Fragment de lutin | Fragmento de fada | Frammento di folletto
        Collect shards to upgrade the pet. | Sammle Splitter, um das Haustier zu verbessern. | Réunissez des fragments pour améliorer le familier. | Junte fragmentos para melhorar o mascote. | Raccogli frammenti per potenziare il compagno.
        Ember Fox Shard | Glutfuchs-Splitter | Fragment de renard de braise | Fragmento de raposa de brasa | Frammento di volpe di brace
        Frost Owl Shard | Frosteulen-Splitter | Fragment de chouette de givre | Fragmento de coruja gélida | Frammento di gufo di gelo
        Thunder Cub Shard | Donnerjungen-Splitter | Fragment de louveteau foudre | Fragmento de filhote trovão | Frammento di cucciolo tuono
        Stone Turtle Shard | Steinschildkröten-Splitter | Fragment de tortue de pierre | Fragmento de tartaruga de pedra | Frammento di tartaruga di pietra
        Star Dragon Shard | Sternendrachen-Splitter | Fragment de dragon stellaire | Fragmento de dragão estelar | Frammento di drago stellare
        Health Potion | Heiltrank | Potion de soin | Poção de vida | Pozione di cura
        Restores health. | Stellt Leben wieder her. | Rend de la vie. | Restaura a vida. | Ripristina la salute.
        Experience Gem | Erfahrungsjuwel | Gemme d'expérience | Gema de experiência | Gemma esperienza
        Gives experience. | Gibt Erfahrung. | Donne de l'expérience. | Dá experiência. | Dà esperienza.
        Gold Coin | Goldmünze | Pièce d'or | Moeda de ouro | Moneta d'oro
        Gives gold. | Gibt Gold. | Donne de l'or. | Dá ouro. | Dà oro.
        Magnet | Magnet | Aimant | Ímã | Calamita
        Pulls every pickup to you. | Zieht alles Aufsammelbare zu dir. | Attire à vous tous les objets au sol. | Puxa todos os itens até você. | Attira a te ogni oggetto a terra.
        Mithril Stone | Mithrilstein | Pierre de mithril | Pedra de mithril | Pietra di mithril
        Upgrades equipment. | Verbessert Ausrüstung. | Améliore l'équipement. | Melhora equipamentos. | Potenzia l'equipaggiamento.
        Soul | Seele | Âme | Alma | Anima
        Learns talents. | Damit lernst du Talente. | Sert à apprendre des talents. | Serve para aprender talentos. | Serve a imparare talenti.
        Skill Chest | Fertigkeitentruhe | Coffre de compétences | Baú de perícias | Forziere tecniche
        Opens to teach you two skills. | Lehrt dich beim Öffnen zwei Fertigkeiten. | S'ouvre pour vous apprendre deux compétences. | Ao abrir, ensina duas perícias. | Aprendolo impari due tecniche.
        Storm Rune | Sturmrune | Rune de tempête | Runa da tempestade | Runa della tempesta
        Calls a storm of meteors down on your foes. | Lässt einen Meteorsturm auf deine Feinde niedergehen. | Fait pleuvoir des météores sur vos ennemis. | Faz chover meteoros sobre seus inimigos. | Fa piovere meteore sui tuoi nemici.
        Ember Charm | Glutamulett | Charme de braise | Amuleto de brasa | Amuleto di brace
        Fire deals #% more damage. | Feuer verursacht # % mehr Schaden. | Le feu inflige # % de dégâts en plus. | O fogo causa #% mais dano. | Il fuoco infligge il #% di danni in più.
        Swift Boots | Flinke Stiefel | Bottes rapides | Botas velozes | Stivali rapidi
        Move #% faster. | Bewege dich # % schneller. | Déplacement # % plus rapide. | Mova-se #% mais rápido. | Ti muovi il #% più veloce.
        Frost Locket | Frostmedaillon | Médaillon de givre | Medalhão gélido | Medaglione di gelo
        Ice deals #% more damage. | Eis verursacht # % mehr Schaden. | La glace inflige # % de dégâts en plus. | O gelo causa #% mais dano. | Il ghiaccio infligge il #% di danni in più.
        Storm Feather | Sturmfeder | Plume de tempête | Pena da tempestade | Piuma della tempesta
        Lightning deals #% more damage. | Blitze verursachen # % mehr Schaden. | La foudre inflige # % de dégâts en plus. | O raio causa #% mais dano. | Il fulmine infligge il #% di danni in più.
        Whetstone | Wetzstein | Pierre à aiguiser | Pedra de amolar | Cote
        Physical attacks deal #% more damage. | Physische Angriffe verursachen # % mehr Schaden. | Les attaques physiques infligent # % de dégâts en plus. | Ataques físicos causam #% mais dano. | Gli attacchi fisici infliggono il #% di danni in più.
        Heart Amulet | Herzamulett | Amulette du cœur | Amuleto do coração | Amuleto del cuore
        Raises maximum health by #%. | Erhöht das maximale Leben um # %. | Augmente la vie maximale de # %. | Aumenta a vida máxima em #%. | Aumenta la salute massima del #%.
        Iron Buckler | Eisenschild | Bouclier de fer | Broquel de ferro | Brocchiero di ferro
        Reduces the damage you take by #%. | Verringert erlittenen Schaden um # %. | Réduit les dégâts subis de # %. | Reduz o dano recebido em #%. | Riduce i danni subiti del #%.
        Lodestone | Magnetstein | Pierre d'aimant | Magnetita | Magnetite
        Widens the pick-up range by #%. | Erweitert den Aufsammelradius um # %. | Élargit le rayon de ramassage de # %. | Amplia o alcance de coleta em #%. | Amplia il raggio di raccolta del #%.
        Sage's Tome | Foliant des Weisen | Grimoire du sage | Tomo do sábio | Tomo del saggio
        Experience orbs give #% more. | Erfahrungskugeln geben # % mehr. | Les orbes d'expérience donnent # % de plus. | Orbes de experiência dão #% a mais. | Le sfere esperienza danno il #% in più.
        Hourglass | Sanduhr | Sablier | Ampulheta | Clessidra
        Shortens every cool-down by #%. | Verkürzt jede Abklingzeit um # %. | Réduit chaque temps de recharge de # %. | Reduz toda recarga em #%. | Riduce ogni ricarica del #%.
        Eagle Eye | Adlerauge | Œil d'aigle | Olho de águia | Occhio d'aquila
        Raises the critical hit rate by #%. | Erhöht die kritische Trefferrate um # %. | Augmente le taux de coups critiques de # %. | Aumenta a taxa de acerto crítico em #%. | Aumenta la probabilità di critico del #%.
        War Banner | Kriegsbanner | Bannière de guerre | Estandarte de guerra | Stendardo di guerra
        Raises attack by #%. | Erhöht den Angriff um # %. | Augmente l'attaque de # %. | Aumenta o ataque em #%. | Aumenta l'attacco del #%.
        Dragon Scale | Drachenschuppe | Écaille de dragon | Escama de dragão | Scaglia di drago
        Critical hits deal #% more damage. | Kritische Treffer verursachen # % mehr Schaden. | Les coups critiques infligent # % de dégâts en plus. | Acertos críticos causam #% mais dano. | I colpi critici infliggono il #% di danni in più.
        Iron Blade | Eisenklinge | Lame de fer | Lâmina de ferro | Lama di ferro
        A weapon of the Iron Blade line. | Eine Waffe der Eisenklingen-Reihe. | Une arme de la lignée Lame de fer. | Uma arma da linha Lâmina de ferro. | Un'arma della serie Lama di ferro.
        Ember Staff | Glutstab | Bâton de braise | Cajado de brasa | Bastone di brace
        A weapon of the Ember Staff line. | Eine Waffe der Glutstab-Reihe. | Une arme de la lignée Bâton de braise. | Uma arma da linha Cajado de brasa. | Un'arma della serie Bastone di brace.
        Frost Bow | Frostbogen | Arc de givre | Arco gélido | Arco di gelo
        A weapon of the Frost Bow line. | Eine Waffe der Frostbogen-Reihe. | Une arme de la lignée Arc de givre. | Uma arma da linha Arco gélido. | Un'arma della serie Arco di gelo.
        Storm Spear | Sturmspeer | Lance de tempête | Lança da tempestade | Lancia della tempesta
        A weapon of the Storm Spear line. | Eine Waffe der Sturmspeer-Reihe. | Une arme de la lignée Lance de tempête. | Uma arma da linha Lança da tempestade. | Un'arma della serie Lancia della tempesta.
        Shadow Daggers | Schattendolche | Dagues de l'ombre | Adagas sombrias | Pugnali d'ombra
        A weapon of the Shadow Daggers line. | Eine Waffe der Schattendolch-Reihe. | Une arme de la lignée Dagues de l'ombre. | Uma arma da linha Adagas sombrias. | Un'arma della serie Pugnali d'ombra.
        Star Blade | Sternenklinge | Lame stellaire | Lâmina estelar | Lama stellare
        A weapon of the Star Blade line. | Eine Waffe der Sternenklingen-Reihe. | Une arme de la lignée Lame stellaire. | Uma arma da linha Lâmina estelar. | Un'arma della serie Lama stellare.
        Iron Vest | Eisenweste | Gilet de fer | Colete de ferro | Corpetto di ferro
        Armour of the Iron Vest line. | Rüstung der Eisenwesten-Reihe. | Armure de la lignée Gilet de fer. | Armadura da linha Colete de ferro. | Armatura della serie Corpetto di ferro.
        Iron Belt | Eisengürtel | Ceinture de fer | Cinto de ferro | Cintura di ferro
        Armour of the Iron Belt line. | Rüstung der Eisengürtel-Reihe. | Armure de la lignée Ceinture de fer. | Armadura da linha Cinto de ferro. | Armatura della serie Cintura di ferro.
        Iron Boots | Eisenstiefel | Bottes de fer | Botas de ferro | Stivali di ferro
        Armour of the Iron Boots line. | Rüstung der Eisenstiefel-Reihe. | Armure de la lignée Bottes de fer. | Armadura da linha Botas de ferro. | Armatura della serie Stivali di ferro.
        Iron Necklace | Eisenkette | Collier de fer | Colar de ferro | Collana di ferro
        Armour of the Iron Necklace line. | Rüstung der Eisenketten-Reihe. | Armure de la lignée Collier de fer. | Armadura da linha Colar de ferro. | Armatura della serie Collana di ferro.
        Iron Ring | Eisenring | Anneau de fer | Anel de ferro | Anello di ferro
        Armour of the Iron Ring line. | Rüstung der Eisenring-Reihe. | Armure de la lignée Anneau de fer. | Armadura da linha Anel de ferro. | Armatura della serie Anello di ferro.
        Star Mail | Sternenpanzer | Cotte stellaire | Cota estelar | Cotta stellare
        Armour of the Star Mail line. | Rüstung der Sternenpanzer-Reihe. | Armure de la lignée Cotte stellaire. | Armadura da linha Cota estelar. | Armatura della serie Cotta stellare.
        Star Sash | Sternenschärpe | Écharpe stellaire | Faixa estelar | Fascia stellare
        Armour of the Star Sash line. | Rüstung der Sternenschärpen-Reihe. | Armure de la lignée Écharpe stellaire. | Armadura da linha Faixa estelar. | Armatura della serie Fascia stellare.
        Star Greaves | Sternenbeinschienen | Jambières stellaires | Grevas estelares | Schinieri stellari
        Armour of the Star Greaves line. | Rüstung der Sternenbeinschienen-Reihe. | Armure de la lignée Jambières stellaires. | Armadura da linha Grevas estelares. | Armatura della serie Schinieri stellari.
        Star Pendant | Sternenanhänger | Pendentif stellaire | Pingente estelar | Ciondolo stellare
        Armour of the Star Pendant line. | Rüstung der Sternenanhänger-Reihe. | Armure de la lignée Pendentif stellaire. | Armadura da linha Pingente estelar. | Armatura della serie Ciondolo stellare.
        Star Band | Sternenreif | Anneau stellaire | Aro estelar | Anello stellare
        Armour of the Star Band line. | Rüstung der Sternenreif-Reihe. | Armure de la lignée Anneau stellaire. | Armadura da linha Aro estelar. | Armatura della serie Anello stellare.
        Star Cloak | Sternenumhang | Cape stellaire | Manto estelar | Mantello stellare
        Armour of the Star Cloak line. | Rüstung der Sternenumhang-Reihe. | Armure de la lignée Cape stellaire. | Armadura da linha Manto estelar. | Armatura della serie Mantello stellare.
        Fire Gem | Feuerstein | Gemme de feu | Gema de fogo | Gemma di fuoco
        Inlay it into equipment. | In Ausrüstung einsetzen. | À sertir dans un équipement. | Engaste-a num equipamento. | Da incastonare nell'equipaggiamento.
        Ice Gem | Eisstein | Gemme de glace | Gema de gelo | Gemma di ghiaccio
        Thunder Gem | Donnerstein | Gemme de foudre | Gema de trovão | Gemma del tuono
        Might Gem | Machtstein | Gemme de force | Gema de poder | Gemma della forza
        Vitality Gem | Vitalstein | Gemme de vitalité | Gema de vitalidade | Gemma della vitalità
        Fury Gem | Zornstein | Gemme de fureur | Gema de fúria | Gemma della furia
        Guard Gem | Schutzstein | Gemme de garde | Gema de guarda | Gemma della guardia
        Precision Gem | Präzisionsstein | Gemme de précision | Gema de precisão | Gemma della precisione
        Sprite | Irrlicht | Lutin | Fada | Folletto
        A loyal companion that fights beside you. | Ein treuer Gefährte, der an deiner Seite kämpft. | Un compagnon fidèle qui combat à vos côtés. | Um companheiro fiel que luta ao seu lado. | Un compagno fedele che combatte al tuo fianco.
        Ember Fox | Glutfuchs | Renard de braise | Raposa de brasa | Volpe di brace
        Spits little flames at the nearest enemy. | Spuckt kleine Flammen auf den nächsten Gegner. | Crache de petites flammes sur l'ennemi le plus proche. | Cospe pequenas chamas no inimigo mais próximo. | Sputa piccole fiamme al nemico più vicino.
        Frost Owl | Frosteule | Chouette de givre | Coruja gélida | Gufo di gelo
        Its cry slows what it strikes. | Ihr Ruf verlangsamt, was sie trifft. | Son cri ralentit ce qu'elle frappe. | Seu pio deixa lento o que atinge. | Il suo verso rallenta ciò che colpisce.
        Thunder Cub | Donnerjunges | Louveteau foudre | Filhote trovão | Cucciolo tuono
        Small, loud and full of sparks. | Klein, laut und voller Funken. | Petit, bruyant et plein d'étincelles. | Pequeno, barulhento e cheio de faíscas. | Piccolo, rumoroso e pieno di scintille.
        Stone Turtle | Steinschildkröte | Tortue de pierre | Tartaruga de pedra | Tartaruga di pietra
        Shields you from the worst blows. | Schützt dich vor den schlimmsten Schlägen. | Vous protège des pires coups. | Protege você dos piores golpes. | Ti protegge dai colpi peggiori.
        Star Dragon | Sternendrache | Dragon stellaire | Dragão estelar | Drago stellare
        A young dragon of the night sky. | Ein junger Drache des Nachthimmels. | Un jeune dragon du ciel nocturne. | Um jovem dragão do céu noturno. | Un giovane drago del cielo notturno.
        No Ads for # Days | # Tage werbefrei | Sans pub pendant # jours | Sem anúncios por # dias | Niente pubblicità per # giorni
        No advertisements between battles. | Keine Werbung zwischen Kämpfen. | Aucune publicité entre les combats. | Sem anúncios entre batalhas. | Nessuna pubblicità tra le battaglie.
        No Ads Forever | Für immer werbefrei | Sans pub pour toujours | Sem anúncios para sempre | Niente pubblicità per sempre
        Its skill deals more damage | Ihre Fertigkeit verursacht mehr Schaden | Sa compétence inflige plus de dégâts | Sua perícia causa mais dano | La sua tecnica infligge più danni
        Attack +5% | Angriff +5% | Attaque +5% | Ataque +5% | Attacco +5%
        HP +5% | LP +5% | PV +5% | PV +5% | PS +5%
        HP +50 | LP +50 | PV +50 | PV +50 | PS +50
        Its skill deals more damage;Attack +5% | Ihre Fertigkeit verursacht mehr Schaden;Angriff +5% | Sa compétence inflige plus de dégâts;Attaque +5% | Sua perícia causa mais dano;Ataque +5% | La sua tecnica infligge più danni;Attacco +5%
        HP +5%;HP +50 | LP +5%;LP +50 | PV +5%;PV +50 | PV +5%;PV +50 | PS +5%;PS +50
        """;

    /// <summary>Heroes, pets' skills, chapters and the challenge levels.</summary>
    private const string Heroes = """
        Warden | Wächter | Gardien | Guardião | Guardiano
        A steady fighter who trusts in fire. | Ein standhafter Kämpfer, der auf Feuer vertraut. | Un combattant solide qui se fie au feu. | Um lutador firme que confia no fogo. | Un combattente saldo che si affida al fuoco.
        Frostweaver | Frostweberin | Tisse-Givre | Tecelã do Gelo | Tessigelo
        Bends the cold to her will. | Beugt die Kälte ihrem Willen. | Plie le froid à sa volonté. | Dobra o frio à sua vontade. | Piega il gelo al suo volere.
        Stormcaller | Sturmrufer | Mande-Tempête | Arauto da Tormenta | Richiamatempeste
        Rides the lightning. | Reitet auf dem Blitz. | Chevauche la foudre. | Cavalga o relâmpago. | Cavalca il fulmine.
        Ironheart | Eisenherz | Cœur-de-Fer | Coração de Ferro | Cuordiferro
        Shrugs off any blow. | Steckt jeden Schlag weg. | Encaisse tous les coups. | Aguenta qualquer golpe. | Incassa ogni colpo.
        Windrunner | Windläuferin | Court-Vent | Corre-Vento | Corrivento
        Never where the enemy strikes. | Nie dort, wo der Feind zuschlägt. | Jamais là où frappe l'ennemi. | Nunca onde o inimigo ataca. | Mai dove colpisce il nemico.
        The sprite strikes the nearest enemy. | Das Irrlicht trifft den nächsten Gegner. | Le lutin frappe l'ennemi le plus proche. | A fada ataca o inimigo mais próximo. | Il folletto colpisce il nemico più vicino.
        The fox burns the nearest enemy. | Der Fuchs verbrennt den nächsten Gegner. | Le renard brûle l'ennemi le plus proche. | A raposa queima o inimigo mais próximo. | La volpe brucia il nemico più vicino.
        The owl slows what it strikes. | Die Eule verlangsamt, was sie trifft. | La chouette ralentit ce qu'elle frappe. | A coruja deixa lento o que atinge. | Il gufo rallenta ciò che colpisce.
        The cub calls down a small bolt. | Das Junge ruft einen kleinen Blitz herab. | Le louveteau fait tomber un petit éclair. | O filhote invoca um pequeno raio. | Il cucciolo richiama un piccolo fulmine.
        The turtle raises a shield now and then. | Die Schildkröte hebt ab und zu einen Schild. | La tortue lève parfois un bouclier. | A tartaruga ergue um escudo de vez em quando. | La tartaruga alza ogni tanto uno scudo.
        The dragon breathes starfire. | Der Drache speit Sternenfeuer. | Le dragon crache un feu d'étoiles. | O dragão sopra fogo estelar. | Il drago soffia fuoco stellare.
        Survive the waves and defeat the boss. | Überstehe die Wellen und besiege den Boss. | Survivez aux vagues et battez le boss. | Sobreviva às ondas e derrote o chefe. | Sopravvivi alle ondate e sconfiggi il boss.
        The same ground, harder foes and the curses of the hard line. | Dasselbe Gelände, härtere Feinde und die Flüche des schweren Pfads. | Le même terrain, des ennemis plus coriaces et les malédictions du mode difficile. | O mesmo terreno, inimigos mais duros e as maldições do modo difícil. | Lo stesso terreno, nemici più duri e le maledizioni della modalità difficile.
        Whispering Woods | Flüsterwald | Bois murmurants | Bosque Sussurrante | Bosco Sussurrante
        Chapter #: Whispering Woods. | Kapitel #: Flüsterwald. | Chapitre # : Bois murmurants. | Capítulo #: Bosque Sussurrante. | Capitolo #: Bosco Sussurrante.
        Sunken Crypt | Versunkene Gruft | Crypte engloutie | Cripta Submersa | Cripta Sommersa
        Chapter #: Sunken Crypt. | Kapitel #: Versunkene Gruft. | Chapitre # : Crypte engloutie. | Capítulo #: Cripta Submersa. | Capitolo #: Cripta Sommersa.
        Ashen Peaks | Aschengipfel | Pics de cendre | Picos de Cinza | Picchi di Cenere
        Chapter #: Ashen Peaks. | Kapitel #: Aschengipfel. | Chapitre # : Pics de cendre. | Capítulo #: Picos de Cinza. | Capitolo #: Picchi di Cenere.
        Gold Rush | Goldrausch | Ruée vers l'or | Corrida do Ouro | Corsa all'oro
        Strike the gold vein and catch the goblins before time runs out. | Schlag die Goldader an und fang die Goblins, bevor die Zeit abläuft. | Frappez le filon d'or et attrapez les gobelins avant la fin du temps. | Golpeie o veio de ouro e pegue os goblins antes que o tempo acabe. | Colpisci il filone d'oro e cattura i goblin prima che scada il tempo.
        Tower Challenge | Turmprüfung | Défi de la tour | Desafio da Torre | Sfida della torre
        Guard the tower for as long as you can. | Verteidige den Turm, so lange du kannst. | Défendez la tour aussi longtemps que possible. | Defenda a torre o máximo que puder. | Difendi la torre il più a lungo possibile.
        Mithril Trial | Mithrilprobe | Épreuve du mithril | Prova do Mithril | Prova del mithril
        Face a champion whose weaknesses are laid bare. | Stelle dich einem Champion, dessen Schwächen offenliegen. | Affrontez un champion aux faiblesses dévoilées. | Enfrente um campeão de fraquezas expostas. | Affronta un campione dalle debolezze svelate.
        Clear every lane of the dungeon. | Säubere jeden Gang des Verlieses. | Nettoyez chaque allée du donjon. | Limpe cada corredor da masmorra. | Ripulisci ogni corridoio del dungeon.
        """;
}
