/*
 * Travels as msgs by public field, so renaming one changes the JSON.
 */
namespace Net;

public sealed class LoginRequest : RequestData
{
    public string id = "";
    public string avatarUrl = "";
    public string nickName = "";
}
