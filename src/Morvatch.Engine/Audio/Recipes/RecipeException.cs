namespace Morvatch.Engine.Audio.Recipes;

/// <summary>A line of a sound file that makes no sense.</summary>
internal sealed class RecipeException(RecipeLine line, string reason) : FormatException(reason)
{
    public void Report() => line.File.ReportBroken($"line {line.Number}: {Message}");
}
