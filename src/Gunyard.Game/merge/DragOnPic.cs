using System.Numerics;
using Constants;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>
/// A unit or a closed gift box on the board. Units are dragged: onto an equal unit to merge, an empty slot to
/// move, another unit to swap, the recycle area to remove, the hero's display to equip. A tapped box opens at once.
/// </summary>
public sealed partial class DragOnPic : BaseImage, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerExitHandler,
    IPointerClickHandler
{
    /// <summary>Where the unit template lives, for copies made outside a slot (the ghost, a tapped box).</summary>
    public const string TankPrefabPath = "TankUIPrefabs/Tank";
    public const string HolderTag = "Box";
    public const string DelAreaTag = "DelArea";
    public const string DisplayTag = "AirportMain";

    static readonly Color TargetTint = new(0.8f, 0.8f, 0.8f, 1f);
    static readonly Color GhostTint = new(1f, 1f, 1f, 0.3f);

    public SceneObject? Take;
    public Text? _id;
    public Transform? myParent;
    public int giftId = -1;
    public Transform? tempParent;
    public CanvasGroup cg = null!;
    public RectTransform rt = null!;
    public Vector3 newPosition;
    public DragOnPic? go;
    public SceneObject? targetObj;
    public bool achieveValue;
    public SceneObject? levelBg;

    Image picture = null!;

    public bool isGiftBox => id == -1;

    protected override void Awake()
    {
        tempParent = SceneObject.Find(nameof(UIManager))?.transform;
        cg = gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        rt = rectTransform;
        picture = gameObject.GetComponent<Image>()!;
    }

    public override void Refresh()
    {
        if (_id != null) _id.text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Take?.SetActive(id == AppData.Instance.curTank);
    }

    /// <summary>Shows the picture of unit level <paramref name="level"/>.</summary>
    public void ShowLevel(int level) => picture.sprite = TankSprites.Get(level);

    public void SetTint(Color tint) => picture.color = tint;

    /// <summary>A new unit of <paramref name="level"/> from the unit template under <paramref name="holder"/>, at its centre.</summary>
    public static DragOnPic? CreateUnit(Transform holder, int level)
    {
        var unit = Resources.Load<Prefab>(TankPrefabPath)?.Instantiate(holder)?.GetComponent<DragOnPic>();
        if (unit == null) return null;
        unit.giftId = unit.id = level;
        unit.ShowLevel(level);
        unit.Refresh();
        unit.transform.localPosition = Vector3.Zero;
        return unit;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isGiftBox) return;
        myParent = transform.parent;
        cg.blocksRaycasts = false;
        bool tutorialDone = AppData.Instance.completeGuids.Contains(GuideId.SynthesisTank);
        var layer = tutorialDone ? tempParent : OutPoint.Instance?.outPointParent;
        transform.SetParent(layer ?? tempParent, true);
        LeaveGhost();
        levelBg?.SetActive(false);
        HighlightPartners(true);
        EventManager.Instance.TriggerEvent(EventKey.EventShowDel);
    }

    /// <summary>A faint copy stays in the slot while the unit is away, keeping the slot taken.</summary>
    void LeaveGhost()
    {
        if (myParent == null) return;
        go = CreateUnit(myParent, id);
        if (go == null) return;
        go.SetTint(GhostTint);
        go.cg.blocksRaycasts = false;
        go.levelBg?.SetActive(false);
    }

    /// <summary>Lights up (or dims) the slots holding a unit this one can merge with.</summary>
    void HighlightPartners(bool on)
    {
        var slots = AirportManager.Instance?.CanMergePlane();
        if (slots == null) return;
        bool mergeable = id < Units.Count;
        foreach (var slot in slots)
        {
            if (slot.PlaneID() != id) continue;
            if (on && (slot.airPort.transform == myParent || !mergeable)) continue;
            slot.bg.SetActive(on);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (isGiftBox) return;
        var target = eventData.pointerCurrentRaycast.gameObject;
        if (target != null && IsSlotContent(target))
        {
            if (targetObj != null && targetObj != target) TintOf(targetObj, Color.white);
            TintOf(target, TargetTint);
            targetObj = target;
        }
        if (RectTransformUtility.ScreenPointToWorldPointInRectangle(rt, eventData.position, out newPosition))
            transform.position = newPosition;
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (IsSlotContent(gameObject)) SetTint(Color.white);
    }

    static bool IsSlotContent(SceneObject target) => target.transform.parent?.gameObject.CompareTag(HolderTag) == true;

    static void TintOf(SceneObject target, Color tint)
    {
        var graphic = target.GetComponent<Graphic>();
        if (graphic != null) graphic.color = tint;
    }
}
