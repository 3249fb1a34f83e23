namespace Gunyard.Art.Synthesis;

/// <summary>A filter whose cutoff moves from <see cref="From"/> to <see cref="To"/> with time constant <see cref="Tau"/>.</summary>
public readonly record struct FilterSweep(FilterMode Mode, float From, float To, float Tau, float Q = 0.7f)
{
    public static FilterSweep Fixed(FilterMode mode, float cutoff, float q = 0.7f) => new(mode, cutoff, cutoff, 1, q);

    public SweptFilter Start() => new(this);
}
