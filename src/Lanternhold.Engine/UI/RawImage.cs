namespace Lanternhold.Engine.UI;

/// <summary>
/// A whole texture drawn over the rectangle (full-screen flashes and vignettes), named by the art library; with
/// no texture it is a flat colour.
/// </summary>
public sealed class RawImage : Graphic
{
    /// <summary>The texture's name as the art library knows it, or null for a flat colour.</summary>
    public string? texture;

    /// <summary>The part of the texture shown, as fractions (x, y, width, height, y up).</summary>
    public Rect uvRect = new(0f, 0f, 1f, 1f);
}
