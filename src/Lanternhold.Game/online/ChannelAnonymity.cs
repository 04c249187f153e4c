/*
 * Plain record of one optional text field, without any logic.
 */
namespace Lanternhold.Game.Online;

public sealed class ChannelAnonymity
{
    public string? local_uid;
}
