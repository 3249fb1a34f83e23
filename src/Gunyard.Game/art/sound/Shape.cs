/*
 * Picks OscSignal's waveform; there, anything but Saw plays as Square.
 */
namespace Gunyard.Game.Art.Sound;

enum Shape { Saw, Square }
