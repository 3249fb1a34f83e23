using Gunyard.Engine;
using Gunyard.Game.Art;

namespace Gunyard.Game.Merge;

/// <summary>A price the player cannot pay yet reads in red, so a tap that opens the shortage offer comes as no surprise.</summary>
static class PriceColor
{
    public static Color For(double price, double balance) => price > balance ? Palette.PriceShort : Palette.TextLight;
}
