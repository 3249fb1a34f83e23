namespace Gunyard.Game.Art.Sound;

/// <summary>A sound generator stepped once per sample at the note's current pitch.</summary>
interface ISignal
{
    float Next(float freq);
}
