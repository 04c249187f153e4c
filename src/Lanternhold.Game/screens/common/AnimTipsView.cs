using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>A named shell for its layout, without widgets or behaviour of its own.</summary>
public sealed class AnimTipsView : ViewBase
{
    public override string GetViewName() => ViewName.AnimTipsView;
}
