namespace Lawnguard;

public partial class Zombie
{
    /// <summary>
    /// Gives the board back what rides on the zombie and came from its reuse pool, before the zombie goes: a part
    /// destroyed with its carrier's tree is lost to the pool, so the next carrier would make a whole new one. The
    /// ice block and portal glow it keeps hidden between holds go now (no one sees them again); the time bomb, which
    /// goes by itself a frame after its carrier falls, and a butter still on its head go now only with a carrier
    /// that is taken off at once (<paramref name="goingNow"/>), in the same pass, so nothing is seen to change. Its
    /// ended cold, poison, freeze and burning are kept for another zombie's first. What it gives back, it forgets.
    /// </summary>
    internal void LetRidersGo(bool goingNow)
    {
        if (LetHiddenRiderGo(keptIce?.block, goingNow))
        {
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
        PortalEffect.GiveBack(ref endedPortal, this);
        PoisonEffect.GiveBack(ref endedPoison, this);
        FreezeEffect.GiveBack(ref endedFreeze, this);
        JalaEffect.GiveBack(ref endedJala, this);
    }

    void LetGlowGo(PortalEffect? hold, bool goingNow)
    {
        if (LetHiddenRiderGo(hold?.portalGlow, goingNow))
        {
            hold!.portalGlow = null;
        }
    }

    // A part still riding on the zombie goes back now if it is hidden, or if the zombie is taken off at once.
    bool LetHiddenRiderGo(GameObject? part, bool goingNow)
    {
        if (part is { } p && p.Exists() && ReferenceEquals(p.transform.parent, transform) && (goingNow || !p.activeSelf))
        {
            Destroy(p);
            return true;
        }
        return false;
    }
}
