namespace Lawnguard;

/// <summary>
/// The jack-in-the-box jumper of the water rows swims in; the first plant of the other side it touches in its row
/// sets it off: it bursts, and a jack-in-the-box flies into every row of the lawn.
/// </summary>
[ZombieKind(ZombieType.WaterJackboxJumpZombie)]
public class WaterJackboxJumpZombie : Zombie
{
    public override void Awake()
    {
        base.Awake();
        inWater = true;
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UltimateRules.HealthLooks(this);
    }

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var foot = FootPoint;
        Lawnf.ZombieExplode(new Vector2(foot.X, foot.Y + 0.5f), Lawn, isMindControlled, theZombieRow, Plant.DamageType.JackboxExplode, 1800, 1_000_000);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || !other.TryGetComponent<Plant>(out var plant) || plant.thePlantRow != theZombieRow
            || isMindControlled)
        {
            return;
        }
        var lawn = Lawn;
        var foot = FootPoint;
        bool charmed = isMindControlled;
        Die(0);
        if (lawn == null)
        {
            return;
        }
        int k = 1 + (Lawnf.KindEntry(ZombieType.WaterJackboxJumpZombie, 1) ? 1 : 0) + (Lawnf.KindEntry(ZombieType.WaterJackboxJumpZombie, 2) ? 1 : 0);
        for (int i = 0; i < lawn.rowNum; i++)
        {
            var bomb = JackboxBomb.Make(lawn, new Vector3(foot.X, foot.Y + 0.5f, foot.Z));
            bomb.theRow = i;
            bomb.isMindConrolled = charmed;
            bomb.v = new Vector3(Random.Range(-3f, 3f), Random.Range(5f, 8f) + lawn.rowNum - i, 0f);
            bomb.damage = 1800 * k;
            bomb.damageToPlant = 500 * k;
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }
}
