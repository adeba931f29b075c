namespace Lawnguard;

// What the bullets use of a zombie air projectile, in its least form until the zombie projectiles land.
public partial class AirProjectile : Behaviour
{
    public int theRow;

    public int theHealth;

    /// <summary>The projectile takes damage; at none left it goes.</summary>
    public void TakeDamage(int damage)
    {
        theHealth -= damage;
        if (theHealth <= 0)
        {
            Destroy(gameObject);
        }
    }
}
