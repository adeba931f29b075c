namespace Lawnguard;

/// <summary>
/// The sprinting pole vaulter: while it runs it gathers speed, up to twice its pace after 10 s, and from 8 s of
/// running its vault clears even a tall nut. After the vault it walks at its plain pace.
/// </summary>
[ZombieKind(ZombieType.SuperPolevaulter)]
public class SuperPolevaulter : PolevaulterZombie
{
    /// <summary>Speed gathered per second of running, and the share from which a tall nut no longer stops it.</summary>
    public const float Gain = 0.1f, ClearsTallNuts = 0.8f;

    /// <summary>Extra pace gathered by running, 0 to 1.</summary>
    public float moreSpeed;

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (theSpeed != 0f && theStatus == ZombieStatus.Pol_run)
        {
            moreSpeed = MathF.Min(1f, moreSpeed + Time.fixedDeltaTime * Gain);
            uniqueSpeed = 1f + moreSpeed;
        }
    }

    public override void JumpFail()
    {
        if (moreSpeed < ClearsTallNuts)
        {
            base.JumpFail();
        }
    }

    public override void JumpOver()
    {
        base.JumpOver();
        uniqueSpeed = 1f;
    }
}
