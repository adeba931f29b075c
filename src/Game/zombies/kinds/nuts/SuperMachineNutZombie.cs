namespace Lawnguard;

/// <summary>
/// The red-hot machine nut: it keeps its template's look, rolls a third as fast in an investment challenge, and
/// bursts into a red blast leaving a super machine part (none in an investment challenge), with no imps or ball.
/// </summary>
[ZombieKind(ZombieType.SuperMachineNutZombie)]
public class SuperMachineNutZombie : MachineNutZombie
{
    /// <summary>The part it leaves.</summary>
    public const string PartTemplate = "Items/SuperMachine";

    public override void InitType()
    {
    }

    public override void Start()
    {
        base.Start();
        if (BoardRules.Of(Lawn).Travel.InvestChallenge)
        {
            theOriginSpeed /= 3f;
        }
    }

    public override void DieEvent(int reason)
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        var lawn = Lawn;
        var parent = lawn != null ? lawn.transform : null;
        if (GameAPP.particlePrefab[(int)ParticleType.MachineExplodeRed] is { } burst)
        {
            Instantiate(burst, new Vector3(foot.X, foot.Y + 0.6f, 0f), Quaternion.Identity, parent);
        }
        if (!BoardRules.Of(lawn).Travel.InvestChallenge && Resources.Load(PartTemplate) is ObjectTemplate part)
        {
            // A metal item that fades within seconds, as the plain machine's parts: a gone one comes back as new.
            BoardReuse.MakeItem(lawn.Exists() ? lawn : null, part, new Vector3(foot.X, foot.Y + 1f, 0f), parent);
        }
    }
}
