using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>Ending attempts quickly and pressing the result screen's buttons as a player would.</summary>
static class ResultSteps
{
    public static ResultLayer Result => ResultLayer._instance!;

    public static bool OnResult => UIManager.Instance.showLayer is ResultLayer;

    /// <summary>The hero is put just past the finish; after the victory pose the result shows.</summary>
    public static LevelGame WinAtFinish(this LevelGame game)
    {
        game.Hero.transform.position = game.Roads.End!.position + new Vector3(0.1f, 0, 0);
        return game.WaitForResult();
    }

    /// <summary>The hero is struck where he stands; after the fall the result shows.</summary>
    public static LevelGame Fail(this LevelGame game)
    {
        game.Hero.Die(Vector3.UnitX, game.Hero.transform.position);
        return game.WaitForResult();
    }

    /// <summary>Waits for the result and for its page to settle, so its buttons take a tap.</summary>
    public static LevelGame WaitForResult(this LevelGame game)
    {
        game.Host.RunUntil(() => OnResult, "the result screen", 600);
        game.Host.RunUntil(() => !Result.resultAnima.isPlaying, "the result page to settle", 60);
        return game;
    }

    /// <summary>Taps the visible button of the result screen named <paramref name="name"/>.</summary>
    public static void Tap(this LevelGame game, string name)
    {
        var button = Visible(name) ?? throw new Xunit.Sdk.XunitException($"No visible '{name}' on the result screen.");
        game.Pointer.Tap(button);
    }

    public static SceneObject? Visible(string name)
    {
        var found = new List<Gunyard.Engine.UI.Button>();
        Result.gameObject.GetComponentsInChildren(found);
        return found.FirstOrDefault(b => b.gameObject.name == name && b.gameObject.activeInHierarchy)?.gameObject;
    }

    public static void WaitForMainScreen(this LevelGame game) =>
        game.Host.RunUntil(() => UIManager.Instance.showLayer is MainLayer, "the main screen", 600);

    public static void WaitForRun(this LevelGame game) =>
        game.Host.RunUntil(() => UIManager.Instance.showLayer is RunLayer && game.Running, "the replay to run", 600);
}
