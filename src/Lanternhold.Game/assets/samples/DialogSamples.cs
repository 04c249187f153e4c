using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>
/// The start scene's panels and the dialogs every screen uses, each alone with the text table loaded, so that its
/// layout can be looked at and its buttons tried. The dialogs open with sample texts.
/// </summary>
public static class DialogSamples
{
    public static readonly IReadOnlyList<ScreenSample> All =
    [
        Sample(nameof(PrivacyView), stage => stage.Place(PrivacyViewTemplate.Path).SetActive(true)),
        Sample(nameof(NetErrorView), stage => stage.Place(NetErrorViewTemplate.Path).GetComponent<NetErrorView>()!.OnOpen()),
        Sample(nameof(LoginView), stage =>
        {
            // The documents are there as the loading screen leaves them, so a choice can log in for real.
            SaveDocManager.Instance.Initialize();
            stage.Place(LoginViewTemplate.Path).SetActive(true);
        }),
        Sample(ViewName.ConfirmView, stage => stage.Open<ConfirmView>(ViewName.ConfirmView)
            .ShowText("Delete account", "All progress on this account will be removed from this device and from the cloud.", "", "")),
        Sample(ViewName.TipsView, _ => TipsView.ShowTips(LocalizationId.tip_nomore_video, 3600f)),
        Sample(ViewName.QuitView, stage => stage.Open<QuitView>(ViewName.QuitView)),
        Sample(ViewName.RankView, stage => stage.Open<RankView>(ViewName.RankView).lblTitle!.text = "Rank"),
        Sample(ViewName.RewardView, stage => stage.Open<RewardView>(ViewName.RewardView).lblTitle!.text = "Rewards"),
    ];

    private static ScreenSample Sample(string screen, Action<ScreenStage> open) => new(screen, screen, SampleNeeds.Texts, stage =>
    {
        CommonDialogTemplates.Register(EngineRuntime.Current.Templates);
        StartScreenTemplates.Register(EngineRuntime.Current.Templates);
        open(stage);
    });
}
