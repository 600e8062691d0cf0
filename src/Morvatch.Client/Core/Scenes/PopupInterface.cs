namespace Morvatch.Client.Core.Scenes;

/// <summary>The owner that a pop-up is given when it is shown.</summary>
public interface PopupInterface
{
    void popupOnShow(string popupname);

    void popupOnClose(string popupname);
}
