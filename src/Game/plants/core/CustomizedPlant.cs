namespace Lawnguard;

/// <summary>The player's customised stats of one plant kind in the star adventure.</summary>
public partial class CustomizedPlant
{
    public PlantType thePlantType;
    public float attackInterval;
    public int attackDamage;
    public int theHealth;
    public int cost;
    public float cd;
    public float strikeRate;
    public float strikeDamage;
    public float damageMultiplier;
    public List<Empowerment> empowerments = new();
}
