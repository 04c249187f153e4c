using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.DailyBonus;

/// <summary>
/// A daily-bonus milestone chest: the chest picture is the claim button, tappable once the score reaches the
/// threshold (also after it was taken; the screen ignores taps on taken milestones), with the tick once taken.
/// </summary>
public sealed class DailyBonusChestScoreItem : BonusScoreItem
{
    public Button? btnGet;
    public Text? lblValue;
    public Image? picDui;
    public int chestType = 1;

    private readonly Action onBtnGet;

    public DailyBonusChestScoreItem() => onBtnGet = OnBtnGetClick;

    public override void Init()
    {
        base.Init();
        btnGet = gameObject.Find<Button>("parent/picBox");
        lblValue = gameObject.Find<Text>("parent/lblValue");
        picDui = gameObject.Find<Image>("parent/picDui");
    }

    protected override void Listen(bool on)
    {
        if (btnGet is not null) ScreenParts.Hook(btnGet.onClick, onBtnGet, on);
    }

    public override void OnRefresh(Data.Item? data, int score, int index)
    {
        base.OnRefresh(data, score, index);
        if (lblValue is not null) lblValue.text = score.ToString(CultureInfo.InvariantCulture);
        var doc = BonusTaskDoc.Doc;
        if (doc.Score < score)
        {
            if (btnGet is not null) btnGet.interactable = false;
            return;
        }
        if (btnGet is not null) btnGet.interactable = true;
        picDui?.gameObject.SetActive(doc.IsGetItem(index));
    }
}
