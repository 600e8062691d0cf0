using System.Globalization;

namespace Morvatch.Client.Social.Settings.Rating;

/// <summary>Asks for stars and a comment. A player who gives many is also shown the game's page in the store.</summary>
public sealed class RateusScript : Popup
{
    private const string ServicePath = "/services_krenfold/rating.php";
    private const int MostStars = 5, StarsForTheStore = 4;
    private const float StarSide = 100;
    private const float PunchTime = 0.4f;

    private static readonly Color UnlitStar = Color.Hex(0x50469a);

    public PlainButton[] stars = [];
    public Button send_button = null!, no_thanks_button = null!;
    public TextField desc_inputfield = null!;

    private int star_value;

    public void ShowPop() => Appear();

    public void SetStar(int value)
    {
        star_value = value;
        for (int i = 0; i < stars.Length; i++)
            stars[i].Node.Children[0].SetActive(i < value);
    }

    public void SendButtonAction()
    {
        if (star_value == 0)
            return;

        StartTask(SendRating());
        if (star_value >= StarsForTheStore)
            Stage.Platform.OpenLink(Globals.getPlatformCode() == 0 ? CurrentUser.rateus_android_url : CurrentUser.rateus_ios_url);
    }

    public void NoThanksButtonActtion() => close();

    protected override void OnStart()
    {
        send_button.AddListener(nameof(SendButtonAction), Node);
        no_thanks_button.AddListener(nameof(NoThanksButtonActtion), Node);
        SetStar(star_value);
    }

    protected override Node Build()
    {
        stars = [.. Enumerable.Range(1, MostStars).Select(Star)];
        return Theme.Dialog("TXT_POPUP_RATE_HEADER",
            Theme.Row(Theme.Icon("mascot_happy", 190), Theme.Body("TXT_POPUP_RATE_ASK", 360).Left()),
            Theme.Well(Dialog.InnerWidth, 136, Theme.Row(8, [.. stars])),
            desc_inputfield = Theme.Field("TXT_POPUP_RATE_COMMENT", Dialog.InnerWidth, 180),
            Theme.Row(
                no_thanks_button = Theme.Button("TXT_POPUP_RATE_DECLINE", Tone.Blue, 280).Tagged(BackKey.Tag),
                send_button = Theme.Button("TXT_SEND", Tone.Yellow, 280)));
    }

    /// <summary>A dim star whose first child is the lit one.</summary>
    private PlainButton Star(int value)
    {
        PlainButton star = Theme.Box(StarSide, StarSide).Add<PlainButton>();
        star.Node.Add(new Image { Sprite = Theme.Sprite("icon_star"), Color = UnlitStar });
        star.Node.Append(Theme.Icon("icon_star", StarSide).Hidden());
        star.Clicked += () =>
        {
            SetStar(value);
            star.Node.PunchScale(new Vector2(0.3f), PunchTime);
            BaseMonoScript.Current?.allSound.playSoundEffect("pickup");
        };
        return star;
    }

    private IEnumerable<Wait> SendRating()
    {
        string query = WebAddress.Query(
            ("uid", CurrentUser.PlayerID),
            ("rating", star_value.ToString(CultureInfo.InvariantCulture)),
            ("description", desc_inputfield.Text));
        // However long the answer takes, the panel waits for it, and the player can decline it meanwhile.
        WebCall call = Stage.Platform.Http.Get(ClientSettings.Current.RatingHost + ServicePath + query, Http.NoTimeout);
        // A press while the rating is on its way would send it, and open the store, a second time.
        send_button.SetAvailable(false);
        yield return Wait.For(call);

        Log.Info(call.Error ?? call.Text + "Form upload complete!");
        close();
    }
}
