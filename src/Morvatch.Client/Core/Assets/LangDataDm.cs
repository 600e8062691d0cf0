namespace Morvatch.Client.Core.Assets;

/// <summary>One row of the language picker.</summary>
public sealed class LangDataDm
{
    public string langstr = "";
    public int langid;
}
