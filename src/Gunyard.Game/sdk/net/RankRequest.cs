/*
 * Carries one id, which is written even when it is empty.
 */
namespace Net;

public sealed class RankRequest : RequestData
{
    public string id = "";
}
