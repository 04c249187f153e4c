/*
 * Holds the phone number nested in KsUserInfo.phone, null when unset.
 */
namespace Lanternhold.Game.Online;

public sealed class PhoneInfo
{
    public string? phone_number;
}
