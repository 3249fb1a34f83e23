namespace Constants;

/// <summary>The tutorial steps, in the order a new player meets them.</summary>
public enum GuideId
{
    None = 0,
    BuyTankBtn = 1,
    SynthesisTank = 2,
    StartBtn = 3,
}
