namespace Net;

/// <summary>An answer's "msgs"; <see cref="error"/> is empty on success and holds the reason a request failed.</summary>
public abstract class ResponseData
{
    public string error = "";
}
