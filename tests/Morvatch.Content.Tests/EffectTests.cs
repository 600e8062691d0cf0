/*
 * Loads every effect beside the program and fails with the logged errors joined into its message,
 * so one run names them all.
 */
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Content.Tests;

public sealed class EffectTests
{
    [Fact]
    public void EveryEffectReadsAndFindsItsSprites()
    {
        var resources = new ResourceLibrary(ContentFolder.BesideProgram);
        string[] errors = LoggedErrors.During(() => Assert.NotEmpty(resources.Effects.All));

        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }
}
