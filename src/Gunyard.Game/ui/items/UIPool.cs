using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>Hands out pooled interface pieces: list items, bullet icons, building buttons, kill tips and talk bubbles.</summary>
public sealed class UIPool : BaseBehavior
{
    public const int TipTemplate = 4;

    public static UIPool instance { get => HostSlot<UIPool>.Value!; set => HostSlot<UIPool>.Value = value; }

    /// <summary>Templates by id: 0 to 2 list items, 3 the bullet icon, 4 the tip and talk bubble, 5 and 6 building buttons.</summary>
    public List<SceneObject> uiItemPrefab = new();
    public Pool_Comp? m_uiItemPool;
    public readonly List<UIItem> uiItemList = new();
    public readonly List<TipsItem> tipsItemList = new();
    public readonly List<UITalkItem> uiTalkItemList = new();
    public Transform? uiTalkParents;
    public Camera? camera_Main;
    public Camera? camera_UI;
    public Canvas? canvas_GameUI;
    public string _name = "";
    readonly Dictionary<SceneObject, string> poolNames = new(); // items are taken mid-run: no name built each time

    /// <summary>Kill-tip pictures by tip index: 0 and 1 ordinary kills, 2 a head shot.</summary>
    public List<Sprite> headSprites = new();

    /// <summary>Kill-tip number looks by tip index; index 2 draws the head-shot count.</summary>
    public TipFont[] tipFonts = Array.Empty<TipFont>();

    protected override void OnInitFirst()
    {
        instance = this;
        camera_Main = Camera.main;
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }

    /// <summary>Item <paramref name="_id"/> placed at the origin of <paramref name="target"/>; null when there is no such template.</summary>
    public SceneObject? CreateItem(int _id, Transform target)
    {
        var item = Take<UIItem>(_id);
        if (item == null) return null;
        Attach(item.transform, target, Vector3.Zero);
        Hand(item, _id);
        return item.gameObject;
    }

    /// <summary>A building button; it stays in the pool's work container until its page moves it.</summary>
    public SceneObject? CreateBuildBtn(int _id)
    {
        var item = Take<UIItem>(_id);
        if (item == null) return null;
        Hand(item, _id);
        return item.gameObject;
    }

    public TipsItem? CreateTip(Transform target, Vector2 _v2, int _fontIndex, int _num)
    {
        var tip = Take<TipsItem>(TipTemplate);
        if (tip == null) return null;
        Attach(tip.transform, target, new Vector3(_v2, 0));
        tipsItemList.Add(tip);
        tip.gameObject.SetActive(true);
        tip.timer = TipsItem.LifeSeconds;
        tip.SetTipFont(_fontIndex, _num);
        return tip;
    }

    public UITalkItem? CreateUITalk(UITalkType _type, Transform _Target)
    {
        var talk = Take<UITalkItem>(TipTemplate);
        if (talk == null) return null;
        var t = talk.transform;
        t.localScale = Vector3.One;
        t.localRotation = Quaternion.Identity;
        t.SetParent(uiTalkParents ?? transform, false);
        uiTalkItemList.Add(talk);
        PlaceOver(_Target, talk.recTrs, talk.offset);
        talk.Info(_type, _Target);
        talk.gameObject.SetActive(true);
        return talk;
    }

    /// <summary>Places <paramref name="rect"/> over the world point of <paramref name="target"/> as the world camera sees it.</summary>
    public void PlaceOver(Transform target, RectTransform rect, Vector2 offset)
    {
        camera_Main ??= Camera.main; // a level's camera may come after the pool
        if (camera_Main == null || !UIManager.HasInstance) return;
        UIManager.Instance.SetUIItemPos(target.position, rect, camera_Main, offset);
    }

    /// <summary>Every item, tip and bubble goes back to its pool.</summary>
    public void RestoreAll()
    {
        foreach (var item in uiItemList) item.restore();
        foreach (var tip in tipsItemList) tip.restore();
        foreach (var talk in uiTalkItemList.ToArray()) talk.restore();
        uiItemList.Clear();
        tipsItemList.Clear();
        uiTalkItemList.Clear();
    }

    /// <summary>Lists and shows the item, with its lock button clickable and, for a bullet icon, the bullet filled.</summary>
    void Hand(UIItem item, int id)
    {
        uiItemList.Add(item);
        item.gameObject.SetActive(true);
        if (item.lockBtn != null) item.lockBtn.interactable = true;
        if (id == 3) item.bulletShow?.SetActive(true);
    }

    static void Attach(Transform t, Transform parent, Vector3 localPosition)
    {
        t.SetParent(parent, false);
        t.localScale = Vector3.One;
        t.localPosition = localPosition;
        t.localRotation = Quaternion.Identity;
    }

    /// <summary>A unit of class <typeparamref name="T"/> from the pool of template <paramref name="id"/>, the pool kept under this host.</summary>
    T? Take<T>(int id) where T : Pooled_BehaviorUnit
    {
        if (id < 0 || id >= uiItemPrefab.Count)
        {
            Log.Error("UIPool: no item template " + id);
            return null;
        }
        var template = uiItemPrefab[id];
        if (!poolNames.TryGetValue(template, out var name)) poolNames[template] = name = "Pool_" + template.name;
        _name = name;
        var pool = Singletons.Get<Pool_Comp>(_name)!;
        pool.getList<T>().setTemplate(template);
        var pt = pool.transform;
        pt.SetParent(transform, false);
        pt.localPosition = Vector3.Zero;
        pt.localScale = Vector3.One;
        m_uiItemPool = pool;
        return pool.takeUnit<T>();
    }
}
