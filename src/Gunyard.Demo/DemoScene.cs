/*
 * Builds the demo scene in code: a small 3D stage filmed into a texture, and a canvas that shows
 * that texture among its images, labels and button. Load registers Build under the scene's name
 * and then loads it. Build creates the render texture first, since BuildModel's camera draws into
 * it and BuildPanel displays it. The remaining methods add their elements under the canvas root
 * through Add and Label, while Part makes the model's meshes. Once built, the scene moves through
 * tweens, the spin component and the button's click listener.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;

namespace Gunyard.Demo;

/// <summary>
/// A showcase of the engine on the desktop: a panel that eases in, a button with confetti, a coin to drag into a
/// slot, Chinese text, and a 3D gun turning on a stand, seen by its own camera through a render texture.
/// </summary>
public static class DemoScene
{
    public const string SceneName = "Demo";
    public const string TitleText = "枪库工坊";
    /// <summary>
    /// The model's parts and sparkles must carry this layer, because the preview camera's culling
    /// mask holds nothing else: a part left on another layer would be missing from the picture.
    /// </summary>
    const int ModelLayer = 8;

    public static void Load(GameHost host)
    {
        // Registration has to come first, as LoadScene finds the builder by this name.
        host.Scenes.Register(SceneName, _ => Build());
        host.Scenes.LoadScene(SceneName);
    }

    static void Build()
    {
        var preview = new RenderTexture(512, 512, "DemoPreview");
        BuildModel(preview);

        var canvas = Canvas.Create("DemoCanvas");
        var root = canvas.transform;
        // The zero size is only a placeholder, since Stretch sets the rectangle. The sky is added
        // before the other elements so that they are drawn over it.
        var sky = Add<Image>("Sky", root, Vector2.Zero, Vector2.Zero);
        sky.sprite = DemoArt.Sky();
        sky.rectTransform.Stretch();
        // The sky covers the whole canvas, so it is kept from taking pointer hits.
        sky.raycastTarget = false;
        AddClouds(root);

        var title = Label("Title", root, TitleText, 72, new Vector2(0, 520), Color.white);
        title.bold = true;
        title.outlineColor = DemoArt.Deep;
        title.outlineWidth = 4;
        title.shadowOffset = new Vector2(0, -6);
        title.shadowColor = new Color(0.05f, 0.2f, 0.4f, 0.35f);
        Label("Subtitle", root, "合成 · 射击 · 收藏", 32, new Vector2(0, 440), DemoArt.Deep);

        BuildPanel(root, preview);
        // Made before BuildDrag, which hands this label on to the draggable coin.
        var status = Label("Status", root, "把金币拖进右边的宝箱", 30, new Vector2(0, -428), DemoArt.Ink);
        BuildButton(root);
        BuildDrag(root, status);
    }

    static void BuildPanel(Transform root, RenderTexture preview)
    {
        // A sibling of the panel, not a child, so it has to be animated separately. It has the
        // panel's size but its centre is 13 units lower (62 against 75), which leaves a strip
        // showing under the panel's bottom edge.
        var shadow = Add<Image>("PanelShadow", root, new Vector2(0, 62), new Vector2(600, 620));
        shadow.sprite = DemoArt.Panel(40, new Color(0.1f, 0.3f, 0.55f, 0.22f), new Color(0.1f, 0.3f, 0.55f, 0.22f));
        shadow.type = ImageType.Sliced;
        shadow.raycastTarget = false;

        var panel = Add<Image>("Panel", root, new Vector2(0, 75), new Vector2(600, 620));
        panel.sprite = DemoArt.Panel(40, Color.white, Color.Hex(0xEEF6FF));
        panel.type = ImageType.Sliced;
        // The group's alpha applies to the panel and everything under it, so one tween fades the
        // frame, preview and labels together. The shadow lies outside it.
        var group = panel.gameObject.AddComponent<CanvasGroup>();

        var frame = Add<Image>("PreviewFrame", panel.transform, new Vector2(0, 30), new Vector2(468, 440));
        frame.sprite = DemoArt.Panel(28, Color.Hex(0xD7ECFF), Color.Hex(0xB9DCFB));
        frame.type = ImageType.Sliced;
        var view = Add<RawImage>("PreviewImage", frame.transform, Vector2.Zero, new Vector2(440, 412));
        view.renderTexture = preview;
        view.uvRect = new Rect(0.035f, 0, 0.93f, 1);

        Label("PreviewName", panel.transform, "黄金冲锋枪  Lv.5", 34, new Vector2(0, -240), DemoArt.Ink).bold = true;
        var badge = Add<Image>("Badge", panel.transform, new Vector2(224, 262), new Vector2(120, 52));
        badge.sprite = DemoArt.Panel(26, Color.Hex(0xFF6B81), Color.Hex(0xF0435E));
        badge.type = ImageType.Sliced;
        Label("BadgeText", badge.transform, "新品", 28, Vector2.Zero, Color.white).bold = true;

        // Eases in: grows from small with a little overshoot while it fades up.
        panel.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        // Set before the tweens are made, so the panel is invisible during their 0.1 s delay and
        // does not flash at full strength first.
        group.alpha = 0f;
        panel.transform.TweenScale(1f, 0.55f).SetEase(Ease.OutBack).SetDelay(0.1f);
        // Alpha is a plain property, so the tween reads and writes it through the two lambdas, and
        // SetTarget ties it to the group. The fade ends at 0.5 s, before the scale settles at 0.65
        // s.
        Tween.To(() => group.alpha, a => group.alpha = a, 1f, 0.4f).SetDelay(0.1f).SetTarget(group);
        // Start scale, duration, ease and delay repeat the panel's, and must change with them, or
        // the shadow would come apart from the panel as it grows.
        shadow.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        shadow.transform.TweenScale(1f, 0.55f).SetEase(Ease.OutBack).SetDelay(0.1f);
    }

    static void BuildButton(Transform root)
    {
        var image = Add<Image>("StartBtn", root, new Vector2(0, -330), new Vector2(380, 120));
        image.sprite = DemoArt.Button(40, DemoArt.Orange, DemoArt.OrangeDark);
        image.type = ImageType.Sliced;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var label = Label("StartText", image.transform, "开始游戏", 46, new Vector2(0, 6), Color.white);
        label.bold = true;
        label.outlineColor = DemoArt.OrangeDark;
        label.outlineWidth = 3;

        // Speeds and sizes here are in canvas units, hence hundreds where the model's world-space
        // sparkles use fractions. As a child of the button, the emitter keeps its place on it.
        var confetti = (ParticleStyle.OneShot(60, spread: 55, lifetime: (1.0f, 1.6f), speed: (500, 950), size: (16, 26)) with
        {
            MaxParticles = 80,
            Gravity = 1300,
            Drag = 1.2f,
            EndColor = new Color(1, 1, 1, 0.2f),
            Spin = 540,
            Palette = DemoArt.ConfettiColors,
            Sprite = DemoArt.Confetti(),
        }).AddTo(SceneObject.CreateUI("Confetti", image.transform));

        // Captured by the listener, so the count lasts as long as the button does and starts at
        // zero again with each Build.
        int presses = 0;
        button.onClick.AddListener(() =>
        {
            presses++;
            // Finishes a punch that is still running, so the next one starts from the resting
            // scale. Without this, quick presses would punch from a half-swollen button and could
            // leave it at the wrong size.
            image.transform.TweenKill(complete: true);
            image.transform.TweenPunchScale(new Vector3(0.12f, 0.12f, 0), 0.35f);
            label.text = $"再来一次 ×{presses}";
            confetti.Play();
        });
    }

    static void BuildDrag(Transform root, Text status)
    {
        var slot = Add<Image>("ChestSlot", root, new Vector2(170, -538), new Vector2(150, 150));
        slot.sprite = DemoArt.Panel(32, new Color(1, 1, 1, 0.55f), new Color(0.85f, 0.93f, 1f, 0.55f));
        slot.type = ImageType.Sliced;
        // The coin is the thing to grab here. The slot takes no pointer hits and is passed to the
        // draggable by its rectangle instead.
        slot.raycastTarget = false;
        Label("ChestText", slot.transform, "宝箱", 32, Vector2.Zero, DemoArt.Deep).bold = true;

        var sparkle = (ParticleStyle.OneShot(24, spread: 180, lifetime: (0.4f, 0.8f), speed: (120, 320), size: (18, 34)) with
        {
            EndSize = 0.3f,
            Color = DemoArt.Gold,
        }).AddTo(SceneObject.CreateUI("Sparkle", slot.transform));

        var coin = Add<Image>("Coin", root, new Vector2(-170, -538), new Vector2(120, 120));
        coin.sprite = DemoArt.Coin();
        var drag = coin.gameObject.AddComponent<DemoDraggable>();
        drag.slot = slot.rectTransform;
        drag.status = status;
        drag.sparkle = sparkle;
        // A gentle bob invites the drag.
        coin.rectTransform.TweenAnchorPosY(-524, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    static void AddClouds(Transform root)
    {
        // One sprite serves all the puffs. Each trio is spaced more closely than its puffs are
        // wide (80 units apart at widths of 130 to 190 on the left), so the circles overlap into
        // one cloud.
        var cloud = DemoArt.Circle(Color.white);
        (Vector2 At, float Size)[] puffs =
        {
            (new(-250, 470), 150), (new(-170, 500), 190), (new(-90, 460), 130),
            (new(200, 330), 120), (new(270, 360), 160), (new(330, 320), 110),
        };
        foreach (var (at, size) in puffs)
        {
            var puff = Add<Image>("Cloud", root, at, new Vector2(size, size * 0.8f));
            puff.sprite = cloud;
            puff.color = new Color(1, 1, 1, 0.55f);
            puff.raycastTarget = false;
        }
    }

    /// <summary>The model on its stand, a light, sparkles, and the camera that films them into <paramref name="target"/>.</summary>
    static void BuildModel(RenderTexture target)
    {
        var stage = new SceneObject("ModelStage") { layer = ModelLayer };
        stage.transform.position = new Vector3(0, -100, 0);

        var stand = Part("Stand", stage.transform, PrimitiveType.Cylinder, new Vector3(0, -0.9f, 0), new Vector3(2.6f, 0.12f, 2.6f), Color.Hex(0x8FD3FF));
        // Parented to the stand, so its numbers are multiplied by the stand's scale: 1.08 × 2.6
        // gives a width factor of about 2.81, and 1.6 × 0.12 a height factor of about 0.19.
        // Resizing the stand resizes the rim.
        Part("StandRim", stand.transform, PrimitiveType.Cylinder, new Vector3(0, -1.2f, 0), new Vector3(1.08f, 1.6f, 1.08f), Color.Hex(0x5BB4EA));

        var gun = new SceneObject("Gun") { layer = ModelLayer };
        gun.transform.SetParent(stage.transform, false);
        gun.transform.localPosition = new Vector3(0, 0.1f, 0);
        // Spinning this parent turns all the gun's parts as one, while the stand and sparkles,
        // which hang from the stage, stay still. At the default 45 degrees a second a turn takes 8
        // s.
        gun.AddComponent<DemoSpin>();
        Part("Body", gun.transform, PrimitiveType.Cube, new Vector3(0, 0.15f, 0), new Vector3(1.8f, 0.5f, 0.42f), DemoArt.Gold);
        var barrel = Part("Barrel", gun.transform, PrimitiveType.Cylinder, new Vector3(1.25f, 0.22f, 0), new Vector3(0.2f, 0.55f, 0.2f), Color.Hex(0x4A5568));
        // A cylinder's length runs along its own Y axis; a quarter turn about Z lays it along the
        // gun's X axis, so the 0.55 in its scale sets the barrel's length.
        barrel.transform.localEulerAngles = new Vector3(0, 0, 90);
        Part("Grip", gun.transform, PrimitiveType.Cube, new Vector3(-0.45f, -0.35f, 0), new Vector3(0.36f, 0.7f, 0.36f), Color.Hex(0x7A4B2A))
            .transform.localEulerAngles = new Vector3(0, 0, -12);
        Part("Magazine", gun.transform, PrimitiveType.Cube, new Vector3(0.25f, -0.35f, 0), new Vector3(0.28f, 0.6f, 0.3f), Color.Hex(0x4A5568));
        Part("Sight", gun.transform, PrimitiveType.Capsule, new Vector3(0.1f, 0.5f, 0), new Vector3(0.14f, 0.14f, 0.14f), DemoArt.OrangeDark);
        Part("Stock", gun.transform, PrimitiveType.Cube, new Vector3(-1.1f, 0.05f, 0), new Vector3(0.6f, 0.42f, 0.32f), DemoArt.GoldDark);

        var sparkles = new SceneObject("ModelSparkles") { layer = ModelLayer };
        sparkles.transform.SetParent(stage.transform, false);
        sparkles.transform.localPosition = new Vector3(0, -0.8f, 0);
        // At 14 a second, living 1.2 to 2 s, roughly 17 to 28 sparkles are alive at once.
        new ParticleStyle
        {
            Loop = true,
            Rate = 14,
            Spread = 30,
            ShapeRadius = 1.2f,
            Speed = (0.4f, 1.0f),
            Lifetime = (1.2f, 2f),
            Size = (0.12f, 0.25f),
            Color = Color.Hex(0xFFF3B0),
        }.AddTo(sparkles);

        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().intensity = 1f;
        sun.transform.localEulerAngles = new Vector3(45, -35, 0);

        var cameraObject = new SceneObject("PreviewCamera");
        cameraObject.transform.SetParent(stage.transform, false);
        cameraObject.transform.localPosition = new Vector3(0, 1.6f, -5.2f);
        // LookAt takes a world point, so the stage's position is added in. The camera must already
        // be in place, as the angle depends on where it stands: 1.7 down over 5.2 forward, a tilt
        // of about 18 degrees.
        cameraObject.transform.LookAt(stage.transform.position + new Vector3(0, -0.1f, 0));
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 40;
        camera.backgroundColor = Color.Hex(0xEAF6FF);
        camera.cullingMask = LayerMask.Of(ModelLayer);
        camera.targetTexture = target;
    }

    /// <summary>
    /// Position and scale are relative to the parent. The renderer is returned so that callers can
    /// go on to rotate the part or hang others from it.
    /// </summary>
    static MeshRenderer Part(string name, Transform parent, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
    {
        var go = new SceneObject(name) { layer = ModelLayer };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        return MeshRenderer.AddTo(go, type, color);
    }

    static T Add<T>(string name, Transform parent, Vector2 position, Vector2 size) where T : Behaviour, new()
    {
        var go = SceneObject.CreateUI(name, parent);
        go.rectTransform.sizeDelta = size;
        go.rectTransform.anchoredPosition = position;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// The box is 640 wide whatever the parent's size, and 1.6 times the font size high, so 72
    /// gives 115.2. On the 380-wide button it overhangs both sides, so labels take no pointer hits
    /// and presses reach the button.
    /// </summary>
    static Text Label(string name, Transform parent, string text, int size, Vector2 position, Color color)
    {
        var label = Add<Text>(name, parent, position, new Vector2(640, size * 1.6f));
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
        return label;
    }
}
