using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// One milestone along a progress bar: its threshold, whether it is reached and taken, and the claim tap. The row
/// only draws and reports; the screen decides what a claim grants and refreshes every row afterwards.
/// </summary>
public abstract class BonusScoreItem : ListeningItem
{
    /// <summary>The milestone's fixed item (equipment rows); none for chest rows.</summary>
    public Item? data;
    /// <summary>The threshold: a score, or a number of days signed in.</summary>
    public int score;
    /// <summary>The key under which the screen records the milestone as taken.</summary>
    public int index;

    /// <summary>The claim tap, with the row; the screen assigns its handler at every refresh.</summary>
    public Action<BonusScoreItem>? OnGet;

    public virtual void OnRefresh(Item? data) => this.data = data;

    public virtual void OnRefresh(Item? data, int score, int index)
    {
        OnRefresh(data);
        this.score = score;
        this.index = index;
    }

    public void OnBtnGetClick() => OnGet?.Invoke(this);
}
