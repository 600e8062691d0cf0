/*
 * Holds what the clan pickers share: the controller that gets the choice, the close button, and a
 * Show that fills the list before the pop-up appears. A subclass builds its content through
 * Window, which sets and binds btnClose; initLayer must run before a choice is passed on.
 */
namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>A pop-up around a list to choose from. The choice goes to the scene's controller.</summary>
public abstract class ClanPicker : Popup
{
    protected const float ListWidth = Dialog.InnerWidth + 44;

    public Button btnClose { get; private set; } = null!;

    protected BaseMonoScript baseMonoScript { get; private set; } = null!;

    public void initLayer(BaseMonoScript owner) => baseMonoScript = owner;

    public virtual void Show()
    {
        reloadList(isFirst: true);
        Appear();
    }

    public abstract void reloadList(bool isFirst);

    protected Node Window(string titleKey, params ReadOnlySpan<Node> children)
    {
        Dialog dialog = Theme.Dialog(titleKey, children).Closable(out Button cross);
        btnClose = cross;
        btnClose.AddListener(nameof(close), Node);
        return dialog;
    }
}
