using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>The bullet bar: one icon per bullet of the stage, emptied from the right as shots go.</summary>
public sealed partial class RunLayer
{
    BulletIconFades? fades;

    public void SetBulletList(int num)
    {
        bulletList.sizeDelta = new Vector2(IconWidth * num, BarHeight);
        bulletDi.sizeDelta = new Vector2(IconWidth * num + FrameExtra, FrameHeight);
    }

    /// <summary>A full bar of <paramref name="num"/> bullets: the old icons go back to the interface pool.</summary>
    public void GetBulletInfo(int num)
    {
        SetBulletList(num);
        fades ??= gameObject.AddComponent<BulletIconFades>();
        fades.Clear();
        var pool = UIPool.instance;
        foreach (var icon in UIbulletInfos)
        {
            icon.transform.SetParent(null, false);
            var item = icon.GetComponent<UIItem>();
            if (item == null) continue;
            item.restore();
            pool?.uiItemList.Remove(item);
        }
        UIbulletInfos.Clear();
        if (pool == null) return;
        float step = IconWidth / content.localScale.X;
        for (int i = 0; i < num; i++)
        {
            var icon = pool.CreateItem(BulletIconKind, content);
            if (icon == null) return;
            icon.transform.localPosition = new Vector3((i + 0.5f) * step, 0, 0);
            UIbulletInfos.Add(icon);
        }
    }

    /// <summary>The right-most full icon plays its shot and is left empty; with none full nothing happens.</summary>
    public void ReduceBullet()
    {
        for (int i = UIbulletInfos.Count - 1; i >= 0; i--)
        {
            var item = UIbulletInfos[i].GetComponent<UIItem>();
            if (item?.bulletShow == null || !item.bulletShow.activeSelf || UIbulletInfos[i].transform.localScale != Vector3.One) continue;
            var shown = item.bulletShow;
            if (item.bulletAnima == null)
            {
                shown.SetActive(false);
                return;
            }
            item.bulletAnima.Play(UIPoolLayout.BulletHideClip);
            fades ??= gameObject.AddComponent<BulletIconFades>();
            fades.Add(item);
            return;
        }
    }
}
