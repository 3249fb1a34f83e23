using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// One slot of the board: empty, a unit of some level, or a closed gift box that turns into a unit. Its holder
/// (tagged "Box") carries the content; the slot also pays the unit's income and plays its merge animation.
/// </summary>
public sealed partial class Box : Behaviour
{
    public const int Empty = -2;
    public const int GiftBox = -1;
    const float FallHeight = 800f;
    const float FallSeconds = 0.5f;

    public SceneObject bg = null!;
    public SceneObject airPort = null!;
    public Animator upAnim = null!;
    public Image img1 = null!, img2 = null!;
    public Sprite? gift, airDrop;
    public bool isScale;
    public ParticleEmitter? particle;
    Routine? giftRoutine;
    Routine? buyRoutine;
    public float timer;
    public long curTankProfit;
    public Prefab giftObj = null!;
    public Prefab tankeObj = null!;
    public Prefab mergePlanePartic = null!;
    public SceneObject? partic;

    Transform holder => airPort.transform;

    /// <summary>
    /// The content: a unit level, <see cref="GiftBox"/> for any closed box, <see cref="Empty"/>. A hidden slot still
    /// holds its unit, so the save writes every slot; only a unit switched off itself (a box being opened) is gone.
    /// </summary>
    public int GetId()
    {
        for (int i = 0; i < holder.childCount; i++)
        {
            var child = holder.GetChild(i).gameObject;
            if (child.activeSelf && child.GetComponent<DragOnPic>() is { } unit) return unit.id;
        }
        return Empty;
    }

    /// <summary>The level of the first picture in the holder, or -1 when there is none.</summary>
    public int PlaneID() => holder.gameObject.GetComponentInChildren<BaseImage>()?.id ?? -1;

    public bool IsEmpty() => holder.childCount == 0;

    public bool IsNotEmpty() => !IsEmpty();

    public void ResetTimer() => timer = 0;

    /// <summary>Clears the slot and places what <paramref name="id"/> stands for.</summary>
    public void SetId(int id)
    {
        for (int i = holder.childCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(holder.GetChild(i).gameObject);
        if (id == Empty) return;
        if (id == GiftBox) DropBox(BoxKind.Gift, GiftLevel.Gift(AppData.Instance.playerLevel));
        else PlaceUnit(id);
    }

    /// <summary>An airdrop crate lands, holding a unit one step better than a gift box (or the promised top unit).</summary>
    public void SetAirdropId(int id)
    {
        int level = GiftLevel.Airdrop(AppData.Instance.playerLevel);
        var main = MainLayer.instance;
        if (main != null && main.maxAd)
        {
            level = main.maxID;
            main.maxAd = false;
        }
        DropBox(BoxKind.Airdrop, level);
    }

    /// <summary>A bought unit arrives in a crate.</summary>
    public void SetBuyPlaneId(int id)
    {
        StopRoutine(buyRoutine);
        buyRoutine = null;
        DropBox(BoxKind.Bought, id);
    }

    void PlaceUnit(int id)
    {
        var unit = tankeObj.Instantiate(holder)?.GetComponent<DragOnPic>();
        if (unit == null) return;
        unit.giftId = unit.id = id;
        unit.ShowLevel(id);
        unit.Refresh();
        var t = unit.transform;
        t.localPosition = Vector3.Zero;
        t.localScale = Vector3.Zero;
        unit.gameObject.SetActive(true);
        t.TweenScale(1f, 0.3f);
        timer = 0;
    }

    /// <summary>A closed box falls in from above, drawn over the board on its own canvas, then waits to open.</summary>
    void DropBox(BoxKind kind, int level)
    {
        var box = giftObj.Instantiate(holder)?.GetComponent<DragOnPic>();
        if (box == null) return;
        box.id = GiftBox;
        if (kind != BoxKind.Gift && airDrop != null) box.gameObject.GetComponent<Image>()!.sprite = airDrop;
        box.giftId = level;
        box.Refresh();
        box.gameObject.SetActive(true);
        var t = box.transform;
        var top = new Vector3(0, FallHeight, 0);
        t.localPosition = top;
        var path = new[] { top, Vector3.Zero, new Vector3(0, 30, 0), Vector3.Zero };
        t.TweenLocalPath(path, FallSeconds).SetEase(Ease.InOutSine).OnComplete(() => Landed(box, kind));
    }
}
