namespace Lanternhold.Game.State;

/// <summary>The tutorial steps finished ("Guide"), in finishing order.</summary>
public sealed class GuideDoc : SaveDoc<GuideDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public List<int> FinishSteps = new();
    }

    public static GuideDoc Doc => SaveDocManager.Instance.Guide;

    public bool HasStep(int step) => Data.FinishSteps.Contains(step);

    /// <summary>Appends the step (a copy may stand twice).</summary>
    public void AddFinishStep(int step)
    {
        Data.FinishSteps.Add(step);
        Save();
    }
}
