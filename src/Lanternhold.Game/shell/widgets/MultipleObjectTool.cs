using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>Switches between alternative children by name.</summary>
public sealed class MultipleObjectTool : Behaviour
{
    public List<GameObject?> objects = new();

    public GameObject? GetObject(string name)
    {
        foreach (var o in objects)
            if (o is { IsDestroyed: false } && o.name == name) return o;
        return null;
    }

    /// <summary>Shows every object named <paramref name="name"/>, hides the rest, and answers the last one shown.</summary>
    public GameObject? ActiveObject(string name)
    {
        GameObject? last = null;
        foreach (var o in objects)
        {
            if (o is null || o.IsDestroyed) continue;
            var match = o.name == name;
            o.SetActive(match);
            if (match) last = o;
        }
        return last;
    }
}
