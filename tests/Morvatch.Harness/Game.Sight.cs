using Morvatch.Desktop.Windowing;

namespace Morvatch.Harness;

/// <summary>The player's eyes.</summary>
public sealed partial class Game
{
    /// <summary>The folder that pictures are saved in; none are without it.</summary>
    private static readonly string? ScreensFolder = Environment.GetEnvironmentVariable("MORVATCH_SCREENS");

    private StageWindow? window;

    /// <summary>The texts on the screen, from the back to the front, covered ones included.</summary>
    public IEnumerable<string> Texts => VisibleLabels().Select(label => label.Text);

    /// <summary>The one component of a type that the game shows, or failing that, keeps hidden.</summary>
    public T Find<T>()
        where T : Component =>
        Stage.Scenes.Find<T>() ?? All<T>().FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>The components of a type on active nodes, in the order of the trees.</summary>
    public List<T> Shown<T>()
        where T : Component => [.. All<T>().Where(component => component.Node.IsActive)];

    public bool IsShown<T>()
        where T : Component => Stage.Scenes.Find<T>() is not null;

    public T UntilShown<T>(float seconds = 20)
        where T : Component
    {
        Until(IsShown<T>, seconds, $"a {typeof(T).Name} shows");
        return Find<T>();
    }

    /// <summary>The pictures that the screen as it stands has made ready without drawing them.</summary>
    public HashSet<Picture> Foreseen()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return [.. list.Foreseen.ToArray().Select(ahead => ahead.Picture)];
    }

    /// <summary>Whether a label on the screen reads exactly that text, or the text of that key.</summary>
    public bool Shows(string textOrKey) => LabelsShowing(textOrKey).Any();

    /// <summary>
    /// Looks the screen over: fails on a raw key and on a text of ours that overflows in any language, and saves a picture
    /// when MORVATCH_SCREENS names a folder.
    /// </summary>
    public void Look(string name)
    {
        Save(name);
        foreach (Label label in VisibleLabels())
        {
            if (label.Text.Contains("TXT_", StringComparison.Ordinal))
                throw Failure($"{label.Node} shows the raw key \"{label.Text}\".");
        }

        if ((List<string>)[.. Proofread(), .. SmallTargets()] is [_, ..] faults)
            throw Failure(string.Join('\n', faults));
    }

    /// <summary>
    /// The controls that a finger can reach but that are narrower or lower than a fingertip, both as they are built and as
    /// they show: one that pops in is small for a moment only.
    /// </summary>
    private IEnumerable<string> SmallTargets()
    {
        const float Fingertip = 56, Leeway = 2;
        foreach (ButtonController button in Shown<ButtonController>())
        {
            Rect box = button.Node.Box;
            Vector2 shown = Vector2.Abs(button.Node.LocalToScreen(box.Max) - button.Node.LocalToScreen(box.Min));
            Vector2 size = Vector2.Max(shown, box.Size * Screen.PixelsPerUnit);
            if (MathF.Min(size.X, size.Y) < Fingertip - Leeway && CanPress(button.Node))
                yield return $"{button.Node} is a target of only {size.X:0} × {size.Y:0}.";
        }
    }

    private void Save(string name)
    {
        var list = new DrawList();
        Stage.Draw(list);
        if (ScreensFolder is null)
            return;
        Directory.CreateDirectory(ScreensFolder);
        string path = Path.Combine(ScreensFolder, name + ".png");
        if (window is null)
            SoftwareRenderer.SavePng(list, path);
        else
            window.SaveScreenshot(path);
    }

    /// <summary>
    /// MORVATCH_WINDOW gives the height of a real window for the first client. Tests must then run one at a time.
    /// </summary>
    private void OpenWindowIfAsked()
    {
        if (Table.Seats.Count == 0 && int.TryParse(Environment.GetEnvironmentVariable("MORVATCH_WINDOW"), out int height))
        {
            int width = (int)(height * Screen.Width / Screen.Height);
            window = new StageWindow(Stage, new WindowOptions { Size = (width, height), IsPaced = false });
        }
    }

    private InvalidOperationException Failure(string what)
    {
        Save("failure");
        return new InvalidOperationException($"{what}\nScene: {SceneName}\nOn the screen: {string.Join(" | ", Texts)}\n"
            + $"Last sent: {string.Join(' ', Sent.TakeLast(8).Select(message => message.c))}\n"
            + $"Under the pointer: {Stage.Pointer.Hovered}\nLast logged: {string.Join("\n  ", LogLines.TakeLast(5))}");
    }

    private IEnumerable<T> All<T>() =>
        Stage.Scenes.All.Append(Stage.Scenes.Persistent).SelectMany(scene => scene.Root.GetAllBelow<T>());

    private IEnumerable<Label> LabelsShowing(string textOrKey)
    {
        string text = CLanguage.gLT(textOrKey);
        return VisibleLabels().Where(label => label.Text == text || label.Text == textOrKey);
    }

    private List<Label> VisibleLabels()
    {
        List<Label> labels = [];
        foreach (Placement placement in Stage.Compose())
        {
            if (placement is { Opacity: > 0, Node.IsActive: true }
                && placement.Node.Get<Label>() is { IsRunning: true, Alpha: > 0, Text.Length: > 0 } label
                && !label.TextBounds.Transformed(placement.ToScreen).Intersect(placement.Clip).IsEmpty)
            {
                labels.Add(label);
            }
        }

        return labels;
    }
}
