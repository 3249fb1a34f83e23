namespace Gunyard.Art.Synthesis;

/// <summary>A sound generator stepped once per sample at the note's current pitch.</summary>
public interface ISignal
{
    float Next(float freq);
}
