namespace Gunyard.Game.Foundation;

/// <summary>Holds the six design tables, read from the data folder when the service comes to life; read-only after.</summary>
public sealed class ConfigManager : MonoSingleton<ConfigManager>
{
    public TankConfig tankConfig = new();
    public LevelConfig levelConfig = new();
    public PointBulletConfig pointBulletConfig = new();
    public SkinConfig skinConfig = new();
    public MaskConfig maskConfig = new();
    public BuildConfig buildConfig = new();

    protected override void Awake()
    {
        base.Awake();
        tankConfig = ConfigLoader.Load<TankConfig>();
        levelConfig = ConfigLoader.Load<LevelConfig>();
        pointBulletConfig = ConfigLoader.Load<PointBulletConfig>();
        skinConfig = ConfigLoader.Load<SkinConfig>();
        maskConfig = ConfigLoader.Load<MaskConfig>();
        buildConfig = ConfigLoader.Load<BuildConfig>();
    }
}
