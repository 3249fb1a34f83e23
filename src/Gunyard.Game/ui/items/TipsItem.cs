using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Level;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>A floating kill tip: a picture and, for head shots, "x" and the count. It lives about 1.1 s.</summary>
public sealed class TipsItem : Pooled_BehaviorUnit
{
    public const float LifeSeconds = 1.1f;
    public const int HeadShot = 2;

    public Image sprite_Tips = null!;
    public Text text_X = null!;
    public Text text_Num = null!;
    public float timer = LifeSeconds;

    protected override void OnInitFirst()
    {
        sprite_Tips = transform.GetChild(0).gameObject.GetComponent<Image>()!;
        text_X = transform.GetChild(1).gameObject.GetComponent<Text>()!;
        text_Num = transform.GetChild(2).gameObject.GetComponent<Text>()!;
    }

    protected override void OnInitSecond() { }

    public void SetTipFont(int _fontIndex, int _num)
    {
        bool headShot = _fontIndex == HeadShot;
        text_X.gameObject.SetActive(headShot);
        text_Num.gameObject.SetActive(headShot);
        var pool = UIPool.instance;
        if (headShot)
        {
            var font = pool.tipFonts[HeadShot];
            font.Apply(text_X);
            font.Apply(text_Num);
            text_Num.text = LevelTexts.Count(_num);
        }
        if (_fontIndex >= 0 && _fontIndex < pool.headSprites.Count) sprite_Tips.sprite = pool.headSprites[_fontIndex];
    }

    protected override void OnUpdate()
    {
        // The tip and the talk bubble share one template; only the part that was handed out runs.
        if (state().InPool != Pool_Type.Work) return;
        timer -= Time.deltaTime;
        if (timer >= 0) return;
        restore();
        UIPool.instance.tipsItemList.Remove(this);
    }
}
