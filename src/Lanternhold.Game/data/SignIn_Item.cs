/*
 * Carries one sign-in row's raw columns to SignInItemData.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "sin.bytes".</summary>
public sealed class SignIn_Item : LocalBean
{
    public int id;
    /// <summary>
    /// Pieces "type,param" joined by ";"; when empty, reading SignInItemData.CurReward throws.
    /// </summary>
    public string reward = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} reward:{1}", id, reward);
}
