namespace Morvatch.Client.Aim;

/// <summary>What a cast has met, in the board's terms.</summary>
internal static class CastHits
{
    extension(CastHit hit)
    {
        public CharScript? Hero => hit.Body.Node.Get<CharScript>();

        public bool IsTower => hit.Body.Layer == Layers.CharCol3;
    }
}
