/*
 * Runs a light through a repeating cycle driven by T, which sets both opacity and scale. OnEnable
 * picks a spot and a random phase; Update then raises T to 1, lowers it to 0 and asks for a new
 * spot through isRandom. isChange tells growing from fading.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Level;

/// <summary>A flashing light of the HUD: it grows in at a random spot, fades out slowly, and comes back elsewhere.</summary>
public sealed class LevelShake : Behaviour
{
    /// <summary>
    /// Steps per Update, not per second: a full growth takes about 20 updates and a full fade about
    /// 100, so the pace follows the frame rate.
    /// </summary>
    const float Grow = 0.05f, Shrink = 0.01f;

    public Image? shake;
    public float x1, x2, y1, y2;
    bool isRandom, isChange;
    float X, Y, T;

    protected override void OnEnable()
    {
        isRandom = false;
        isChange = true;
        T = GameRandom.Cosmetic.Range(0f, 1f);
        MoveSomewhere();
        // Scale 0 keeps the light unseen until the first Update, whatever the random T.
        Show(T, 0);
    }

    protected override void Update()
    {
        if (isRandom)
        {
            isRandom = false;
            MoveSomewhere();
            Show(shake?.color.a ?? 0, T);
        }
        if (isChange)
        {
            T += Grow;
            if (T >= 1)
            {
                T = 1;
                Show(1, 1);
                isChange = false;
                return;
            }
        }
        else
        {
            T -= Shrink;
            if (T <= 0)
            {
                T = 0;
                Show(0, 0);
                // The move waits for the next Update, when the light is still at scale 0, so the
                // jump is not seen.
                isRandom = true;
                isChange = true;
                return;
            }
        }
        Show(T, T);
    }

    void MoveSomewhere()
    {
        X = GameRandom.Cosmetic.Range(x1, x2);
        Y = GameRandom.Cosmetic.Range(y1, y2);
        transform.localPosition = new Vector3(X, Y, transform.localPosition.Z);
    }

    void Show(float alpha, float scale)
    {
        if (shake == null) return;
        shake.color = new Color(1, 1, 1, alpha);
        shake.transform.localScale = new Vector3(scale, scale, 1);
    }
}
