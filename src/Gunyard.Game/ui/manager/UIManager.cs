/*
 * Drives start-up and switching of screens. Start prepares the saved gun and skin lists, then
 * LoadUI registers the screens already placed in the scene over several frames before it opens the
 * first ones. The registries map an exact class to its one instance, shown or hidden, while
 * showLayer and showDlgs record what is open; the show and hide methods must keep both in step.
 * ListenAnim runs a callback after a clip through one shared polling routine.
 */
using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Tutorial;

namespace Gunyard.Game.UI;

/// <summary>
/// Owns the full-screen layers (one shown at a time) and the dialogs laid over them, addressed by class.
/// Missing ones are created from the resource named after their class.
/// </summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public Transform layerRoot = null!;
    public Transform dlgRoot = null!;
    /// <summary>
    /// Keyed by the instance's own class, so a lookup by a base class finds nothing.
    /// </summary>
    readonly Dictionary<Type, BaseLayer> layers = new();
    readonly Dictionary<Type, BaseDlg> dlgs = new();
    public BaseLayer? showLayer;
    /// <summary>
    /// In opening order, newest last. A dialog that hid itself or is popping out can still be
    /// listed, so being listed doesn't prove it is visible.
    /// </summary>
    public readonly List<BaseDlg> showDlgs = new();
    public float width, height;
    public float _top;
    public int levelId = 1;
    public string timeStamp = "-1";
    public string kong = "<color=#FFFFFF00>jwjw</color>";
    public string fail = "";
    public SceneObject? caidai;
    public ParticleEmitter[] particle3 = Array.Empty<ParticleEmitter>();
    public SceneObject? buttom;
    public bool turntableRotateIngBool;
    public RenderTexture? diceRawImage;
    public Camera? camera_UI;
    public Canvas? canvas_GameUI;

    /// <summary>Runs once the third loading frame has shown the first screens (the game's start-up hook).</summary>
    public event Action? UILoaded;

    protected override void Start()
    {
        GetGunInfo();
        GetSkinInfo();
        if (diceRawImage != null) SetRawImageSize(diceRawImage);
        _top = SafeAreaTop();
        var size = rectTransform.size;
        width = size.X;
        height = size.Y;
        // LoadUI yields before its first step, so levelId below is set before any screen opens.
        StartRoutine(LoadUI());
        levelId = AppData.Instance.CurrentPoint;
    }

    /// <summary>The unsafe top band of the screen in canvas units.</summary>
    static float SafeAreaTop()
    {
        var referenceWidth = GameHost.Current.Options.CanvasWidth;
        // Counts all height outside the safe area, scaled by canvas width over screen width: a
        // 1080 canvas on a 540 x 1200 screen with a safe height of 1150 gives 2 * 50 = 100.
        return referenceWidth / Screen.width * (Screen.height - Screen.safeArea.height);
    }

    IEnumerator LoadUI()
    {
        yield return null;
        // Both registrations must come before the first show, or the show calls would create
        // second copies from resources.
        RegisterPlaced(layerRoot, layers);
        yield return null;
        RegisterPlaced(dlgRoot, dlgs);
        yield return null;
        ShowDlg<TopDlg>(null);
        ShowDlg<GuideMaskDlg>(null);
        ShowLayer<MainLayer>(null);
        // Runs after the main layer is up because it may open the login dialog, which then is
        // listed above the bars.
        TimeInFo();
        UILoaded?.Invoke();
    }

    static void RegisterPlaced<TBase>(Transform root, Dictionary<Type, TBase> registry) where TBase : Behaviour
    {
        var found = new List<TBase>();
        root.gameObject.GetComponentsInChildren(found, includeInactive: true);
        foreach (var item in found)
        {
            if (registry.ContainsKey(item.GetType())) continue; // a second one of a class stays as it was
            item.gameObject.SetActive(false);
            registry[item.GetType()] = item;
        }
    }

    public void ShowLayer<T>(object? obj) where T : BaseLayer
    {
        var type = typeof(T);
        if (showLayer != null)
        {
            // Showing the layer that is already shown also passes here, so it gets OnHide and then
            // OnShow. If creation below fails, no layer is left showing.
            showLayer.OnHide(null);
            showLayer = null;
        }
        if (!layers.TryGetValue(type, out var layer))
        {
            layer = (BaseLayer?)CreateFromResource(type, layerRoot);
            if (layer == null)
            {
                Log.Error("Not Find Layer:" + type.Name);
                return;
            }
            layers[type] = layer;
        }
        showLayer = layer;
        layer.OnShow(obj);
    }

    public void HideLayer<T>(bool isDestroy) where T : BaseLayer
    {
        if (showLayer is T shown && showLayer.GetType() == typeof(T))
        {
            shown.OnHide(null);
            if (isDestroy)
            {
                layers.Remove(typeof(T));
                SceneObject.Destroy(shown.gameObject);
            }
            showLayer = null;
            return;
        }
        // A registered layer that isn't the shown one still gets OnHide, and can be destroyed this
        // way without touching showLayer.
        if (!layers.TryGetValue(typeof(T), out var layer)) return;
        layer.OnHide(null);
        if (!isDestroy) return;
        SceneObject.Destroy(layer.gameObject);
        layers.Remove(typeof(T));
    }

    public void ShowDlg<T>(object? obj) where T : BaseDlg
    {
        var type = typeof(T);
        showDlgs.RemoveAll(IsGone);
        if (dlgs.TryGetValue(type, out var dlg))
        {
            // A dialog that is popping out fails this test and is shown again below. One fully
            // open keeps its place in the list, even when it takes new content.
            if (dlg.gameObject.activeInHierarchy && !dlg.isClosing)
            {
                if (dlg.showsAgainWhileOpen) dlg.OnShow(obj);
                return;
            }
            // One that hid itself is still listed: reopening it must not list it twice.
            showDlgs.Remove(dlg);
            dlg.OnShow(obj);
        }
        else
        {
            dlg = (BaseDlg?)CreateFromResource(type, dlgRoot);
            if (dlg == null)
            {
                Log.Error("Not Find dlg:" + type.Name);
                return;
            }
            dlgs[type] = dlg;
            dlg.OnShow(obj);
        }
        // Listed only after OnShow has returned, so a dialog opened from inside that OnShow sits
        // below this one.
        showDlgs.Add(dlg);
    }

    public void HideDlg<T>(bool destroy) where T : BaseDlg
    {
        // Works from the open list: a registered dialog that isn't listed is neither hidden nor
        // destroyed, even with destroy set.
        int index = showDlgs.FindIndex(d => d.GetType() == typeof(T));
        if (index < 0) return;
        var dlg = showDlgs[index];
        dlg.OnHide();
        showDlgs.RemoveAt(index);
        if (!destroy) return;
        SceneObject.Destroy(dlg.gameObject);
        dlgs.Remove(typeof(T));
    }

    /// <summary>Closes the most recently opened dialog that is still active.</summary>
    public void HideDlg(bool destroy)
    {
        // Skips entries that are inactive or closing: with A, B, C listed and C popping out, B is
        // closed. Bars such as TopDlg count as dialogs here.
        int index = showDlgs.FindLastIndex(d => d.gameObject.activeInHierarchy && !d.isClosing);
        if (index < 0) return;
        var dlg = showDlgs[index];
        dlg.OnHide();
        showDlgs.RemoveAt(index);
        if (!destroy) return;
        dlgs.Remove(dlg.GetType());
        SceneObject.Destroy(dlg.gameObject);
    }

    static bool IsGone(BaseDlg dlg) => dlg.isDestroyed;

    public bool IsShowDlg()
    {
        // The top bar is a dialog too, so this is true while it is active.
        foreach (var d in showDlgs)
            if (d.gameObject.activeInHierarchy && !d.isClosing) return true;
        return false;
    }

    public T? GetLayer<T>() where T : BaseLayer => layers.TryGetValue(typeof(T), out var l) ? l as T : null;

    public T? GetDlg<T>(DlgId dlgId, bool isShow) where T : BaseDlg
    {
        // isShow picks the lookup: false goes by class, ignores dlgId and also returns hidden
        // dialogs; true goes by dlgId among the listed ones and gives null if that dialog isn't a
        // T. Neither creates one.
        if (!isShow) return dlgs.TryGetValue(typeof(T), out var d) ? d as T : null;
        foreach (var open in showDlgs)
            if (open.id == dlgId) return open as T;
        return null;
    }

    readonly ClipWaits clipWaits = new();
    Routine? clipPoller;

    /// <summary>
    /// Runs <paramref name="act"/> once <paramref name="animName"/> has stopped playing on <paramref name="animation"/>
    /// (at once when it is not playing). All waits share one routine, so a cached <paramref name="act"/> allocates nothing.
    /// </summary>
    public void ListenAnim(ClipPlayer animation, string animName, Action? act)
    {
        if (!animation.IsPlaying(animName))
        {
            act?.Invoke();
            return;
        }
        clipWaits.Add(animation, animName, act);
        // Matches both no routine yet and one that has finished, so at most one poller runs.
        if (clipPoller is not { isDone: false }) clipPoller = StartRoutine(PollClips());
    }

    IEnumerator PollClips()
    {
        while (true)
        {
            // Yielding first means a callback that had to wait never runs inside the ListenAnim
            // call that queued it.
            yield return null;
            clipWaits.Poll();
        }
    }

    /// <summary>On every clip named <paramref name="aniName"/>, calls <paramref name="_eventName"/> at <paramref name="eventTime"/> (-1: the end).</summary>
    public void AddAnimationEvent(Animator animator, string aniName, float eventTime, string _eventName, int par)
    {
        foreach (var clip in animator.controller?.animationClips ?? Array.Empty<AnimationClip>())
        {
            if (clip.name != aniName) continue;
            // Each call adds another event to the clip, so repeating a call makes the event fire
            // again. Any negative time means the end: -1 on a 0.8 second clip gives 0.8. A par of
            // -1 is passed on as 0.
            clip.AddEvent(new AnimationEvent
            {
                time = eventTime < 0 ? clip.length : eventTime,
                functionName = _eventName,
                intParameter = par == -1 ? 0 : par,
            });
        }
        animator.Rebind();
    }

    public void Fail(string _str) => fail = _str;

    /// <summary>Creates a layer or dialog from the resource named after its class, under <paramref name="parent"/>.</summary>
    Behaviour? CreateFromResource(Type type, Transform parent)
    {
        // The resource name must equal the class name, and the prefab must carry that component.
        // Null comes back without a resource manager, prefab or component, and the show methods
        // then log an error and register nothing.
        var prefab = ResourceManager.HasInstance ? ResourceManager.Instance.GetResource<Prefab>(type.Name) : null;
        var go = prefab?.Instantiate(parent);
        return go?.GetComponent(type);
    }
}
