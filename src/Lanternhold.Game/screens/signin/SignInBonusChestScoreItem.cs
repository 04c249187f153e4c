using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.SignIn;

/// <summary>
/// A sign-in milestone chest: "Day N", the tick once taken and the highlight while reached and not taken. The chest
/// stays tappable in every state, so the player can look into a chest before its day.
/// </summary>
public sealed class SignInBonusChestScoreItem : BonusScoreItem
{
    public Button? btnGet;
    public Text? lblValue;
    public Image? picDui;
    public GameObject? picH;
    /// <summary>Which of the fallback chests (1 to 3) the row uses when the table has no row of its day.</summary>
    public int chestType = 1;

    private readonly Action onBtnGet;

    public SignInBonusChestScoreItem() => onBtnGet = OnBtnGetClick;

    public override void Init()
    {
        base.Init();
        btnGet = gameObject.Find<Button>("parent/picBox");
        lblValue = gameObject.Find<Text>("parent/lblValue");
        picDui = gameObject.Find<Image>("parent/picDui");
        picH = transform.Find("parent/picH")?.gameObject;
    }

    protected override void Listen(bool on)
    {
        if (btnGet is not null) ScreenParts.Hook(btnGet.onClick, onBtnGet, on);
    }

    public override void OnRefresh(Item? data, int score, int index)
    {
        base.OnRefresh(data, score, index);
        if (lblValue is not null) lblValue.text = Tools.GetLocalString(LocalizationId.signinview_lbl_day, score);
        var doc = MissionDoc.Doc;
        if (doc.SignInAllDay < score)
        {
            // A reused row of an earlier cycle must not keep that cycle's tick.
            picDui?.gameObject.SetActive(false);
            picH?.SetActive(false);
            return;
        }
        var taken = doc.IsGetItem(index);
        picDui?.gameObject.SetActive(taken);
        picH?.SetActive(!taken);
    }
}
