using System.Diagnostics.CodeAnalysis;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>The sandbox's caption panel; every other name comes from the game's art library.</summary>
public sealed class SandboxArt : IArtLibrary
{
    public const string Panel = "sandbox_panel";

    private readonly IArtLibrary game;

    public SandboxArt(IArtLibrary game) => this.game = game;

    public bool TryGetDrawing(string? atlas, string spriteName, [NotNullWhen(true)] out Drawing? drawing)
    {
        if (atlas is null && spriteName == Panel)
        {
            drawing = new Drawing(250, 48).Rect(0, 0, 250, 48, new Color(0.05f, 0.07f, 0.1f, 0.7f), 10)
                .RectOutline(0, 0, 250, 48, 1.5f, new Color(1f, 0.85f, 0.45f, 0.8f), 10);
            return true;
        }
        return game.TryGetDrawing(atlas, spriteName, out drawing);
    }
}
