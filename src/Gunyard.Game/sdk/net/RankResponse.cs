/*
 * Pairs ranking rows with selfRankIndex, which stays 0 when the answer omits it.
 */
namespace Net;

public sealed class RankResponse : ResponseData
{
    public List<RankInfo> rankInfos = new();
    public int selfRankIndex;
}
