namespace Lawnguard;

/// <summary>The only pet buff kind; the saved record keeps a list of them, empty.</summary>
public enum PetBuff
{
    DamageAdder = 0,
}

/// <summary>A pet's saved state: its kind, its experience and its buffs.</summary>
public class PetData
{
    public PetType petType;

    /// <summary>Experience points.</summary>
    public int attributeCount;

    public List<PetBuff> petBuffs { get; set; } = new();

    /// <summary>A pet of the kind at the top-left of the lawn, bound to this record.</summary>
    public MiniPet? LoadPet(Board board, PetType petType)
    {
        var pet = MiniPet.SetPet(board, Mouse.GetBoxXFromColumn(0), MiniPet.TopRowY, petType);
        if (pet != null)
        {
            this.petType = petType;
            pet.data = this;
        }
        return pet;
    }
}

/// <summary>A pet kind's starting numbers.</summary>
public record PetOriginalData(float attackDamage, float attackRange, float attackInterval)
{
    /// <summary>Puts the starting numbers on a pet.</summary>
    public void FirstLoad(MiniPet pet)
    {
        pet.Damage = attackDamage;
        pet.attackRange = attackRange;
        pet.attackInterval = attackInterval;
    }
}
