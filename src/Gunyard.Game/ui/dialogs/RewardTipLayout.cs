using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The reward pop-up: a ribbon, the prize over a turning sunburst, its text and the collect button.</summary>
public static class RewardTipLayout
{
    static readonly Vector2 PrizeAt = new(0, 110);

    /// <summary>Prize pictures by tip index: coins, a gift, a gun, a skin, an hour of income, and diamonds (5 to 7).</summary>
    static readonly string[] Prizes = { "coin_pile", "gift", "gun", "shirt", "money_bag", "diamond_pile", "diamond_pile", "diamond_pile" };

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<RewardTip>(parent, DlgId.RewardTip);
        var root = dlg.gameObject;

        // Everything that shows (the backdrop too) sits in the panel: the dialog itself stays open, empty.
        var info = SceneObject.CreateUI("Info", root.transform);
        info.rectTransform.Stretch();
        dlg.infoObj = info;
        DialogKit.Backdrop(info.transform, 0.72f);
        var tip = dlg.turntTipInfo;

        var rays = UIFactory.Image("Guang", info.transform, Palette.RewardRays, PrizeAt, new Vector2(560, 560), UiSprites.Rays);
        rays.raycastTarget = false;
        tip.bG_Guang = rays.gameObject;
        // The soft glow turns with the rays (it is round) and hides with them.
        var glow = UIFactory.Image("Glow", rays.transform, Palette.RewardGlow, Vector2.Zero, new Vector2(300, 300), UiSprites.Glow);
        glow.raycastTarget = false;

        var ribbon = UIFactory.Image("Ribbon", info.transform, Color.white, new Vector2(0, 400), new Vector2(460, 110), UiSprites.Ribbon);
        ribbon.raycastTarget = false;
        UIFactory.Outlined(UIFactory.Text("Title", ribbon.transform, UiTexts.RewardTitle, 46, Palette.TextLight, new Vector2(0, 10), new Vector2(300, 70), bold: true));

        for (int i = 0; i < Prizes.Length; i++)
            tip.imgList.Add(UIFactory.Icon("Prize" + i, info.transform, Prizes[i], PrizeAt, 250).gameObject);
        tip.anim1 = SkillPlayer(tip.imgList[2]);
        tip.anim2 = SkillPlayer(tip.imgList[3]);

        tip.tipText = UIFactory.Outlined(UIFactory.Text("TipText", info.transform, "", 48, Palette.TextGold, new Vector2(0, -150),
            new Vector2(660, 80), bold: true), 4f);
        var close = UIFactory.LabelButton("CloseTipBtn", info.transform, ButtonColor.Green, UiTexts.Claim, new Vector2(0, -300),
            new Vector2(300, 110), _ => dlg.CloseBtn(), 44);
        tip.closeTipBtn = close.gameObject;
        return root;
    }

    static ClipPlayer SkillPlayer(SceneObject prize)
    {
        var player = prize.AddComponent<ClipPlayer>();
        player.AddClip(UiClips.SkillTipDlg2());
        return player;
    }
}
