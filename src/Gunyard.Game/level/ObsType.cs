namespace Gunyard.Game.Level;

/// <summary>Kinds of trap obstacles; also the index of the obstacle's template.</summary>
public enum ObsType
{
    drum = 0,
    xiaoyoutong = 1,
    qiqiu = 2,
    jiantou = 3,
    zhongwu = 4,
    End_gun = 5,
    End_skin = 6,
}
