namespace Lawnguard;

/// <summary>
/// A clover that, grown in, blows once: every flying zombie is swept off the lawn and the fog blown away; then it
/// withers. Kinds keep the blow and add something of their own.
/// </summary>
[PlantKind(PlantType.Blover)]
public partial class Blover : Plant
{
    /// <summary>How long after its blow a blover withers.</summary>
    public virtual float WitherSeconds => 2f;

    public bool blown;

    public override void Start()
    {
        base.Start();
        anim?.SetTrigger("blow");
    }

    /// <summary>The blow of its animation.</summary>
    public virtual void AnimBlow()
    {
        if (BlowOnce())
        {
            Invoke(nameof(DelayDie), WitherSeconds);
        }
    }

    /// <summary>The blow itself, the first time only: the sound, the flyers blown off, the fog; false when it had blown.</summary>
    protected bool BlowOnce()
    {
        if (blown)
        {
            return false;
        }
        blown = true;
        services.PlaySound(SoundType.Blover, 0.5f);
        BlowZombie();
        BlowFog(Lawn);
        return true;
    }

    /// <summary>Every flying enemy zombie of the board is blown off.</summary>
    public virtual void BlowZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        foreach (var zombie in lawn.zombieArray.ToList())
        {
            if (zombie.Exists() && !zombie.isMindControlled && zombie.theStatus == ZombieStatus.Flying)
            {
                BlowAway(zombie);
            }
        }
    }

    /// <summary>Gives the zombie the blow, once.</summary>
    public static void BlowAway(Zombie zombie)
    {
        if (zombie.GetComponent<Blow>() == null)
        {
            zombie.gameObject.AddComponent<Blow>();
        }
    }

    /// <summary>A board with fog has it blown off for a while.</summary>
    public static void BlowFog(Board? lawn)
    {
        if (lawn != null && lawn.boardMap.fog.Exists() && lawn.boardMap.fog!.GetComponent<FogMgr>() is { } fog)
        {
            fog.Blown();
        }
    }

    public virtual void DelayDie() => Die(DieReason.Default);
}
