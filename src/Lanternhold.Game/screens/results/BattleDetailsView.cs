using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// What the battle just ended gave the hero, opened from the win and lose screens: its skills (base skills first,
/// then the learned ones, as the pause screen lists them) and its eight artifact slots. A skill opens its
/// description and an artifact its detail, which only shows it. It reads the battle and changes nothing.
/// </summary>
public sealed class BattleDetailsView : ListeningView
{
    public Text? lblTitle, lblAbilityTitle, lblArtifactTitle;
    public Transform? abilityParemt, artifactParemt;
    public Button? btnClose;
    public AbilityList? abilityItems;
    public ArtifactSlots? itemSlots;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblAbilityTitle = gameObject.Need<Text>("Ability/lblTitle");
        lblArtifactTitle = gameObject.Need<Text>("Artifact/lblTitle");
        abilityParemt = gameObject.NeedObject("Ability/List/Scroll View/Viewport/Grid").transform;
        artifactParemt = gameObject.NeedObject("Artifact/List/Scroll View/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("btnClose");
        abilityItems = new AbilityList(abilityParemt);
        itemSlots = new ArtifactSlots(artifactParemt, OnArtifactItemSelectedEvent);
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);

    public override string GetViewName() => ViewName.BattleDetailsView;

    public override void OnOpen()
    {
        base.OnOpen();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.battledetailview__title);
        lblAbilityTitle!.text = Tools.GetLocalString(LocalizationId.battledetailview_ability);
        lblArtifactTitle!.text = Tools.GetLocalString(LocalizationId.battledetailview_artifact);
        abilityItems!.Refresh(AbilityList.BattleRows());
        itemSlots!.Refresh(ArtifactSlots.Battle);
    }

    public void OnArtifactItemSelectedEvent(InventoryItem slot) => ArtifactSlots.OpenDetail(slot, -1, false);

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.BattleDetailsView);
}
