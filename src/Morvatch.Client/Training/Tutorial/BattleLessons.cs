using Morvatch.Client.Training.Tutorial.Coaching;
using Morvatch.Client.Training.Tutorial.Panels;

namespace Morvatch.Client.Training.Tutorial;

/// <summary>The hints of the two tutorial battles. Each is made hidden.</summary>
internal sealed class BattleLessons(BattleGameScript battle)
{
    /// <summary>In design pixels: over the action panel, and between it and the heroes.</summary>
    private const float OverPanel = -540, AbovePanel = -326;

    /// <summary>In units: how far from the hero the hand goes round.</summary>
    private const float SweepRadius = 1.6f;

    /// <summary>The part of the screen between the two bars. The aim's own area reaches under them.</summary>
    public Node Field { get; } = Theme.Box(630, 850).At(0, 5);

    public Node Aiming() =>
        Hint(new TutorialOverlay(new Cue("TXT_BATTLE_HINT_AIM", () => Field)
        {
            Drag = SweepToRival,
            SpeechY = OverPanel,
            Mood = Speech.Greeting,
        }));

    public Node Striking() =>
        Hint(new TutorialOverlay(new Cue("TXT_BATTLE_HINT_STRIKE", () => battle.battleActionScript.BtnAction)
        {
            Scenery = () => Field,
            SpeechY = AbovePanel,
            Mood = Speech.Cheering,
        }));

    /// <param name="onPageTurned">Hears that the player has begun to work through the pages.</param>
    public Node PowerUps(Action onPageTurned)
    {
        var pages = new ManaRageTutorialScrip(battle.battleActionScript);
        Node hint = Hint(pages);
        pages.on_click_step_button.Clicked += onPageTurned;
        return hint;
    }

    private static Node Hint(View view) => Node.With(view).Carrying(new BattleTutorial()).Hidden();

    /// <summary>The aim turns by as much as the pointer goes round the hero, so the hand leads it from where it stands.</summary>
    private Stroke SweepToRival()
    {
        Vector2 hero = battle.CurrentChar?.Node.WorldPosition ?? Vector2.Zero;
        (Vector2 target, float least) = (Vector2.Zero, float.MaxValue);
        foreach (CharScript rival in battle.CharRival)
        {
            float distance = Vector2.Distance(rival.Node.WorldPosition, hero);
            if (rival is { isInit: true, IsDeath: false } && distance < least)
                (target, least) = (rival.Node.WorldPosition, distance);
        }

        (float sin, float cos) = float.SinCos(float.DegreesToRadians(battle.battleAimScript.cAngle));
        return new Stroke(hero + new Vector2(cos, sin) * SweepRadius, target, Pivot: hero);
    }
}
