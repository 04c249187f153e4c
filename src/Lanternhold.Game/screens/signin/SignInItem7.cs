using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.SignIn;

/// <summary>The seventh day card: no icon and a fixed text, since its reward is drawn only when it is claimed.</summary>
public sealed class SignInItem7 : SignInItem
{
    public override void Init() => FindParts();

    public override void OnRefresh(SignInItemData row)
    {
        data = row;
        SetDay(row);
        if (lblName is not null) lblName.text = Tools.GetLocalString(LocalizationId.signinview_day7_des1);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(LocalizationId.signinview_day7_des2);
        RefreshState(row);
    }
}
