namespace Lawnguard;

public sealed partial class TravelRules : ILawnItemRules
{
    /// <summary>The buffs that bring a pet, in the order they are asked, and the pet each brings.</summary>
    static readonly (AdvBuff buff, PetType pet)[] PetBuffs =
    {
        (AdvBuff.迷你巨人, PetType.PetGargantuar), (AdvBuff.迷你将军, PetType.PetFootball), (AdvBuff.迷你雪皇, PetType.PetSnowBoss),
        (AdvBuff.迷你丑皇, PetType.PetJackbox), (AdvBuff.迷你渊海, PetType.PetDrown),
    };

    /// <summary>
    /// A plant's blast: a small one hits three times as hard under the strong-bricks buff, and the true-cherry buff
    /// makes it a true cherry of at least 1800 damage and a reach of 2.
    /// </summary>
    public void ShapeCherryBlast(BombCherry blast)
    {
        if (!blast.fromEnermy)
        {
            if (blast.Small && HasUltiBuff(UltiBuff.力大砖飞))
            {
                blast.damageToZombie *= 3;
            }
            blast.realCherry = HasBuff(AdvBuff.真樱);
            if (blast.realCherry)
            {
                blast.damageToZombie = Math.Max(blast.damageToZombie, 1800);
                blast.range = Math.Max(blast.range, 2f);
            }
        }
        LawnItemsBelow.ShapeCherryBlast(blast);
    }

    /// <summary>The pet of the first pet buff the run holds.</summary>
    public PetType? PetKind
    {
        get
        {
            foreach (var (buff, pet) in PetBuffs)
            {
                if (HasBuff(buff))
                {
                    return pet;
                }
            }
            return LawnItemsBelow.PetKind;
        }
    }
}
