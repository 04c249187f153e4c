using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// One sign-in day or cumulative chest of "sin.bytes". A row with an empty reward text has no rewards; the validator
/// requires one on every row the screens show, and reading <see cref="CurReward"/> of such a row is an error.
/// </summary>
public sealed class SignInItemData : ItemDataBase
{
    /// <summary>The seventh day draws one of its rewards at every read.</summary>
    public const int DrawnDay = 7;

    public SignIn_Item Data { get; }

    public readonly List<RewardItem> rewards;

    public SignInItemData(SignIn_Item data)
    {
        Data = data;
        rewards = RewardText.ParseList(data.reward, nameof(data.reward));
    }

    /// <summary>The first reward; for the seventh day a reward drawn uniformly anew at every read.</summary>
    public RewardItem CurReward
    {
        get
        {
            if (rewards.Count == 0) throw new InvalidOperationException($"sign-in row {Data.id} has no reward");
            return Data.id == DrawnDay ? rewards[GameRandom.Shared.Range(0, rewards.Count)] : rewards[0];
        }
    }

    public override string ToString() => Data.ToString();
}
