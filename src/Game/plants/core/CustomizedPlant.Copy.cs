namespace Lawnguard;

// A customisation copied as a whole, the empowerments as a list of its own.
public partial class CustomizedPlant
{
    /// <summary>Copies every field of <paramref name="other"/>; nothing when it is absent.</summary>
    public void Copy(CustomizedPlant? other)
    {
        if (other == null)
        {
            return;
        }
        thePlantType = other.thePlantType;
        attackInterval = other.attackInterval;
        attackDamage = other.attackDamage;
        theHealth = other.theHealth;
        cost = other.cost;
        cd = other.cd;
        strikeRate = other.strikeRate;
        strikeDamage = other.strikeDamage;
        damageMultiplier = other.damageMultiplier;
        empowerments ??= new();
        empowerments.Clear();
        if (other.empowerments != null)
        {
            empowerments.AddRange(other.empowerments);
        }
    }

    /// <summary>A new record with the same values.</summary>
    public CustomizedPlant Clone()
    {
        var copy = new CustomizedPlant();
        copy.Copy(this);
        return copy;
    }
}
