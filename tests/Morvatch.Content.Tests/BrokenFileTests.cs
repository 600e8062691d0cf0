/*
 * Writes a file of nonsense for each of six kinds of content into a temporary folder, loads them
 * and checks that the log names each path and that nothing is thrown.
 */
using Morvatch.Client.Core.Assets;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Content.Tests;

public sealed class BrokenFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void ABrokenFileOfAnyKindIsNamedAndThrowsNothing()
    {
        string[] paths = ["HD/a.svg", "Animations/a.rig", "Effects/a.effect", "Clips/a.clip", "Sound/a.sound", "Lang/a.lang"];
        foreach (string path in paths)
        {
            folder.CreateSubdirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(Path.Combine(folder.FullName, path), "<nonsense of no\n  known kind");
        }

        var resources = new ResourceLibrary(new ContentFolder(folder.FullName));
        // Reading the properties inside During puts the errors logged on loading into the result,
        // and an exception here would fail the test.
        string[] errors = LoggedErrors.During(() => _ = new object[]
        {
            resources.Sprites, resources.Rigs, resources.Effects, resources.Clips, resources.Sounds,
            TextSources.In(resources.Content),
        });

        Assert.All(paths, path => Assert.Contains(errors, error => error.Contains(path, StringComparison.Ordinal)));
    }

    /// <summary>
    /// xUnit disposes the instance after its test, so the folder goes even when the test fails.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);
}
