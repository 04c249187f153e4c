using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RShader = Raylib_cs.Shader;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// The two sprite looks a colour multiply cannot give: grey (brightness kept, colour dropped) and the flash
/// silhouette (the sprite's shape filled with one colour). Both read their colour from the vertex colour and take no
/// uniforms, so sprites sharing a look batch together. Built lazily once the window's graphics context exists; when
/// the graphics driver refuses them, sprites draw without those looks (logged once).
/// </summary>
internal sealed unsafe class SpriteShaders : IDisposable
{
    // Premultiplied texels in and out; the vertex colour is the premultiplied tint.
    private const string GreySource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord);
            float l = dot(t.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(l, l, l, t.a) * fragColor;
        }
        """;

    // The vertex colour is the paint, not premultiplied; the result is premultiplied by the sprite's coverage.
    private const string SilhouetteSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float a = texture(texture0, fragTexCoord).a * fragColor.a;
            finalColor = vec4(fragColor.rgb * a, a);
        }
        """;

    private bool loaded;
    private RShader grey, silhouette;

    public bool HasGrey { get; private set; }
    public bool HasSilhouette { get; private set; }
    public RShader Grey => grey;
    public RShader Silhouette => silhouette;

    public void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        HasGrey = TryLoad(GreySource, "grey", out grey);
        HasSilhouette = TryLoad(SilhouetteSource, "flash", out silhouette);
    }

    private static bool TryLoad(string source, string what, out RShader shader)
    {
        var fs = Marshal.StringToCoTaskMemUTF8(source);
        try { shader = RL.LoadShaderFromMemory(null, (sbyte*)fs); }
        finally { Marshal.FreeCoTaskMem(fs); }
        if (RL.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return true;
        Log.Warning($"the {what} sprite shader could not be built; sprites draw without that look");
        shader = default;
        return false;
    }

    public void Dispose()
    {
        if (HasGrey) RL.UnloadShader(grey);
        if (HasSilhouette) RL.UnloadShader(silhouette);
        HasGrey = HasSilhouette = false;
    }
}
