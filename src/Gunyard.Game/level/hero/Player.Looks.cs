using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>The hero's skin (body material and one costume part) and the equipped gun in each hand.</summary>
public sealed partial class Player
{
    /// <summary>Applies <see cref="AppData.skinID"/>; an id outside 0-10 leaves the hero without a costume part.</summary>
    public void CheckCloth()
    {
        var parts = SkinParts();
        foreach (var part in parts) part?.SetActive(false);
        int id = AppData.Instance.skinID;
        if (id < 0 || id >= parts.Length) return;
        var body = id switch
        {
            1 => maliao,
            2 => feixingyuan,
            4 => niuzai,
            _ => normal,
        };
        if (mesh != null && body != null) mesh.sharedMaterial = body;
        parts[id]?.SetActive(true);
    }

    /// <summary>The costume part of each skin id, in id order.</summary>
    SceneObject?[] SkinParts() => new[]
    {
        baijinnan, maliaoMaozi, feixingyuanMaozi, lvjianxia, niuzaiMaozi, yuhangyuan, mianjunan, sunwukong, mianjun, zhutou, jiangshi,
    };

    /// <summary>Shows gun <see cref="AppData.curTank"/> in both hands and hides the others.</summary>
    public void CheckGun()
    {
        int current = AppData.Instance.curTank;
        for (int i = 1; i <= gunList_L.Count; i++)
        {
            gunList_L[i - 1].SetActive(i == current);
            if (i - 1 < gunList_R.Count) gunList_R[i - 1].SetActive(i == current);
        }
    }

    /// <summary>Collects a hand's gun models (the children of the mount's first child), on the hero's layer.</summary>
    static void GetGun(List<SceneObject> guns, Transform mount)
    {
        guns.Clear();
        if (mount.childCount == 0) return;
        var holder = mount.GetChild(0);
        for (int i = 0; i < holder.childCount; i++)
        {
            var gun = holder.GetChild(i).gameObject;
            SetLayer(gun, LayerId.Player);
            guns.Add(gun);
        }
    }

    static void SetLayer(SceneObject go, int layer)
    {
        if (go.layer != layer) go.layer = layer;
        for (int i = 0; i < go.transform.childCount; i++) SetLayer(go.transform.GetChild(i).gameObject, layer);
    }

    /// <summary>The muzzle sits where the gun data puts the equipped gun's barrel end.</summary>
    void SetShootPos()
    {
        var list = Assets_GunConfig.Instance?.list_ShootPos;
        if (list == null || list.Count == 0) return;
        shootPos.localPosition = list[Math.Min(AppData.Instance.curTank - 1, list.Count - 1)];
    }
}
