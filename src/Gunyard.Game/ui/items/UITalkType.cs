/*
 * Selects a talk bubble's speaker; only Hostage bubbles start on their own timer.
 */
namespace Gunyard.Game.UI;

public enum UITalkType
{
    Player = 0,
    Enemy = 1,
    Hostage = 2,
}
