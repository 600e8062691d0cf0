namespace Morvatch.Client.Board.Heroes;

// What happens when a hero touches something. Two heroes that meet both run these rules; the second run changes no hit points,
// as a hero takes nothing twice in a row from one dealer.
public sealed partial class CharScript : IContactHandler
{
    /// <summary>How much nearer the middle a waller comes out of the opposite fence.</summary>
    private const float WrapInset = 0.3f;

    private CharScript? Striker => isInit && baseGameScript.charDamageActive ? baseGameScript.getCurrentChar() : null;

    void IContactHandler.OnContact(Body other, Vector2 point)
    {
        if (Striker is not { } striker)
            return;

        switch (other.Node.Tag)
        {
            case Tags.Char:
                Collide(other.Node.Require<CharScript>(), striker, point);
                break;
            case Tags.Ball:
                setCharStrikeNormalCollision();
                break;
            case Tags.Cry or Tags.Fence:
                Rebound();
                baseGameScript.startEffect_Hit_Wall(point, isArrow: false);
                break;
            case Tags.Glass:
                Rebound();
                other.Node.Get<GlassBlockScript>()?.Break();
                break;
            default:
                if (other.Node.Get<Projectile>() is { } projectile)
                    StopProjectile(projectile, striker, point);
                break;
        }
    }

    /// <summary>A waller is a trigger, so everything that it touches, and that touches it, arrives here.</summary>
    void IContactHandler.OnOverlapStarted(Body other)
    {
        if (Striker is not { } striker)
            return;

        switch (other.Node.Tag)
        {
            case Tags.Char:
                PassThrough(other.Node.Require<CharScript>(), striker);
                break;
            case Tags.Fence:
                Rebound();
                if (Kind == HeroKind.Waller && other.Node.Get<WallScript>() is { wallID: not WallScript.NoWrap } wall)
                    WrapAround(wall);
                break;
            case Tags.Glass:
                Rebound();
                other.Node.Get<GlassBlockScript>()?.Break();
                break;
            default:
                if (other.Node.Get<Projectile>() is { } projectile)
                    LetProjectilePass(projectile, striker);
                break;
        }
    }

    void IContactHandler.WhileOverlapping(Body other)
    {
        if (isInit && other.Node.Tag == Tags.Poison)
            TakePoison();
    }

    /// <summary>After a bounce the same dealer can hurt the hero again.</summary>
    private void Rebound()
    {
        setCharStrikeNormalCollision();
        baseGameScript.charResetDamage(CharID);
        clearLastDamage();
    }

    private void Touch(CharScript other)
    {
        foreach (CharScript hero in (ReadOnlySpan<CharScript>)[this, other])
        {
            hero.setCharStrikeNormalCollision();
            hero.setIceBreaks();
        }
    }

    /// <summary>Of two rivals that meet, the one whose side is not on turn is hurt, whoever ran into whom.</summary>
    private (CharScript Dealer, CharScript Victim) RolesWith(CharScript rival) =>
        CharType == baseGameScript.getCurrentTurn() ? (this, rival) : (rival, this);

    private void Collide(CharScript other, CharScript striker, Vector2 point)
    {
        Touch(other);
        if (other.CharType == CharType)
        {
            CollideWithAlly(other, striker, point);
            return;
        }

        (CharScript dealer, CharScript victim) = RolesWith(other);
        bool isDivision = striker.Kind == HeroKind.Divide;
        dealer.Affect(victim, (isDivision ? striker : dealer).getCharDamage(), isLoss: true, point, cutscale: 1);
        if (isDivision && striker.isDividefirstContact)
        {
            striker.isDividefirstContact = false;
            if (dealer == striker)
                striker.Split(victim, point);
            return;
        }

        dealer.ShowBlow(isOwnKind: !isDivision || dealer.Kind == HeroKind.Divide);
        if (dealer == striker)
        {
            if (dealer.Kind == HeroKind.Hook)
                baseGameScript.startEffect_Tedar(dealer.Node.Position);
            victim.stopJointHook();
        }
    }

