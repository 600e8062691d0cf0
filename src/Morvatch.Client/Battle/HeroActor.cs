namespace Morvatch.Client.Battle;

/// <summary>A hero off the board, on its shadow, who acts one mood out again and again with short rests between.</summary>
public sealed class HeroActor(int cardId, string mood) : View
{
    private const string Resting = "Idle";
    private const float LongestRest = 0.9f;

    private Animator figure = null!;

    protected override void OnEnable() => StartTask(Act());

    protected override Node Build() => new("Actor",
        Theme.Picture("match_shadow").At(0, -42),
        figure = Animator.Of(CardArt.RigOf(cardId)));

    /// <summary>Rests are drawn by lot, so that a team does not move in step.</summary>
    private IEnumerable<Wait> Act()
    {
        while (figure.Controller is not null)
        {
            yield return Wait.Seconds(Stage.Random.NextSingle() * LongestRest);
            figure.Play(mood);
            yield return Wait.Until(() => figure.State == Resting);
        }
    }
}
