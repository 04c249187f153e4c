namespace Lanternhold.Engine.UI;

/// <summary>
/// Toggles of which at most one is on. <see cref="allowSwitchOff"/> false means a click on the toggle that is
/// on leaves it on (code may still switch it off).
/// </summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> members = new();

    public bool allowSwitchOff;

    /// <summary>The toggles in the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> toggles => members;

    public bool AnyTogglesOn()
    {
        foreach (var t in members)
            if (t.isOn) return true;
        return false;
    }

    /// <summary>The toggles that are on (at most one).</summary>
    public IEnumerable<Toggle> ActiveToggles()
    {
        foreach (var t in members.ToArray())
            if (t.isOn) yield return t;
    }

    public Toggle? GetFirstActiveToggle()
    {
        foreach (var t in members)
            if (t.isOn) return t;
        return null;
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        foreach (var t in members.ToArray())
        {
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var t in members.ToArray())
            if (t.group == this) t.group = null;
    }

    internal void Register(Toggle t)
    {
        if (!members.Contains(t)) members.Add(t);
    }

    internal void Unregister(Toggle t) => members.Remove(t);

    internal bool AnyOtherOn(Toggle t)
    {
        foreach (var m in members)
            if (m != t && m.isOn) return true;
        return false;
    }

    internal void TurnOthersOff(Toggle on, bool notify)
    {
        foreach (var t in members.ToArray())
        {
            if (t == on || !t.isOn) continue;
            if (notify) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }
}
