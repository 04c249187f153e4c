namespace Lanternhold.Game.State;

/// <summary>
/// The player's account-wide values ("Player"): identity, currencies, energy, heroes and pets with their levels,
/// first-recharge flags, unlock-animation flags, the daily free pet summon and two time stamps. It only stores:
/// no balance is checked, nothing is clamped and no event is raised.
/// </summary>
public sealed class PlayerDoc : SaveDoc<PlayerDoc.DocData>
{
    /// <summary>Free pet summons a day.</summary>
    public const int PetSummonAllowance = 1;

    public sealed class DocData : CommonDocData
    {
        public string? Id;
        public string? UserName;
        public float Gold;
        public int ResearchPoint;
        public int Diamonds;
        public float Energy;
        public int VideoCount;
        public int CurHeroId;
        public int CurPetId;
        public DateTime LoginTime;
        public bool IsFirstEnterLevel;
        public bool IsFirstRecharge;
        public bool IsRechargeReceive;
        public Dictionary<int, int> HeroLevel = new();
        public List<int> HeroUnkock = new();
        public Dictionary<Function, bool> FunctionUnlockedAnimation = new();
        public Dictionary<int, int> PetLevel = new();
        public List<int> PetUnlock = new();
        public int PetSummonCount;
        public DateTime QuitTime;
    }

    public static PlayerDoc Doc => SaveDocManager.Instance.Player;

    public string? Id { get => Data.Id; set { Data.Id = value; Save(); } }
    public string? UserName { get => Data.UserName; set { Data.UserName = value; Save(); } }
    public float Gold { get => Data.Gold; set { Data.Gold = value; Save(); } }
    public int ResearchPoint { get => Data.ResearchPoint; set { Data.ResearchPoint = value; Save(); } }
    public int Diamonds { get => Data.Diamonds; set { Data.Diamonds = value; Save(); } }
    public float Energy { get => Data.Energy; set { Data.Energy = value; Save(); } }
    public int VideoCount { get => Data.VideoCount; set { Data.VideoCount = value; Save(); } }
    public int CurHeroId { get => Data.CurHeroId; set { Data.CurHeroId = value; Save(); } }
    public int CurPetId { get => Data.CurPetId; set { Data.CurPetId = value; Save(); } }
    public DateTime LoginTime { get => Data.LoginTime; set { Data.LoginTime = value; Save(); } }
    public bool IsFirstEnterLevel { get => Data.IsFirstEnterLevel; set { Data.IsFirstEnterLevel = value; Save(); } }
    public bool IsFirstRecharge { get => Data.IsFirstRecharge; set { Data.IsFirstRecharge = value; Save(); } }
    public bool IsRechargeReceive { get => Data.IsRechargeReceive; set { Data.IsRechargeReceive = value; Save(); } }
    public DateTime QuitTime { get => Data.QuitTime; set { Data.QuitTime = value; Save(); } }

    /// <summary>Free summons left today; writing v stores the count used as the allowance minus v (a negative v counts as 0).</summary>
    public int PetSummonRemain
    {
        get => PetSummonAllowance - Data.PetSummonCount;
        set
        {
            Data.PetSummonCount = PetSummonAllowance - Math.Max(value, 0);
            Save();
        }
    }

    /// <summary>A new player: hero 1 unlocked and in use, every unlock animation still to be shown.</summary>
    public override void Init()
    {
        Data.CurHeroId = 1;
        Data.HeroUnkock.Add(1);
        for (var f = Function.Shop; f <= Function.BattlePass; f++) Data.FunctionUnlockedAnimation[f] = false;
        Save();
    }

    public void OnNewDay()
    {
        Data.PetSummonCount = 0;
        Save();
    }

    /// <summary>The hero's level; a hero not yet asked for is stored at level 1 without marking the document dirty.</summary>
    public int GetHeroLevel(int id) => LevelOf(Data.HeroLevel, id);

    public void SetHeroLevel(int id, int level)
    {
        Data.HeroLevel[id] = level;
        Save();
    }

    /// <summary>The pet's level; a pet not yet asked for is stored at level 1 without marking the document dirty.</summary>
    public int GetPetLevel(int id) => LevelOf(Data.PetLevel, id);

    public void SetPetLevel(int id, int level)
    {
        Data.PetLevel[id] = level;
        Save();
    }

    /// <summary>Every hero with an entry to level 1 (<paramref name="minOrMax"/> true) or 20; a developer tool.</summary>
    public void SetAllHeroLevel(bool minOrMax)
    {
        var level = minOrMax ? 1 : 20;
        foreach (var id in Data.HeroLevel.Keys.ToArray()) Data.HeroLevel[id] = level;
        Save();
    }

    /// <summary>1 when the hero is unlocked, else 0.</summary>
    public int GetHeroBuyLocked(int id) => Data.HeroUnkock.Contains(id) ? 1 : 0;

    /// <summary>Appends the hero to the unlocked list (a copy may stand twice).</summary>
    public void UnlockHero(int id)
    {
        Data.HeroUnkock.Add(id);
        Save();
    }

    /// <summary>1 when the pet is unlocked, else 0.</summary>
    public int GetPetBuyLocked(int id) => Data.PetUnlock.Contains(id) ? 1 : 0;

    public void UnlockPet(int id)
    {
        Data.PetUnlock.Add(id);
        Save();
    }

    public Dictionary<Function, bool> FunctionUnlockedAnimation => Data.FunctionUnlockedAnimation;

    public bool GetFunctionUnlockedAnimation(Function id) => Data.FunctionUnlockedAnimation.GetValueOrDefault(id);

    /// <summary>Stores the flag without marking the document dirty: the unlock screen saves after its change.</summary>
    public void SetFunctionUnlockedAnimation(Function id, bool value) => Data.FunctionUnlockedAnimation[id] = value;

    private static int LevelOf(Dictionary<int, int> levels, int id)
    {
        if (levels.TryGetValue(id, out var level)) return level;
        levels[id] = 1;
        return 1;
    }
}