    private void CollideWithAlly(CharScript ally, CharScript striker, Vector2 point)
    {
        if (striker.Kind == HeroKind.Heal)
        {
            if (HealBetween(ally, striker, point))
            {
                striker.setHitAnim();
                allSound.playSoundEffect(striker.Manner.HitSound);
            }
        }
        else if (Kind != HeroKind.Divide || ally.Kind != HeroKind.Divide)
        {
            Rebound();
            ally.Rebound();
        }
        else if (isDivideJoint && ally.isDivideJoint)
        {
            Merge(ally, point);
        }
    }

    private void PassThrough(CharScript other, CharScript striker)
    {
        Touch(other);
        if (other.CharType != CharType)
        {
            (CharScript dealer, CharScript victim) = RolesWith(other);
            dealer.Affect(victim, striker.getCharDamage(), isLoss: true, victim.Node.Position, cutscale: 0);
            dealer.ShowBlow(isOwnKind: dealer.Kind == HeroKind.Waller);
        }
        else if (striker.Kind == HeroKind.Heal && HealBetween(other, striker, point: null))
        {
            // Passing through a waller, or passed through by one, the healer sounds as a plain blow does.
            allSound.playSoundEffect(HeroManner.Plain.HitSound);
        }
    }

    /// <summary>If one of the two allies is the healer, it heals the other.</summary>
    /// <param name="point">Where they collided; none if one passed through the other.</param>
    private bool HealBetween(CharScript ally, CharScript healer, Vector2? point)
    {
        if (healer != this && healer != ally)
            return false;

        CharScript patient = healer == this ? ally : this;
        healer.Affect(patient, healer.getCharDamage(), isLoss: false, point ?? patient.Node.Position, point is null ? 0 : 1);
        return true;
    }

    private void Affect(CharScript other, float amount, bool isLoss, Vector2 point, float cutscale) =>
        other.setCharDamage(amount, SourceId, isLoss, point, isContactEffect: true, getCharAngle(), cutscale, this);

    /// <param name="isOwnKind">The hero strikes in the manner of its kind; otherwise it merely bumps into the other.</param>
    private void ShowBlow(bool isOwnKind)
    {
        HeroManner manner = isOwnKind ? Manner : HeroManner.Plain;
        if (manner.Swings && (IsStriker || CloneNumber is not null))
            setHitAnim();
        allSound.playSoundEffect(manner.HitSound);
    }

    private void WrapAround(WallScript wall)
    {
        // However deep it was in this fence, it must come out clear of the opposite one.
        var limit = new Vector2(baseGameScript.fenceFrontX2 - charRadius, baseGameScript.fenceFrontY2 - charRadius);
        Node.Position = Vector2.Clamp(new Vector2(Inset(Node.X), Inset(Node.Y)), -limit, limit) * wall.Mirror;
        allSound.playSoundEffect(Manner.HitSound);
        baseGameScript.charResetAllDamage();

        static float Inset(float value)
        {
            if (value < 0)
                value += WrapInset;
            return value > 0 ? value - WrapInset : value;
        }
    }

    private void StopProjectile(Projectile projectile, CharScript striker, Vector2 point)
    {
        float amount = TakeBlowOf(projectile, striker);
        CharScript? dealer = projectile.Kind.NamesDealer ? striker : null;
        if (amount > 0 || dealer is null)
            setCharDamage(amount, projectile.SourceId, true, point, isContactEffect: true, projectile.Angle, 0, dealer);
        allSound.playSoundEffect("ProjectileHit1");

        if (projectile is HookScript hook && CharType != striker.CharType && CurrentHookChain is null)
            GetHooked(hook, striker);
        projectile.Spend();
    }

    /// <summary>A waller stops nothing, but is hurt all the same.</summary>
    private void LetProjectilePass(Projectile projectile, CharScript striker)
    {
        if (TakeBlowOf(projectile, striker) is > 0 and var amount)
            Hurt(amount, projectile.SourceId);
    }

    /// <summary>Gives the damage due. The tower spares nobody; a hero's projectiles spare its own side.</summary>
    private float TakeBlowOf(Projectile projectile, CharScript striker)
    {
        if (projectile.Node.Tag == Tags.TowerBow)
            return ShareOfFullHealth(CurrentArena.towerDamage);

        setIceBreaks();
        projectile.Kind.ResetStrikeCollision(baseGameScript);
        return CharType == striker.CharType ? 0 : striker.getCharDamage();
    }
}
