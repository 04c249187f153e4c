using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Tinloom;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Lobby;

/// <summary>Which lobby features are unlocked, and the look of their buttons while locked.</summary>
public sealed partial class MainView
{
    public const string LockName = "piclock";

    /// <summary>Recomputes every unlock flag from the finished levels, then gives every feature button its look.</summary>
    public void RefreshLockFunction()
    {
        GameConfig.UnlockShopFunction = Unlocked(GameConfig.ShopUnlockLevel);
        GameConfig.UnlockEquipFunction = Unlocked(GameConfig.EquipUnlockLevel);
        GameConfig.UnlockHeroFunction = Unlocked(GameConfig.HeroUnlockLevel);
        GameConfig.UnlockPetFunction = Unlocked(GameConfig.PetUnlockLevel);
        GameConfig.UnlockTalentFunction = Unlocked(GameConfig.TalentUnlockLevel);
        GameConfig.UnlockDailyBonusFuction = Unlocked(GameConfig.BonusUnlockLevel);
        GameConfig.UnlockInlayFunction = Unlocked(GameConfig.InlayUnlockLevel);
        GameConfig.UnlockBankFunction = (Tools.IsLevelFinished(GameConfig.BankUnlockLevel) && BankDoc.Doc.IsOpen) || GameConfig.UnlockFunction;
        GameConfig.UnlockPatrolFunction = Unlocked(GameConfig.PatrolUnlockLevel);
        GameConfig.UnlockGiftFunction = Unlocked(GameConfig.GiftUnlockLevel);
        GameConfig.UnlockChallengeFunction = Unlocked(GameConfig.ChallengeUnlockLevel);
        GameConfig.UnlockFirstRechargeFunction = Unlocked(GameConfig.UnlockFirstEnterLevel);
        GameConfig.UnlockADSFunction = Unlocked(GameConfig.ADSUnlockLevel);
        GameConfig.UnlockDungeonFunction = Unlocked(GameConfig.DungeonUnlockLevel);
        GameConfig.UnlockBattlePassFunction = (Tools.IsLevelFinished(GameConfig.BattlePassUnlockLevel) && BattlePassDoc.Doc.IsOpen) || GameConfig.UnlockFunction;
        SetFunctionsUnlock();
        ActiveFunctionButton();
    }

    /// <summary>
    /// Fills the game root's feature records with their flag and name, and opens the unlock presentation when one is
    /// waiting. A feature whose lobby entry leads nowhere yet (its screen not built) waits with its presentation until
    /// it does.
    /// </summary>
    public void SetFunctionsUnlock()
    {
        if (GameManager.Instance is not { } root) return;
        var pending = false;
        foreach (var record in root.Functions)
        {
            record.unlocked = Flag(record.id) && Leads(EntryOf(record.id));
            record.name = Tools.GetLocalString(NameOf(record.id));
            pending |= record.IsPending;
        }
        if (pending && LobbyScreen.Has(ViewName.FunctionUnlockView)) ViewManager.Instance.OpenView<ViewBase>(ViewName.FunctionUnlockView);
    }

    /// <summary>The unlock flag of a feature.</summary>
    public static bool Flag(Function id) => id switch
    {
        Function.Shop => GameConfig.UnlockShopFunction, Function.Equip => GameConfig.UnlockEquipFunction,
        Function.Hero => GameConfig.UnlockHeroFunction, Function.Pet => GameConfig.UnlockPetFunction,
        Function.Talent => GameConfig.UnlockTalentFunction, Function.DailyBonus => GameConfig.UnlockDailyBonusFuction,
        Function.Bank => GameConfig.UnlockBankFunction, Function.Patrol => GameConfig.UnlockPatrolFunction,
        Function.Gift => GameConfig.UnlockGiftFunction, Function.Challenge => GameConfig.UnlockChallengeFunction,
        Function.FirstRecharge => GameConfig.UnlockFirstRechargeFunction, Function.ADS => GameConfig.UnlockADSFunction,
        Function.Dungeon => GameConfig.UnlockDungeonFunction, Function.BattlePass => GameConfig.UnlockBattlePassFunction,
        _ => false,
    };

