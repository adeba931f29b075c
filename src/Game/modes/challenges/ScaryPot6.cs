/*
 * Defines a vase puzzle purely by overridden values, which the ScaryPotLevel base reads; it has no
 * start step of its own. It is the one level here that asks for both an obsidian and a hypnotic
 * vase.
 */
namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>A traitor among us: puff plants, one obsidian and one hypnotic vase.</summary>
public sealed class ScaryPot6 : ScaryPotLevel
{
    public override int Level => (int)ChallengeLevel.ScaryPot6;

    public ScaryPot6()
    {
        Name = "有内鬼";
    }

    public override int EmptyColumns => 2;

    public override int NumberOfColumns => 8;

    public override int NumberOfRows => 5;

    public override int GreenCount => 2;

    public override int ObsidianCount => 1;

    public override int HypnoCount => 1;

    /// <summary>
    /// 2 + 2 + 3 + 5 + 3 + 3 + 1 + 1 = 20 plants.
    /// </summary>
    public override List<PlantType> Plants => Many((P.SmallPuff, 2), (P.IcePuff, 2), (P.GatlingPuff, 3), (P.SplitPuff, 5), (P.SunJalapeno, 3), (P.PuffNut, 3), (P.PuffDoom, 1), (P.HypnoPuff, 1));

    /// <summary>
    /// Also 20, so both lists together match the 8 × 5 = 40 cells.
    /// </summary>
    public override List<ZombieType> Zombies => Many((Z.DoorZombie, 2), (Z.ElitePaperZombie, 3), (Z.PolevaulterZombie, 2), (Z.SuperPolevaulter, 1), (Z.IronPeaDoorZombie, 2), (Z.BucketZombie, 2), (Z.ConeZombie, 2), (Z.DollDiamond, 2), (Z.FootballZombie, 2), (Z.TallNutFootballZombie, 2));
}
