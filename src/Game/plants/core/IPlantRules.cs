namespace Lawnguard;

/// <summary>
/// What the board's rules make of a plant's own acts: the speed it starts with, its health, whether it starts
/// raised, how far its effects reach, its cycles, the charge and shield of its acts, what each crushed zombie adds,
/// whether a blocked shot flies back, and what it heals and strikes. A plant asks by itself, so each mode answers for the kinds it strengthens;
/// each rules that hold this part answer what they know and pass the rest to <see cref="PlantsBelow"/>. Plants ask
/// it through <see cref="BoardRules.Plants"/>.
/// </summary>
public interface IPlantRules
{
    /// <summary>The plain lawn's answers: they change nothing and ask no one below.</summary>
    public static readonly IPlantRules Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain lawn's answers.</summary>
    IPlantRules PlantsBelow { get; }

    /// <summary>What a plant adds to its speed as it starts: of its charge, or of its growth for a lily.</summary>
    float StartSpeedBonus(Plant plant) => PlantsBelow.StartSpeedBonus(plant);

    /// <summary>The whole factor on a plant's health as it starts.</summary>
    int StartHealthFactor(Plant plant) => PlantsBelow.StartHealthFactor(plant);

    /// <summary>The plant starts raised, ready at once.</summary>
    bool StartsRaised(Plant plant) => PlantsBelow.StartsRaised(plant);

    /// <summary>The plant's effect reaches farther: its bite, its heal or melt around it, its knock-back.</summary>
    bool ReachesFarther(Plant plant) => PlantsBelow.ReachesFarther(plant);

    /// <summary>The seconds of a plant's cycle of <paramref name="seconds"/>.</summary>
    float CycleSeconds(Plant plant, float seconds) => PlantsBelow.CycleSeconds(plant, seconds);

    /// <summary>The charge an act of <paramref name="charge"/> really spends.</summary>
    int ChargeSpent(Plant plant, int charge) => PlantsBelow.ChargeSpent(plant, charge);

    /// <summary>The shield a gain of <paramref name="shield"/> really gives.</summary>
    int ShieldGained(Plant plant, int shield) => PlantsBelow.ShieldGained(plant, shield);

    /// <summary>The share of its damage a crushing plant adds for each zombie it crushes.</summary>
    float CrushShare(Plant plant) => PlantsBelow.CrushShare(plant);

    /// <summary>A shot the plant blocks flies back the way it came.</summary>
    bool ReturnsShots(Plant plant) => PlantsBelow.ReturnsShots(plant);

    /// <summary>The factor on what a plant heals.</summary>
    float HealFactor(Plant plant) => PlantsBelow.HealFactor(plant);

    /// <summary>The whole factor on the damage of a plant's strike.</summary>
    int DamageFactor(Plant plant) => PlantsBelow.DamageFactor(plant);

    /// <summary>
    /// This board grants the kind its own strengthening numbered <paramref name="upgrade"/> (each kind numbers its
    /// strengthenings from 1, as its code asks them; what grants one is the mode's to say).
    /// </summary>
    bool Upgraded(PlantType kind, int upgrade) => PlantsBelow.Upgraded(kind, upgrade);

    /// <summary>How far this board grants the kind's strengthening: 0 not at all, 1 granted, 2 granted and raised.</summary>
    int UpgradeLevel(PlantType kind, int upgrade) => PlantsBelow.UpgradeLevel(kind, upgrade);

    private sealed class NeutralPart : IPlantRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public IPlantRules PlantsBelow =>
            throw new InvalidOperationException("The plain lawn passed a plant question down; it must answer every one itself.");

        public float StartSpeedBonus(Plant plant) => 0f;

        public int StartHealthFactor(Plant plant) => 1;

        public bool StartsRaised(Plant plant) => false;

        public bool ReachesFarther(Plant plant) => false;

        public float CycleSeconds(Plant plant, float seconds) => seconds;

        public int ChargeSpent(Plant plant, int charge) => charge;

        public int ShieldGained(Plant plant, int shield) => shield;

        public float CrushShare(Plant plant) => 0f;

        public bool ReturnsShots(Plant plant) => false;

        public float HealFactor(Plant plant) => 1f;

        public int DamageFactor(Plant plant) => 1;

        public bool Upgraded(PlantType kind, int upgrade) => false;

        public int UpgradeLevel(PlantType kind, int upgrade) => 0;
    }
}
