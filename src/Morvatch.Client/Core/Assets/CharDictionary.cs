namespace Morvatch.Client.Core.Assets;

/// <summary>The animated bodies of the heroes, as a battle controller carries them.</summary>
public sealed class CharDictionary
{
    public readonly List<CharDictionaryData?> items = [];

    /// <summary>A table with the content's rig for every animated hero.</summary>
    public static CharDictionary OfAnimatedHeroes()
    {
        RigLibrary rigs = Stage.Current.Resources.Rigs;
        var table = new CharDictionary();
        foreach (int id in Enumerable.Range(1, Globals.LastCardId).Where(Globals.isAnimChar))
            table.items.Add(new CharDictionaryData { charID = id, animatorController = rigs.Find(CardArt.RigOf(id)) });
        return table;
    }

    public CharDictionaryData? getCharSkeleton(int cid) => items.Find(item => item?.charID == cid);
}

/// <summary>A hero's animated body and its place inside the hero.</summary>
public sealed class CharDictionaryData
{
    public int charID;
    public Vector2 pos;
    public Vector2 scale = Vector2.One;
    public Rig? animatorController;
}
