namespace Lawnguard;

/// <summary>
/// The ultimate big chomper: it chews faster on lit cells, drags the zombies of the rows beside it into its own
/// row as it swallows, heals fully on each swallow, and no hit takes more than 8000 of it. With 光芒四射 its
/// swallow lights the cells around it until the next swallow clip.
/// </summary>
[PlantKind(PlantType.UltimateBigChomper)]
[MixRecipe(PlantType.UltimateBigChomper, PlantType.BigChomper, PlantType.LanternChomper, 10410, InOrder = true)]
public partial class UltimateBigChomper : BigChomper
{
    // Its own strengthenings: a swallow twice as wide; each chomp lights the cells around it.
    const int DeepMaw = 1, ShiningSwallow = 2;

    /// <summary>The most one hit takes.</summary>
    public const int HitCap = 8000;

    /// <summary>The light bonus of its last swallow is in place.</summary>
    public bool add;

    public override void Awake()
    {
        base.Awake();
        if (KindUpgrades.UpgradedNow(PlantType.UltimateBigChomper, DeepMaw))
        {
            attributeFloat = 5f;
        }
    }

    public override void Update()
    {
        base.Update();
        attributeSpeed = MathF.Max(1f + 0.3f * currentLightLevel, 1f);
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default) =>
        base.TakeDamage(Math.Min(damage, HitCap), damageType);

    // Shines only between a chomp and the swallow; the lawn drops the light if it dies meanwhile.
    public override int LightLevel => add ? 2 : 0;

    public override int LightRange => 2;

    public override void Chomp(Zombie zombie)
    {
        base.Chomp(zombie);
        if (KindUpgrades.UpgradedNow(PlantType.UltimateBigChomper, ShiningSwallow) && !add)
        {
            add = true;
            ShedLight(Lawn.PlantFactory, thePlantColumn, thePlantRow, 1);
        }
    }

    /// <summary>The swallow clip: zombies beside its row on its kind of ground come into its row; then a full heal.</summary>
    public void SwallowEvent()
    {
        var centre = new Vector2(transform.position.X + 4f, transform.position.Y + 0.5f);
        var ground = Lawn?.GetBoxType(thePlantColumn, thePlantRow) ?? BoxType.Grass;
        foreach (var hit in Physics2D.OverlapCircleAll(centre, 3f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Math.Abs(zombie.theZombieRow - thePlantRow) == 1
                && CheckZombie(zombie) && !TypeMgr.IsDriverZombie(zombie.theZombieType) && !zombie.isChangingRow
                && zombie.BoxType == ground)
            {
                zombie.ChangeRow(thePlantRow);
            }
        }
        ShedLight(Lawn.PlantFactory, thePlantColumn, thePlantRow, -1);
        add = false;
        Recover(thePlantMaxHealth);
    }
}
