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

    protected override void Start()
    {
        var load = GameHost.Current.Scenes.LoadSceneAsync(sceneName);
        load.allowSceneActivation = false;
        toProgress = 100;
        StartRoutine(Advance(load));
        StartRoutine(Art.ArtPreload.Run());
    }

    IEnumerator Advance(SceneLoadOperation load)
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            if (displayProgress >= toProgress)
            {
                load.allowSceneActivation = true;
                yield break;
            }
            displayProgress++;
            if (displayProgress >= 100)
            {
                load.allowSceneActivation = true;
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
}
