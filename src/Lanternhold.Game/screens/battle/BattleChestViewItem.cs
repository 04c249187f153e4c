using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// One card of the battle chest: face down until tapped, then its face (icon, name, level) shows 0.66 s later.
/// A card at its skill's top level has a gold back.
/// </summary>
public sealed class BattleChestViewItem : ListeningPanel
{
    public const float RevealSeconds = 0.66f;

    public GameObject? content;
    public Image? Icon;
    public Text? lblName;
    public Text? lblLevel;
    public GameObject? cover;
    public GameObject? coverMax;
    public Button? btnCard;
    public readonly IntervalRunner delayRunner = new();
    public Action? onClick;
    private bool faceDown;

    public bool showing => !faceDown;

    public override void Init()
    {
        base.Init();
        content = gameObject.NeedObject("Content");
        Icon = gameObject.Need<Image>("Content/Icon");
        lblName = gameObject.Need<Text>("Content/lblName");
        lblLevel = gameObject.Need<Text>("Content/lblLevel");
        cover = gameObject.NeedObject("Cover");
        coverMax = gameObject.NeedObject("Cover/Max");
        btnCard = gameObject.Need<Button>("btnCard");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnCard!.onClick, OnClick, on);

    /// <summary>Face down, its face hidden until it is turned.</summary>
    public void Prepare(bool isMax)
    {
        faceDown = true;
        content!.SetActive(false);
        cover!.SetActive(true);
        coverMax!.SetActive(isMax);
    }

    public void OnClick()
    {
        if (!faceDown) return;
        faceDown = false;
        cover!.SetActive(false);
        delayRunner.Run(RevealSeconds, 0f, true);
        onClick?.Invoke();
    }

    protected override void Update()
    {
        if (!faceDown && delayRunner.Update(1)) content!.SetActive(true);
    }
}
