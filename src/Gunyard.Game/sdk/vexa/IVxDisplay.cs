namespace vexa;

/// <summary>
/// What the native SDK would draw itself on a phone and the desktop game draws instead: toasts, the rewarded
/// video while it plays, and the SDK's own exit dialog. Every call comes on the main thread.
/// </summary>
public interface IVxDisplay
{
    void ShowToast(string text);

    /// <summary>A rewarded video of <paramref name="placement"/> started playing; it covers the game until hidden.</summary>
    void ShowVideo(string placement);

    void HideVideo(string placement);

    void ShowExitDialog();

    /// <summary>The exit dialog closed; <paramref name="confirmed"/> is the player's choice.</summary>
    void HideExitDialog(bool confirmed);
}
