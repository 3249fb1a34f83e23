namespace Gunyard.Raylib;

/// <summary>How the desktop program ends.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>Bad options or an unexpected failure.</summary>
    public const int Failure = 1;

    /// <summary>No X display to open a window on.</summary>
    public const int NoDisplay = 2;

    /// <summary>No font with Chinese characters is installed.</summary>
    public const int NoFont = 3;
}
