namespace Morvatch.Protocol;

/// <summary>The header of every message to the server. The sender sets the code; the connection stamps the rest.</summary>
public class SendBaseDM
{
    public int c; // one of MessageCodes
    public int mc; // message counter
    public string chash = ""; // signature
    public string ctime = ""; // seconds since the epoch

    public virtual string getJsonString() => WireJson.Write(this);
}

/// <summary>A message to the server that carries one value.</summary>
public sealed class JsonMessageSend<T> : SendBaseDM
{
    public T? data;

    public override string ToString() => WireJson.Write(this);
}
