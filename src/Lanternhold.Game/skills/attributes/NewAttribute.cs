namespace Lanternhold.Game.Skills.Attributes;

/// <summary>
/// A number a battle can change while it runs: a base value with a flat and a percentage modifier.
/// Value = (base + add) × (1 + mul) in single precision, no clamping; percentages add up with each other.
/// There is no list of modifiers: whoever adds an amount removes it by applying the same amount negated.
/// The value is computed on the first read after a change and cached until the next change.
/// </summary>
public sealed class NewAttribute
{
    private float addPart;
    private float mulPart;
    private float baseValue;
    private float value;
    private bool dirty;

    /// <summary>Base <paramref name="v"/>, no modifiers; a zero attribute starts clean, since 0 is already its value.</summary>
    public NewAttribute(float v = 0f)
    {
        baseValue = v;
        dirty = v != 0f;
    }

    /// <summary>The flat modifier.</summary>
    public float add => addPart;

    /// <summary>The percentage modifier (0.1 is +10 %).</summary>
    public float mul => mulPart;

    /// <summary>Whether the cached value is stale.</summary>
    public bool IsDirty => dirty;

    public float BaseValue
    {
        get => baseValue;
        set
        {
            if (baseValue == value) return;
            baseValue = value;
            dirty = true;
        }
    }

    public float Value
    {
        get
        {
            if (dirty)
            {
                value = (baseValue + addPart) * (1f + mulPart);
                dirty = false;
            }
            return value;
        }
    }

    public NewAttribute Mul(float v)
    {
        mulPart += v;
        dirty = true;
        return this;
    }

    public NewAttribute Add(float v)
    {
        addPart += v;
        dirty = true;
        return this;
    }

    /// <summary>Adds <paramref name="v"/> to the percentage (t = 2) or the flat part (t = 1); any other t changes nothing. Always true.</summary>
    public bool Modify(int t, float v)
    {
        dirty = true;
        if (t == 2) mulPart += v;
        else if (t == 1) addPart += v;
        return true;
    }

    /// <summary>Folds the modifiers into the base: base = current value, no modifiers left.</summary>
    public NewAttribute ApplyToBaseValue()
    {
        var v = Value;
        baseValue = v;
        addPart = 0f;
        mulPart = 0f;
        value = v;
        dirty = false;
        return this;
    }

    /// <summary>The state of a new attribute of base <paramref name="v"/>: no modifiers.</summary>
    public void Reset(float v)
    {
        baseValue = v;
        addPart = 0f;
        mulPart = 0f;
        value = 0f;
        dirty = v != 0f;
    }

    public void Clear()
    {
        baseValue = 0f;
        addPart = 0f;
        mulPart = 0f;
        dirty = true;
    }

    public override string ToString() => Value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
}
