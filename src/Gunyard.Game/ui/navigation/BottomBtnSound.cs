using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.UI;

/// <summary>Announces a page of the bottom bar with its own sound whenever the page comes into view.</summary>
public sealed class BottomBtnSound : Behaviour
{
    public Enums.BottomBtnSound type;

    protected override void OnEnable() => UiSound.Play(SoundOf(type));

    public static SoundId SoundOf(Enums.BottomBtnSound page) => page switch
    {
        Enums.BottomBtnSound.DressBtn => SoundId.SkinRoom,
        Enums.BottomBtnSound.GunBtn => SoundId.GunRoom,
        Enums.BottomBtnSound.TableBtn => SoundId.TurnRoom,
        _ => SoundId.MainRoom,
    };
}
