using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// One recorded shape of a <see cref="Drawing"/>. Which fields matter depends on <see cref="kind"/>:
/// rectangles use <see cref="position"/> (top-left) and <see cref="extent"/> (size); ellipses and shadows use them as
/// centre and radii; polygons and lines use <see cref="points"/>; text is centred on <see cref="position"/>.
/// </summary>
public readonly record struct DrawCommand(
    DrawCommandKind kind,
    Color color,
    Vector2 position = default,
    Vector2 extent = default,
    Color color2 = default,
    float thickness = 0f,
    float cornerRadius = 0f,
    Vector2[]? points = null,
    string? text = null,
    float fontSize = 0f,
    float maxWidth = 0f);
