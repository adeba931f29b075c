namespace Lawnguard;

/// <summary>
/// The potato puff shoots potato puffs, tries every twenty seconds (±5 %) to plant one more of itself on its own
/// cell until one copy is made, and blasts its row for 300 when it dies, however it dies.
/// </summary>
[PlantKind(PlantType.PotatoPuff)]
[MixRecipe(PlantType.PotatoPuff, PlantType.SmallPuff, PlantType.PotatoMine, 50100, InOrder = true)]
public partial class PotatoPuff : SmallPuff
{
    /// <summary>Mean seconds between two tries at a copy.</summary>
    public const float CopySeconds = 20f;

    /// <summary>Damage of the death blast.</summary>
    public const int BlastDamage = 300;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = CopySeconds * Random.Range(0.95f, 1.05f);
    }

    public override Bullet? Shoot1()
    {
        var at = transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_puffPotato, BulletMoveWay.Puff, attackDamage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.Puff, 0.5f, 1f);
        }
        return bullet;
    }

    /// <summary>One try at a copy on its own cell; made, it never tries again and its bud hides.</summary>
    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, PlantType.PotatoPuff, null, default, false, true) != null)
        {
            attributeCountdown = 0f;
            if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
            {
                transform.GetChild(0).GetChild(0).gameObject.SetActive(false);
            }
            return;
        }
        attributeCountdown = CopySeconds * Random.Range(0.95f, 1.05f);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        PuffBlasts.Potato(this, BlastDamage);
    }
}

/// <summary>The small blasts a dying potato plant leaves.</summary>
public static class PuffBlasts
{
    /// <summary>A small potato blast of its own row within a unit of its foot, with its look and sound.</summary>
    public static void Potato(Plant plant, int damage)
    {
        var foot = plant.FootPoint;
        AoeDamage.SmallBombPotato(foot, 1f, plant.zombieLayer, plant.thePlantRow, damage, null, plant.thePlantType);
        plant.Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(foot.X, foot.Y), 11);
        plant.services.PlaySound(SoundType.PotatoMine, 0.5f, 1f);
    }
}
