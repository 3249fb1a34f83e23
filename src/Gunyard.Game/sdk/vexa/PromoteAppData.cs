/*
 * Reads a promoted app's details from the native side by id, without keeping copies. The text
 * properties share one buffer routine, while position and open return their native result
 * directly.
 */
namespace vexa;

/// <summary>One promoted app handed out by <see cref="VxGames.fetchPromoteAppData"/>, named by its native id.</summary>
public sealed class PromoteAppData
{
    /// <summary>
    /// Size in bytes, not characters, so text outside ASCII fits fewer characters.
    /// </summary>
    const int TextCapacity = 256;

    static readonly NativeEntry<VxSignatures.IntReturnsInt> getPosition = new("Vexa_Games_getPromoteAppPosition");
    static readonly NativeEntry<VxSignatures.IntFillBuffer> getTitle = new("Vexa_Games_getPromoteAppTitle");
    static readonly NativeEntry<VxSignatures.IntFillBuffer> getDesc = new("Vexa_Games_getPromoteAppDesc");
    static readonly NativeEntry<VxSignatures.IntFillBuffer> getIconUrl = new("Vexa_Games_getPromoteAppIconUrl");
    static readonly NativeEntry<VxSignatures.IntReturnsBool> openPromoteApp = new("Vexa_Games_openPromoteApp");

    public readonly int id;

    internal PromoteAppData(int id) => this.id = id;

    public int position => getPosition.Call(id);
    public string title => Text(getTitle);
    public string desc => Text(getDesc);
    public string iconUrl => Text(getIconUrl);

    /// <summary>Opens the promoted app's page; false when the SDK could not.</summary>
    public bool open() => openPromoteApp.Call(id);

    /// <summary>
    /// Takes the entry point as its argument because each text has a native function of its own,
    /// unlike the keyed lookup in NativeAdDataImpl.
    /// </summary>
    string Text(NativeEntry<VxSignatures.IntFillBuffer> entry)
    {
        var buffer = new byte[TextCapacity];
        entry.Call(id, buffer, buffer.Length);
        return VxUtils.FromBuffer(buffer);
    }
}
