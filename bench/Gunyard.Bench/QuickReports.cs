namespace Gunyard.Bench;

/// <summary>
/// The lines "quick" prints, one per scene, measured directly in seconds rather than by the benchmark runner's
/// minutes. A new scene adds its line to <see cref="All"/>.
/// </summary>
public static class QuickReports
{
    public static readonly Func<string>[] All =
    [
        EngineFrame,
        Save,
        MainScreenProbe.Report,
        LevelProbe.Report,
        FightProbe.Report,
        KillProbe.Report,
        Art,
        PhysicsScene.Report,
        ShowcaseProbe.Report,
        DiceBoardScene.Report,
        WheelScene.Report,
    ];

    static string EngineFrame()
    {
        using var scene = new EngineScene();
        var (median, bytes) = FrameProbe.Measure(scene.Frame, 3000);
        return $"engine frame (200 objects, 50 tweens, 20 routines): median {median:0.0000} ms, {bytes:0.##} bytes/frame";
    }

    static string Save()
    {
        using var scene = new SaveScene();
        var (median, bytes) = FrameProbe.Measure(scene.Save, 200);
        return $"SaveData with a full record: median {median:0.000} ms, {bytes:0} bytes/save";
    }

    static string Art()
    {
        var scene = new ArtScene();
        var (median, _) = FrameProbe.Measure(scene.DrawAll, 5);
        string verdict = median <= ArtScene.BudgetMs ? "within" : "OVER";
        return $"all art drawn afresh: median {median:0} ms, {verdict} the loading screen's budget of {ArtScene.BudgetMs:0} ms";
    }
}
