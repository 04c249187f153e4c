using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Indicators;

/// <summary>The arrow of one off-screen target: its "Anchor" turns to point, its label tells the distance.</summary>
public sealed class IndicatorArrow : Behaviour
{
    public WorldText? distance;
    public Transform? anchor;

    public void Activate(bool active) => gameObject.SetActive(active);
}
