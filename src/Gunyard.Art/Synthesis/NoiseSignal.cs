using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>Seeded noise through a sweeping filter: hiss, cracks, thuds, rumbles. The note's pitch is ignored.</summary>
public struct NoiseSignal : ISignal
{
    NoiseSource noise;
    SweptFilter filter;

    public NoiseSignal(int seed, FilterSweep sweep)
    {
        noise = new NoiseSource(seed);
        filter = sweep.Start();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float freq) => filter.Process(noise.Next());
}
