using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Config;

/// <summary>The game scene's camera follow.</summary>
public interface ICameraFollow
{
    /// <summary>The scene object followed.</summary>
    GameObject? target { get; set; }

    /// <summary>With <paramref name="limit"/> set, the camera keeps within the range around the centre (0, 0).</summary>
    void LimitMove(bool limit, float range_x, float range_y);
}
