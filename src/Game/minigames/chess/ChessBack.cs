namespace Lawnguard;

/// <summary>
/// The chess board's back line: a zombie that reaches it costs the general 10 health and leaves the board at once.
/// Dying and hypnotised zombies pass.
/// </summary>
public class ChessBack : Behaviour
{
    public const int Damage = 10;

    public override void OnTriggerEnter2D(Collider2D collision)
    {
        if (ChessManager.Instance is not { } manager || collision.GetComponent<Zombie>() is not { } zombie)
        {
            return;
        }
        if (zombie.beforeDying || zombie.theStatus == ZombieStatus.Dying || zombie.isMindControlled)
        {
            return;
        }
        if (manager.将?.plant is { } general && general.Exists())
        {
            general.TakeDamage(Damage);
            general.FlashOnce();
        }
        zombie.Die(2);
    }
}
