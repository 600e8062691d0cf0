namespace Morvatch.Client.Ui;

/// <summary>Shows the text of a key in the label on its node.</summary>
public sealed class TextController : Component
{
    public string LANG_KEY = "";

    private string? _defaultLangKey;

    public void SetText(string key)
    {
        LANG_KEY = key;
        _defaultLangKey ??= key;
        Node.Get<Label>()?.Text = CLanguage.gLT(key);
    }

    /// <summary>Returns to the first key that the label had.</summary>
    public void SetDefaultText() => SetText(_defaultLangKey ?? LANG_KEY);

    protected override void OnCreate() => _defaultLangKey ??= LANG_KEY;

    /// <summary>A text that the code has put into the label meanwhile stays.</summary>
    protected override void OnStart()
    {
        if (Node.Get<Label>() is { Text: "" })
            SetText(LANG_KEY);
    }
}
