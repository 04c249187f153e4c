namespace Lanternhold.Game.Battle;

/// <summary>A behaviour whose physics step the <see cref="CrowdStepper"/> runs, in a loop with the others of its kind.</summary>
internal interface ICrowdMember
{
    /// <summary>Its place in its crowd's list, -1 while in none; only the list writes it.</summary>
    int CrowdSlot { get; set; }

    /// <summary>Whether its start ran: as the engine does with a behaviour, the crowd steps it only from then on.</summary>
    bool Started { get; }

    void FixedStep(float step);
}
