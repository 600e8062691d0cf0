using System.Runtime.CompilerServices;

namespace Morvatch.Client.Board.Heroes;

// What a hero shows around its figure: whose turn it is, what the aimed strike would do to it, its mood and its buttons.
public sealed partial class CharScript
{
    private const float CircleScale = 0.6666f;
    private const float CircleOvershoot = 0.72f;
    private const float CircleGrowTime = 0.2f;
    private const float CircleEaseTime = 0.1f;
    private const float SelectCircleFadeTime = 1.2f;
    private const float FlinchSquash = 0.22f;
    private const float FlinchTime = 0.45f;

    // In degrees a second, clockwise.
    private const float TurnCircleSpin = 36;
    private const float SelectCircleSpin = 144;
    private const float VanishingSpin = 1440;

    /// <summary>The aim's preview has marked the hero.</summary>
    public bool isSelectCircle;

    private int shownRage;

    /// <param name="animType">1 gets the hero ready to strike and 2 frightens it; any other leaves its pose alone.</param>
    public void startCharSelect(int animType)
    {
        startCharSelectTurnAnim();
        if (animType == 1)
            Act(Pose.Ready, Globals.getReadySound(CharID));
        else if (animType == 2)
            TakeFright();
    }

    public void stopCharSelect()
    {
        if (CharCircle.Node.IsSwitchedOn)
            stopCharSelectTurnAnim();
        Relax();
    }

    public void stopForceCharSelect()
    {
        charSpriteAnim.Play(Pose.Idle);
        stopCharSelectTurnAnim1();
    }

    public void stopCharSelectTurnAnim1() => CloseCircle(CharCircle);

    /// <summary>Marks the hero as one that the aimed strike reaches. A hero that is marked already keeps its number.</summary>
    /// <param name="flagMinus">The amount is a loss; otherwise a heal.</param>
    public void setActiveSelectCircle(int damage, bool flagMinus, bool isAfaid, [CallerMemberName] string caller = "")
    {
        baseGameScript.setActiveSelectCircleTick(damage > 0);
        if (isSelectCircle)
            return;

        isSelectCircle = true;
        Log.Info($"SELECT CHAR:{CharID} {caller}");
        if (isAfaid)
            TakeFright();
        startSelectCircleAnim();
        if (damage > 0 && !ArenaKind.IsFootball)
            Display.Preview(flagMinus ? -damage : damage, charEnergyValue);
    }

    public void setPassiveSelectCircle()
    {
        if (IsDeath || !isSelectCircle)
            return;

        isSelectCircle = false;
        Relax();
        stopSelectCircleAnim();
        Display.Show(charEnergyValue, charEnergyBase);
    }

    public bool getIsSelectCircle() => isSelectCircle;

    public void setAngryAnim() => Act(Pose.Angry, Globals.getAngrySound(CharID));

    public void setSadAnim() => Act(Pose.Sad);

    public void setCelebrateAnim() => Act(Pose.Celebrate, Globals.getCelebreSound(CharID));

    /// <summary>Acts out a blow that it deals.</summary>
    public void setHitAnim() => Act(Pose.Hit);

    /// <param name="rage">How many heroes its side has lost.</param>
    public void setRageAnim(int rage)
    {
        if (!isInit || rage == shownRage || rage < 0 || rage > baseGameScript.rageListAnims.Count)
            return;

        shownRage = rage;
        rageObject.DestroyChildren();
        if (rage > 0)
            rageObject.Append(ParticleEmitter.Of(baseGameScript.rageListAnims[rage - 1]));
    }

    /// <summary>Pops the hero into view.</summary>
    public void startAddCharAnim()
    {
        const float Overshoot = 1.2f;
        ScaleObject.Scale = Vector2.Zero;
        ScaleObject.ScaleTo(Overshoot, CircleGrowTime).Then(startAddCharAnim1);
    }

    public void resetScaleObject()
    {
        ScaleObject.StopTweens();
        (ScaleObject.Scale, ScaleObject.Position) = (Vector2.One, Vector2.Zero);
    }

    public void setRedMoveAreaObject() => MoveMarker.Show(isSelected: true);

    public void setGreenMoveAreaObject() => MoveMarker.Show(isSelected: false);

