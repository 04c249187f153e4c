/*
 * Opens eight lobby screens in German, French, Portuguese and Italian and checks that their labels
 * fit. The constructor registers the templates and item art the screens are built from, a table
 * maps each screen name to the steps that open it, and the theory combines that table with the
 * languages. The language has to be chosen before the screen opens, so that the first layout
 * already uses the translated texts.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Bank;
using Lanternhold.Game.Screens.DailyBonus;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Screens.LiveOps;

namespace Lanternhold.Game.Tests.Screens.Localization;

/// <summary>
/// Lobby screens opened in each language the options screen offers beside English: every shown label still fits
/// its rectangle, as translations are longer than the English texts the layouts were drawn for.
/// </summary>
public sealed class TranslatedScreensFitTests : LiveOpsScreenTest
{
    public TranslatedScreensFitTests()
    {
        OfferDialogTemplates.Register(Host.Runtime.Templates);
        CurrencyTipsTemplate.Register(Host.Runtime.Templates);
        PatrolViewTemplate.Register(Host.Runtime.Templates);
        TaskViewTemplate.Register(Host.Runtime.Templates);
        AchieveViewTemplate.Register(Host.Runtime.Templates);
        AchieveTipsViewTemplate.Register(Host.Runtime.Templates);
        BankViewTemplate.Register(Host.Runtime.Templates);
        BattlePassViewTemplate.Register(Host.Runtime.Templates);
        DailyBonusViewTemplate.Register(Host.Runtime.Templates);
        ItemAtlas.Register(DataManager.GetItemData());
    }

    /// <summary>
    /// Each opener takes the test instance as its argument, because a static table has no instance
    /// whose Open it could call.
    /// </summary>
    private static readonly Dictionary<string, Func<TranslatedScreensFitTests, Component>> Screens = new()
    {
        ["BuyAdsView"] = t => t.Open<BuyAdsView>(BuyAdsView.ViewName),
        ["BuyEnergyView"] = t => t.Open<BuyEnergyView>(BuyEnergyView.ViewName),
        ["PatrolView"] = t => t.Open<PatrolView>(PatrolView.ViewName),
        ["TaskView"] = t => t.Open<TaskView>(TaskView.ViewName),
        ["AchieveView"] = t => t.Open<AchieveView>(AchieveView.ViewName),
        ["BattlePassView"] = t =>
        {
            BattlePassDoc.Doc.Start();
            return t.Open<BattlePassView>(BattlePassView.ViewName, false);
        },
        ["DailyBonusView"] = t => t.Open<DailyBonusView>(DailyBonusView.ViewName, false),
        ["BankView"] = t =>
        {
            // The bank's state is started and both counters are set to 2 before the view opens on
            // them.
            BankDoc.Doc.Start();
            BankDoc.Doc.Count = BankDoc.Doc.ShowCount = 2;
            return t.Open<BankView>(BankView.ViewName, false);
        },
    };

    public static TheoryData<LanguageType, string> Cases()
    {
        // Four languages times eight screens give 32 cases, and a new entry in Screens adds four
        // more without a change here.
        var cases = new TheoryData<LanguageType, string>();
        foreach (var language in new[] { LanguageType.German, LanguageType.French, LanguageType.Portuguese, LanguageType.Italian })
            foreach (var screen in Screens.Keys)
                cases.Add(language, screen);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_label_fits_in_the_language(LanguageType language, string screen)
    {
        Tools.ChangeLanguage(language);

        var view = Screens[screen](this);
        Run(1.5f);

        // Without this check a language switch that did not take effect would let the shorter
        // English labels pass.
        Assert.Equal(language, Tools.GetCurLanguage());
        AssertLabelsFit(view);
    }
}
