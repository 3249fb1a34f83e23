/*
 * Checks interface geometry: fitting the canvas into a window, the area a filled image covers,
 * native picture sizes, and text layout. The viewport test is plain arithmetic, while the others
 * build a scene under a GameHost. Fill results are read from the vertices in the draw list through
 * VertexBounds, so they show what is drawn rather than what the properties say.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;

namespace Gunyard.Tests.Engine;

public class UIGeometryTests
{
    [Theory]
    [InlineData(450, 800, 0.625f, 0f, 0f)]
    [InlineData(1000, 800, 0.625f, 275f, 0f)]
    [InlineData(720, 1600, 1f, 0f, 160f)]
    public void The_canvas_is_letterboxed_into_any_window(float w, float h, float scale, float offsetX, float offsetY)
    {
        // The scale is the smaller of the two window-to-canvas ratios, and the spare space is
        // split evenly. For 1000 x 800 the ratios are 1.389 and 0.625, so the canvas is 720 *
        // 0.625 = 450 wide, leaving (1000 - 450) / 2 = 275 on each side.
        var vp = CanvasViewport.Fit(new Vector2(w, h), new Vector2(720, 1280));
        Assert.Equal(scale, vp.scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), vp.offset);

        var centre = new Vector2(w / 2, h / 2);
        Assert.Equal(new Vector2(360, 640), vp.ScreenToCanvas(centre));
        // Screen y runs down from the top and canvas y runs up from the bottom, so the top-left
        // corner is canvas y 1280.
        Assert.Equal(new Vector2(0, 1280), vp.ScreenToCanvas(new Vector2(offsetX, offsetY))); // top-left corner
        Assert.Equal(new Vector2(offsetX + 720 * scale, offsetY + 1280 * scale), vp.CanvasToScreen(new Vector2(720, 0)));
        // One pixel left of the canvas counts as outside. The offsetX > 0 term limits this check
        // to the window with side bars.
        Assert.False(vp.ContainsScreenPoint(new Vector2(offsetX - 1, h / 2)) && offsetX > 0);
        // The flip makes the rectangle's top edge, canvas y 100, its screen y: 1280 - 100 = 1180
        // canvas units down from the top.
        Assert.Equal(new Rect(offsetX, offsetY + 1180 * scale, 100 * scale, 100 * scale),
            vp.CanvasRectToScreen(new Rect(0, 0, 100, 100)));
    }

    /// <summary>
    /// Returns the box around the graphic's vertices, taken from its first item in a freshly built
    /// draw list. A graphic without an item gives the default, all-zero rectangle, which is what
    /// the case with nothing drawn expects.
    /// </summary>
    static Rect VertexBounds(GameHost host, Graphic g)
    {
        var list = host.Events.drawList;
        list.Build();
        foreach (ref readonly var item in list.items)
        {
            if (item.graphic != g) continue;
            var v = list.vertices.Slice(item.vertexStart, item.vertexCount);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var x in v)
            {
                min = Vector2.Min(min, x.position);
                max = Vector2.Max(max, x.position);
            }
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
        return default;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100, 100, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 250, 100, 50, 100)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 100, 150, 200, 50)]
    [InlineData(FillMethod.Radial360, 2, 0.25f, 200, 150, 100, 50)] // from the top, clockwise: the top-right quarter
    [InlineData(FillMethod.Radial360, 0, 1f, 100, 100, 200, 100)]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0, 0, 0, 0)] // nothing drawn
    public void Fill_amount_draws_that_part_of_the_image(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        using var host = new GameHost();
        // The image spans x 100 to 300 and y 100 to 200. A quarter filled from origin 0 covers x
        // 100 to 150, and from origin 1 it covers x 250 to 300.
        var bar = UITestKit.Box("hpSlider", Canvas.Create().transform, 200, 150, 200, 100);
        bar.type = ImageType.Filled;
        bar.fillMethod = method;
        bar.fillOrigin = origin;
        bar.fillAmount = amount;
        var bounds = VertexBounds(host, bar);
        Assert.Equal(new[] { x, y, w, h }, new[] { bounds.x, bounds.y, bounds.width, bounds.height }.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void Native_size_takes_the_picture_size()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var icon = UITestKit.Box("Icon", canvas.transform, 100, 100, 10, 10);
        icon.sprite = Sprite.Create(new Texture2D(64, 32, "gun"));
        icon.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), icon.rectTransform.size);

        var stretched = UITestKit.Box("Stretched", canvas.transform, 0, 0, 0, 0);
        stretched.rectTransform.Stretch();
        stretched.sprite = icon.sprite;
        stretched.SetNativeSize();
        // Checks size, not sizeDelta: with stretched anchors sizeDelta is added to the parent's
        // size, so the two differ.
        Assert.Equal(new Vector2(64, 32), stretched.rectTransform.size);

        var view = SceneObject.CreateUI("DiceView", canvas.transform).AddComponent<RawImage>();
        view.renderTexture = new RenderTexture(360, 640);
        // Only the shown part counts: half of 360 gives 180, and the full height stays 640.
        view.uvRect = new Rect(0, 0, 0.5f, 1f);
        view.SetNativeSize();
        Assert.Equal(new Vector2(180, 640), view.rectTransform.size);
    }

    [Fact]
    public void Drawn_texts_are_what_the_player_can_read()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        Text Label(string name, string text, float y)
        {
            var t = SceneObject.CreateUI(name, canvas.transform).AddComponent<Text>();
            t.rectTransform.sizeDelta = new Vector2(300, 200);
            t.rectTransform.anchoredPosition = new Vector2(0, y);
            t.text = text;
            return t;
        }
        var point = Label("point", "<color=#ffffff><size=40>第1关\n已完成</size></color>", 300);
        Label("empty", "<color=#FFFFFF00>jwjw</color>", 0);
        var hidden = Label("coin", "1.5K", -300);
        hidden.gameObject.AddComponent<CanvasGroup>().alpha = 0;

        // The second label has zero alpha in its colour tag and the third sits in a group with
        // alpha 0, so only the first is listed, with its tags removed.
        Assert.Equal(new[] { "第1关\n已完成" }, host.Events.drawList.VisibleTexts());
        var layout = point.GetLayout();
        Assert.Equal(2, layout.lineCount);
        Assert.Equal(40f, layout.segments[0].fontSize);
        Assert.Equal(Color.white, host.Events.drawList.items[0].TextColor(layout.segments[0]));

        // Wrapping: Chinese breaks between any two characters, words only at spaces.
        point.text = "枪库已满，请先合成或回收枪支";
        point.fontSize = 40;
        // At font size 40, a width of 200 holds five Chinese characters, so the 14 characters
        // split into 5, 5 and 4.
        point.rectTransform.sizeDelta = new Vector2(200, 400);
        Assert.Equal(new[] { "枪库已满，", "请先合成或", "回收枪支" }, point.GetLayout().segments.ToArray().Select(s => s.text));
        point.text = "tap to start now";
        point.fontSize = 20;
        // Each character is 11 wide at this size: "tap to start" takes 132 and fits in 150, but
        // adding " now" makes 176. The preferred width is that unwrapped 176.
        point.rectTransform.sizeDelta = new Vector2(150, 400);
        Assert.Equal(new[] { "tap to start", "now" }, point.GetLayout().segments.ToArray().Select(s => s.text));
        Assert.Equal(16 * 11f, point.preferredWidth, 2);
    }
}
