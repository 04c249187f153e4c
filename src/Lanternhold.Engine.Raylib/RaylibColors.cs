using RColor = Raylib_cs.Color;

namespace Lanternhold.Engine.Raylib;

internal static class RaylibColors
{
    public static RColor ToRaylib(this Color c) =>
        new(Color.ToByte(c.r), Color.ToByte(c.g), Color.ToByte(c.b), Color.ToByte(c.a));

    /// <summary>The colour with its channels multiplied by its alpha, for drawing premultiplied textures.</summary>
    public static RColor ToRaylibPremultiplied(this Color c) =>
        new(Color.ToByte(c.r * c.a), Color.ToByte(c.g * c.a), Color.ToByte(c.b * c.a), Color.ToByte(c.a));
}
