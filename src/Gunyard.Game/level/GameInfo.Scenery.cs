using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>The sky picture, the two cloud strips and the day or night lights, chosen by the level index.</summary>
public sealed partial class GameInfo
{
    const float CloudStart = 650, CloudSpan = 1350, CloudHandOver = -555;

    bool litAsLevel;

    /// <summary>
    /// Sky, clouds and lights of level <see cref="AppData.CurrentPoint"/>: at the build and again when the run starts,
    /// since other screens may relight the scene in between. The level's own light (night on levels 20 to 29) is
    /// in force only while its camera shows it: the main screen's gun stand and the other screens keep the day.
    /// </summary>
    public void ApplyScenery()
    {
        int point = AppData.Instance.CurrentPoint;
        int stretch = Math.Min(point / 10, 4);
        if (Bg != null && stretch < bgList.Count) Bg.sprite = bgList[stretch];
        bool clouds = stretch < 4;
        foreach (var cloud in Yun)
        {
            cloud.gameObject.SetActive(clouds);
            if (clouds && stretch < yunList.Count) cloud.sprite = yunList[stretch];
        }
        var view = Player._instance?.mainCamera;
        litAsLevel = view is { enabled: true };
        bool night = stretch == 2 && litAsLevel;
        lighting_day?.SetActive(!night);
        lighting_night?.SetActive(night);
        var horizon = stretch < skyTints.Count ? skyTints[stretch] : Color.white;
        Light(night ? lighting_night : lighting_day, horizon);
        if (view != null) view.backgroundColor = horizon;
    }

    /// <summary>The screens show or hide the level by its camera; the light follows it the frame it changes.</summary>
    void FollowLevelCamera()
    {
        if ((Player._instance?.mainCamera is { enabled: true }) != litAsLevel) ApplyScenery();
    }

    /// <summary>Switching a rig on turns the other off; its haze takes the sky's horizon colour.</summary>
    static void Light(SceneObject? lighting, Color horizon)
    {
        var rig = lighting?.GetComponent<LightRig>();
        if (rig == null) return;
        rig.fogColor = horizon;
        rig.enabled = true;
        rig.Apply();
    }

    void PlaceCloud(int index, float x)
    {
        if (index >= Yun.Count) return;
        var t = Yun[index].transform;
        var p = t.localPosition;
        t.localPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Cloud 0 drifts left; once it is past the hand-over point cloud 1 follows; each wraps round to the right.</summary>
    void DriftClouds()
    {
        for (int i = 0; i < Yun.Count && i < 2; i++)
        {
            if (i == 1 && !isFirst) break;
            var t = Yun[i].transform;
            var p = t.localPosition;
            float x = p.X - _speed;
            if (i == 0 && x <= CloudHandOver) isFirst = true;
            if (x <= -CloudSpan) x = CloudSpan;
            t.localPosition = new Vector3(x, p.Y, p.Z);
        }
    }
}
