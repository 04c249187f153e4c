using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// A milestone that rewards one fixed piece of equipment, shown in a bonus cell: the threshold, the tick once
/// taken, and the highlight with the claim button while reached and not taken. A tap on the cell shows the piece.
/// </summary>
public abstract class BonusEquipScoreItem : BonusScoreItem
{
    public BonusSlot? slot;
    public Text? lblValue;
    public Image? picDui;
    public GameObject? picH;
    public Button? btnGet;

    private readonly Action onBtnGet;
    private readonly Action<BaseItemSlot> onSlotClick;

    protected BonusEquipScoreItem()
    {
        onBtnGet = OnBtnGetClick;
        onSlotClick = OnBonusSlotClick;
    }

    /// <summary>The progress compared with the threshold.</summary>
    protected abstract int ProgressValue { get; }

    protected abstract bool IsTaken(int index);

    public override void Init()
    {
        base.Init();
        slot = gameObject.Find<BonusSlot>("BonusSlot");
        slot?.EnsureInit();
        lblValue = gameObject.Find<Text>("lblValue");
        picDui = gameObject.Find<Image>("picDui");
        picH = transform.Find("picH")?.gameObject;
        btnGet = gameObject.Find<Button>("btnGet");
        ScreenParts.SetText(btnGet?.gameObject.Find<Text>("lblName"), Tools.GetLocalString(LocalizationId.taskitem_btn_get));
    }

    protected override void Listen(bool on)
    {
        if (btnGet is not null) ScreenParts.Hook(btnGet.onClick, onBtnGet, on);
    }

    public override void OnRefresh(Data.Item? data, int score, int index)
    {
        base.OnRefresh(data, score, index);
        if (slot is not null)
        {
            slot.InitData(data, 1);
            slot.OnRefresh();
            // One handler however often the row is refreshed.
            slot.OnItemClick -= onSlotClick;
            slot.OnItemClick += onSlotClick;
        }
        if (lblValue is not null) lblValue.text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var reached = ProgressValue >= score;
        var taken = reached && IsTaken(index);
        var ready = reached && !taken;
        picDui?.gameObject.SetActive(taken);
        picH?.SetActive(ready);
        btnGet?.gameObject.SetActive(ready);
    }

    public void OnBonusSlotClick(BaseItemSlot cell)
    {
        if (cell is BonusSlot { Data: { } item }) OptionalView.Open(ViewName.EquipInfoSimpleView, item);
    }
}
