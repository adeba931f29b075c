namespace Lawnguard;

// The stats of a customised plant kind that the pea shooters take, until the adventure's record is written.
public partial class CustomizedPlant
{
    public float strikeRate;
    public float strikeDamage;
    public float damageMultiplier;
    public List<Empowerment> empowerments = new();
}
