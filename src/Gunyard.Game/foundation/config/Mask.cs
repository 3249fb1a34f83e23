namespace Gunyard.Game.Foundation;

/// <summary>One daily task; the reward is diamonds when <see cref="diaNum"/> is not 0, else coins.</summary>
public sealed class Mask
{
    public int id;
    public string maskName = "";
    public string maskInfo = "";
    public int maskNum;
    public int diaNum;
    public int coinNum;
}
