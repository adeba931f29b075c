namespace Lawnguard;

/// <summary>
/// A potato nut of diamond: no hit takes more than 200, and instead of blasting it pays 500 points each time it
/// cracks to a stage lower than any before, and once more when it dies.
/// </summary>
[PlantKind(PlantType.DiamondPotatoNut)]
public partial class DiamondPotatoNut : WallNut
{
    /// <summary>Points of a stage, or of its death.</summary>
    public const int Points = 500;

    public override int LimDamage => 200;

    /// <summary>Uses <see cref="Plant.attributeCount"/> as the lowest stage reached: 0 whole, 1 cracked, 2 badly.</summary>
    public override void ReplaceSprite()
    {
        int stage = PotatoNut.ShowPotatoStage(this);
        if (stage > attributeCount)
        {
            attributeCount = stage;
            PayOut();
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        PayOut();
    }

    void PayOut()
    {
        Lawn?.Purse.GetPoint(Points, false);
        var at = transform.position;
        Lawn.Particles?.SetParticle(ParticleType.PointsSplat, new Vector2(at.X, at.Y), thePlantRow);
        services.PlaySound(SoundType.Diamond, 0.5f, 1f);
    }
}
