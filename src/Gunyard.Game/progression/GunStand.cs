using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>A display stand: the children of <see cref="gunTrs"/> are its guns, one shown at a time; it starts on the carried gun.</summary>
public abstract class GunStand<TSelf> : Behaviour where TSelf : GunStand<TSelf>
{
    /// <summary>The stand of this kind in the running game.</summary>
    public static TSelf? Instance { get => HostSlot<TSelf>.Value; set => HostSlot<TSelf>.Value = value; }

    public Transform gunTrs = null!;
    GunRack? rack;

    GunRack Rack => rack ??= new GunRack(gunTrs, 1f, Vector3.Zero);

    public IReadOnlyList<SceneObject?> gun_L => Rack.Guns;

    protected override void Awake() => Instance = (TSelf)this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start() => SelectTank(AppData.Instance.curTank);

    public void SelectTank(int id)
    {
        Rack.Show(id);
        AppData.Instance.nowPlayerID = id - 1;
    }

    public void Hide() => Rack.Hide();
}
