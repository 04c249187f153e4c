using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills;

namespace Lanternhold.Game.Shell.Debug;

/// <summary>
/// A developer's scene script. On its first frame it logs a short chain of waits on the main loop ("111111", then
/// <see cref="RunAsync"/>'s lines a second apart, its result and "55555"). Each frame it steps the skill manager,
/// so skills run in a scene without a running battle (while a battle runs, the battle steps them and this script
/// leaves them alone), and pressing K logs the value of <see cref="formula"/>. <see cref="Calculate"/> reads whole
/// numbers, spaces, + - * / and parentheses with the usual ranks, operators of one rank left to right; any other
/// character is skipped, so it always ends.
/// </summary>
public sealed class Test : DeveloperScript
{
    public string formula = "";
    /// <summary>The skill row the developer's scene gives its actor (0: none).</summary>
    public int SkillId;
    public GameObject? target;
    public SkeletonAnimation? bodyAnim, footAnim;
    public readonly ActorAnimController anim = new();
    /// <summary>The value K last logged (null before the first press).</summary>
    public float? lastResult;
    /// <summary>The first frame's chain of waits; done once it has logged "55555".</summary>
    public Task? firstFrame;

    protected override void Start() => firstFrame = FirstFrame();

    private async Task FirstFrame()
    {
        try
        {
            DebugTool.Log("111111");
            var result = await RunAsync();
            DebugTool.Log(result);
            DebugTool.Log("55555");
        }
        catch (Exception e)
        {
            DebugTool.LogError($"{nameof(Test)}: the first frame's waits failed: {e.Message}");
        }
    }

    /// <summary>Logs three lines a second apart (real time, on the main loop) and answers "returnnnnn".</summary>
    public async Task<string> RunAsync()
    {
        DebugTool.Log("22222");
        await Seconds(1f);
        DebugTool.Log("333333");
        await Seconds(1f);
        DebugTool.Log("44444");
        return "returnnnnn";
    }

    /// <summary>Completes after that many real seconds, counted by a routine of this script.</summary>
    private Task Seconds(float seconds)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.None);
        StartRoutine(Wait());
        return done.Task;

        System.Collections.IEnumerator Wait()
        {
            yield return new WaitForSecondsRealtime(seconds);
            done.TrySetResult();
        }
    }

    protected override void Update()
    {
        if (BattleServices.Battle is not { running: true }) SkillManager.Instance.Update();
        if (!Input.GetKeyDown(Key.K)) return;
        lastResult = Calculate(formula);
        DebugTool.Log(lastResult.Value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The value of an infix formula; an operator short of operands, a division by zero or an empty formula counts
    /// as 0 for the missing part rather than failing, and a ")" without its "(" is dropped.
    /// </summary>
    public static float Calculate(string formula)
    {
        var numbers = new Stack<float>();
        var operators = new Stack<char>();
        var i = 0;
        while (i < formula.Length)
        {
            var c = formula[i];
            if (c is >= '0' and <= '9')
            {
                var value = 0f;
                while (i < formula.Length && formula[i] is >= '0' and <= '9') value = value * 10f + (formula[i++] - '0');
                numbers.Push(value);
                continue;
            }
            switch (c)
            {
                case '+' or '-':
                    while (operators.Count > 0 && operators.Peek() is '+' or '-' or '*' or '/') Apply(numbers, operators);
                    operators.Push(c);
                    break;
                case '*' or '/':
                    while (operators.Count > 0 && operators.Peek() is '*' or '/') Apply(numbers, operators);
                    operators.Push(c);
                    break;
                case '(':
                    operators.Push(c);
                    break;
                case ')':
                    while (operators.Count > 0 && operators.Peek() != '(') Apply(numbers, operators);
                    if (operators.Count > 0) operators.Pop();
                    break;
            }
            i++;
        }
        while (operators.Count > 0)
        {
            if (operators.Peek() == '(') operators.Pop();
            else Apply(numbers, operators);
        }
        return numbers.Count > 0 ? numbers.Peek() : 0f;
    }

    private static void Apply(Stack<float> numbers, Stack<char> operators)
    {
        var right = numbers.Count > 0 ? numbers.Pop() : 0f;
        var left = numbers.Count > 0 ? numbers.Pop() : 0f;
        numbers.Push(operators.Pop() switch
        {
            '*' => left * right,
            '+' => left + right,
            '-' => left - right,
            '/' => right == 0f ? 0f : left / right,
            _ => 0f,
        });
    }
}
