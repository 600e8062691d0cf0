namespace Morvatch.Client.Home.Arenas;

/// <summary>One arena: its picture, the elo that opens it and the cards that it brings.</summary>
public sealed class ArenasListItem : ListRow<ArenaListDM, ArenasScript>
{
    public const float Height = 484;
    private const float CardWidth = 84;

    /// <summary>From arena 1 on.</summary>
    private static readonly string[] Art =
        ["arenas_training", "arenas_farm", "arenas_garden", "arenas_temple", "arenas_fire", "arenas_ice"];

    public int currentArenaID { get; private set; }

    public Image ImgArena { get; private set; } = null!;
    public Label TxtName { get; private set; } = null!;
    public Label TxtDesc { get; private set; } = null!;
    public Amount TxtElo { get; private set; } = null!;
    public Button BtnBattle { get; private set; } = null!;
    public Node LockObject { get; private set; } = null!;
    public LineLayout CardListTransform { get; private set; } = null!;

    /// <summary>The banner of arena 1 to 6; none for another number.</summary>
    public static string? ArtOf(int arena) => Art.ElementAtOrDefault(arena - 1);

    public void pressBattle() => Owner.homeSceneScript.StartArenaBattle(currentArenaID);

    protected override void ShowRecord()
    {
        currentArenaID = Record.Number;
        bool isLocked = CurrentUser.Elo < Record.el;
        string? art = ArtOf(currentArenaID);

        BtnBattle.AddListener(nameof(pressBattle), Node);
        BtnBattle.SetActive(!isLocked);
        LockObject.SetActive(isLocked);
        TxtName.Text = Globals.getArenaName(Record.a);
        TxtElo.Text = $"{Record.el}+";
        // Only arenas 2 to 6 have a description; another number would show its key.
        TxtDesc.Text = currentArenaID > 1 && art is not null ? CLanguage.gLT("TXT_ARENA_DESC" + Record.a) : "";
        TxtDesc.SetActive(TxtDesc.Text.Length > 0);
        ImgArena.Sprite = art is null ? null : ResourceUI.getResourceSprite(isLocked ? art + "_h" : art);
        foreach (string card in Record.c)
            CardListTransform.Node.Append(Theme.Picture("hh_card" + card).Sized(CardWidth, CardWidth * 1.25f));
    }

    protected override Node Build()
    {
        // The cards lie edge to edge, so that the strip is as wide as they are together.
        CardListTransform = Theme.Row(0);
        CardListTransform.MaxLength = Screen.Px(624);
        return Theme.Panel(Theme.ContentWidth, Height,
            ImgArena = Theme.Picture().Sized(640, 300).At(0, 78).Holding(
                TxtName = Theme.Value(38).Left().Within(420).At(-292, 108),
                Theme.Pill(156, 52, Palette.Ink.WithAlpha(0.75f), TxtElo = Theme.Amount("icon_trophy", 25)).At(222, 106),
                LockObject = Theme.Icon("icon_lock", 120).At(0, -20),
                BtnBattle = Theme.Button("TXT_HOME_PAGE_BATTLE", Tone.Yellow, 220, 88).At(190, -88)),
            Theme.Column(6, TxtDesc = Theme.Note(23).Within(624), CardListTransform).At(0, -150));
    }
}
