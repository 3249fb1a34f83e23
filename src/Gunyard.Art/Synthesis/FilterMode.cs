/*
 * Selects which output of the state-variable filter SweptFilter returns.
 */
namespace Gunyard.Art.Synthesis;

public enum FilterMode { Low, Band, High }
