using Morvatch.Engine.Numbers;

namespace Morvatch.Engine.Tweens;

public enum Ease
{
    OutExpo,
    InExpo,
    Linear,

    /// <summary>Swings about the target a few times.</summary>
    Spring,
    InQuad,
    OutQuad,
    InOutSine,

    /// <summary>Overshoots the target once.</summary>
    OutBack,
}

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    private const float ExpoSteepness = 10;
    private const float BackOvershoot = 1.70158f;
    private const float SpringSwings = 2.25f;
    private const float SpringDamping = 6;

    /// <summary>The share of the way covered at a share of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - PortableMath.Exp2(-ExpoSteepness * t),
        Ease.InExpo => PortableMath.Exp2(ExpoSteepness * (t - 1)),
        Ease.Spring => 1 - PortableMath.Exp2(-SpringDamping * t) * PortableMath.Cos(MathF.Tau * SpringSwings * t),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - PortableMath.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
        _ => t,
    };
}
