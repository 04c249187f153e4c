using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// A hit-tint component on an actor's model part (the sprite and skeletal flash effects). The model proxy finds
/// them on "Model/Body" and "Model/Foot" and forwards flashes and lasting tints to each one present.
/// </summary>
public interface IHitTint
{
    /// <summary>A short flash toward <paramref name="color"/>.</summary>
    void Flash(Color color);

    /// <summary>A lasting tint (the invincibility look).</summary>
    void FlashTint(Color color);

    /// <summary>Switches the tint's intensity property on or off.</summary>
    void EnableIntensity(bool on);
}
