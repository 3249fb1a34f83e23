/*
 * Counts frames and, once updateInterval has passed, turns them into a rate and redraws the panel
 * if it is shown. Create builds the canvas, panel and two labels and hands them to the component,
 * which needs them before Start runs. Counting goes on while the panel is hidden, so fps stays
 * current for readers.
 */
using System.Numerics;
using System.Text;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Debug overlay: frames per second every half second of real time and the debug log lines, each titled in its
/// level's colour. Hidden until <see cref="ToggleKey"/> is pressed.
/// </summary>
public sealed class FPS : Behaviour
{
    public const Key ToggleKey = Key.F3;
    public float updateInterval = 0.5f;
    public bool isAppDebug;
    public Text fpsText = null!;
    public Text logText = null!;
    public SceneObject panel = null!;

    readonly StringBuilder lines = new();
    float intervalStart;
    int frames;
    public float fps { get; private set; }

    protected override void Start()
    {
        Time.targetFrameRate = 60;
        intervalStart = Time.realtimeSinceStartup;
        // Applies the initial state; afterwards only the key toggles the panel.
        panel.SetActive(isAppDebug);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey))
        {
            isAppDebug = !isAppDebug;
            GameDebugLog.isEditor = isAppDebug;
            // The texts are not redrawn here, so a reopened panel shows its old content until the
            // current interval ends.
            panel.SetActive(isAppDebug);
        }
        frames++;
        float elapsed = Time.realtimeSinceStartup - intervalStart;
        if (elapsed < updateInterval) return;
        // Divides by the time really elapsed, not by updateInterval, as the last frame overshoots
        // it: 31 frames in 0.51 s give 60.78.
        fps = frames / elapsed;
        frames = 0;
        intervalStart = Time.realtimeSinceStartup;
        if (isAppDebug) Redraw();
    }

    void Redraw()
    {
        fpsText.text = "FPS: " + fps.ToString("F2");
        lines.Clear();
        foreach (var line in GameDebugLog.logs)
        {
            // The level's numeric value is the index into Levels, so the enum and that table must
            // keep the same order.
            var level = GameDebugLog.Levels[(int)line.Level];
            lines.Append("<color=#").Append(Hex(level.TitleColor)).Append('>').Append(level.Title).Append("</color>")
                .Append(line.Msg).Append('\n');
        }
        logText.text = lines.ToString();
    }

    /// <summary>
    /// Expects channels from 0 to 1 and truncates: 0.5 gives 127, written 7F. Alpha is left out.
    /// </summary>
    static string Hex(Color c) =>
        $"{(int)(c.r * 255):X2}{(int)(c.g * 255):X2}{(int)(c.b * 255):X2}";

    /// <summary>The overlay on its own top-most canvas.</summary>
    public static FPS Create()
    {
        var canvas = Canvas.Create("FPSCanvas", sortingOrder: 1000);
        SceneObject.DontDestroyOnLoad(canvas.gameObject);
        var panel = SceneObject.CreateUI("FPSPanel", canvas.transform);
        var back = panel.AddComponent<Image>();
        back.color = new Color(0, 0, 0, 0.55f);
        back.raycastTarget = false;
        // Anchors and pivot all sit at the top-left corner, so the position below means 10 right
        // and 10 down from it.
        panel.rectTransform.anchorMin = new Vector2(0, 1);
        panel.rectTransform.anchorMax = new Vector2(0, 1);
        panel.rectTransform.pivot = new Vector2(0, 1);
        panel.rectTransform.sizeDelta = new Vector2(520, 420);
        panel.rectTransform.anchoredPosition = new Vector2(10, -10);
        // The component goes on the canvas object, not on the panel: it hides the panel and must
        // keep receiving Update to see the key again.
        var fps = canvas.gameObject.AddComponent<FPS>();
        fps.panel = panel;
        fps.fpsText = Label(panel.transform, "FPSText", new Vector2(10, -10), new Vector2(500, 40), 28);
        // Starts 55 down, below the rate's label that ends at 50, and ends at 410, inside the
        // panel's height of 420.
        fps.logText = Label(panel.transform, "LogText", new Vector2(10, -55), new Vector2(500, 355), 18);
        return fps;
    }

    static Text Label(Transform parent, string name, Vector2 position, Vector2 size, int fontSize)
    {
        var text = SceneObject.CreateUI(name, parent).AddComponent<Text>();
        text.rectTransform.anchorMin = text.rectTransform.anchorMax = text.rectTransform.pivot = new Vector2(0, 1);
        text.rectTransform.sizeDelta = size;
        text.rectTransform.anchoredPosition = position;
        text.fontSize = fontSize;
        text.color = Color.white;
        text.alignment = TextAnchor.UpperLeft;
        // Like the panel's background, the labels take no pointer hits, so the overlay does not
        // block the interface under it.
        text.raycastTarget = false;
        return text;
    }
}
