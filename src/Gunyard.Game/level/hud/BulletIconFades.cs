using Gunyard.Engine;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// Bullet icons playing their shot: each is left empty once its clip has ended. Watched here every frame, so a
/// shot starts no routine and allocates nothing.
/// </summary>
public sealed class BulletIconFades : Behaviour
{
    readonly List<UIItem> playing = new();

    public void Add(UIItem item) => playing.Add(item);

    /// <summary>The bar was rebuilt: its icons went back to the pool and come out full.</summary>
    public void Clear() => playing.Clear();

    protected override void Update()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var item = playing[i];
            if (item.bulletAnima != null && item.bulletAnima.IsPlaying(UIPoolLayout.BulletHideClip)) continue;
            item.bulletShow?.SetActive(false);
            playing.RemoveAt(i);
        }
    }
}
