using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>A unit placed on a track gets its talk bubble when the talk switch of its kind is on.</summary>
public static class TalkBubbles
{
    public static void For(EnemyItem unit)
    {
        var setting = SkarnboltSetting.Instance;
        var pool = HostSlot<UIPool>.Value;
        if (setting == null || pool == null || unit.Head == null) return;
        bool wanted = unit.enemyType switch
        {
            EnemyType.Hostage => setting.isCreateHostageUITalk,
            EnemyType.Boss => setting.isCreateBossUITalk,
            _ => setting.isCreateNormalUITalk,
        };
        if (wanted) pool.CreateUITalk(unit.enemyType == EnemyType.Hostage ? UITalkType.Hostage : UITalkType.Enemy, unit.Head);
    }
}
