namespace Gunyard.Engine.Animation;

/// <summary>Something that adjusts a figure's pose after its animator has applied the frame's clip pose.</summary>
interface IPoseModifier
{
    void ModifyPose();
}
