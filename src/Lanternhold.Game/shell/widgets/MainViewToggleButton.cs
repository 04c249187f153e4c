using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A tab whose mark rises by 25 units while it is selected. It follows its own toggle from its first activation,
/// as long as both live (they sit on one object).
/// </summary>
public sealed class MainViewToggleButton : Behaviour
{
    public bool anim;
    public RectTransform? target;

    protected override void Awake()
    {
        if (GetComponent<Toggle>() is not { } toggle) return;
        target = toggle.graphic?.transform as RectTransform;
        toggle.onValueChanged.AddListener(AnimationToggle);
    }

    public void AnimationToggle(bool value)
    {
        if (!anim || target is null) return;
        target.anchoredPosition = value ? new Vector2(0f, 25f) : Vector2.Zero;
    }
}
