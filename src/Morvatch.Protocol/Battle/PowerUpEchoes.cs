namespace Morvatch.Protocol;

/// <summary>The echo of <see cref="SendPowerUpActiveDM"/>.</summary>
public sealed class ReceivePowerUpActiveDM : ReceiveBaseDM
{
    public int ap, dmg;
}

/// <summary>The echo of <see cref="SendPowerUpPassiveDM"/>.</summary>
public sealed class ReceivePowerUpPassiveDM : ReceiveBaseDM;

/// <summary>The echo of <see cref="SendPowerUpSelectMoveCharDM"/>.</summary>
public sealed class ReceivePowerUpSelectMoveCharDM : ReceiveBaseDM
{
    public int lc, rt;
}

/// <summary>The echo of <see cref="SendStrikePowerUpMeteorDM"/>.</summary>
public sealed class ReceiveStrikePowerUpMeteorDM : ReceiveBaseDM
{
    public ForcePositionXY[] mp = [];
    public string px = "", py = "";
    public int dmg;
}

/// <summary>The echo of <see cref="SendStrikePowerUpWindDM"/>.</summary>
public sealed class ReceiveStrikePowerUpWindDM : ReceiveBaseDM
{
    public string fx = "", fy = "", dx = "", dy = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikePowerUpMoveCharDM"/>.</summary>
public sealed class ReceiveStrikePowerUpMoveCharDM : ReceiveBaseDM
{
    public int lc, rt;
    public string px = "", py = "";
}

/// <summary>The echo of <see cref="SendStrikePowerUpStealDM"/>.</summary>
public sealed class ReceiveStrikePowerUpStealDM : ReceiveBaseDM
{
    public int sc;
}

/// <summary>The echo of <see cref="SendStrikePowerUpHpCharDM"/>.</summary>
public sealed class ReceivePowerUpHpCharDM : ReceiveBaseDM
{
    public int hp, tc;
}

/// <summary>The echo of <see cref="SendStrikePowerUpAttackCharDM"/>.</summary>
public sealed class ReceivePowerUpAttackCharDM : ReceiveBaseDM
{
    public int atk, tc;
}

/// <summary>The echo of <see cref="SendStrikePowerUpChooseCharDM"/>.</summary>
public sealed class ReceiveStrikePowerUpChooseDM : ReceiveBaseDM;

/// <summary>Both glass walls after one was raised.</summary>
public sealed class ReceiveStrikePowerUpGlassDM : ReceiveBaseDM
{
    public PoweUpGlassObject pow = new();
}

/// <summary>The echo of <see cref="SendHealDM"/>.</summary>
public sealed class ReceiveHealDM : ReceiveBaseDM
{
    public string posX = "", posY = "";
}

/// <summary>The echo of <see cref="SendX2DamageDM"/>.</summary>
public sealed class ReceiveX2DamageDM : ReceiveBaseDM
{
    public string posX = "", posY = "";
}
