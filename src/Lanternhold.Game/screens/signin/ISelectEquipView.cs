using Lanternhold.Game.Data;

namespace Lanternhold.Game.Screens.SignIn;

/// <summary>
/// What the sign-in screen needs of the choose-one popup "SelectEquipView", opened with the candidate item ids:
/// the callback that receives the picked item, and the switch of its confirm button.
/// </summary>
public interface ISelectEquipView
{
    Action<Item>? OnSelectItem { get; set; }

    void ActiveConfirm(bool active);
}
