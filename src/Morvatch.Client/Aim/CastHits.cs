namespace Morvatch.Client.Aim;

/// <summary>What a cast has met, in the board's terms.</summary>
internal static class CastHits
{
    extension(CastHit hit)
    {
        public CharScript? Hero => hit.Body.Node.Get<CharScript>();

        public bool IsTower => hit.Body.Layer == Layers.CharCol3;

        /// <summary>A piece of the fence or a crystal base, off which a disk rebounds.</summary>
        public bool IsRebound => hit.Body.Node.Get<WallScript>() is not null || hit.Body.Node.Get<CryScript>() is not null;
    }
}
