using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Foundation;

/// <summary>Turns the loading screen's tip over every few seconds of real time.</summary>
public sealed class SplashHints : Behaviour
{
    public const float SecondsEach = 2.5f;

    public Text hint = null!;
    int index;
    float shown;

    protected override void Start() => hint.text = SplashTexts.Hints[0];

    protected override void Update()
    {
        shown += Time.unscaledDeltaTime;
        if (shown < SecondsEach) return;
        shown = 0;
        index = (index + 1) % SplashTexts.Hints.Length;
        hint.text = SplashTexts.Hints[index];
    }
}
