/*
 * Describes one level event sent as msgs; its public field names become JSON member names.
 */
namespace Net;

public sealed class LevelRequest : RequestData
{
    public int gameId = 10015;
    public string deviceType = "ios";
    public string deviceId = "";
    public string startLevel = "-1";
    public string finishLevel = "-1";
    public string failLevel = "-1";
    public string timeStamp = "-1";
}
