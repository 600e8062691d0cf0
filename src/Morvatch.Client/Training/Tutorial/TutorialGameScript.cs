using Morvatch.Client.Training.Trial;

namespace Morvatch.Client.Training.Tutorial;

/// <summary>A hero trial with a wounded ally and a wider throw of stars, in a scene that has replaced the home scene.</summary>
public sealed class TutorialGameScript : TryCharGameScript
{
    /// <summary>A skill code.</summary>
    private const int ThreeStars = 32;

    protected override int AllyHitPoints => HitPoints / 2;

    protected override Volleys Stars => Volleys.Of(ThreeStars);

    protected override void GoHome() => baseMonoScript.SceneLoad(SceneNames.Home);

    protected override void ReportStart()
    {
        Stage.Platform.Analytics.Event("Tutorial_Game");
        Globals.logAttributionEvent(StartEvent);
        Stage.Platform.Analytics.Progression(Milestone.Start, "tutorial_game");
    }
}
