using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>An obstacle placeholder on a track: its kind and the enemy placeholder riding on it, if any.</summary>
public sealed class ObsChoose : Behaviour
{
    public ObsType obsType;
    public Transform? peoplePos;
}
