namespace Morvatch.Protocol;

/// <summary>The header of every message from the server. Its times are milliseconds since the epoch unless noted.</summary>
public class ReceiveBaseDM
{
    public int c; // one of MessageCodes
    public int mc; // message counter
    public int err; // 0, or a refusal whose meaning depends on the code
}

/// <summary>A message from the server that carries one value.</summary>
public sealed class JsonMessage<T> : ReceiveBaseDM
{
    public T? data;

    public override string ToString() => WireJson.Write(this);
}
