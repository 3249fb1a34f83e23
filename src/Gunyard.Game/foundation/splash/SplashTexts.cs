namespace Gunyard.Game.Foundation;

/// <summary>What the loading screen says.</summary>
public static class SplashTexts
{
    public const string Title = "枪库工坊";
    public const string Subtitle = "合成 · 射击 · 收藏";

    /// <summary>One tip at a time under the bar, each for a few seconds.</summary>
    public static readonly string[] Hints =
    {
        "小提示：把两把同级的枪拖到一起，合成更强的枪",
        "小提示：枪放在枪库里，每隔几秒就会产出金币",
        "小提示：每隔一段时间会掉落免费礼盒",
        "小提示：加速可以让金币产出翻倍",
        "小提示：离线时枪库也在赚钱，最多十分钟",
    };
}
