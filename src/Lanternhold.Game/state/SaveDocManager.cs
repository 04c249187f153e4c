using Lanternhold.Game.Shell;

namespace Lanternhold.Game.State;

/// <summary>The single owner of the 22 save documents.</summary>
public sealed class SaveDocManager : BaseMonoManager<SaveDocManager>
{
    public readonly VersionDoc Version = new();
    public readonly PlayerDoc Player = new();
    public readonly MissionDoc Mission = new();
    public readonly InventoryDoc Inventory = new();
    public readonly TalentDoc Talent = new();
    public readonly GuideDoc Guide = new();
    public readonly ShopDoc Shop = new();
    public readonly PurchaseDoc Purchase = new();
    public readonly MapDoc Map = new();
    public readonly BookDoc Book = new();
    public readonly LevelDoc Level = new();
    public readonly QuestDoc Quest = new();
    public readonly TaskDoc Task = new();
    public readonly AchieveDoc Achieve = new();
    public readonly BankDoc Bank = new();
    public readonly BonusTaskDoc BonusTask = new();
    public readonly ChallengeDoc Challenge = new();
    public readonly BuyEnergyDoc BuyEnergy = new();
    public readonly PatrolDoc Patrol = new();
    public readonly GiftPackDoc GiftPack = new();
    public readonly BuyAdsDoc BuyAds = new();
    public readonly BattlePassDoc BattlePass = new();
}
