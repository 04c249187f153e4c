namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// A widget that shows one whole texture, named as the art library knows it (null for none); the raw-image widget
/// implements it, so <see cref="LocalizationRawImage"/> can swap per-language pictures.
/// </summary>
public interface ITextureTarget
{
    string? texture { get; set; }
}
