namespace Morvatch.Client.Social.Settings.Languages;

/// <summary>One language of the picker, under its flag and its own name. The one in use looks like the others.</summary>
public sealed class LanguageListItem : ListRow<LangDataDm, LanguageListLayerScript>
{
    public Button BtnBg = null!;
    private Label txtCountry = null!;
    private Image flag = null!;

    public void pressClanItem() => Owner.pressLanguageItem(Record.langid);

    protected override void ShowRecord()
    {
        BtnBg.AddListener(nameof(pressClanItem), Node);
        txtCountry.Text = Record.langstr;
        flag.Sprite = Theme.Sprite($"language_flag{Record.langid}");
    }

    protected override Node Build() =>
        BtnBg = Theme.Button(Tone.Violet, 520, 90,
            flag = Theme.Picture().Sized(78, 56),
            txtCountry = Theme.Value(32).Sized(300, 50),
            Theme.Icon("glyph_next", 36));
}
