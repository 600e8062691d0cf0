/*
 * Works whatever screen is shown with random input. Act asks Aim for a point, rolls a gesture,
 * then may let time pass. Aim sorts what Controls finds by Reluctance and takes the first that is
 * topmost at its point and is not passed over for leaving a fight. It counts the choice in uses,
 * which steers later aims, and names it in LastAct. When nothing is taken, it falls back to a
 * stray point.
 */
namespace Morvatch.Harness.Stress;

/// <summary>
/// Presses, drags, scrolls and types without a plan. It mostly aims at controls that can be reached, and at those that it has
/// used least, so that it gets deep.
/// </summary>
public sealed class Monkey(Game game, Random random)
{
    private const double StrayChance = 0.1, PauseChance = 0.5, LeavingChance = 0.03;
    private const int DragFrames = 3, LongestDrag = 500, MostNotches = 12, MainActionAppeal = 6;

    private static readonly string[] Texts =
    [
        "", " ", "Ann", "Night Owls", "Щит и меч", "<b>{0}</b>", "\"'\\%_;--", "😀😀😀", "a\nb\t\0", "-1", "99999999999",
        new('W', 400),
    ];

    private readonly Dictionary<string, int> uses = [];

    /// <summary>What it did last, for the report of a fault.</summary>
    public string LastAct { get; private set; } = "";

    public void Act()
    {
        Vector2 point = Aim();
        // With a focused field, half the acts roll -1 and so type. The other rolls, 0 to 99, split
        // into typing 1%, Esc 2, wheel 6, hold 2, drag 15, double press 5 and single press 69.
        switch (game.Stage.Keyboard.Focus is not null && random.Next(2) == 0 ? -1 : random.Next(100))
        {
            case < 1:
                Type();
                break;
            case < 3:
                LastAct = "Esc";
                game.Back();
                break;
            case < 9:
                // Passing on IsDown moves the pointer without pressing or releasing it.
                game.Stage.Pointer.Report(point, game.Stage.Pointer.IsDown);
                game.Stage.Pointer.ReportWheel(random.Next(-MostNotches, MostNotches + 1));
                game.Frame();
                break;
            case < 11:
                // The finger stays down through whatever comes next.
                game.Hold(point);
                break;
            case < 26:
                // Each axis moves by up to 500 either way: a share of 0.9 gives 500 * (1.8 - 1) =
                // 400.
                game.Drag(point, point + LongestDrag * (2 * AnyShare() - Vector2.One), DragFrames);
                break;
            case < 31:
                game.PressAt(point);
                game.PressAt(point);
                break;
            default:
                game.PressAt(point);
                break;
        }

        if (game.SceneName == SceneNames.Match)
            game.Skip(1);
        else if (random.NextDouble() < PauseChance)
            game.Skip(Clock.LongestFrame);
    }

    /// <summary>
    /// Buttons with the same target and method share one name, and so one count in uses.
    /// </summary>
    private static string NameOf(Node control) =>
        control.Get<ButtonController>() is { } button ? $"{button.targetObject?.Name}.{button.clickMethod}" : control.Name;

    /// <summary>Where little else can be pressed, it would otherwise never see a battle through.</summary>
    private static bool LeavesAFight(Node control) => control.Scene!.Name != SceneNames.Home
        && (control.Tag == BackKey.Tag ? control.GetAbove<Popup>() is null : control.GetAbove<PopupLeave>() is not null);

    private void Type()
    {
        LastAct = "typing";
        game.Stage.Keyboard.ReportText(Texts[random.Next(Texts.Length)]);
        if (random.Next(3) == 0)
            game.Stage.Keyboard.ReportBackspace();
        if (random.Next(3) == 0)
            game.Stage.Keyboard.ReportEnter();
        game.Frame();
    }

    private Vector2 Aim()
    {
        if (random.NextDouble() >= StrayChance)
        {
            foreach ((Node control, Vector2 point) in Controls().OrderBy(candidate => Reluctance(candidate.Control)))
            {
                if (game.Stage.Pointer.TopmostAt(point) != control)
                    continue;
                if (LeavesAFight(control) && random.NextDouble() > LeavingChance)
                    continue;

                LastAct = NameOf(control);
                uses[LastAct] = uses.GetValueOrDefault(LastAct) + 1;
                return point;
            }
        }

        LastAct = "a stray touch";
        return Screen.Size * AnyShare();
    }

    /// <summary>
    /// The lowest goes first. A plain control used 5 times draws from 0 to 6, an unused one from 0
    /// to 1; a yellow or green button used 5 times is divided by 6 and so competes like an unused
    /// plain one.
    /// </summary>
    private double Reluctance(Node control) =>
        random.NextDouble() * (1 + uses.GetValueOrDefault(NameOf(control)))
        / (control.Get<Button>() is { Tone: Tone.Yellow or Tone.Green } ? MainActionAppeal : 1);

    private List<(Node Control, Vector2 Point)> Controls()
    {
        List<(Node, Vector2)> controls = [];
        foreach (ref readonly Placement placement in game.Stage.Compose())
        {
            // The point is drawn from the visible part of the box only. Another node may still
            // cover it, which Aim checks.
            if (placement.Node.Get<IPointerHandler>() is not null && placement.VisibleBox is { IsEmpty: false } box)
                controls.Add((placement.Node, box.PointAt(AnyShare())));
        }

        return controls;
    }

    private Vector2 AnyShare() => new(random.NextSingle(), random.NextSingle());
}
