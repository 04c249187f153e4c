using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Challenge;

/// <summary>
/// The challenges: three cards (gold mine, soul tower, mithril tower), two entries a day each, 15 energy a start,
/// one start per opening; the battle plays the level's own rules and comes back to the lobby.
/// </summary>
public sealed class ChallengeView : ListeningView
{
    public const int EnergyCost = 15;

    /// <summary>True until the screen is first closed: the lobby's challenge dot is offered until then.</summary>
    public static bool showDot = true;

    static ChallengeView() => Singletons.Track(() => showDot = true);

    public Button? btnClose;
    public Text? lblTitle;

    private readonly List<ChallengeViewItem> items = new();
    private readonly Action onClose;

    public ChallengeView() => onClose = OnBtnCloseClick;

    public IReadOnlyList<ChallengeViewItem> Items => items;

    /// <summary>A start is under way (one per opening).</summary>
    public bool start { get; private set; }

    public GameObject? BtnGold => items.Count > 0 ? items[0].gameObject.Find("Content/btnStart") : null;

    public override string GetViewName() => ViewName.ChallengeView;

    public override void InitView()
    {
        base.InitView();
        btnClose = gameObject.Need<Button>("btnClose");
        lblTitle = gameObject.Find<Text>("lblTitle");
        foreach (var name in new[] { "Content/1", "Content/2", "Content/3" })
        {
            var card = gameObject.Need<ChallengeViewItem>(name);
            card.EnsureInit();
            card.onButtonClick = OnButtonClick;
            items.Add(card);
        }
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, onClose, on);

    public override void OnOpen()
    {
        base.OnOpen();
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.challengeview_title));
        for (var i = 0; i < items.Count; i++)
        {
            var card = items[i];
            card.Show();
            if (card.gameObject.rectTransform is not { } rect) continue;
            var y = rect.anchoredPosition.Y;
            Tween.Sequence()
                .OnStart(() => rect.anchoredPosition = new System.Numerics.Vector2(-1000f, y))
                .AppendInterval(i * 0.1f)
                .Append(rect.TweenAnchorPosX(0f, 0.3f));
        }
        start = false;
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        showDot = false;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowChallengeDotIcon, false);
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.ChallengeView);

    /// <summary>A card's start: refused while a start is under way or the energy is short; the energy goes once the battle starts.</summary>
    public void OnButtonClick(ChallengeViewItem card)
    {
        if (start) return;
        if (PlayerDoc.Doc.Energy < EnergyCost)
        {
            ChallengeViewItem.Tip(LocalizationId.tip_nomore_energy);
            return;
        }
        start = card.StartChallenge();
        if (start) PlayerDoc.Doc.Energy -= EnergyCost;
    }
}
