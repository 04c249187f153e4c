namespace Lanternhold.DataGen.validation;

/// <summary>
/// Checks the design data as a whole: keys, references between tables, text keys and the text formats inside cells
/// (rewards, stats, lock and end rules, level columns).
/// </summary>
public static class DataValidator
{
    public static readonly IReadOnlyList<IDataRule> Rules =
    [
        new KeyRules(),
        new TextRules(),
        new LobbyTranslationRules(),
        new ConfigRules(),
        new GameConfigRules(),
        new LevelRules(),
        new ItemRules(),
        new HeroRules(),
        new SkillAndEnemyRules(),
        new TalentRules(),
        new LiveOpsRules(),
        new BattleRules(),
        new ArtRules(),
        new MetaTableRules(),
    ];

    public static List<string> Validate(DesignSet set)
    {
        var problems = new Problems();
        var index = new DesignIndex(set);
        foreach (var rule in Rules) rule.Check(set, index, problems);
        return problems.All.ToList();
    }
}
