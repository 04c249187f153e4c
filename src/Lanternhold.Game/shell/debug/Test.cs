using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Debug;

/// <summary>
/// A developer's scene script: pressing K logs the value of <see cref="formula"/>. It runs only under the developer
/// switch: without it the script switches itself off (and says so) when added. <see cref="Calculate"/> reads whole
/// numbers, spaces, + - * / and parentheses with the usual ranks, operators of one rank left to right; any other
/// character is skipped, so it always ends.
/// </summary>
public sealed class Test : Behaviour
{
    public string formula = "";

    protected override void Awake()
    {
        if (DeveloperSwitch.On) return;
        DebugTool.LogError($"{nameof(Test)} is a developer script: start the game with --dev to use it; it stays off");
        enabled = false;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.K)) DebugTool.Log(Calculate(formula).ToString(System.Globalization.CultureInfo.InvariantCulture));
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
