namespace Gunyard.Game.Foundation;

/// <summary>One unit level (also the gun of that level); row i of the unit table holds level i + 1.</summary>
public sealed class TankInfo
{
    public int id;
    public string name = "";
    public string tankPrefab = "";
    public double diamonds;
    public int bloodVolume;
    public int tankeHurt;
    public int shootingSpeed;
    public int shootingDistance;
    public float bomb;
    public int rongliang;
    public int fanwei;
    public int danshu;
    public float cd;
    public string type = "";
    public int price;
}
