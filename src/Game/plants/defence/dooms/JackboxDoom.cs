namespace Lawnguard;

/// <summary>A doom whose burnt zombies that die of it each go off like a jack-in-the-box.</summary>
[PlantKind(PlantType.JackboxDoom)]
public partial class JackboxDoom : DoomShroom
{
    /// <summary>What each of those blasts deals to zombies.</summary>
    public const int BoxDamage = 1800;

    protected override void Blast(BoardAction? action) =>
        action?.SetDoom(thePlantColumn, thePlantRow, true, false, default, attackDamage, 0, zombie =>
        {
            if (zombie.Exists() && (zombie.theStatus == ZombieStatus.Dying || zombie.beforeDying || zombie.theHealth <= 0))
            {
                var at = zombie.transform.position;
                Lawnf.ZombieExplode(new Vector2(at.X, at.Y + 0.5f), Lawn, true, zombie.theZombieRow, DamageType.JackboxExplode,
                    BoxDamage, 1000000);
            }
        }, true, thePlantType);
}
