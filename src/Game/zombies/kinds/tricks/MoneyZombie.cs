namespace Lawnguard;

/// <summary>
/// A treasure zombie that flees: it never bites, shrugs off hypnosis, garlic and the poison setter, takes every hit
/// straight off its body, starts draining 15 s after it came and never walks past the plants' sight. Whatever ends
/// it, it goes at once in a cloud: a gold one leaves three diamonds, a silver one one, with a chime.
/// </summary>
[ZombieKind(ZombieType.SilverZombie, ZombieType.GoldZombie)]
public partial class MoneyZombie : Zombie
{
    /// <summary>Seconds on the lawn before it starts to drain away.</summary>
    public const float Lifetime = 15f;

    public const float MoneyFlashSeconds = 0.3f;

    public override void OnTriggerStay2D(Collider2D other) { }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing,
        bool fix = false)
    {
        flashTime = MoneyFlashSeconds;
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UpdateHealthText();
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && existTime > Lifetime && theStatus != ZombieStatus.Dying)
        {
            beforeDying = true;
        }
    }

    public override void Die(int reason = 0) => base.Die(2);

    public override void PositionUpdate()
    {
        base.PositionUpdate();
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        float limit = lawn.plantMaxVisionX - 0.1f;
        float x = FootPoint.X;
        if (x > limit)
        {
            transform.position += new Vector3(limit - x, 0f, 0f);
        }
    }

    public override void DieEvent(int reason)
    {
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 1f, 0f), theZombieRow);
        int diamonds = theZombieType == ZombieType.GoldZombie ? 3 : theZombieType == ZombieType.SilverZombie ? 1 : 0;
        var creator = Lawn.ItemFactory;
        for (int i = 0; i < diamonds && creator != null; i++)
        {
            creator.SetCoin(0, 0, (int)ItemType.DiamondCoin, 0, new Vector3(foot.X, foot.Y + 1f, 0f));
        }
        services.PlaySound(SoundType.Chime, 0.5f);
    }

    public override void SetMindControl(int controlLevel) { }

    public override void Garliced(bool playSound, bool certainRow) { }

    public override void SetPoison(float time) { }

    public override void EatGarlic(Plant? plant, float time, bool withSound) { }
}
