namespace Morvatch.Engine.Resources;

/// <summary>The folder of pictures, sounds, clips and texts that ships beside the program.</summary>
public sealed class ContentFolder(string root)
{
    public static ContentFolder BesideProgram => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>Every file with the extension, in and below a folder, in the order of their paths.</summary>
    public IEnumerable<ContentFile> Read(string folder, string extension)
    {
        string start = Path.Combine(root, folder);
        if (!Directory.Exists(start))
            yield break;

        string[] found = Directory.GetFiles(start, "*" + extension, SearchOption.AllDirectories);
        foreach (string file in found.Order(StringComparer.Ordinal))
        {
            if (TryRead(file) is { } content)
                yield return content;
        }
    }

    private ContentFile? TryRead(string file)
    {
        var content = new ContentFile(Path.GetRelativePath(root, file).Replace('\\', '/'), "");
        try
        {
            return content with { Text = File.ReadAllText(file) };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            content.ReportBroken(e.Message);
            return null;
        }
    }
}
