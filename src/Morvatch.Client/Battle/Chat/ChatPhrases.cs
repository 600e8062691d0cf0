namespace Morvatch.Client.Battle.Chat;

/// <summary>The face that the mascot pulls for each phrase of the battle chat. Ids begin at 1.</summary>
internal static class ChatPhrases
{
    private static readonly string[] Faces =
        ["mascot_hello", "mascot_cheering", "mascot_sad", "mascot_thinking", "mascot_pointing", "mascot_happy"];

    public static int Count => Faces.Length;

    /// <summary>Empty for an id that is no phrase.</summary>
    public static string FaceOf(int id) => Faces.ElementAtOrDefault(id - 1) ?? "";
}
