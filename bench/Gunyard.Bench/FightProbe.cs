namespace Gunyard.Bench;

/// <summary>The quick line of a fight: the running level with its enemies, bullets and effects all busy.</summary>
public static class FightProbe
{
    public static string Report()
    {
        using var scene = new FightScene();
        var (median, quiet, most, frames) = LevelProbe.Measure(scene.Frame, 3000);
        return $"fight ({LevelScene.Placeholders} enemies, {FightScene.Bullets} bullets in flight, {FightScene.Effects} effects): median {median:0.0000} ms, "
            + $"{quiet} of {frames} running frames allocate nothing, the others at most {most} bytes";
    }
}
