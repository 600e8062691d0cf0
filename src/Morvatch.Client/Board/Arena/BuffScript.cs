namespace Morvatch.Client.Board.Arena;

public enum BuffType
{
    Heal,
    Damage,
}

/// <summary>A pick-up. It goes to the first hero that touches it, of either side.</summary>
public sealed class BuffScript(BuffType buffType) : View, IContactHandler
{
    /// <summary>What a heal gives, in percent of the hero's full hit points.</summary>
    private const float buffValue = 25;

    private const float Radius = 0.3f;
    private const float ArrivalDelay = 0.3f;
    private const float ArrivalTime = 0.4f;
    private const float PulseDepth = 0.85f;
    private const float HealSize = 0.9f, DamageSize = 0.7f;
    private const float PulseTime = 1;

    private Node picture = null!;
    private bool isHit;

    private string Tag => buffType == BuffType.Heal ? Tags.HealBonus : Tags.DamageBonus;

    public void BuffToChar(CharScript charScript)
    {
        if (isHit)
            return;

        isHit = true;
        CharScript taker = charScript.connectedChar ?? charScript;
        if (buffType == BuffType.Heal)
            taker.AddHealBuff(taker.ShareOfFullHealth(buffValue));
        else
            taker.AddDamageBuff();
        taker.allSound.playSoundEffect("pickup");
        Node.Destroy();
    }

    void IContactHandler.OnOverlapStarted(Body other)
    {
        if (other.Node.Get<CharScript>() is { } hero)
            BuffToChar(hero);
    }

    protected override Node Build()
    {
        int rank = Ranks.PickUps + (int)buffType;
        Node.Tagged(Tag).Add(new CircleBody(Radius) { IsStatic = true, IsTrigger = true, Layer = Layers.Floor, Rank = rank });
        return picture = new Node(Tag, ParticleEmitter.Of("pickup_idle"), Theme.Picture(Tag)).Scaled(0)
            .Carrying(new ObjectCameraSync());
    }

    /// <summary>
    /// A heal pops in and then throbs a little; a double damage pulses from nothing to its size and back for as long as it
    /// lies there.
    /// </summary>
    protected override void OnCreate()
    {
        if (buffType == BuffType.Damage)
        {
            picture.ScaleTo(DamageSize, PulseTime).After(ArrivalDelay).PingPong();
            return;
        }

        picture.ScaleTo(HealSize, ArrivalTime).After(ArrivalDelay).Eased(Ease.OutBack)
            .Then(() => picture.ScaleTo(HealSize * PulseDepth, PulseTime).Eased(Ease.InOutSine).PingPong());
    }
}
