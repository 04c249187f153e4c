using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;

namespace Lanternhold.Desktop;

/// <summary>
/// What the single-screen previews share: the toolkit over the runtime's services, the English texts and every
/// table, and the documents of a sample player in the chosen data folder.
/// </summary>
internal static class SampleState
{
    public static void UseServices(EngineRuntime runtime) => StartScene.UseEngineServices(runtime.Services);

    /// <summary>Loads texts, tables and the sample player's documents; with <paramref name="tablePrefs"/> the tables' start-up step too.</summary>
    public static void Load(string sampleUid, bool tablePrefs)
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        ShopDoc.DailyOffers = Lanternhold.Game.Data.DataManager.GetShopData();
        var docs = SaveDocManager.Instance;
        docs.Initialize();
        docs.player_uid = sampleUid;
        docs.LoadAll();
        if (tablePrefs) DataPrefs.InitDataPref();
    }
}
