namespace Lawnguard;

/// <summary>
/// An obsidian potato nut: an ultimate tall nut that banks every hit dealt to it (the raw hit, then its share);
/// past 1000 banked it blasts the zombies of its row around it for 500 and starts banking again.
/// </summary>
[PlantKind(PlantType.UltimatePotatoNut)]
[PlantFacts(PlantType.UltimatePotatoNut, GuardsRow = true)]
[MixRecipe(PlantType.UltimatePotatoNut, PlantType.UltimateTallNut, PlantType.PotatoMine, 80210, InOrder = true)]
public partial class ObsidianPotatoNut : UltimateTallNut
{
    /// <summary>Banked damage above which it blasts.</summary>
    public const float BlastAt = 1000f;

    /// <summary>Damage of its blast.</summary>
    public const int BlastDamage = 500;

    /// <summary>Damage banked since the last blast.</summary>
    public float storgedDamage;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damage > 0)
        {
            Storge(damage);
        }
        base.TakeDamage(damage, damageType);
    }

    /// <summary>Banks damage; past the mark, one potato blast and the bank empties.</summary>
    public void Storge(int damage)
    {
        storgedDamage += damage;
        if (storgedDamage <= BlastAt)
        {
            return;
        }
        var at = transform.position;
        AoeDamage.SmallBombPotato(at, 1f, zombieLayer, thePlantRow, BlastDamage, null, thePlantType);
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(at.X, at.Y), thePlantRow);
        services.PlaySound(SoundType.PotatoMine, 0.5f, 1f);
        storgedDamage = 0f;
    }
}