    /// <summary>The localised name of a feature.</summary>
    public static LocalizationId NameOf(Function id) => id switch
    {
        Function.Shop => LocalizationId.mainview_btn_shop, Function.Equip => LocalizationId.mainview_btn_equip,
        Function.Hero => LocalizationId.mainview_btn_hero, Function.Pet => LocalizationId.mainview_btn_pet,
        Function.Talent => LocalizationId.mainview_btn_talent, Function.DailyBonus => LocalizationId.mainview_btn_bonus,
        Function.Bank => LocalizationId.mainview_btn_bank, Function.Patrol => LocalizationId.mainview_btn_patrol,
        Function.Gift => LocalizationId.mainview_btn_gift, Function.Challenge => LocalizationId.mainview_btn_challenge,
        Function.FirstRecharge => LocalizationId.mainview_btn_firstcharge, Function.ADS => LocalizationId.mainview_btn_ads,
        Function.Dungeon => LocalizationId.mainview_btn_dungeon, _ => LocalizationId.mainview_btn_battlepass,
    };

    private Selectable EntryOf(Function id) => id switch
    {
        Function.Shop => btnShop!, Function.Equip => btnEquip!, Function.Hero => btnHero!, Function.Pet => btnPet!,
        Function.Talent => btnTalent!, Function.DailyBonus => btnDailyBonus!, Function.Bank => btnBank!,
        Function.Patrol => btnPatrol!, Function.Gift => btnGift!, Function.Challenge => btnChallenge!,
        Function.FirstRecharge => btnFirstCharge!, Function.ADS => btnADS!, Function.Dungeon => btnDungeon!,
        _ => btnBattlePass!,
    };

    private static bool Unlocked(string levelId) => Tools.IsLevelFinished(levelId) || GameConfig.UnlockFunction;

    /// <summary>Gives every feature button the look of its flag.</summary>
    public void ActiveFunctionButton()
    {
        UnlockToggle(btnShop!, GameConfig.UnlockShopFunction);
        UnlockToggle(btnEquip!, GameConfig.UnlockEquipFunction);
        UnlockToggle(btnHero!, GameConfig.UnlockHeroFunction);
        UnlockToggle(btnPet!, GameConfig.UnlockPetFunction);
        ActiveTalent(GameConfig.UnlockTalentFunction);
        ActiveDailyBonus(GameConfig.UnlockDailyBonusFuction);
        ActiveBank(GameConfig.UnlockBankFunction);
        ActivePatrol(GameConfig.UnlockPatrolFunction);
        ActiveGift(GameConfig.UnlockGiftFunction);
        ActiveChallenge(GameConfig.UnlockChallengeFunction);
        // The first-recharge gift is received once; its button goes for good then.
        ActiveFirstCharge(GameConfig.UnlockFirstRechargeFunction && !PlayerDoc.Doc.IsRechargeReceive);
        ActiveADS(GameConfig.UnlockADSFunction);
        ActiveDungeon(GameConfig.UnlockDungeonFunction);
        ActiveBattlePass(GameConfig.UnlockBattlePassFunction);
        LockEntriesWithoutScreen();
    }

