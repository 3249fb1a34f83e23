using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>A display stand of one model per unit level; it shows the hero's gun and keeps turning.</summary>
public sealed class AirPortRotate : Behaviour
{
    public const float DegreesPerSecond = 15f;

    /// <summary>Index L - 1 holds the model of level L, made the first time it is shown.</summary>
    public List<SceneObject?> planes = new();

    /// <summary>Makes the model of a level under the stand.</summary>
    public Func<int, Transform, SceneObject>? buildModel;

    protected override void Start() => SelectPlane(AppData.Instance.curTank);

    public void SelectPlane(int id)
    {
        while (planes.Count < Units.Count) planes.Add(null);
        if (id >= 1 && id <= planes.Count && planes[id - 1] == null && buildModel != null)
            planes[id - 1] = buildModel(id, transform);
        for (int i = 0; i < planes.Count; i++) planes[i]?.SetActive(id == i + 1);
    }

    protected override void Update() => transform.Rotate(new Vector3(0, -DegreesPerSecond * Time.deltaTime, 0));
}
