namespace Morvatch.Client.Board.Effects;

/// <summary>Puts a short effect on the board. It removes itself, so nobody has to keep it.</summary>
public static class BoardEffect
{
    /// <summary>The effect stands upright for the seat; the caller may turn and scale the node that it gets.</summary>
    /// <param name="lifetime">In seconds, for an effect that is to end at a set time and not with its particles.</param>
    public static Node Spawn(string name, Node parent, Vector2 position = default, float? lifetime = null)
    {
        Component keeper = name switch
        {
            "Effect_Death" => Node.With<EffectDeath>(),
            "Effect_Magic_Explode" => Node.With<EffectMagicExplode>(),
            "Effect_Magic_Star" => Node.With<EffectMagicStar>(),
            "Effect_Hit_Wall" or "Effect_Hit_Player" => ParticleEmitter.Of(name).Node.Add<EffectHitWall>(),
            _ when name == "Effect_Cut" || lifetime is not null => ParticleEmitter.Of(name).Node.Add(new CutEffect(lifetime)),
            _ => ParticleEmitter.Spawn(name, parent),
        };

        Node effect = keeper.Node.OnLayer(SortingLayers.Effects).InOrder(0);
        effect.Position = position;
        effect.SetParent(parent);
        effect.WorldRotation = Seat.Turn;
        (keeper as WatchedEffect)?.startParticle();
        return effect;
    }
}
