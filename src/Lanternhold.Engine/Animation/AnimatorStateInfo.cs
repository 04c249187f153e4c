namespace Lanternhold.Engine;

/// <summary>What an animator plays now.</summary>
public readonly record struct AnimatorStateInfo(string shortName, float length, float normalizedTime, bool loop, float speed)
{
    public bool IsName(string name) => shortName == name;
}
