namespace Lawnguard;

/// <summary>
/// The doom scaredy winds up: every puff brings the next 0.1 s closer, down to 0.2 s. A fright while fully wound up
/// sets off a doom that leaves a crater, and it dies; an earlier fright only undoes the wind-up. On balanced
/// row-team boards a fright never detonates it, but its death always does, without a crater.
/// </summary>
[PlantKind(PlantType.ScaredyDoom)]
[PlantFacts(PlantType.ScaredyDoom, Clips = PlantClips.DoomScaredy)]
[MixRecipe(PlantType.ScaredyDoom, PlantType.ScaredyShroom, PlantType.DoomShroom, 60460)]
public partial class ScaredyDoom : ScaredyShroom
{
    /// <summary>The fastest wind-up, and the interval a fright resets it to.</summary>
    public const float WoundUp = 0.2f, Unwound = 1.5f;

    public const int DoomDamage = 1800;

    /// <summary>
    /// One step of the wind-up: 0.1 s off the interval, never below 0.2. Whatever float drift the steps gather,
    /// the floor is reached exactly, so the fright at 0.2 detonates.
    /// </summary>
    protected void WindUp() => thePlantAttackInterval = MathF.Max(thePlantAttackInterval - 0.1f, WoundUp);

    /// <summary>Fully wound up: at the floor.</summary>
    protected bool FullyWound => thePlantAttackInterval <= WoundUp;

    protected bool OnShootingBoard => Lawn is { } lawn && lawn.rules.Lawn.ShootingRange;

    public override Bullet? Shoot1()
    {
        WindUp();
        if (!OnShootingBoard)
        {
            AdjustDamage();
            foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn + 1, thePlantRow))
            {
                if (plant.thePlantType == PlantType.DoomPeashooter)
                {
                    attackDamage = plant.attackDamage + plant.attributeCount;
                    break;
                }
            }
        }
        return Puff(BulletType.Bullet_blackPuff, SoundType.Puff, attackDamage);
    }

    public override void ScaredEvent()
    {
        if (FullyWound && !Lawnf.EveBalaced(Lawn))
        {
            Doom(crater: true);
            Die(DieReason.Default);
        }
        if (!OnShootingBoard)
        {
            thePlantAttackInterval = Unwound;
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (Lawnf.EveBalaced(Lawn))
        {
            Doom(crater: false);
        }
    }

    /// <summary>A doom on the plant's cell, with or without its crater.</summary>
    protected void Doom(bool crater) =>
        Lawn?.boardAction?.SetDoom(thePlantColumn, thePlantRow, crater, false, default, DoomDamage, 0, null, true, thePlantType);
}
