using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Battle.Actors;
using Tinloom;

namespace Lanternhold.Game.Battle.Feedback;

/// <summary>The pooled "CoinPopup": the icon of what was gained (1 gold, 2 stone, 3 soul) and the amount, rising.</summary>
public sealed class CoinPopup : Behaviour, ICoinPopup
{
    public WorldText? label;
    public SpriteRenderer? icon;
    private FloatingText? rise;

    /// <summary>The icon of each gain type; an unknown type shows gold.</summary>
    public static string IconOf(int type) => type switch
    {
        2 => "icon_stone",
        3 => "icon_soul",
        _ => ArtNames.PickupCoin,
    };

    protected override void Awake()
    {
        label ??= GetComponentInChildren<WorldText>();
        rise = GetComponent<FloatingText>();
    }

    /// <summary>The text of a gain ("+12"); the common ones are made once, not at every pickup.</summary>
    public static string AmountText(int num)
    {
        if ((uint)num >= (uint)amountTexts.Length) return "+" + num.ToString(CultureInfo.InvariantCulture);
        return amountTexts[num] ??= "+" + num.ToString(CultureInfo.InvariantCulture);
    }

    private static readonly string?[] amountTexts = new string?[4096];

    public void Init(int type, int num)
    {
        if (icon is not null) icon.spriteName = IconOf(type);
        if (label is not null) label.text = AmountText(num);
        transform.position += new Vector3(GameRandom.Shared.Range(0f, 0.2f), 0.5f, 0f);
        rise?.Restart();
    }
}
