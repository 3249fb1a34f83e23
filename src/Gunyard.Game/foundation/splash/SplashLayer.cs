using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The loading screen: loads the game scene with activation held back while the bar advances one percent per
/// frame, so it takes at least 100 frames and its text never shows 100.
/// </summary>
public sealed class SplashLayer : Behaviour
{
    public Slider loadSlider = null!;
    public Image sliderFillAmount = null!;
    public Text loadSliderText = null!;
    public int displayProgress;
    public int toProgress;

    /// <summary>The scene the bar loads.</summary>
    public string sceneName = GameBootstrap.GameScene;

    /// <summary>Loading frames the art may take; the scene's steps follow in the rest of the bar's hundred.</summary>
    public const int ArtFrames = 70;

    SceneLoadOperation? load;
    bool barFull;

    protected override void Start()
    {
        toProgress = 100;
        StartRoutine(Load());
        StartRoutine(Advance());
    }

    /// <summary>The art first, so the scene's steps find their pictures drawn and each fits in a frame.</summary>
    IEnumerator Load()
    {
        yield return Art.ArtPreload.Run(ArtFrames);
        load = GameHost.Current.Scenes.LoadSceneAsync(sceneName);
        load.allowSceneActivation = barFull;
    }

    IEnumerator Advance()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            if (displayProgress >= toProgress)
            {
                Activate();
                yield break;
            }
            displayProgress++;
            if (displayProgress >= 100)
            {
                Activate();
                loadSliderText.text = "99%";
            }
            else
            {
                loadSliderText.text = displayProgress + "%";
            }
            float share = displayProgress / 100f;
            loadSlider.value = share;
            sliderFillAmount.fillAmount = share;
        }
    }

    void Activate()
    {
        barFull = true;
        if (load != null) load.allowSceneActivation = true;
    }
}
