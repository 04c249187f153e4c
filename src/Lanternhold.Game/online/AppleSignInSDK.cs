namespace Lanternhold.Game.Online;

/// <summary>The Apple sign-in wrapper; the desktop has no Apple sign-in, so it holds nothing.</summary>
public sealed class AppleSignInSDK : BaseSDK
{
}
