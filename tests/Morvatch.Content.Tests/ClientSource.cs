using System.Runtime.CompilerServices;

namespace Morvatch.Content.Tests;

/// <summary>The client's code as text, in which tests look for the names of content.</summary>
internal static class ClientSource
{
    public static string Text { get; } =
        string.Join('\n', Directory.GetFiles(Folder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    private static string Folder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(here, "../../../src/Morvatch.Client"));
}
