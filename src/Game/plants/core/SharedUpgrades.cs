namespace Lawnguard;

/// <summary>
/// The strengthenings that belong to no one kind but to every plant of a family: every plant, every shooter, every
/// rolling nut. The plant core, the shooters and the rolling nuts ask them under <see cref="Kind"/> by the numbers
/// kept here, so that no number is given twice.
/// </summary>
public static class SharedUpgrades
{
    /// <summary>The kind they are asked under: none, since each belongs to a whole family.</summary>
    public const PlantType Kind = PlantType.Nothing;

    /// <summary>A plant linked with a like partner hits harder and takes half the damage.</summary>
    public const int LinkedPartners = 1;

    /// <summary>A shooter's shot past its count sets off a burst.</summary>
    public const int RapidFire = 2;

    /// <summary>The ultimate tall nuts beside a plant in its row take its hits.</summary>
    public const int RowGuards = 3;

    /// <summary>Every rolling nut hits twice as hard.</summary>
    public const int RollingNutsTwice = 4;
}
