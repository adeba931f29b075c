/*
 * Sets off blasts from ReplaceSprite as health falls into two damage bands, and from DieEvent;
 * attributeCount holds the deepest band already blasted and is only raised here, so healing does
 * not re-arm a blast.
 */
namespace Lawnguard;

/// <summary>A pumpkin of potato: it blasts the zombies around it the first time it cracks, again when badly cracked, and when it dies.</summary>
[PlantKind(PlantType.PotatoPumpkin)]
[PlantFacts(PlantType.PotatoPumpkin, NeedsHardGround = true)]
[MixRecipe(PlantType.PotatoPumpkin, PlantType.Pumpkin, PlantType.PotatoMine, 61290, InOrder = true)]
public partial class PotatoPumpkin : Pumpkin
{
    public const int CrackBlast = 500, DeathBlast = 1800;

    public override void ReplaceSprite()
    {
        base.ReplaceSprite();
        if (thePlantMaxHealth <= 0)
        {
            return;
        }
        var (lower, upper) = Thirds(thePlantMaxHealth);
        int health = thePlantHealth;
        if (health < lower)
        {
            // One hit that takes health from above upper to below lower moves the count from 0 to
            // 2: a single blast of 500, with the first stage skipped.
            if (attributeCount < 2)
            {
                attributeCount = 2;
                Blast(CrackBlast);
            }
        }
        else if (health > lower && health < upper && attributeCount < 1)
        {
            attributeCount = 1;
            Blast(CrackBlast);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        // Does not consult attributeCount, so death blasts for 1800 whatever cracks came before.
        Blast(DeathBlast);
    }

    void Blast(int damage)
    {
        var at = transform.position;
        AoeDamage.SmallBombPotato(at, 1f, zombieLayer, thePlantRow, damage, null, thePlantType);
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(at.X, at.Y), thePlantRow);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
    }
}
