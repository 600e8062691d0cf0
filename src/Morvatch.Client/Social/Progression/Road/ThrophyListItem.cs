/*
 * Fills one row of the trophy road from its record: the claim state, the row's piece of the
 * progress track and the prizes. ShowRecord does all of this, reading the claimed ids, the last
 * active index and the share of the way onward from the owner's list. A press on the claim button
 * goes out through the home controller and changes nothing in the row itself.
 */
using Morvatch.Client.Economy.Chests;

namespace Morvatch.Client.Social.Progression.Road;

/// <summary>A step of the road: its prize, and the stretch of track from it up to the next step.</summary>
public sealed partial class ThrophyListItem : ListRow<Thropyh, ThrophyScreen>
{
    private const string Backgrounds = "NewSprites/NewTropphy/";

    public void pressbtn_claim()
    {
        // The collect calls follow at once, without waiting for an answer to the claim.
        Owner.homeSceneScript.sendThrophyClaim(Record.eid);
        if (Record.go > 0)
            Owner.homeSceneScript.AddGoldCollect(btn_claim.Node.WorldPosition);
        if (Record.ge > 0)
            Owner.homeSceneScript.AddGemCollect(btn_claim.Node.WorldPosition);
    }

    protected override void ShowRecord()
    {
        ThrophyListFloat road = Owner.throphyListFloat;
        bool isClaimed = road.giveIds.Contains(Record.eid), isReached = CurrentUser.Elo >= Record.el;

        btn_claim.AddListener(nameof(pressbtn_claim), Node);
        // Just one of button, lock and claimed note shows. A claimed step stays claimed even if
        // the elo has dropped below Record.el since.
        btn_claim.SetActive(!isClaimed && isReached);
        notClaimedButton.SetActive(!isClaimed && !isReached);
        txtClaimed.SetActive(isClaimed);
        bg_img.Color = isClaimed ? ClaimedTint : Color.White;
        milestone.Sprite = Theme.Skin("ui_button", isReached ? Tone.Yellow : Tone.Violet);
        txtElo.Text = $"{Record.el}";
        ShowTrack(road);
        ShowPrizes();
    }

    /// <summary>The pieces of all rows make one bar, filled up to the player's elo, where the marker stands.</summary>
    private void ShowTrack(ThrophyListFloat road)
    {
        // A road of a single step counts as first, not last, so it keeps its lower end and its
        // fill.
        bool isFirst = Index == 0, isLast = !isFirst && Index == road.Records.Count - 1;
        loading_bottom_null.SetActive(isFirst);
        loading_fill_bottom.SetActive(isFirst);
        loading_middle_null.SetActive(!isFirst && !isLast);
        loading_fill_null.SetActive(!isLast);
        loading_top_null.SetActive(isLast);

        // With lastActiveIndex 2 and a Share of 0.25, rows 0 and 1 are full, row 2 is a quarter
        // full and row 3 is empty. The marker then stands 0.25 * 208 = 52 above the milestone of
        // row 2.
        float fill = Index == road.lastActiveIndex ? road.Share : Index < road.lastActiveIndex ? 1 : 0;
        loading_fill_null.FillAmount = fill;
        throphyObject.SetActive(Index == road.lastActiveIndex);
        throphyObject.Y = Screen.Px(fill * TrackLength);
        throphyObjectValue.Text = $"{CurrentUser.Elo}";
    }

    /// <summary>Each prize shows its picture; the background and the amount are the last one's.</summary>
    private void ShowPrizes()
    {
        // The order of these checks ranks the prizes: gold with a chest shows both pictures, but
        // the chest's background and text.
        if (Record.go > 0)
            AddPrize("gold", Theme.Sprite("coins2"), Globals.FormatCoins(Record.go));
        if (Record.ge > 0)
            AddPrize("gem", Theme.Sprite("gems2"), Globals.FormatCoins(Record.ge));
        if (Record.ca > 0)
            AddPrize("card", CardPicture(), "x" + Globals.FormatCoins(Record.cc));
        if (Record.cht > 0)
            AddPrize("chest", ChestPicture(), Globals.getChestRare(Record.cht));
        if (Record.exp > 0)
            AddPrize("xp", Theme.Sprite("icon_xp"), $"{Record.exp}").Holding(Theme.Text("TXT_ROAD_XP", 32).Within(76));
    }

    /// <summary>
    /// A card that getCard does not find for the player gets the general card icon.
    /// </summary>
    private Sprite? CardPicture() =>
        Theme.Sprite(CurrentUser.getCard(Record.ca) is null ? "icon_cards" : CardArt.PictureOf(Record.ca));

    /// <summary>
    /// A type above Finest borrows the plainest chest's picture, while its text still comes from
    /// the type itself.
    /// </summary>
    private Sprite? ChestPicture() => ChestArt.PictureOf(Record.cht <= ChestTypes.Finest ? Record.cht : ChestTypes.Plainest);

    /// <summary>
    /// Returns the icon so that the caller can put something on it, as the xp prize does with its
    /// caption.
    /// </summary>
    private Image AddPrize(string kind, Sprite? picture, string amount)
    {
        bg_img.Sprite = Stage.Resources.Sprites.Find(Backgrounds + kind);
        txtRewardValue.Text = amount;
        Image icon = Node.With(new Image { Sprite = picture }).Sized(PrizeSide);
        prizes.Node.Append(icon);
        return icon;
    }
}
