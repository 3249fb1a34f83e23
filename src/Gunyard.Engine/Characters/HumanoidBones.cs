namespace Gunyard.Engine.Characters;

/// <summary>The names of a humanoid rig's bones and their paths below the rig's root, as clips address them.</summary>
public static class HumanoidBones
{
    public const string Pelvis = "Pelvis";
    public const string Spine = Pelvis + "/Spine";
    public const string Head = Spine + "/Head";
    public const string ArmLeft = Spine + "/Arm_L";
    public const string ArmRight = Spine + "/Arm_R";
    public const string HandLeft = ArmLeft + "/Hand_L";
    public const string HandRight = ArmRight + "/Hand_R";

    /// <summary>Gun mounts: a gun built along its +Z with its top up points where the arm points.</summary>
    public const string MountLeft = HandLeft + "/HandMount_L";
    public const string MountRight = HandRight + "/HandMount_R";
    public const string LegLeft = Pelvis + "/Leg_L";
    public const string LegRight = Pelvis + "/Leg_R";
}
