using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// One guide: its number (the value the guide document records), what starts it (entering a battle or the lobby),
/// its condition, and its steps in order. It is stepped once a frame while it runs; when its core step finishes its
/// number is recorded, so it never starts again even if the player quits during its later steps.
/// </summary>
public sealed class GuideProgress
{
    public const int EnterBattle = 1, EnterLobby = 2;

    public GuideProgress(int id, int triggerType, int coreActionIndex, Func<bool>? checker = null)
    {
        this.id = id;
        this.triggerType = triggerType;
        this.coreActionIndex = coreActionIndex;
        this.checker = checker;
    }

    public int id { get; }
    public int triggerType { get; }
    /// <summary>The guide's condition; none counts as true.</summary>
    public Func<bool>? checker { get; }
    /// <summary>1-based position of the step whose end records the guide.</summary>
    public int coreActionIndex { get; }
    /// <summary>Set on registration: records the guide as finished.</summary>
    public Action<int>? onFinish;
    /// <summary>Run whenever the guide moves to a further step (the system refreshes its listeners).</summary>
    public Action? onNext;
    /// <summary>1-based position of the current step; 0 before the first.</summary>
    public int curActionIndex { get; private set; }
    public GuideAction? curAction { get; private set; }
    public List<GuideAction> actions { get; } = new();

    /// <summary>Appends a step and gives it its position.</summary>
    public GuideProgress Add(GuideAction action)
    {
        actions.Add(action);
        action.id = actions.Count;
        return this;
    }

    public bool Ready => checker?.Invoke() ?? true;

    /// <summary>One frame of the guide; true when it has no further step.</summary>
    public bool OnUpdate()
    {
        if (curAction is null && Next()) return true;
        var step = curAction!;
        if (step.delayTag > 0f) step.delayTag -= Time.unscaledDeltaTime;
        if (step.delayStart >= 0f)
        {
            step.delayStart -= Time.unscaledDeltaTime;
            if (step.delayStart < 0f)
            {
                if (!step.CanStart)
                {
                    // Waits for what the step needs (the overlay of the scene); it starts on a later frame.
                    step.delayStart = -0f;
                    return false;
                }
                step.OnStart();
                step.onRegister?.Invoke(step, true);
            }
            return false;
        }
        if (step.OnUpdate())
        {
            if (coreActionIndex == curActionIndex) onFinish?.Invoke(id);
            return Next();
        }
        return false;
    }

    /// <summary>
    /// Attaches the started current step again to what it waits for. A battle guide outlives its battle: when that
    /// battle was lost before the step's event came, the step still waits on the battle that is gone, so the next
    /// battle binds it anew and the guide goes on where it stood.
    /// </summary>
    public void Reattach()
    {
        if (curAction is not { isFinish: false, onRegister: { } register } step || step.delayStart >= 0f) return;
        register(step, false);
        register(step, true);
    }

    /// <summary>Moves to the next step; true (and the current step kept) when there is none.</summary>
    public bool Next()
    {
        if (curActionIndex == actions.Count) return true;
        curAction = actions[curActionIndex];
        curActionIndex++;
        onNext?.Invoke();
        return false;
    }
}
