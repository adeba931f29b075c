namespace Lawnguard;

/// <summary>
/// The base of the nuts that stand on the road: they never attack on their timer, show three health stages and
/// stand still while a zombie of their row is eating them.
/// </summary>
public abstract class TowerNut : TowerPlant
{
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        ReplaceSprite();
    }

    public override bool Shootable() => false;

    /// <summary>Child 0 above two thirds of the health, child 1 above a third, child 2 below; at a third exactly, as it was.</summary>
    public override void ReplaceSprite()
    {
        if (transform.childCount < 3)
        {
            return;
        }
        int health = thePlantHealth, max = thePlantMaxHealth;
        int shown = health > 2 * max / 3 ? 0 : health > max / 3 && health < 2 * max / 3 ? 1 : health < max / 3 ? 2 : -1;
        if (shown < 0)
        {
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            transform.GetChild(i).gameObject.SetActive(i == shown);
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        thePlantSpeed = theOriginSpeed;
    }

    /// <summary>A zombie of the row eating this nut stops its animation.</summary>
    public virtual void OnContact(Collider2D other)
    {
        if (other.GetComponent<Zombie>() is { } zombie && zombie.theZombieRow == thePlantRow && zombie.theAttackTarget == gameObject
            && zombie.theStatus != ZombieStatus.Dying)
        {
            thePlantSpeed = 0f;
        }
    }

    public override void OnTriggerStay2D(Collider2D other) => OnContact(other);
}
