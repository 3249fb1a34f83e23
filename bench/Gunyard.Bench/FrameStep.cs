namespace Gunyard.Bench;

/// <summary>What else a frame of a mini-game did besides animating: the frames that may allocate by nature.</summary>
public enum FrameStep
{
    /// <summary>Only the game ran on: hops, tips, spins, flights, the board below.</summary>
    Animating,
    /// <summary>The benchmark pressed a button (a throw, a spin, closing a prize or skin dialog).</summary>
    Press,
    /// <summary>The save record was written (serializing it allocates).</summary>
    Save,
    /// <summary>The game asked the SDK for an ad (the SDK logs and marshals the request).</summary>
    AdRequest,
    /// <summary>A counter of the top bar, or the prizes of a new cycle, came to read new amounts: new texts.</summary>
    NewAmounts,
    /// <summary>A dialog opened or closed (a milestone's prize tip or the skin dialog, with its new texts).</summary>
    Dialog,
}
