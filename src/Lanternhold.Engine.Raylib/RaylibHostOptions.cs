namespace Lanternhold.Engine.Raylib;

/// <summary>How the window host opens its window.</summary>
public sealed record RaylibHostOptions
{
    public int windowWidth { get; init; } = 540;
    public int windowHeight { get; init; } = 960;
    public string title { get; init; } = "Lanternhold";
    /// <summary>The TTF font; by default the DejaVu Sans shipped beside the program.</summary>
    public string? fontPath { get; init; }
    /// <summary>Glyph size the font is rasterised at; text drawn larger gets soft.</summary>
    public int fontRasterSize { get; init; } = 48;
    /// <summary>Tries the sound device; false runs silent without asking.</summary>
    public bool audio { get; init; } = true;
}
