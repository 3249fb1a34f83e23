namespace Gunyard.Demo.Level;

/// <summary>The showcase's object layers: bullets pass through enemies and corpses, corpses through each other and the hero.</summary>
static class ShowcaseLayers
{
    public const int Hero = 9;
    public const int Bullet = 10;
    public const int Enemy = 11;
    public const int Corpse = 12;
}
