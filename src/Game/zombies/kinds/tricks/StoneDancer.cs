namespace Lawnguard;

/// <summary>
/// A money zombie of stone that, 15 s after it came, opens into a sand dancer of its health where it stands; the
/// dancer takes its place, so the stone one is not killed. Broken before that, it leaves only a cloud.
/// </summary>
[ZombieKind(ZombieType.StoneDancer)]
public partial class StoneDancer : MoneyZombie
{
    public const float ChangeSeconds = 15f;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = ChangeSeconds;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (isMindControlled || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        var dancer = SpawnBeside(ZombieType.SandJackson, FootPoint.X);
        if (dancer == null)
        {
            return;
        }
        dancer.theMaxHealth = theHealth;
        dancer.theHealth = theHealth;
        dancer.UpdateHealthText();
        Replace();
    }

    public override void DieEvent(int reason)
    {
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), theZombieRow);
    }
}
