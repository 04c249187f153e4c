using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills;

public sealed partial class SkillManager
{
    /// <summary>Object name → the launched objects of that name waiting for reuse.</summary>
    private readonly Dictionary<string, Stack<SceneObject>> pool = new();
    /// <summary>Every object the pools made, so that none in flight outlives the battle.</summary>
    private readonly List<SceneObject> madeObjects = new();

    /// <summary>An object of the template "Prefab/Magic1/" + name, active, with its elapsed time back at 0.</summary>
    public SceneObject Request(string name)
    {
        if (!pool.TryGetValue(name, out var idle)) pool[name] = idle = new Stack<SceneObject>(PoolCapacity);
        SceneObject o;
        do
        {
            if (!idle.TryPop(out var taken))
            {
                taken = CreateObject<SceneObject>(name, ResPath.Magic1);
                taken.Build();
                madeObjects.Add(taken);
            }
            o = taken;
        } while (!o.IsAlive());
        o.pooled = false;
        o.takeGeneration++;
        o.elapsed = 0f;
        o.gameObject.SetActive(true);
        return o;
    }

    /// <summary>Back to the pool of its name; a second return of the same take is refused and logged.</summary>
    public void Recycle(SceneObject o)
    {
        if (o.pooled)
        {
            DebugTool.LogError("scene object " + o.name + " is already back in its pool");
            return;
        }
        o.pooled = true;
        if (!o.IsAlive()) return;
        o.gameObject.SetActive(false);
        if (!pool.TryGetValue(o.name, out var idle)) pool[o.name] = idle = new Stack<SceneObject>(PoolCapacity);
        if (idle.Count >= PoolMax)
        {
            madeObjects.Remove(o);
            EngineObject.Destroy(o.gameObject);
        }
        else idle.Push(o);
    }

    private void ClearObjectPools()
    {
        foreach (var o in madeObjects)
        {
            o.pooled = true;
            if (o.IsAlive()) EngineObject.Destroy(o.gameObject);
        }
        madeObjects.Clear();
        pool.Clear();
    }
}
