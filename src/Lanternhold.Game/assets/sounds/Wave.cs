namespace Lanternhold.Game.Assets.Sounds;

/// <summary>The shape of an oscillator's cycle.</summary>
public enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
}
