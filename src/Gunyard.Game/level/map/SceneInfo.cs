using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// The level map: the stretch of twenty levels the current one belongs to, between the pictures of this scene and
/// the next, each point marked as passed, current or ahead and as a boss level or not. Refreshed whenever shown.
/// </summary>
public sealed class SceneInfo : Behaviour
{
    public const int Stretch = 20;
    const int LastStretch = 4;

    public Image? currentScene, nextScene;
    public List<PointShow> points = new();
    public GameInfo? game;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        int point = AppData.Instance.CurrentPoint;
        int stretch = Math.Min(point / Stretch, LastStretch);
        var pictures = (game ?? GameInfo._instance)?.sceneSprites;
        if (pictures != null && pictures.Count > LastStretch)
        {
            if (currentScene != null) currentScene.sprite = pictures[stretch];
            if (nextScene != null) nextScene.sprite = pictures[Math.Min(stretch + 1, LastStretch)];
        }
        int first = stretch * Stretch;
        for (int i = 0; i < points.Count; i++) Mark(points[i], i, first + i, point);
    }

    static void Mark(PointShow p, int i, int index, int point)
    {
        p._index = index;
        bool boss = LevelRows.HasBullet(index) && LevelRows.IsBoss(index);
        Set(p.current, index == point);
        Set(p.show_normal, index != point && !boss);
        Set(p.show_boss, index != point && boss);
        Set(p.passBoss, index < point && boss);
        if (index == point)
        {
            Set(p.notBoss, i != 0 && i % 9 == 0);
            return;
        }
        Set(p.notBoss, index > point && boss);
        if (boss) Set(p.boss, index < point);
        else Set(p.normal, index < point);
    }

    static void Set(SceneObject? go, bool on) => go?.SetActive(on);
}
