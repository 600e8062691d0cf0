namespace Morvatch.Client.Economy.Rewards.PlayTime;

/// <summary>The badge that counts the play-time rewards that can be claimed.</summary>
public sealed class Budget : View
{
    private Badge _txtCount = null!;

    /// <summary>None outside the home scene.</summary>
    public static Budget? Instance { get; private set; }

    /// <summary>Written in every frame, so only a change is drawn.</summary>
    public int Count
    {
        get;
        set
        {
            if (field != value)
                _txtCount.Show(field = value);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override Node Build() => _txtCount = Theme.Badge();
}
