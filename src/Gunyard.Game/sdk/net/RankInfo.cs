namespace Net;

/// <summary>One row of the ranking.</summary>
public sealed class RankInfo
{
    public int rankIndex;
    public string id = "";
    public string nickName = "";
    public string avatarUrl = "";
    public string score = "";
}
