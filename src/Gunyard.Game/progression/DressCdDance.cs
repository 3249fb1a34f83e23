using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>Makes a hero model cheer every few seconds (the save's dance pause) while it shows.</summary>
public sealed class DressCdDance : Behaviour
{
    public Animator ani = null!;
    public Animator? ani_Child;
    public float timer;
    public float cd = -1;

    protected override void OnEnable()
    {
        timer = 0;
        if (cd < 0) cd = AppData.Instance.dressDanceCd;
    }

    protected override void Update()
    {
        if (timer < cd)
        {
            timer += Time.deltaTime;
            return;
        }
        ani.Play(HeroModel.WinnerState);
        ani_Child?.Play(HeroModel.WinnerState);
        timer = 0;
    }
}
