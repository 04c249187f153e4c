namespace Lanternhold.Engine;

/// <summary>
/// A way of drawing that the window host knows by name. The host has two: the default one and a greyscale one for
/// UI images (locked or unavailable things). <see cref="Find"/> answers null for any other name.
/// </summary>
public sealed class Shader
{
    public const string DefaultName = "UI/Default";
    public const string GreyName = "Custom/UGUI/DefaultGray";

    private static readonly Shader Default = new(DefaultName, false);
    private static readonly Shader Grey = new(GreyName, true);

    private Shader(string name, bool greyscale)
    {
        this.name = name;
        this.greyscale = greyscale;
    }

    public string name { get; }

    /// <summary>Draws in shades of grey.</summary>
    public bool greyscale { get; }

    public static Shader? Find(string name) => name switch
    {
        DefaultName => Default,
        GreyName => Grey,
        _ => null,
    };
}
