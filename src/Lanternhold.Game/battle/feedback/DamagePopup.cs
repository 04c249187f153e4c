using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Battle.Actors;
using Tinloom;

namespace Lanternhold.Game.Battle.Feedback;

/// <summary>
/// The number of a hit on the pooled effects "DamagePopup" and "DamagePopupCrit": the amount in the hit's element
/// colour, larger for a critical hit, "Amazing" in red for an instant kill, grey and slanted for a resisted hit.
/// It rises and fades while its effect lives.
/// </summary>
public sealed class DamagePopup : Behaviour, IDamagePopup
{
    public const float Scale = 1.5f;
    public const float CriticalScale = Scale * 1.5f;
    public const float ResistScale = 1.2f;
    public const string KillText = "Amazing";
    private static readonly Color[] colors =
    {
        new(1f, 1f, 1f, 1f), Hex("#FF583D"), Hex("#4CBFE8"), Hex("#D76DFF"), Hex("#F0BC57"),
    };
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public WorldText? label;
    public SpriteRenderer? iconObj;
    private FloatingText? rise;

    /// <summary>The text of a damage number; the common ones are made once, not at every hit.</summary>
    public static string NumberText(int num)
    {
        if ((uint)num >= (uint)numberTexts.Length) return num.ToString(CultureInfo.InvariantCulture);
        return numberTexts[num] ??= num.ToString(CultureInfo.InvariantCulture);
    }

    private static readonly string?[] numberTexts = new string?[10000];

    public static Color ElementColor(int element) => (uint)element < (uint)colors.Length ? colors[element] : colors[0];

    protected override void Awake()
    {
        label ??= GetComponentInChildren<WorldText>();
        rise = GetComponent<FloatingText>();
    }

    public void Show(int num, int type, int element, bool resist)
    {
        Show(NumberText(num), type, element);
        if (resist) ShowResist();
    }

    public void Show(string text, int type, int element)
    {
        if (iconObj is not null) iconObj.color = Color.white;
        float scale;
        if (label is not null)
        {
            label.text = type == 2 ? KillText : text;
            label.color = type == 2 ? new Color(1f, 0f, 0f, 1f) : ElementColor(element);
        }
        scale = type switch { 2 => Scale, 1 => CriticalScale, _ => Scale };
        Place(scale);
    }

    public void ShowResist(string text, int element)
    {
        if (label is not null)
        {
            label.text = text;
            label.color = Grey;
        }
        if (iconObj is not null) iconObj.color = Grey;
        Place(ResistScale);
    }

    public void ShowResist()
    {
        if (label is not null) label.color = Grey;
        if (iconObj is not null) iconObj.color = Grey;
        rise?.Restart();
    }

    private void Place(float scale)
    {
        transform.localScale = new Vector3(scale, scale, 1f);
        transform.position += new Vector3(GameRandom.Shared.Range(0f, 0.2f), 0.5f, 0f);
        rise?.Restart();
    }

    private static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.white;
}
