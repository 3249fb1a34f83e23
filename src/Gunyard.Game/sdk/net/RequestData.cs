namespace Net;

/// <summary>A request's "msgs": its public fields, in declaration order.</summary>
public abstract class RequestData
{
}
