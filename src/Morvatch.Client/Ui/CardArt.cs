namespace Morvatch.Client.Ui;

/// <summary>The names under which the content has a card's picture and a hero's rig.</summary>
public static class CardArt
{
    public static string PictureOf(int cardId, bool isGreyed = false) => isGreyed ? $"hh_card{cardId}_h" : $"hh_card{cardId}";

    public static string RigOf(int cardId) => $"hero{cardId}";
}
