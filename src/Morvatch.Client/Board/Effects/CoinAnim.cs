/*
 * Steps the label through at most 25 sums while the node swings between its starting scale and 1.2
 * times that, then writes the exact end and restores the scale. A new call replaces a count still
 * running.
 */
namespace Morvatch.Client.Board.Effects;

/// <summary>Counts its node's label from one sum of coins to another, pulsing as it goes.</summary>
public sealed class CoinAnim : Component
{
    private const int StepCount = 25;
    private const float StepTime = 0.05f;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.2f;

    private Vector2 startScale = Vector2.One;

    private Vector2 endScale => startScale * PulseScale;

    /// <param name="signstate">1 writes a plus before the sum and 2 a minus.</param>
    public void startCoinAnim(long start, long end, int signstate)
    {
        StopTasks();
        StopPulse();
        StartTask(Count(start, end, signstate switch { 1 => "+", 2 => "-", _ => "" }));
    }

    protected override void OnCreate() => startScale = Node.Scale;

    private IEnumerable<Wait> Count(long start, long end, string sign)
    {
        Label label = Node.Require<Label>();
        // From 100 to 110 this gives ten steps of 1; equal sums give none, so the loop and its
        // division are skipped.
        long steps = Math.Min(Math.Abs(end - start), StepCount);
        Node.ScaleTo(endScale, PulseTime).Eased(Ease.Linear).PingPong();
        for (int step = 0; step < steps; step++)
        {
            label.Text = sign + Globals.FormatCoins(start + (end - start) / steps * step);
            yield return Wait.Seconds(StepTime);
        }

        // Whole-number division drops the remainder: from 0 to 60 the loop's last sum is 48, so
        // the end is written here.
        label.Text = sign + Globals.FormatCoins(end);
        StopPulse();
    }

    private void StopPulse()
    {
        Node.StopTweens();
        Node.Scale = startScale;
    }
}
