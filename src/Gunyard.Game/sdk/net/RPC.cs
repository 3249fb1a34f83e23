namespace Net;

/// <summary>Remote procedures of the statistics server; the number is sent as the envelope's "rpc".</summary>
public enum RPC
{
    RPCLevel = 1001,
    RPCLogin = 1002,
    RPCUpScore = 1003,
    RPCRanking = 1004,
}
