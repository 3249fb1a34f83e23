using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>A talk bubble that follows an enemy or a hostage of a level and pops up when it speaks.</summary>
public sealed class UITalkItem : Pooled_BehaviorUnit
{
    const float PopTime = 0.2f;
    const float HoldTime = 1f;

    public UITalkType type = UITalkType.Enemy;

    /// <summary>Two enemy lines and the hostage's cry.</summary>
    public Sprite[] sprite_talks = new Sprite[3];
    public Vector2 offset = new(-13, 80);
    public RectTransform recTrs = null!;
    public Image image = null!;
    public Camera? camera_Main;
    public Camera? camera_UI;
    public Canvas? canvas_GameUI;
    public Transform? target;
    public ITalkTarget? enemyItem;
    public int tempIndex;
    public bool isPlay;
    public Sequence? tweenTalk;
    public float timer;
    public float timerTime;

    protected override void OnInitFirst()
    {
        recTrs = rectTransform;
        tweenTalk = Tween.Sequence()
            .Append(transform.TweenScale(1f, PopTime).SetEase(Ease.InOutBounce))
            .AppendInterval(HoldTime)
            .Append(transform.TweenScale(0f, PopTime).SetEase(Ease.InOutBounce))
            .SetAutoKill(false)
            .SetTarget(transform);
        tweenTalk.Pause();
        image = gameObject.GetComponentInChildren<Image>(includeInactive: true)!;
        image.SetNativeSize();
        var pool = UIPool.instance;
        camera_Main = pool.camera_Main;
        camera_UI = pool.camera_UI;
        canvas_GameUI = pool.canvas_GameUI;
    }

    protected override void OnInitSecond() { }

    public void Info(UITalkType _type, Transform _target)
    {
        type = _type;
        target = _target;
        enemyItem = _target.gameObject.GetComponentInParent<ITalkTarget>();
        if (enemyItem != null) enemyItem.uiTalkItem = this;
        isPlay = false;
        timer = 0;
        timerTime = GameRandom.Cosmetic.Range(0.5f, 1.2f);
    }

    protected override void OnUpdate()
    {
        // The bubble and the kill tip share one template; only the part that was handed out runs.
        if (state().InPool != Pool_Type.Work) return;
        bool seen = enemyItem is Behaviour { isActiveAndEnabled: true } && enemyItem.isShow && target != null;
        // Only over its owner on the screen: a bubble whose owner has left the view would pop up at the edge.
        image.enabled = seen;
        if (!seen) return;
        UIPool.instance.PlaceOver(target!, recTrs, offset);
        if (type != UITalkType.Hostage || isPlay) return;
        if (timer > timerTime)
        {
            isPlay = true;
            OnDGPlay();
            return;
        }
        timer += Time.deltaTime;
    }

    /// <summary>Speaks once: a random enemy line, or the hostage's cry.</summary>
    public void OnDGPlay()
    {
        tempIndex = type == UITalkType.Hostage ? 2 : GameRandom.Cosmetic.Range(0, 2);
        image.sprite = sprite_talks[tempIndex];
        tweenTalk?.Restart();
    }

    public override void restore()
    {
        if (enemyItem != null && enemyItem.uiTalkItem == this) enemyItem.uiTalkItem = null;
        enemyItem = null;
        image.enabled = true; // the kill tip shares the picture
        base.restore();
        UIPool.instance.uiTalkItemList.Remove(this);
    }
}
