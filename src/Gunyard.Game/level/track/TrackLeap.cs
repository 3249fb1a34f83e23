using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>
/// A leap trigger: its name is "run" or the stunt played during the leap; <see cref="Roll"/> ends the control point's
/// name ("l", or two digits and a sign). <see cref="NoAim"/> adds the third child that turns aiming off,
/// <see cref="Turn"/> tags it "TurnTo", <see cref="Armed"/> lists it among a boss level's triggers armed in order.
/// </summary>
public sealed record TrackLeap(string Name, Vector3 Position, Vector3 Land, Vector3 Mid, string Roll, bool Turn, bool NoAim, bool Armed);
