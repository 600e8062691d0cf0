namespace Morvatch.Client.Core.Links;

/// <summary>Hands links to the system's browser, and shows a <see cref="LinkSheet"/> for each that it does not take.</summary>
public sealed class LinkSheetBrowser(IBrowser system) : IBrowser
{
    private LinkSheet? shown;

    public Task<bool> Open(Uri address)
    {
        Task<bool> opening = system.Open(address);
        Stage.Current.Scenes.Persistent.StartTask(ShowIfUnopened(address, opening));
        return opening;
    }

    /// <summary>
    /// A browser that fails outright has not taken the page either. Of links pressed while the browser was still trying,
    /// the sheet offers the last that it refused.
    /// </summary>
    private IEnumerable<Wait> ShowIfUnopened(Uri address, Task<bool> opening)
    {
        yield return Wait.For(opening);
        if (opening is { IsCompletedSuccessfully: true, Result: true })
            yield break;
        if (shown is { IsDestroyed: false })
            shown.close();
        shown = Node.With(new LinkSheet(address));
        shown.Show();
    }
}
