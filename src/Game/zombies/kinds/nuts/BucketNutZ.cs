namespace Lawnguard;

/// <summary>
/// The bucket-nut wearer: a nut wearer whose nut sits in an iron bucket; the bucket cracks in two stages, and the
/// bucket falls to the ground when the head goes.
/// </summary>
[ZombieKind(ZombieType.BucketNutZombie)]
[ZombieFacts(ZombieType.BucketNutZombie, Worn = Zombie.FirstArmorType.BucketNut)]
public partial class BucketNutZ : WallNutZombie
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 14, 15);

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        DropArmor();
    }

    /// <summary>The dropped piece one unit above the foot, under the board; the bucket here.</summary>
    public virtual GameObject? DropArmor() => PlaceItem(this, "Items/Bucket");

    /// <summary>
    /// An item template placed one unit above the zombie's foot, under the board; none when it is missing. A dropped
    /// piece fades after its time on the lawn (or is taken and used up), so a gone one of the board's comes back as
    /// the next.
    /// </summary>
    public static GameObject? PlaceItem(Zombie z, string path)
    {
        if (Resources.Load(path) is not ObjectTemplate template)
        {
            return null;
        }
        var foot = z.FootPoint;
        var lawn = z.board;
        return BoardReuse.MakeItem(lawn, template, new Vector3(foot.X, foot.Y + 1f, -2f), lawn != null ? lawn.transform : null);
    }
}
