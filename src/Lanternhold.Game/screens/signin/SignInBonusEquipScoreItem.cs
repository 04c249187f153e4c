using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.SignIn;

/// <summary>A sign-in milestone of one piece of equipment, reached by the days signed in.</summary>
public sealed class SignInBonusEquipScoreItem : BonusEquipScoreItem
{
    protected override int ProgressValue => MissionDoc.Doc.SignInAllDay;

    protected override bool IsTaken(int index) => MissionDoc.Doc.IsGetItem(index);
}
