/*
 * Handles paging between the home pages and the steps shared by the screens that open over them.
 * SetUpPages registers setHomeMenuFloatChange as the listener for page changes and binds the
 * buttons that lie over the pages. A screen enters the canvas through Add, and AddClosedByReset
 * also records it in closedByReset, the list that resetHome walks. CloseScreen hides one screen,
 * then brings back the bars and refreshes the badges through BackToMenu.
 */
namespace Morvatch.Client.Home;

// The pages, and what opening and closing any screen has in common.
public sealed partial class HomeSceneScript
{
    public const int BattlePage = 0, MissionPage = 1, DeckPage = 2, SocialPage = 3;

    private const float PassiveScale = 0.75f;
    private const float ButtonScaleTime = 0.15f;

    private readonly List<Node> closedByReset = [];
    /// <summary>
    /// The page reported last, starting at 0, which is BattlePage. It tells from which side a page
    /// is entered, so it is overwritten only after the comparisons.
    /// </summary>
    private int lastmenucount;

    public void setHomeMenuFloatChange(int count)
    {
        // Entering the deck from a lower page, such as 1 to 2, plays the animation and asks for
        // the goals; coming back from 3 to 2 does neither. The mission page likewise plays its
        // animation from 0 but not from 2.
        if (count == DeckPage && lastmenucount < DeckPage)
        {
            homeCenterScript.MenuExtAnimator.Play();
            sendGetAchiQuestList();
        }
        else if (count == MissionPage && lastmenucount <= BattlePage)
        {
            homeCenterScript.HomeMenuAnimator.Play();
        }

        homeCenterScript.ShowHeader(count);
        lastmenucount = count;
        allSound.playSoundEffect("Pageflip");
    }

    public void resetHome()
    {
        BackToMenu();
        // Hides the registered screens whether or not they are open. Those added with plain Add
        // stay as they are.
        closedByReset.ForEach(screen => screen.SetActive(false));
    }

    public void BackToMenu()
    {
        ShowBars();
        refreshHomeCounts();
    }

    public void setPassiveBtn(Image button) => button.Node.ScaleTo(PassiveScale, ButtonScaleTime).Eased(Ease.Linear);

    public void setActiveBtn(Image button) => button.Node.ScaleTo(1, ButtonScaleTime).Eased(Ease.Linear);

    private void HideBars() => SetBars(false);

    /// <summary>Also brings back the pages, which some teasers hide on their own.</summary>
    private void ShowBars()
    {
        SetBars(true);
        homeMenuScreen.CloseMenuBox();
    }

    /// <summary>
    /// The three bars switch together. OnBackWithNothingToClose reads TopCenterObject, so leaving
    /// it out here would change when the exit offer appears.
    /// </summary>
    private void SetBars(bool areShown)
    {
        HomeCenterObject.SetActive(areShown);
        TopCenterObject.SetActive(areShown);
        BottomCenterObject.SetActive(areShown);
    }

    private void CloseScreen(Node screen)
    {
        screen.SetActive(false);
        BackToMenu();
    }

    /// <summary>Puts a screen or pop-up into the scene, over those added before it.</summary>
    private T Add<T>()
        where T : Component, new() => Add(Node.With<T>());

    /// <inheritdoc cref="Add{T}()"/>
    private T Add<T>(T screen)
        where T : Component
    {
        canvas.Append(screen);
        return screen;
    }

    /// <summary>Adds a screen that <see cref="resetHome"/> hides.</summary>
    private T AddClosedByReset<T>()
        where T : Component, new()
    {
        T screen = Add<T>();
        closedByReset.Add(screen);
        return screen;
    }

    private void SetUpPages()
    {
        HomeMenuFloat.init();
        HomeMenuFloat.isonetoone = true;
        HomeMenuFloat.setCenterListener(setHomeMenuFloatChange);

        // Handlers are bound by name: nameof follows a rename, but the compiler does not check
        // that a handler's parameters suit the button.
        BindOverPages(BtnPlay, nameof(pressPlay), Node);
        BindOverPages(BtnSettings, nameof(showSettingScreen), Node);
        BindOverPages(BtnDailyReward, nameof(pressBtnDailyReward), Node);
        BindOverPages(BtnMenuLeaderBoard, nameof(pressLeaderBoard), Node);
        BindOverPages(BtnHomeStars, nameof(pressBtnHomeStars), Node);
        BindOverPages(BtnHomeKillCount, nameof(pressBtnHomeKillCount), Node);
        BindOverPages(BtnHomeGold, nameof(pressBtnHomeGold), Node);
        BindOverPages(BtnHomeGem, nameof(pressBtnHomeGem), Node);
        BtnPlay.isPlaySoundClick = false;

        homeMenuScreen.init(this);
        homeCenterScript.init(this);
        HomeBottomScript.init(this);
    }

    /// <summary>Binds a button so that a swipe across it pages instead of pressing it.</summary>
    internal void BindOverPages(ButtonController button, string handler, Node target)
    {
        button.AddListener(handler, target);
        button.funFloat = HomeMenuFloat;
        button.isDragRollBack = true;
    }
}
