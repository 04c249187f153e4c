using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.DailyBonus;

/// <summary>A daily-bonus milestone of one piece of equipment, reached by the bonus score.</summary>
public sealed class DailyBonusEquipScoreItem : BonusEquipScoreItem
{
    protected override int ProgressValue => BonusTaskDoc.Doc.Score;

    protected override bool IsTaken(int index) => BonusTaskDoc.Doc.IsGetItem(index);
}
