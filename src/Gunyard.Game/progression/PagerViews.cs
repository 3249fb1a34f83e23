using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>The clipped horizontal scroll view every pager of the collection pages runs on.</summary>
public static class PagerViews
{
    /// <summary>A view of <paramref name="size"/> at <paramref name="position"/> with its pager; returns the pager.</summary>
    public static T Build<T>(string name, Transform parent, Vector2 position, Vector2 size) where T : Pager, new()
    {
        var view = UIFactory.Image(name, parent, Engine.Color.clear, position, size);
        view.gameObject.AddComponent<RectMask2D>();
        var content = SceneObject.CreateUI("Content", view.transform).rectTransform;
        content.sizeDelta = size;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        scroll.inertia = false;
        var pager = view.gameObject.AddComponent<T>();
        pager.listItem = content;
        return pager;
    }

    /// <summary>Lays the pages of <paramref name="pager"/> side by side, each as wide as the view, the first in view.</summary>
    public static void Spread(Pager pager, float pageWidth)
    {
        var content = pager.listItem;
        int pages = content.childCount;
        content.sizeDelta = new Vector2(pageWidth * Math.Max(1, pages), content.sizeDelta.Y);
        for (int p = 0; p < pages; p++)
            content.GetChild(p).gameObject.rectTransform.anchoredPosition = new Vector2(pageWidth * (p - (pages - 1) / 2f), 0);
        // The first page in view, where the pager starts.
        if (pager.gameObject.GetComponent<ScrollRect>() is { } view) view.horizontalNormalizedPosition = 0;
    }
}
