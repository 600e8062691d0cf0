namespace Morvatch.Client.Ui;

/// <summary>What a list shows in place of rows: a spinner while it loads, the mascot and a word when it has none.</summary>
public sealed class ListStatus(string emptyKey, string mascot = "mascot_thinking") : View
{
    private Node loading = null!;
    private Node empty = null!;

    public void ShowLoading()
    {
        loading.SetActive(true);
        empty.SetActive(false);
    }

    public void ShowCount(int rows)
    {
        loading.SetActive(false);
        empty.SetActive(rows == 0);
    }

    protected override Node Build() => new("",
        loading = Theme.Spinner().Hidden(),
        empty = Theme.Column(8, Theme.Icon(mascot, 260), Theme.Body(emptyKey, 500)).Hidden());
}
