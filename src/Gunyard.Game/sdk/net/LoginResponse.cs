/*
 * Leaves id as an empty string when the answer omits it.
 */
namespace Net;

public sealed class LoginResponse : ResponseData
{
    public string id = "";
}
