namespace Lawnguard;

/// <summary>
/// A magnet pumpkin: every 6 s it wrenches the metal of the ground zombies around it, dealing their speed × the
/// size of its magnet group × 20, twice that to a zombie in water.
/// </summary>
[PlantKind(PlantType.MagnetPumpkin)]
[MixRecipe(PlantType.MagnetPumpkin, PlantType.Pumpkin, PlantType.Magnetshroom, 30160, InOrder = true)]
public partial class MagnetPumpkin : Pumpkin
{
    /// <summary>Seconds between two wrenches.</summary>
    public const float PullSeconds = 6f;

    readonly List<Collider2D> _near = new();
    readonly List<Zombie> _metal = new();

    public override void Start()
    {
        base.Start();
        attributeCountdown = PullSeconds;
    }

    /// <summary>Whether a zombie wears metal a magnet pumpkin bites into.</summary>
    public static bool WearsMetal(Zombie zombie) => Lawnf.ZombieWithIron(zombie)
        || zombie.theUniqueItemType is Zombie.UniqueItemType.Jackbox or Zombie.UniqueItemType.Jumper or Zombie.UniqueItemType.Pickaxe;

    public override void AttributeEvent()
    {
        attributeCountdown = PullSeconds;
        var centre = transform.position;
        _near.Clear();
        Physics2D.OverlapBox(new Vector2(centre.X, centre.Y + 0.2f), new Vector2(3f, 3f), 0f, _near, zombieLayer);
        _metal.Clear();
        foreach (var hit in _near)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && !_metal.Contains(zombie)
                && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && AttackLandZombie(zombie) && WearsMetal(zombie))
            {
                _metal.Add(zombie);
            }
        }
        _near.Clear();
        foreach (var zombie in _metal)
        {
            int damage = (int)(zombie.theSpeed * magnetCount * 20f);
            if (Lawn?.GetBoxType(zombie.Column, zombie.theZombieRow) == BoxType.Water)
            {
                damage *= 2;
            }
            zombie.TakeDamage(DmgType.Shieldless, damage, thePlantType);
        }
        _metal.Clear();
    }
}
