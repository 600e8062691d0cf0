/*
 * Lists the choices of CLanguage and passes the chosen id on to the scene. initLayer has to run
 * first, as it stores that scene. A row's press comes back through pressLanguageItem.
 */
namespace Morvatch.Client.Social.Settings.Languages;

/// <summary>The language picker. Any choice, even of the present language, starts the game over.</summary>
public sealed class LanguageListLayerScript : Popup
{
    private const float Pitch = 100;

    public Button btnClose = null!;

    private LanguageListFloat languageListFloat = null!;
    private BaseMonoScript baseMonoScript = null!;

    public void initLayer(BaseMonoScript scene)
    {
        baseMonoScript = scene;
        btnClose.AddListener(nameof(OnPressClose), Node);
    }

    public void Show()
    {
        // The rows are filled and scrolled to the start before the pop-up appears.
        reloadList(isFirst: true);
        Appear();
    }

    public void reloadList(bool isFirst)
    {
        languageListFloat.reloadList(CLanguage.Choices, this, isFirst);
        languageListFloat.focusLocationRatio(0);
    }

    public void pressLanguageItem(int id)
    {
        // The pop-up closes first, since the scene's reply to a choice is to start the game over.
        close();
        baseMonoScript.pressLanguageItem(id);
    }

    public void OnPressClose() => close();

    /// <summary>
    /// The list is as tall as its rows together, so five languages would take 5 * 100 = 500 and
    /// need no scrolling.
    /// </summary>
    protected override Node Build() =>
        Theme.Dialog("TXT_SETTING_LANGUAGE",
            languageListFloat = Theme.List<LanguageListFloat>(Dialog.InnerWidth, CLanguage.Choices.Count() * Pitch, Pitch),
            Theme.Body("TXT_SETTING_RESTART", size: 22).Tinted(Palette.Muted)).Closable(out btnClose);
}

/// <summary>The picker's list.</summary>
public sealed class LanguageListFloat : RecordList<LangDataDm, LanguageListLayerScript, LanguageListItem>;
