/*
 * Knocks back and kills the zombies on the lawn as soon as the buff is chosen.
 */
namespace Lawnguard;

/// <summary>Every zombie is pushed to the edge and dies.</summary>
[AdvBuffKind(AdvBuff.Random_规则之力)]
public sealed class AdvBuff_Random_规则之力 : AdvBuffData
{
    public override string GetDescription() => "规则之力：将全场僵尸击退至底线，然后秒杀全场僵尸";

    public override void OnSelect(Board board)
    {
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            zombie.RealKnockBack(100);
            // Body and both armours are emptied first, so the 1 damage that follows meets no
            // remaining health, and Die then ends the zombie explicitly.
            zombie.theHealth = 0;
            zombie.theFirstArmorHealth = 0;
            zombie.theSecondArmorHealth = 0;
            zombie.TakeDamage(DmgType.NormalAll, 1, PlantType.Nothing, false);
            zombie.Die(0);
        }
    }
}
