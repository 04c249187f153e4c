namespace Lanternhold.Game.Battle;

/// <summary>A behaviour whose physics step the <see cref="CrowdStepper"/> runs, in a loop with the others of its kind.</summary>
internal interface ICrowdMember
{
    /// <summary>Its place in its crowd's list, -1 while in none; only the list writes it.</summary>
    int CrowdSlot { get; set; }
}