    /// <summary>
    /// An entry into a screen this build does not hold leads nowhere: a side button is hidden, an amount of the top
    /// bar takes no press. Tabs get their share in <see cref="UnlockToggle"/>.
    /// </summary>
    private void LockEntriesWithoutScreen()
    {
        foreach (var (entry, screen) in entries)
        {
            if (entry is Toggle) continue;
            var has = LobbyScreen.Has(screen);
            // The gold and gem amounts lead to the shop only once the shop is open to the player.
            if (entry.transform.IsChildOf(groupTop!.transform)) entry.interactable = has && (screen != ViewName.ShopView || GameConfig.UnlockShopFunction);
            else if (!has) entry.gameObject.SetActive(false);
            // The gift, first-purchase and advert buttons show by their unlock rule, applied just before.
            else if (entry != btnGift && entry != btnFirstCharge && entry != btnADS) entry.gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// The gated tabs belong to the toggle group only while unlocked and built, so a locked tab, or one whose screen
    /// does not exist yet, never switches the open one off.
    /// </summary>
    public void SetToggleGroup()
    {
        btnShop!.group = GameConfig.UnlockShopFunction && Leads(btnShop) ? btnToggleGroup : null;
        btnHero!.group = GameConfig.UnlockHeroFunction && Leads(btnHero) ? btnToggleGroup : null;
        btnEquip!.group = GameConfig.UnlockEquipFunction && Leads(btnEquip) ? btnToggleGroup : null;
        btnPet!.group = GameConfig.UnlockPetFunction && Leads(btnPet) ? btnToggleGroup : null;
        btnMap!.group = btnToggleGroup;
    }

    /// <summary>
    /// The tab look. A locked tab still flips when tapped (it only shows its tip), so its on-state mark is taken from
    /// the toggle while locked, which would otherwise show it, and handed back when unlocked.
    /// </summary>
    public void UnlockToggle(Toggle toggle, bool unlock)
    {
        // A tab whose screen is not built wears the lock and takes no press: there is no tip to show for it.
        toggle.interactable = Leads(toggle);
        unlock &= toggle.interactable;
        UnlockBtnState(toggle, unlock);
        SetToggleGroup();
        if (toggle.GetComponent<MainViewToggleButton>() is { } raise) raise.anim = unlock;
        if (toggle.gameObject.Find<Image>(TabMarkName) is not { } mark) return;
        toggle.graphic = unlock ? mark : null;
        mark.enabled = unlock && toggle.isOn;
    }

    /// <summary>The child of a tab that shows while it is on.</summary>
    public const string TabMarkName = "Checkmark";

    public static void UnlockBtnState(Selectable button, bool unlock)
    {
        button.gameObject.Find(LockName)?.SetActive(!unlock);
        if (button.targetGraphic is not Image image) return;
        if (unlock) UIImageGray.SetDefault(image);
        else UIImageGray.SetGray(image);
    }

    public void ActiveTalent(bool unlock) => UnlockBtnState(btnTalent!, unlock);
    public void ActivePatrol(bool unlock) => UnlockBtnState(btnPatrol!, unlock);
    public void ActiveChallenge(bool unlock) => UnlockBtnState(btnChallenge!, unlock);
    public void ActiveDungeon(bool unlock) => UnlockBtnState(btnDungeon!, unlock);
    public void ActiveGift(bool unlock) => btnGift!.gameObject.SetActive(unlock);
    public void ActiveFirstCharge(bool unlock) => btnFirstCharge!.gameObject.SetActive(unlock);
    public void ActiveADS(bool unlock) => btnADS!.gameObject.SetActive(unlock);

    /// <summary>The first lobby visit after unlocking starts the daily-bonus period; the group shows while it has time left.</summary>
    public void ActiveDailyBonus(bool unlock)
    {
        if (unlock)
        {
            var bonus = BonusTaskDoc.Doc;
            if (!bonus.IsUnlocked) bonus.LastDate = DocClock.ServerNow;
            dailyBonusLeftSeconds = Math.Max(0d, TimeSpan.FromTicks(TaskUtils.GetDailyBonusLeftTime()).TotalSeconds);
        }
        btnDailyBonus!.transform.parent!.gameObject.SetActive(unlock && dailyBonusLeftSeconds > 0d);
    }

    public void ActiveBank(bool unlock) =>
        btnBank!.transform.parent!.gameObject.SetActive(unlock && BankDoc.Doc.GetRemainTime() > TimeSpan.Zero);

    public void ActiveBattlePass(bool unlock) =>
        UnlockBtnState(btnBattlePass!, unlock && BattlePassDoc.Doc.GetRemainTime() > TimeSpan.Zero);

    /// <summary>World position of a feature's button; the zero vector for anything else.</summary>
    public Vector3 GetFunctionButtonPosition(Function id)
    {
        return id is >= Function.Shop and <= Function.BattlePass ? EntryOf(id).transform.position : Vector3.Zero;
    }
}
