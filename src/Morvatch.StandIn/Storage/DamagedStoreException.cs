namespace Morvatch.StandIn.Storage;

/// <summary>The database, or one document in it, can't be read.</summary>
/// <param name="document">The document that its class could not read; null when SQLite itself could not read the file.</param>
internal sealed class DamagedStoreException((string Kind, string Key)? document, Exception inner)
    : Exception("The stand-in's database can't be read.", inner)
{
    public (string Kind, string Key)? Document => document;
}
