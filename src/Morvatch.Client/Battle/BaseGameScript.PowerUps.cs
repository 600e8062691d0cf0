namespace Morvatch.Client.Battle;

// Power-ups are sent and performed like strikes. `mana` is the card's cost and `slot` its place, 1 or 2.
public abstract partial class BaseGameScript
{
    public virtual void startPowerUpActive(int powerUpType, int damage, bool isSendData) { }

    public virtual void startPowerUpPassive(bool isSendData) { }

    public virtual void startAttackPowerUpMeteor(string s_posx, string s_posy, bool isSendData, int mana, int mdamage, int slot)
    { }

    public virtual void startAttackPowerUpWind(string fx, string fy, string dx, string dy, bool isSendData, int mana, int slot)
    { }

    public virtual void sendSelectMoveChar(CharScript cs) { }

    public virtual void startAttackPowerUpMoveChar(
        int charID, int charType, CharScript cs, string px, string py, bool isSendData, int mana, int slot)
    { }

    public virtual void showAllStealChar() { }

    public virtual void closeAllStealChar() { }

    public virtual void pressCharStealButton(CharScript charScript) { }

    public virtual void startAttackPowerUpSteal(bool isSendData, bool setRefreshType, CharScript? sChar, int mana, int slot) { }

    /// <summary>Moves a stolen hero that is still waiting for it to the thief's side.</summary>
    public virtual void stealCharControl() { }

    public virtual void startAttackPowerUpHpChar(int hp, bool isSendData, int mana, int slot) { }

    public virtual void startAttackPowerUpAttackChar(int atk, bool isSendData, int mana, int slot) { }

    public virtual void startAttackPowerUpChooseChar(bool isSendData, int mana, int slot) { }

    public virtual void startAttackPowerUpGlass(string s_posx, string s_posy, bool isSendData, int mana, int slot) { }

    /// <summary>How many bodies lie where the glass block is aimed.</summary>
    public virtual int getGlassCollisionCount() => 0;

    public virtual void SendHeal() { }

    public virtual void SendDamage() { }

    public virtual void CreateHeal(float posX, float posY) { }

    public virtual void CreateDamage(float posX, float posY) { }
}
