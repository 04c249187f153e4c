namespace Lanternhold.Game.Online;

/// <summary>The outcome of a rewarded video. Only <see cref="Fail"/> and <see cref="Reward"/> are ever raised; screens grant only on <see cref="Reward"/>.</summary>
public enum VideoCallBack
{
    Start = 0,
    End = 1,
    Fail = 2,
    Reward = 3,
    Close = 4,
}
