using Gunyard.Engine;

namespace Gunyard.Game.Merge;

/// <summary>The drag layer above the tutorial mask; shown only while it carries a dragged unit.</summary>
public sealed class OutPoint : Behaviour
{
    public static OutPoint? Instance { get => HostSlot<OutPoint>.Value; private set => HostSlot<OutPoint>.Value = value; }

    public Transform outPointParent = null!;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update() => outPointParent.gameObject.SetActive(outPointParent.childCount > 0);
}
