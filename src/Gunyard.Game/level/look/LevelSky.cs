using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Level;

/// <summary>
/// The canvas the level camera draws behind the track: the sky picture over the whole screen and the two cloud
/// strips drifting across its upper part. Its pictures are the scene holder's, which picks them by level.
/// </summary>
public static class LevelSky
{
    const float CloudY = 330, StripWidth = 1300, StripHeight = 240;

    public static void Build(GameInfo game, Camera camera)
    {
        var canvas = Canvas.Create("SkyCanvas", -100);
        SceneObject.DontDestroyOnLoad(canvas.gameObject);
        game.bgList = SkyPictures.Skies.All();
        game.yunList = SkyPictures.Clouds.All();
        game.Bg = Picture("Bg", canvas.transform, game.bgList[0]);
        var rt = game.Bg.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        game.Yun = new List<Image>();
        for (int i = 0; i < 2; i++)
        {
            var cloud = Picture("Yun" + i, canvas.transform, game.yunList[0]);
            cloud.rectTransform.sizeDelta = new Vector2(StripWidth, StripHeight);
            cloud.rectTransform.anchoredPosition = new Vector2(0, CloudY);
            game.Yun.Add(cloud);
        }
        camera.backgroundCanvas = canvas;
    }

    static Image Picture(string name, Transform parent, Sprite sprite)
    {
        var image = UIFactory.Image(name, parent, Color.white, sprite);
        image.raycastTarget = false;
        return image;
    }
}
