using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>One icon of a reward flight, taken from its pool.</summary>
public sealed class UIAnimItem : Pooled_BehaviorUnit
{
    /// <summary>Frames an icon of the dice, building or large kind stays before it goes back.</summary>
    public const int ShowFrames = 120;

    /// <summary>The template id: 0 diamond, 1 coin, 2 revive coin, 3 and 4 dice and building rewards, 5 large.</summary>
    public int index;
    public Vector3 end;
    public int time1;
    public ClipPlayer? anim;
    public Text? reduceValue;

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    protected override void OnUpdate()
    {
        if (index > 2)
        {
            if (++time1 < ShowFrames) return;
            time1 = 0;
            UIAnimPool._instance.Remove(this);
            restore();
            return;
        }
        // A diamond that has climbed to its counter's height sits on it for the rest of its flight.
        if (index == 0 && transform.position.Y >= end.Y) transform.position = end;
    }

    /// <summary>A returned icon never lands: its flight and spin stop here.</summary>
    public override void restore()
    {
        transform.TweenKill();
        base.restore();
    }
}