    public void startCharJumpSelection() => charJumpButton.SetActive(true);

    public void stopCharJumpSelection() => charJumpButton.SetActive(false);

    /// <summary>The player has chosen this hero as the target of the hero on turn.</summary>
    public void pressCharJumpButton()
    {
        HeroKind? striking = baseGameScript.getCurrentChar()?.Kind;
        if (striking == HeroKind.Arnold)
            baseGameScript.pressCharArnoldButton(CharID, 0, isPress: true);
        else if (striking == HeroKind.Jump)
            baseGameScript.pressCharJumpButton(CharID, 0, isPress: true);
    }

    public void pressCharStealButton() => baseGameScript.pressCharStealButton(this);

    private static void OpenCircle(Node circle, float spin)
    {
        circle.SetActive(true);
        circle.Scale = Vector2.Zero;
        Spin(circle, spin);
        circle.ScaleTo(CircleOvershoot, CircleGrowTime)
            .Eased(Ease.Linear)
            .Then(() => circle.ScaleTo(CircleScale, CircleEaseTime).Eased(Ease.Linear));
    }

    private static void Spin(Node circle, float degreesPerSecond)
    {
        circle.StopTweens();
        circle.RotateBy(-360, 360 / degreesPerSecond).Eased(Ease.Linear).Looping();
    }

    private static void CloseCircle(Node circle)
    {
        circle.StopTweens();
        circle.SetActive(false);
    }

    private void startCharSelectTurnAnim() => OpenCircle(CharCircle, TurnCircleSpin);

    private void stopCharSelectTurnAnim()
    {
        Spin(CharCircle, VanishingSpin);
        CharCircle.Node.ScaleTo(0, CircleGrowTime).Eased(Ease.InExpo).Then(stopCharSelectTurnAnim1);
    }

    private void startSelectCircleAnim() => OpenCircle(SelectCircle, SelectCircleSpin);

    private void stopSelectCircleAnim()
    {
        allSound.playSoundEffectDelayCancel();
        SelectCircle.StopTweens();
        SelectCircle.ScaleTo(0, SelectCircleFadeTime).Then(stopSelectCircleAnim1);
    }

    private void stopSelectCircleAnim1() => CloseCircle(SelectCircle);

    private void startAddCharAnim1() => ScaleObject.ScaleTo(1, CircleEaseTime);

    /// <summary>A hero with a plain picture has neither poses nor a voice for them.</summary>
    private void Act(string pose, string? voice = null)
    {
        if (!charSpriteAnim.Node.IsSwitchedOn)
            return;

        charSpriteAnim.Rebind();
        charSpriteAnim.Play(pose);
        if (voice is not null)
            allSound.playSoundEffect(voice);
    }

    /// <summary>It cries out only into silence, or a sweep of the aim would set off a chorus.</summary>
    private void TakeFright() =>
        Act(Pose.Afraid, allSound.Node.Get<AudioSource>() is null ? Globals.getAfraidSound(CharID) : null);

    private void Relax()
    {
        if (!IsDeath && !Pose.IsEmotion(charSpriteAnim.State))
            charSpriteAnim.Play(Pose.Idle);
    }

    /// <summary>A blow keeps the hero's colours as they are; only its figure gives a little, as the boss's and a crystal's do.</summary>
    private void Flinch() => charSpriteAnim.Node.PunchScale(new Vector2(FlinchSquash, -FlinchSquash), FlinchTime);

    /// <summary>Leaves an effect on the board where the hero stands now.</summary>
    private Node ShowEffect(string effect) => BoardEffect.Spawn(effect, Node.Parent ?? Node, Node.Position);

    private static class Pose
    {
        public const string Idle = nameof(Idle);
        public const string Ready = nameof(Ready);
        public const string Afraid = nameof(Afraid);
        public const string Hit = nameof(Hit);
        public const string Angry = nameof(Angry);
        public const string Sad = nameof(Sad);
        public const string Celebrate = nameof(Celebrate);
        public const string Death = nameof(Death);

        /// <summary>These play to their end whatever is selected meanwhile.</summary>
        public static bool IsEmotion(string state) => state is Angry or Sad or Celebrate or Death;
    }
}
