/*
 * Adds deviceID to the answer's error; the JSON name must match case exactly.
 */
namespace Net;

public sealed class LevelResponse : ResponseData
{
    public string deviceID = "";
}
