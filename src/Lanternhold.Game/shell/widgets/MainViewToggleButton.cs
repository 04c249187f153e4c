using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>A tab whose mark rises by 25 units while it is selected; bound to the toggle's value-changed list.</summary>
public sealed class MainViewToggleButton : Behaviour
{
    public bool anim;
    public RectTransform? target;

    protected override void Awake() => target = GetComponent<Toggle>()?.graphic?.transform as RectTransform;

    public void AnimationToggle(bool value)
    {
        if (!anim || target is null) return;
        target.anchoredPosition = value ? new Vector2(0f, 25f) : Vector2.Zero;
    }
}
