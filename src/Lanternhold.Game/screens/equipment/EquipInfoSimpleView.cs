using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The read-only card of a piece the player is offered or may receive: the popup's layout and drawing at level 1
/// and the quality of its item row, with empty sockets. No action, no save, no event.
/// </summary>
public sealed class EquipInfoSimpleView : EquipCardView
{
    public const string ViewName = nameof(EquipInfoSimpleView);
    public const string RowPath = UIItemBase.ResPath + nameof(EquipInfoSimpleQualityDesItem);

    private readonly List<GemSlotItem> gemItems = new();
    private readonly Action onClose;

    public EquipInfoSimpleView() => onClose = OnBtnCloseClick;

    /// <summary>A copy of the offered piece's item row (its level column holds the quality).</summary>
    public Item? Data { get; private set; }

    public IReadOnlyList<GemSlotItem> GemItems => gemItems;

    public override string GetViewName() => ViewName;

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, onClose, on);

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        Data = data as Item ?? throw new ArgumentException($"{ViewName} opens with an equipment item, not {data ?? "nothing"}", nameof(data));
        RefreshLevel();
        RefreshInfo();
    }

    public void OnBtnCloseClick() => OnClose();

    /// <summary>The basic value and the level line, at level 1 of the row's quality.</summary>
    public void RefreshLevel()
    {
        var row = Data!.Data.Data;
        var (atk, hp) = InventoryDoc.GetEquipmentItemValue(row.FatherID, 1, row.Level);
        Set(lblBasicValue, (Tools.IsItemAttackEquip(Data) ? atk : hp).ToString(CultureInfo.InvariantCulture));
        var cap = DataManager.GetMathLevelData().GetDataById(row.Level)?.Data.LevelLimit ?? 0;
        Set(lblLv, Tools.GetLocalString(LocalizationId.equipinfoview_lbl_Lv, 1, cap));
    }

    /// <summary>The four sockets, open or locked by the piece's rarity, never holding a gem.</summary>
    public void UpdateGems()
    {
        gemItems.Clear();
        if (gemsParent is null) return;
        for (var i = 0; i < EquipmentSaveItem.SocketCount; i++)
        {
            if (gemsParent.gameObject.Find<GemSlotItem>(i.ToString(CultureInfo.InvariantCulture)) is not { } socket) continue;
            socket.OnRefresh(Data, null, i);
            socket.SetSlotImageByEquipRarity();
            socket.ActiveProp(false);
            gemItems.Add(socket);
        }
    }

    private void RefreshInfo()
    {
        DrawCard(Data!, Data!.Data.Data.Level);
        UpdateGems();
        RefreshQualityDesItems<EquipInfoSimpleQualityDesItem>(Data);
    }
}
