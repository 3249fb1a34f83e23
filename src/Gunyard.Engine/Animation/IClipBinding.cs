namespace Gunyard.Engine.Animation;

/// <summary>Something a clip drives on its object, applied at a time of the clip.</summary>
interface IClipBinding
{
    void Apply(float time);
}
