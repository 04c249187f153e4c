using System.Diagnostics.CodeAnalysis;

namespace Lanternhold.Engine;

/// <summary>The particle presets a runtime knows, by name (see <see cref="RenderWorld.ParticlePresets"/>).</summary>
public sealed class ParticlePresetRegistry
{
    private readonly Dictionary<string, ParticlePreset> presets = new(StringComparer.Ordinal);

    internal ParticlePresetRegistry() { }

    public int Count => presets.Count;

    /// <summary>Adds a preset, or replaces the one of the same name (scenes register theirs each time they load).
    /// A malformed preset fails here, not when it is played.</summary>
    public void Register(ParticlePreset preset)
    {
        ArgumentNullException.ThrowIfNull(preset);
        preset.Validate();
        presets[preset.name] = preset;
    }

    public bool TryGet(string? name, [NotNullWhen(true)] out ParticlePreset? preset)
    {
        if (name is not null && presets.TryGetValue(name, out preset)) return true;
        preset = null;
        return false;
    }

    public bool Contains(string name) => presets.ContainsKey(name);
}
