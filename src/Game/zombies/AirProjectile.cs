namespace Lawnguard;

/// <summary>Stand-in for a zombie air projectile: what the bullets use of it, until the projectiles land.</summary>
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
