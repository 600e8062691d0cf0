using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Physics;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Scenes;
using Morvatch.Engine.Services;
using Morvatch.Engine.Timing;
using Morvatch.Engine.Tweens;

namespace Morvatch.Engine;

/// <summary>
/// The running game: its scenes and everything that moves them. The host calls <see cref="Frame"/>, then draws.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;
    private readonly Composition composition;

    public Stage(TimeProvider time, ResourceLibrary resources, Platform platform)
    {
        current = this;
        Clock = new Clock(time);
        Resources = resources;
        Platform = platform;
        Scenes = new SceneDirector(this);
        composition = new Composition(Scenes);
        var order = new ReportOrder();
        Pointer = new PointerInput(composition, order);
        Keyboard = new KeyboardInput(order);
    }

    /// <summary>Raised once, before the scenes are torn down.</summary>
    public event Action? Quitting;

    /// <summary>Raised when the system suspends (true) or resumes (false) the game. Losing focus is neither.</summary>
    public event Action<bool>? Paused;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been made.");

    public Clock Clock { get; }

    /// <summary>The game's one source of chance. A test seeds it, and its story then repeats exactly.</summary>
    public Random Random { get; init; } = new();

    public ResourceLibrary Resources { get; }

    public Platform Platform { get; }

    public SceneDirector Scenes { get; }

    public PointerInput Pointer { get; }

    public KeyboardInput Keyboard { get; }

    public PhysicsWorld Physics { get; } = new();

    public bool IsQuitRequested { get; private set; }

    internal ComponentLoop Components { get; } = new();

    internal CallScheduler Calls { get; } = new();

    internal TaskRunner Tasks { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    public void Frame()
    {
        int ticks = Clock.Advance();

        // Typing goes in among presses and releases in the order in which it was reported, as a press moves the caret and the
        // focus: what came before the next press or release goes in ahead of it, and the rest waits for a later frame.
        Keyboard.Deliver(before: Pointer.NextChange);
        Pointer.Deliver();

        for (int i = 0; i < ticks; i++)
        {
            Components.Tick();
            Tweens.Tick();
        }

        Components.Frame();
        Calls.Run(Clock);
        Tasks.Run(Clock);
        Tweens.Frame(Clock.FrameTime);

        Scenes.ApplyChanges();
        Components.StartNewcomers();
        composition.Invalidate();
    }

    /// <summary>Replaces the list's quads with the picture as it stands.</summary>
    public void Draw(DrawList list) => composition.Draw(list);

    /// <summary>Where every active node shows, from the back to the front.</summary>
    public ReadOnlySpan<Placement> Compose() => composition.Placements;

    /// <summary>Has the nodes laid out again before the next frame, for one who has changed them since this one.</summary>
    public void Recompose() => composition.Invalidate();

    public void SetPaused(bool isPaused) => Paused?.Invoke(isPaused);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void Dispose()
    {
        Guard.Run(Quitting);
        Quitting = null;
        Scenes.UnloadEverything();
    }

    /// <summary>Lets go of what was scheduled on nodes that a scene took with it, those outside its tree included.</summary>
    internal void ForgetWorkOfEndedScenes()
    {
        Calls.CancelWhere(owner => !owner.Node.SurvivesSceneLoads);
        Tweens.StopWhere(node => !node.SurvivesSceneLoads);
    }
}
