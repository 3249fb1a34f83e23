using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Game.Art.Guns;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The loading screen's pictures, drawn on a worker from the program's start so that the window's first frame
/// does not wait for them (drawing is plain CPU work on pictures nobody else holds yet). The screen takes them
/// when it is built; without a head start (headless runs) they are drawn then.
/// </summary>
public static class SplashArt
{
    /// <summary>The guns on the logo: the recruit's pistol and the last gatling.</summary>
    public const int LogoBack = 21, LogoFront = 1;

    static readonly string[] Pictures = ["Glow", "Rays", "Ribbon", "BarBack", UiSprites.BarFillKey(ButtonColor.Yellow)];

    static Thread? painter;
    static Texture2D[]? pictures;
    static (Sprite Back, Sprite Front)? logo;

    /// <summary>Starts drawing; call once, on the main thread, before the loading screen is built.</summary>
    public static void DrawAhead()
    {
        if (painter != null) return;
        // The unit table is read here: the worker only draws.
        var back = GunCatalog.Design(LogoBack);
        var front = GunCatalog.Design(LogoFront);
        painter = new Thread(() => Draw(back, front)) { IsBackground = true, Name = "Splash art" };
        painter.Start();
    }

    static void Draw(GunDesign back, GunDesign front)
    {
        try
        {
            pictures = Array.ConvertAll(Pictures, UiSprites.Render);
            logo = (GunIcons.Plain(back), GunIcons.Plain(front));
        }
        catch (Exception e)
        {
            // Not fatal on this thread: the screen then draws them itself, where the fault shows again.
            Log.Fault($"The loading screen's pictures could not be drawn ahead: {e}");
            pictures = null;
            logo = null;
        }
    }

    /// <summary>The logo's two guns; the interface pictures drawn ahead go to their cache first.</summary>
    public static (Sprite Back, Sprite Front) Take()
    {
        painter?.Join();
        painter = null;
        if (pictures != null)
            for (int i = 0; i < Pictures.Length; i++) UiSprites.Adopt(Pictures[i], pictures[i]);
        var guns = logo ?? (GunIcons.Plain(LogoBack), GunIcons.Plain(LogoFront));
        pictures = null;
        logo = null;
        return guns;
    }
}
