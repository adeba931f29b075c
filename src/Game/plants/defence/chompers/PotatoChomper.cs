namespace Lawnguard;

/// <summary>
/// A chomper with a short, narrow bite that plants an armed potato mine in front of itself after each swallow and
/// blows up like a mine when it dies.
/// </summary>
[PlantKind(PlantType.PotatoChomper)]
[PlantFacts(PlantType.PotatoChomper, SunsOnArrival = 3, Crush = PlantCrush.Bursts, ArmsAfreshWhenFused = true)]
[MixRecipe(PlantType.PotatoChomper, PlantType.Chomper, PlantType.PotatoMine, 60200)]
public partial class PotatoChomper : Chomper
{
    /// <summary>Damage of the blast at its death.</summary>
    public const int DeathBlastDamage = 1800;

    public override void SetAttackRange()
    {
        range = new Vector2(0.5f, 1f);
        centerOffset = new Vector2(0.5f, 0.5f);
        ApplyLongerReach();
    }

    public override void Swallow()
    {
        base.Swallow();
        Invoke(nameof(CreateMine), 0.5f);
    }

    /// <summary>A potato mine in the next column of its row, armed at once.</summary>
    public void CreateMine()
    {
        var plant = Lawn.PlantFactory?.SetPlant(thePlantColumn + 1, thePlantRow, PlantType.PotatoMine, null, default, false, true);
        if (plant is PotatoMine mine)
        {
            mine.attributeCountdown = 0f;
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var at = transform.position;
        AoeDamage.SmallBombPotato(at, 1f, zombieLayer, thePlantRow, DeathBlastDamage, null, thePlantType);
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(at.X, at.Y), 11);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
    }
}
