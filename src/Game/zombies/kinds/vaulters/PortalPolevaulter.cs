namespace Lawnguard;

/// <summary>
/// The portal vaulter: as it takes off it vanishes through a portal and comes out up to two units along its row
/// or in a neighbouring one; its head is a portal heart it wears as armour and drops when its head falls.
/// </summary>
[ZombieKind(ZombieType.PortalPolevaulter)]
[ZombieFacts(ZombieType.PortalPolevaulter, Worn = Zombie.FirstArmorType.PortalHeart, Body = ArtElement.Portal)]
public partial class PortalPolevaulter : PolevaulterZombie
{
    static readonly float[] s_shifts = { 0f, -1f, -2f, 1f };

    public override void PlayJumpSound2()
    {
        base.PlayJumpSound2();
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.7f, 0f), theZombieRow);
        KnockBack(s_shifts[Random.Range(0, s_shifts.Length)], KnockBackReason.ByUmbrella);
        if (Random.Range(0, 3) != 0)
        {
            int row = GetAvaliableRow(theZombieRow);
            if (row != theZombieRow)
            {
                float x = FootPoint.X;
                ChangeRow(row);
                AdjustPosition(x, Lawnf.GetZombieY(x, row), 0f);
            }
        }
        foot = FootPoint;
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.7f, 0f), theZombieRow);
    }

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        DropArmor();
    }

    /// <summary>The portal heart one unit above the foot, under the board; none from a hypnotised vaulter.</summary>
    public GameObject? DropArmor() => isMindControlled ? null : BucketNutZ.PlaceItem(this, "Items/PortalHeart");

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
