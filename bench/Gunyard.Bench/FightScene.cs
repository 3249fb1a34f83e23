using System.Numerics;
using Gunyard.Game.Level;

namespace Gunyard.Bench;

/// <summary>
/// The running level of <see cref="LevelScene"/> (30 enemies that turn, aim and watch the hero) in the middle of
/// a fight: 100 of the hero's bullets always in flight and 50 effects always showing, topped up every frame.
/// </summary>
public sealed class FightScene : IDisposable
{
    public const int Bullets = 100, Effects = 50;
    static readonly Quaternion Upwards = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

    readonly LevelScene level = new();
    int turn;

    public FightScene()
    {
        // A few seconds of fighting first, so every pool holds what the fight keeps in use.
        for (int i = 0; i < 300; i++) Frame();
    }

    /// <summary>One frame of the fight; true when the attempt had ended and started again.</summary>
    public bool Frame()
    {
        TopUp();
        return level.Frame();
    }

    /// <summary>Shots rise from above the hero's head into the empty sky; effects burst around him.</summary>
    void TopUp()
    {
        var above = Player._instance!.transform.position + new Vector3(0, 6, 0);
        var bullets = BulletPool._instance!;
        while (bullets.createBulletList.Count < Bullets)
        {
            var bullet = bullets.CreateOne(above + new Vector3(0.2f * (turn % 10), 0, 0.3f * (turn++ % 7)), 0);
            bullet.bulletType = BulletType.My;
            bullet.transform.rotation = Upwards;
        }
        var effects = EffectPool._instance!;
        while (effects.createEffectList.Count < Effects)
            effects.CreateOne(above + new Vector3(turn % 5, 0, 0), turn++ % EffectKind.Count);
    }

    public void Dispose() => level.Dispose();
}
