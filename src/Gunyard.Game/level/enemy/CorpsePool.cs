using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The corpses of the level, kept per enemy template: a kill poses a spare one from the dying figure, and an
/// expired one waits here for the next. A level's build makes a few of each template it uses, so its kills make
/// nothing.
/// </summary>
public sealed class CorpsePool : Behaviour
{
    /// <summary>Corpses of one template made ready at a level's build: enough for the kills of a few seconds.</summary>
    public const int Ready = 3;

    public static CorpsePool? _instance { get => HostSlot<CorpsePool>.Value; set => HostSlot<CorpsePool>.Value = value; }

    readonly Dictionary<string, Stack<DeathDes>> spare = new();
    readonly Dictionary<string, int> made = new();

    protected override void Awake() => _instance = this;

    /// <summary>A corpse of <paramref name="unit"/>'s template in its pose and look, lying on the ray-ignoring layer.</summary>
    public RagdollCorpse Take(EnemyItem unit, HumanoidRig rig)
    {
        // A new corpse is made in the pose; a kept one takes it.
        var corpse = Spares(unit.variant).TryPop(out var kept) ? kept : Make(unit.variant, rig);
        var ragdoll = corpse.ragdoll!;
        if (corpse == kept) ragdoll.Pose(rig);
        // Ledges are only for looks: a corpse falls through to the road, and its shadow waits there.
        corpse.shadow!.groundHeight = 0;
        corpse.gameObject.SetActive(true);
        return ragdoll;
    }

    /// <summary>An expired or cleared corpse goes out of the level until it is taken again.</summary>
    public void Return(DeathDes corpse)
    {
        corpse.gameObject.SetActive(false);
        Spares(corpse.variant).Push(corpse);
    }

    /// <summary>Makes corpses of <paramref name="unit"/>'s template until <see cref="Ready"/> of them exist.</summary>
    public void Prewarm(EnemyItem unit, HumanoidRig rig)
    {
        while (made.GetValueOrDefault(unit.variant) < Ready) Return(Make(unit.variant, rig));
    }

    DeathDes Make(string variant, HumanoidRig rig)
    {
        var ragdoll = RagdollCorpse.Create(rig, Corpse.Layer, transform);
        var corpse = ragdoll.gameObject.AddComponent<DeathDes>();
        corpse.variant = variant;
        corpse.ragdoll = ragdoll;
        // Under the chest, so the disc follows the body as it falls and rolls.
        corpse.shadow = ragdoll.parts[0].gameObject.AddComponent<BlobShadow>();
        corpse.shadow.radius = 0.9f * rig.transform.lossyScale.X;
        corpse.shadow.strength = 0.65f;
        made[variant] = made.GetValueOrDefault(variant) + 1;
        return corpse;
    }

    Stack<DeathDes> Spares(string variant)
    {
        if (!spare.TryGetValue(variant, out var stack)) spare[variant] = stack = new Stack<DeathDes>(Ready);
        return stack;
    }
}
