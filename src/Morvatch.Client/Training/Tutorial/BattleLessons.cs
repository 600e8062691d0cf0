using Morvatch.Client.Training.Tutorial.Coaching;
using Morvatch.Client.Training.Tutorial.Panels;

namespace Morvatch.Client.Training.Tutorial;

/// <summary>The hints of the two tutorial battles. Those that the battle switches on are made hidden.</summary>
internal sealed class BattleLessons(BattleGameScript battle)
{
    /// <summary>In design pixels: over the action panel, and between it and the heroes.</summary>
    private const float OverPanel = -540, AbovePanel = -326;

    /// <summary>In units: how far from the hero the hand goes round.</summary>
    private const float SweepRadius = 1.6f;

    /// <summary>The part of the screen between the two bars. The aim's own area reaches under them.</summary>
    public Node Field { get; } = Theme.Box(630, 850).At(0, 5);

    private BattleAimScript Aim => battle.battleAimScript;

    private bool IsMeteorChosen => battle.battleActionScript.ChosenPowerUp == PowerUp.Meteor;

    public Node Aiming() =>
        Hint(new TutorialOverlay(new Cue("TXT_BATTLE_HINT_AIM", () => Field)
        {
            // The hand sweeps across the middle of the board, where the first turn says that its strike is weaker.
            Delay = BattleHud.FirstTurnNoticeTime,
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

    /// <summary>It stays on for the whole battle, as its cues apply only while the meteor is being aimed.</summary>
    public Node Meteor() =>
        Upright(new TutorialOverlay(
            new Cue("TXT_TUTORIAL_DROP_METEOR", () => IsMeteorOnTarget() ? battle.battleActionScript.BtnActionPStrike.Node : null)
            {
                Scenery = () => Field,
                SpeechY = AbovePanel,
                Mood = Speech.Cheering,
            },
            new Cue("TXT_TUTORIAL_AIM_METEOR", () => IsMeteorChosen ? Field : null)
            {
                Drag = RingToRival,
                SpeechY = OverPanel,
            }));

    private static Node Hint(View view) => Upright(view).Hidden();

    private static Node Upright(View view) => Node.With(view).Carrying(new BattleTutorial());

    private bool IsMeteorOnTarget() =>
        IsMeteorChosen && !Aim.isMove && Aim.lastPosCharMeteor.Exists(static hero => hero.CharType == Side.Rival);

    private Stroke RingToRival()
    {
        Vector2 ring = Aim.Node.LocalToWorld(Aim.getMeteorLocation());
        return new Stroke(ring, RivalNearest(ring));
    }

    /// <summary>The aim turns by as much as the pointer goes round the hero, so the hand leads it from where it stands.</summary>
    private Stroke SweepToRival()
    {
        Vector2 hero = battle.CurrentChar?.Node.WorldPosition ?? Vector2.Zero;
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(Aim.cAngle));
        return new Stroke(hero + new Vector2(cos, sin) * SweepRadius, RivalNearest(hero), Pivot: hero);
    }

    private Vector2 RivalNearest(Vector2 point)
    {
        (Vector2 nearest, float least) = (Vector2.Zero, float.MaxValue);
        foreach (CharScript rival in battle.CharRival)
        {
            float distance = Vector2.Distance(rival.Node.WorldPosition, point);
            if (rival is { isInit: true, IsDeath: false } && distance < least)
                (nearest, least) = (rival.Node.WorldPosition, distance);
        }

        return nearest;
    }
}
