/*
 * Adds up the segment lengths once, at construction, so that PointAt can turn a share of the whole
 * length into a point inside the segment that holds it.
 */
namespace Morvatch.Engine.Numbers;

/// <summary>Straight lines through one or more points, measured along their length.</summary>
public sealed class Polyline
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + PortableMath.Length(points[i] - points[i - 1]);
    }

    public float Length => distances[^1];

    /// <summary>
    /// Shares below 0 give the first point, and those from 1 up the last. Through (0, 0), (3, 0)
    /// and (3, 4) the distances are 0, 3 and 7, so 0.5 means 3.5 and gives (3, 0.5).
    /// </summary>
    public Vector2 PointAt(float share)
    {
        float distance = Math.Max(0, share) * Length;
        for (int i = 1; i < points.Length; i++)
        {
            // Strictly below, so a segment of no length is passed over and the division never
            // meets a zero.
            if (distance < distances[i])
            {
                float along = (distance - distances[i - 1]) / (distances[i] - distances[i - 1]);
                return PortableMath.Lerp(points[i - 1], points[i], along);
            }
        }

        return points[^1];
    }
}
