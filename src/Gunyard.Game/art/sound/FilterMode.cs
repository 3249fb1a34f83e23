/*
 * Selects whether a filter keeps what lies below, around or above its cutoff.
 */
namespace Gunyard.Game.Art.Sound;

enum FilterMode { Low, Band, High }
