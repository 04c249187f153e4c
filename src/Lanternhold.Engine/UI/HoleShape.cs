/*
 * Selects the box or ellipse test in HoleMask.IsInHole, Rectangle by default.
 */
namespace Lanternhold.Engine.UI;

public enum HoleShape { Rectangle, Ellipse }
