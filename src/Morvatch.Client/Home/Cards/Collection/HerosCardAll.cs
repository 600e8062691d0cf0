/*
 * Builds a card face with an arena label and reports its press and drags to the host, after the
 * base button has handled each drag event. Ownership and arena are read once in OnAttach, so a
 * change shows only when the card is built anew, as HeroesScreenScript does through ShowTab.
 */
namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>A card that tells its host of presses and drags, with the arena that brings it named underneath.</summary>
public sealed class HerosCardAll(CardInteface host, CardAll card) : ButtonController
{
    public CardAll cardAll => card;

    public Label TxtLevel { get; private set; } = null!;

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        host.OnBeginDragCard(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        host.OnDragCard(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        host.OnEndDragCard(e);
    }

    protected override void OnAttach()
    {
        BottomCard face = Node.With<BottomCard>().Scaled(0.75f).At(0, 16);
        face.setCard(card.ci, isHover: !card.IsOwned);
        ArenaListDM? arena = CurrentUser.arenaLists.Find(arena => arena.isAvaibleCard(card.ci));
        TxtLevel = Theme.Note(20, arena is null ? "" : Globals.getArenaName(arena.a)).Sized(156, 52).At(0, -106);
        Node.Sized(170, 240).Append(effectObject = new Node("Look", face, TxtLevel));
        (isDragRollBack, isPlaySoundClick) = (true, false);
        // The button's own click sound is off, as HeroesScreenScript.pressCard plays one.
        AddListener(nameof(pressCard), Node);
    }

    private void pressCard() => host.pressCard(card);
}
