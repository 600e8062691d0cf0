namespace Morvatch.Harness;

/// <summary>Plays an online battle by always aiming at the nearest rival, the boss or the ball.</summary>
public sealed class SimplePlayer(Game game)
{
    private const float LongestWait = 60, AimTime = 0.4f;
    private const string StrikeKey = "TXT_BATTLE_STRIKE";
    private const int FramesToALook = 10;

    private BattleGameScript Battle => game.Find<BattleGameScript>();

    /// <summary>Moves the aim off its target, given the way to it.</summary>
    public Func<Vector2, Vector2> Slip { get; init; } = _ => Vector2.Zero;

    public bool IsOver => Battle.popupBattleEnd.Node.IsActive;

    public bool IsOnTurn => Battle is { CurrentChar: not null, isMoveableChars: false } battle
        && battle.getCurrentTurn() == Side.Local
        && game.Shows(StrikeKey);

    /// <summary>Searches for whatever the match-entry fields name, and waits for the battle scene.</summary>
    public void Enter()
    {
        game.Stage.Scenes.Load(SceneNames.Match);
        game.UntilScene(SceneNames.Match);
        game.UntilScene(SceneNames.Battle, LongestWait);
        game.Wait(AimTime);
    }

    /// <summary>Plays until the result shows.</summary>
    public void PlayOut()
    {
        while (UntilTurn())
            Strike();
    }

    /// <summary>False if the match ends first.</summary>
    public bool UntilTurn()
    {
        int frame = 0;
        game.Until(() => frame++ % FramesToALook == 0 && (IsOnTurn || IsOver), LongestWait, "the turn comes or the match ends");
        return !IsOver;
    }

    public void Strike()
    {
        if (game.Shown<PlasmaCardSelectObject>() is [var choice, ..])
            game.Press(choice.Node);
        game.Wait(AimTime);

        CharScript striker = Battle.CurrentChar!;
        CharScript? rival = Battle.CharRival.Where(hero => hero is { isInit: true, IsDeath: false })
            .MinBy(hero => Vector2.Distance(hero.Node.Position, striker.Node.Position));
        if (striker.Kind is HeroKind.Jump or HeroKind.Arnold)
            game.Press(rival!.charJumpButton);

        Vector2 target = (game.Shown<FootballScript>().FirstOrDefault()?.Node ?? rival?.Node)?.Position ?? BossScript.Lair;
        target += Slip(target - striker.Node.Position);
        if (striker.Kind is HeroKind.Magic or HeroKind.Fallen or HeroKind.Arnold)
            game.PressAt(Battle.Node.LocalToScreen(target));
        else
            Battle.battleAimScript.setAutoAimOrLocation(target);
        game.Wait(AimTime);
        game.Press(StrikeKey);
        game.Until(() => !game.Shows(StrikeKey));
    }
}
