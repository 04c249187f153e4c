using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>Greys images out and back through one grey material shared by every grey image.</summary>
public static class UIImageGray
{
    private static Material? grayMat;

    /// <summary>The shared grey material, made on first use; null (and nothing cached) when the grey shader is missing.</summary>
    public static Material? GetGrayMat()
    {
        if (grayMat is not null) return grayMat;
        var shader = Shader.Find(Shader.GreyName);
        if (shader is null) return null;
        grayMat = new Material(shader);
        return grayMat;
    }

    /// <summary>Draws the image grey; without the grey shader it keeps the default material and stays in colour.</summary>
    public static void SetGray(Image image) => image.material = GetGrayMat();

    public static void SetDefault(Image image) => image.material = null;
}
