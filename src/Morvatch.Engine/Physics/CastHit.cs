namespace Morvatch.Engine.Physics;

/// <summary>Where a travelling circle first touches a body.</summary>
/// <param name="Centroid">The circle's centre at that moment.</param>
/// <param name="Normal">Points out of the body's surface.</param>
public readonly record struct CastHit(Body Body, float Distance, Vector2 Centroid, Vector2 Normal);
