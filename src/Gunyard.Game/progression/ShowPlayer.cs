using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>
/// The hero preview: the body takes the skin's material and one outfit piece is put on; it holds the chosen gun.
/// Gun models are built the first time they are shown.
/// </summary>
public sealed class ShowPlayer : Behaviour
{
    public static ShowPlayer? _instance { get => HostSlot<ShowPlayer>.Value; set => HostSlot<ShowPlayer>.Value = value; }

    /// <summary>Body material and outfit piece per skin; other skins keep the material and wear no piece.</summary>
    static readonly (string Material, int Piece)[] Looks =
    {
        ("normal", 0), ("maliao", 1), ("feixingyuan", 2), ("normal", 3), ("niuzai", 4), ("normal", 5),
        ("normal", 6), ("normal", 7), ("normal", 8), ("normal", 9), ("normal", 10),
    };

    public MeshRenderer mesh = null!;
    public Material normal = null!, maliao = null!, feixingyuan = null!, niuzai = null!;
    public SceneObject[] pieces = Array.Empty<SceneObject>();
    public Transform gunParTrs = null!;
    GunRack? rack;
    public SceneObject? mainObj, mergeObj;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Dresses the preview in skin <paramref name="index"/>.</summary>
    public void CheckCloth(int index, bool isChange)
    {
        foreach (var worn in pieces) worn.SetActive(false);
        if (index < 0 || index >= Looks.Length) return;
        var (material, piece) = Looks[index];
        mesh.sharedMaterial = material switch
        {
            "maliao" => maliao,
            "feixingyuan" => feixingyuan,
            "niuzai" => niuzai,
            _ => normal,
        };
        pieces[piece].SetActive(true);
    }

    /// <summary>Shows the preview holding gun <paramref name="id"/> (1-based).</summary>
    public void SelectTank(int id)
    {
        mainObj?.SetActive(true);
        mergeObj?.SetActive(false);
        rack ??= new GunRack(gunParTrs, 1f, System.Numerics.Vector3.Zero);
        rack.Show(id);
        AppData.Instance.nowPlayerID = id - 1;
    }

    /// <summary>The gun objects, index = gun id - 1 (built when first shown).</summary>
    public IReadOnlyList<SceneObject?> gun_L => rack?.Guns ?? (IReadOnlyList<SceneObject?>)Array.Empty<SceneObject?>();
}
