namespace Lawnguard;

/// <summary>
/// The chicken imp: it keeps its arm and head however it is hurt, never plays a death (crushed it bursts, else it
/// vanishes), and where it dies an imp of its side springs up in a puff.
/// </summary>
[ZombieKind(ZombieType.ChickenImp)]
[ZombieFacts(ZombieType.ChickenImp, Body = ArtElement.Sun)]
public class ChickenImp : Zombie
{
    public override void BodyTakeDamage(int theDamage) => theHealth = SaturatingSubtract(theHealth, theDamage);

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var foot = FootPoint;
        SpawnBeside(ZombieType.ImpZombie, foot.X, takeCorner: false);
        CreateParticle.ShowParticle(ParticleType.RandomCloud, foot + new Vector3(0f, 0.5f, 0f), theZombieRow);
    }
}
