/*
 * Lays out a teaser row once and then fills it with a goal's text, progress, rewards and medals.
 * The constructor shows the name and hint with the rest hidden; Show and ShowStage replace that
 * later and can be called repeatedly.
 */
namespace Morvatch.Client.Home.Pages;

/// <summary>The row that shows the featured quest or achievement. Until it has one it says what lies behind it.</summary>
public sealed class GoalTeaser
{
    public GoalTeaser(string icon, string nameKey, string hintKey)
    {
        // Made before the plate, which takes the medals in as children. The icon names count from
        // 1, while Marks is indexed from 0.
        Marks = [.. Enumerable.Range(1, Achievement.Stages).Select(stage => Theme.Icon($"medal_stage{stage}", 30).Hidden())];
        Plate = Tiles.Row(Theme.Icon(icon, 96), Tiles.RowHeight,
            TopGlow = Theme.Picture("ui_panel_lit").Sized(Theme.ContentWidth, Tiles.RowHeight).Hidden(),
            Name = Tiles.Title(nameKey).At(Tiles.TextX, 44),
            Desc = Tiles.Line(hintKey, height: 48).At(Tiles.TextX, 5),
            TopProgress = Theme.Bar(380, 34, Tone.Blue).At(Tiles.TextX + 190, -38).Hidden(),
            Theme.Row(-6, [.. Marks]).At(-266, -46),
            Theme.Column(6,
                Gold = Theme.Amount("icon_coin", 24).Hidden(),
                Gem = Theme.Amount("icon_gem", 24).Hidden()).At(254, 4));
        // Pushed behind its siblings so that it does not cover the text and bar.
        TopGlow.SendToBack();
    }

    public ButtonController Plate { get; }
    public Label Name { get; }
    public Label Desc { get; }
    public ProgressBar TopProgress { get; }
    public Node TopGlow { get; }
    public Amount Gold { get; }
    public Amount Gem { get; }
    public IReadOnlyList<Image> Marks { get; }

    public void Show(string name, string description, int progress, int target, int gold, int gems)
    {
        Name.Text = name;
        Desc.Text = description;
        TopProgress.Show(progress, target);
        // With a target of 5, the bar is blue at 4 and green at 5.
        TopProgress.Tone = progress >= target ? Tone.Green : Tone.Blue;
        TopProgress.SetActive(true);
        TopGlow.SetActive(progress == target);
        ShowReward(Gold, gold);
        ShowReward(Gem, gems);
    }

    public void ShowStage(int stage)
    {
        // Stage 2 lights the first two medals and stage 0 none. A stage above Achievement.Stages
        // also lights none, not all of them.
        for (int i = 0; i < Achievement.Stages; i++)
            Marks[i].SetActive(i < stage && stage <= Achievement.Stages);
    }

    private static void ShowReward(Amount reward, int amount)
    {
        // A reward of zero or less is hidden, so no "+0" appears.
        reward.SetActive(amount > 0);
        reward.Text = "+" + Globals.FormatCoins(amount);
    }
}
