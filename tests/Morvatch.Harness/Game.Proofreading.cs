namespace Morvatch.Harness;

/// <summary>Tries the screen's texts in every language, so that one run of a test proofreads all eight.</summary>
public sealed partial class Game
{
    /// <summary>In design pixels: by how much a text may cross an edge unnoticed.</summary>
    private const float Leeway = 2;

    private const string RunsInto = "runs into another text";

    private readonly Dictionary<int, Translator> translators = [];

    private List<string> Proofread()
    {
        int shown = CLanguage.currentLanguage;
        if (shown < English)
            return [];
        if (!translators.TryGetValue(shown, out Translator? translator))
            translators[shown] = translator = new Translator(Stage.Resources.Content, shown);

        List<Label> labels = VisibleLabels();
        Dictionary<Label, string[]> ours = [];
        foreach (Label label in labels)
        {
            if (translator.Translate(label) is { } texts)
                ours[label] = texts;
        }

        // Damage numbers fly over the heroes and rows stack their lines close, so texts that touch as they stand are let be;
        // an edge is crossed in the language shown as much as in any other. A fault is told once, in the first language.
        HashSet<(Label Label, string What)> blamed = [.. Trespasses(labels).Where(fault => fault.What == RunsInto)];
        List<string> faults = [];
        foreach ((int column, string language) in TextSources.LanguageFiles.Index())
        {
            ShowColumn(ours, column);
            faults.AddRange(
                from fault in Trespasses(labels).Concat(Misfits(ours.Keys))
                where blamed.Add(fault)
                select $"In {Path.GetFileName(language)}, \"{fault.Label.Text}\" {fault.What} ({fault.Label.Node}).");
        }

        ShowColumn(ours, shown - English);
        return faults;
    }

    private void ShowColumn(Dictionary<Label, string[]> translations, int column)
    {
        foreach ((Label label, string[] texts) in translations)
            label.Text = texts[column];
        Stage.Recompose();
    }

    private static IEnumerable<(Label Label, string What)> Misfits(IEnumerable<Label> labels) =>
        from label in labels
        where label.Block.IsCutShort || label.Block.SplitsAWord
        select (label, "is too long for its box");

    /// <summary>The texts that reach out of the nearest picture behind them, or into another text on it.</summary>
    private IEnumerable<(Label Label, string What)> Trespasses(List<Label> labels)
    {
        Dictionary<Node, Placement> placements = Stage.Compose().ToArray().ToDictionary(placement => placement.Node);
        Rect LinesOf(Label label)
        {
            Rect lines = label.TextBounds.Transformed(placements[label.Node].ToScreen);
            return Rect.Around(lines.Center, lines.Size - new Vector2(2 * Screen.Px(Leeway)));
        }

        foreach (IGrouping<Node, Label> neighbours in labels.GroupBy(label => GroundOf(label.Node)))
        {
            Node ground = neighbours.Key;
            Rect room = ground.Size.X > 0 ? ground.Box.Transformed(placements[ground].ToScreen) : Screen.SafeArea;
            foreach (Label label in neighbours)
            {
                Rect lines = LinesOf(label);
                if (lines.Min.X < room.Min.X || lines.Max.X > room.Max.X)
                    yield return (label, "reaches over the edge");
                if (neighbours.Any(other => other != label && !LinesOf(other).Intersect(lines).IsEmpty))
                    yield return (label, RunsInto);
            }
        }
    }

    /// <summary>The nearest ancestor with a box that does not grow with its content, or else the label's view.</summary>
    private static Node GroundOf(Node node)
    {
        do
            node = node.Parent!;
        while (node.Parent is not null && (node.Size.X > 0 ? node.Get<LineLayout>() is not null : node.Get<View>() is null));
        return node;
    }
}
