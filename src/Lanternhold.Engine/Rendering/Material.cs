namespace Lanternhold.Engine;

/// <summary>A named use of a <see cref="Shader"/>; images and sprite renderers draw through one when it is set.</summary>
public sealed class Material
{
    public Material(Shader shader)
    {
        this.shader = shader ?? throw new ArgumentNullException(nameof(shader));
        name = shader.name;
    }

    public string name;

    public Shader shader { get; }
}
