namespace Lawnguard;

public partial class Zombie
{
    /// <summary>
    /// Gives the board back what rides on the zombie and came from its reuse pool, before the zombie goes: a part
    /// destroyed with its carrier's tree is lost to the pool, so the next carrier would make a whole new one. The
    /// ice block and portal glow it keeps hidden between holds go now (no one sees them again); the time bomb, which
    /// goes by itself a frame after its carrier falls, and a butter still on its head go now only with a carrier
    /// that is taken off at once (<paramref name="goingNow"/>), in the same pass, so nothing is seen to change. Its
    /// ended cold is kept for another zombie's first chill. What it gives back, it forgets.
    /// </summary>
    internal void LetRidersGo(bool goingNow)
    {
        if (keptIce?.block is { } ice && ice.Exists() && ReferenceEquals(ice.transform.parent, transform)
            && (goingNow || !ice.activeSelf))
        {
            Destroy(ice);
            keptIce = null;
        }
        LetGlowGo(endedPortal, goingNow);
        if (goingNow && TryGetEffect<PortalEffect>(EffectType.Portal, out var hold))
        {
            LetGlowGo(hold, true);
        }
        if (goingNow && timeBomb.Exists())
        {
            Destroy(timeBomb!.gameObject);
        }
        if (goingNow && TryGetEffect<ButterEffect>(EffectType.Butter, out var butter) && butter.butter.Exists())
        {
            Destroy(butter.butter!);
            butter.butter = null;
        }
        ColdEffect.GiveBack(ref endedCold, this);
    }

    void LetGlowGo(PortalEffect? hold, bool goingNow)
    {
        if (hold?.portalGlow is { } glow && glow.Exists() && ReferenceEquals(glow.transform.parent, transform)
            && (goingNow || !glow.activeSelf))
        {
            Destroy(glow);
            hold!.portalGlow = null;
        }
    }
}
