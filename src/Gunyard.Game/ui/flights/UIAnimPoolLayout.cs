using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The host of the reward flights and its icon templates.</summary>
public static class UIAnimPoolLayout
{
    /// <summary>Icon templates by id: diamond, coin, revive coin, dice, hammer, key.</summary>
    static readonly (string Name, string Icon, float Size)[] Icons =
    {
        ("DiamondIcon", "diamond", 64), ("CoinIcon", "coin", 64), ("ReliveIcon", "coin", 64),
        ("DiceIcon", "dice", 72), ("HammerIcon", "hammer", 72), ("KeyIcon", "key", 1.6f * 25),
    };

    public static UIAnimPool Build(Transform parent)
    {
        var host = SceneObject.CreateUI(nameof(UIAnimPool), parent);
        host.rectTransform.Stretch();
        var pool = host.AddComponent<UIAnimPool>();
        // Flights scale their icons up to 25 (90 for the large one); the host brings that back to the icons' own size.
        host.transform.localScale = new Vector3(1 / pool.size, 1 / pool.size, 1);

        var templates = SceneObject.CreateUI("Templates", host.transform);
        templates.SetActive(false);
        foreach (var (name, icon, size) in Icons)
        {
            var image = UIFactory.Icon(name, templates.transform, icon, Vector2.Zero, size);
            image.gameObject.SetActive(false);
            image.gameObject.AddComponent<UIAnimItem>();
            pool.uiAnimItemPrefab.Add(image.gameObject);
        }
        return pool;
    }
}
