namespace Lanternhold.Engine;

/// <summary>
/// One line of text drawn in the world at its object's position (damage numbers, countdowns over a tower), sorted
/// with the sprites. <see cref="fontSize"/> is the line's height in world units, times the object's y scale, so a
/// popup that scales its object grows its text. An outline keeps light text readable on any ground.
/// </summary>
public sealed class WorldText : Renderer2D
{
    private string content = "";

    public string text
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>Line height in world units before the object's scale.</summary>
    public float fontSize = 0.5f;
    public Color color = Color.white;
    /// <summary>Outline thickness in world units before the object's scale; 0 draws none.</summary>
    public float outlineWidth;
    public Color outlineColor = new(0.08f, 0.06f, 0.1f, 0.9f);
    public WorldTextAlignment alignment = WorldTextAlignment.Center;
}
