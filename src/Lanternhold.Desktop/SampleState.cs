using Lanternhold.Engine;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;

namespace Lanternhold.Desktop;

/// <summary>
/// What a preview loads before its sample is shown: the toolkit over the runtime's services, the texts and, as the
/// sample needs, every table and the documents of a sample player in the chosen data folder.
/// </summary>
internal static class SampleState
{
    public const string SampleUid = "preview-sample";

    public static void Load(EngineRuntime runtime, SampleNeeds needs)
    {
        StartScene.UseEngineServices(runtime.Services);
        if (needs == SampleNeeds.Texts)
        {
            global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule());
            return;
        }
        // Sample screens show English unless a language was chosen in the data folder, so a translation can be looked at.
        var language = global::Tinloom.PlayerPrefsTool.HasKey(global::Lanternhold.Game.Shell.Config.PrefsName.CurrentLanguage)
            ? LocalizationModule.ChooseLanguage()
            : LanguageType.English;
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(language));
        TableRegistration.RegisterAll();
        ShopDoc.DailyOffers = Lanternhold.Game.Data.DataManager.GetShopData();
        var docs = SaveDocManager.Instance;
        docs.Initialize();
        docs.player_uid = SampleUid;
        docs.LoadAll();
        if (needs == SampleNeeds.PlayerAndTablePrefs) DataPrefs.InitDataPref();
    }
}
