namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>The first vasebreaker: a 5 × 5 block of vases in columns 4 to 8, peashooters, snow peas and squashes against plain zombies.</summary>
public sealed class ScaryPot1 : ScaryPotLevel
{
    public override int Level => (int)ChallengeLevel.ScaryPot;

    public ScaryPot1()
    {
        Name = "砸罐子";
    }

    public override int EmptyColumns => 4;

    public override int NumberOfColumns => 5;

    public override int NumberOfRows => 5;

    public override int GreenCount => 2;

    public override List<PlantType> Plants => Many((P.Peashooter, 5), (P.SnowPeaShooter, 5), (P.Squash, 5));

    public override List<ZombieType> Zombies => Many((Z.NormalZombie, 6), (Z.BucketZombie, 3), (Z.JackboxZombie, 1));
}
