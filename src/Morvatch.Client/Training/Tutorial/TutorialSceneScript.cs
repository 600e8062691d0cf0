using Morvatch.Client.Training.Trial;

namespace Morvatch.Client.Training.Tutorial;

/// <summary>The trial's scene on its own, with the tutorial's controller.</summary>
public sealed class TutorialSceneScript : TryCharSceneScript
{
    /// <summary>The punch hero plays unless another has been named.</summary>
    private const int DefaultCard = 1;

    protected override TryCharGameScript BuildController() => Node.With<TutorialGameScript>();

    protected override void OnStart()
    {
        if (CurrentArena.CurrentStrikeCard == 0)
            CurrentArena.CurrentStrikeCard = DefaultCard;
        base.OnStart();
    }
}
