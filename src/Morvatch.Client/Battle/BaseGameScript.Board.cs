namespace Morvatch.Client.Battle;

// What the things on the board ask for while a strike runs. An effect is given by its name.
public abstract partial class BaseGameScript
{
    /// <summary>Pushes the heroes that overlap one away from it, in steps of <paramref name="dDif"/>.</summary>
    public virtual void relocateCollsChars(CharScript cChar, float dDif, bool isdamage) { }

    /// <summary>Moves a hero inside the fence and out of the arena's obstacles.</summary>
    public virtual void relocateWallsChars(CharScript cChar, float dDif) { }

    public virtual void startAttackDamageWithRadius(
        float posx, float posy, float bigradius, float forcef, bool isCurrentCharVelIgnore, int damageID, float damage,
        string? effectObject, Node? effectObjectTransform, bool isMeteor)
    { }

    public virtual void startAttackDamageArrayWithRadius(
        IReadOnlyList<Vector2> poslist, Vector2 bossPos, float bigradius, float forcef, bool isCurrentCharVelIgnore,
        int damageID, float damage)
    { }

    /// <summary>Lets the source with this id hurt again those that it hurt last.</summary>
    public virtual void charResetDamage(int cid) { }

    public virtual void charResetAllDamage() { }

    public virtual void addBowList(Projectile obj) { }

    public virtual void removeBowList(Projectile obj) { }

    public virtual void removeTowerBowList(Projectile obj) { }

    public virtual void addDiskList(Projectile obj) { }

    public virtual void removeDiskList(Projectile obj) { }

    public virtual void addNinjaList(Projectile obj) { }

    public virtual void removeNinjaList(Projectile obj) { }

    public virtual void addHookList(Projectile obj) { }

    public virtual void removeHookList(Projectile obj) { }

    public virtual void removeMagicList(MagicScript obj) { }

    public virtual void addDivideChar(CharScript chr) { }

    public virtual void removeAllDivideChars() { }

    public virtual void resetBowStrikeCollision() { }

    public virtual void resetDiskStrikeCollision() { }

    public virtual void resetNinjaStrikeCollision() { }

    public virtual void resetHookStrikeCollision() { }

    public virtual void resetTowerCollision() { }

    public virtual void startEffect_Hit_Wall(Vector2 lposition, bool isArrow) { }

    public virtual void startEffect_Hit(Vector2 lposition, bool isNotChar) { }

    /// <summary>A cut at an angle in radians, or with no scale the plain hit.</summary>
    public virtual void startEffect_Hit_Char(Vector2 lposition, float angle, float scale, bool isNotChar) { }

    public virtual void startEffect_Death(Vector2 lposition) { }

    public virtual void startEffect_Spawn(Vector2 lposition) { }

    public virtual void startEffect_Glass(Vector2 lposition) { }

    public virtual void startEffect_Poison(Vector2 lposition) { }

    public virtual void startEffect_Arnold(Vector2 lposition) { }

    public virtual void startEffect_Fallen(Vector2 lposition) { }

    public virtual void startEffect_Tedar(Vector2 lposition) { }

    public virtual void startEffect_Resa(Vector2 lposition) { }

    public virtual void startEffect_Tinito(Vector2 lposition) { }

    public virtual void startEffect_Tinito_Char(Vector2 lposition, Node charTransform) { }

    public virtual void startEffect_Magic_Explode(Vector2 lposition) { }

    public virtual void startEffect_Magic_Star(Vector2 lposition) { }
}
